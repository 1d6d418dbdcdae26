using Letterfall.Scenes.Effects;

namespace Letterfall.Dialogs;

/// <summary>
/// Builds the level-complete screen over a dimmed game screen, top to bottom: the ribbon with the level
/// caption, a white card with the picture and the level's words, the chapter bar with its gift box at the
/// right end, the coins of the level with the double-with-a-video button, and the Next button. The chapter
/// box opens over the card on every fifth level. Built hidden; <see cref="WinDialog.Show"/> reveals it.
/// </summary>
public static class WinDialogLayout
{
    /// <summary>
    /// Must stay below WinDialog.CoinLayerOverDialog (21), which lifts the header's coin counter
    /// over this screen during a payout, and below TipsDialogLayout.Layer (30), because the
    /// no-video message opens from here.
    /// </summary>
    public const int Layer = 10;
    public const float CardY = 110f, CardWidth = 660f, CardHeight = 624f;
    public const float BarY = -265f, BarWidth = 430f, BarHeight = 36f;
    public const float RewardY = -375f;
    public const float NextY = -510f;
    /// <summary>
    /// WinDialog.GetAllPermutation reads this size back from the container and passes it to
    /// WinRowLayout.Place, so a change here also changes how the words fall into rows.
    /// </summary>
    public static readonly Vector2 WordArea = new(580f, 150f);
    public static readonly Color Dim = new(0.09f, 0.06f, 0.24f, 0.95f);
    public static readonly Color Gold = Color.Hex("#FFCF3F");
    public static readonly Color Purple = Color.Hex("#7B4FC9");

    public static WinDialog Build(GameObject parent)
    {
        var root = Ui.Box("WinDialog", parent, 0f, 0f, 720f, 1280f, Dim, raycast: true).GameObject;
        DimBackdrop.Mark(root, DimBackdrop.DialogAlpha);
        root.SortingOrder = Layer;
        root.AddComponent<CanvasGroup>();
        var dialog = root.AddComponent<WinDialog>();

        var rays = Sprite("Rays", root, 0f, CardY + 180f, 900f, 900f, "combo_light");
        rays.Color = new Color(1f, 1f, 1f, 0.55f);
        ScaleCoin.AddTo(rays.GameObject);
        dialog.Confetti = BuildConfetti(root);
        BuildCard(root, dialog);
        BuildRibbon(root, dialog);
        BuildChapterBar(root, dialog);
        BuildLevelReward(root, dialog);
        BuildChapterBox(root, dialog);
        BuildButtons(root, dialog);

        var power = Sprite("PlayPower", root, -250f, 560f, 64f, 64f, "energy");
        power.GameObject.SetActive(false);
        dialog.PlayPower = power;
        return dialog;
    }

    private static GameObject BuildConfetti(GameObject root)
    {
        // Three colours of stars drifting down from above the screen: the celebration behind the card. They
        // share one node so the hidden dialog does not keep emitting them through the whole level.
        var confetti = new GameObject("Confetti", root) { Size = root.Size };
        (string name, string hex, float x)[] streams = [("ConfettiGold", "#FFCF3F", -200f), ("ConfettiPink", "#FF7EB6", 40f), ("ConfettiCyan", "#7FE3FF", 220f)];
        foreach (var (name, hex, x) in streams)
        {
            // With a width of 300 around -200, 40 and 220, the three nodes together span x from
            // -350 to 370, about the whole screen. At y 660 and 20 high they lie just above the
            // top edge at 640.
            var node = new GameObject(name, confetti) { LocalPosition = new Vector3(x, 660f, 0f), Size = new Vector2(300f, 20f) };
            var burst = node.AddComponent<ParticleBurst>();
            burst.Loop = true;
            burst.PlayOnStart = true;
            burst.EmitRate = 9f;
            burst.Sprite = "ui/particle_star";
            burst.Color = Color.Hex(hex);
            burst.EndColor = Color.Hex(hex).WithAlpha(0.2f);
            burst.Direction = 270f;
            burst.Spread = 70f;
            burst.SpeedMin = 80f;
            burst.SpeedMax = 220f;
            burst.Gravity = new Vector2(0f, -120f);
            burst.Life = 4.5f;
            burst.Size = 26f;
            burst.EndSize = 14f;
        }
        return confetti;
    }

    private static void BuildRibbon(GameObject root, WinDialog dialog)
    {
        var ribbon = Sprite("Ribbon", root, 0f, CardY + CardHeight / 2f + 10f, 520f, 110f, "dialog_ribbon");
        dialog.Ribbon = ribbon.GameObject;
        dialog.TextLevel = Ui.Label("TextLevel", ribbon.GameObject, 0f, 8f, 460f, 70f, "", 50f, Palette.OnBright);
        dialog.TextLevel.Bold = true;
    }

    private static void BuildCard(GameObject root, WinDialog dialog)
    {
        // The panel's white face is about 10 units inside its rectangle (14 at the shadowed bottom).
        var card = Sprite("Card", root, 0f, CardY, CardWidth, CardHeight, "panel");
        card.SliceBorder = 80f;
        var cardObject = card.GameObject;
        dialog.Card = cardObject;

        // The picture starts below the ribbon, in a soft lilac frame that shows on the white card.
        var frame = Ui.Box("PictureFrame", cardObject, 0f, 72f, 532f, 364f, Color.Hex("#E6E0F7"), 22f).GameObject;
        var picture = Ui.Box("ImgLevel", frame, 0f, 0f, 520f, 352f, Color.Hex("#DDE3FF"), 16f);
        dialog.ImgLevel = picture;

        var words = Ui.Node("WordContainer", cardObject, 0f, -195f, WordArea.X, WordArea.Y);
        dialog.WordContainer = words;
        dialog.WordInWinTemplate = BuildWordTemplate(words);
    }

    /// <summary>
    /// Makes the plate that WinDialog.CreateAllWords copies once per word before switching the
    /// template itself off. The copies go to the template's own parent, so it must sit directly in
    /// the word container, in whose coordinates the rows are placed.
    /// </summary>
    private static WordInWin BuildWordTemplate(GameObject container)
    {
        var plate = Sprite("WordInWin", container, 0f, 0f, 80f, 42f, "word_label");
        plate.SliceBorder = 32f;
        plate.Color = Color.Hex("#FFF1C9");
        var node = plate.GameObject;
        var group = node.AddComponent<CanvasGroup>();
        group.Alpha = 0f; // shown once it has taken its text's width
        var label = node.AddComponent<WordInWin>();
        var text = Ui.Label("TextWord", node, 0f, 1f, 40f, 40f, "", 28f, Palette.PanelText);
        text.Bold = true;
        // The widths of 80 and 40 are only start values. WinDialog waits until each plate reports
        // IsSized and then reads the plate's real width to lay out the rows.
        text.AutoWidth = true;
        label.TextWord = text;
        return label;
    }

    private static void BuildChapterBar(GameObject root, WinDialog dialog)
    {
        var bar = Sprite("ChapterBar", root, -40f, BarY, BarWidth, BarHeight, "progress_bg");
        bar.SliceBorder = 28f;
        var fill = Sprite("ImgLoading", bar.GameObject, 0f, 0f, BarWidth - 8f, BarHeight - 8f, "progress_fill");
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        dialog.ImgLoading = fill;
        // The readout sits on a dark chip of its own: white type reads the same over the green fill and the track.
        var chip = Ui.Box("PercentChip", bar.GameObject, 0f, 0f, 76f, BarHeight - 6f, Palette.PanelText, (BarHeight - 6f) / 2f);
        dialog.TextPercent = Ui.Label("TextPercent", chip.GameObject, 0f, 1f, 70f, 30f, "0/5", 26f, Palette.White);
        dialog.TextPercent.Bold = true;

        // The box waits at the end of the bar; on a chapter's fifth level it rises to the card and opens.
        var sparkle = new GameObject("ParticleBox", root) { LocalPosition = new Vector3(250f, BarY, 0f), Size = new Vector2(120f, 120f) };
        new SparkleLook(Color: Color.Hex("#FFF3B0"), EndColor: Color.Hex("#FFF3B0").WithAlpha(0f),
            SpeedMin: 30f, SpeedMax: 90f, Life: 0.9f, Size: 22f, EndSize: 4f).AddGlow(sparkle, rate: 10f);
        sparkle.SetActive(false);
        dialog.ParticleBox = sparkle;
        dialog.ImgGift = Sprite("ImgGift", root, 250f, BarY + 6f, 120f, 120f, "gift_closed");
    }

    private static void BuildLevelReward(GameObject root, WinDialog dialog)
    {
        var reward = Ui.Node("LevelReward", root, 0f, RewardY, 640f, 100f);
        // The header's counter pill, so the coins of the level read like the purse they fly to.
        var pill = Ui.Sprite("Pill", reward, -120f, 0f, 250f, 84f, "coin_pill", 56f).GameObject;
        Sprite("ImgCoin", pill, -70f, 0f, 64f, 64f, "coin");
        dialog.LevelRewardCount = Ui.Label("LevelRewardCount", pill, 30f, 0f, 130f, 64f, "X10", 48f, Gold);
        dialog.LevelRewardCount.Bold = true;
        // Sits exactly on the pill's coin, since the flight to the header starts from this
        // object's position. It stays inactive until FlyCoinsToHeader switches it on.
        dialog.m_levelGoldFly = GoldFlyLayout.Build(pill, "LevelGoldFly", -70f, 0f);
        dialog.m_levelGoldFly.GameObject.SetActive(false);

        var ad = SpriteButton("BtLevelAd", reward, 150f, 0f, 230f, 84f, "button_purple", dialog.OnClickBtLevelVideo);
        Sprite("IconVideo", ad, -70f, 2f, 52f, 52f, "icon_video");
        // Fixed text, not taken from WinRewards.LevelVideoFactor, which multiplies the payout;
        // keep the two in step.
        Ui.Label("Text", ad, 30f, 4f, 130f, 60f, "X2", 44f, Palette.White).Bold = true;
        dialog.BtLevelAd = ad;
        reward.SetActive(false);
        dialog.LevelReward = reward;
    }

    private static void BuildChapterBox(GameObject root, WinDialog dialog)
    {
        var box = Ui.Node("BoxCoin", root, 0f, 200f, 400f, 400f);
        var glow = Sprite("Glow", box, 0f, 0f, 460f, 460f, "combo_light");
        glow.GameObject.AddComponent<ScaleCoin>();
        Sprite("ImgOpen", box, 0f, -10f, 220f, 220f, "gift_open");
        Sprite("CoinPile", box, 0f, 40f, 160f, 120f, "coin_pile");
        // The caption stands over the picture on a dark band of its own, whatever the picture's colours.
        Ui.Box("CaptionBack", box, 0f, 128f, 440f, 64f, new Color(0.1f, 0.08f, 0.25f, 0.85f), 32f);
        var caption = Ui.Label("TextChapterReward", box, 0f, 128f, 420f, 60f, "", 44f, Palette.White);
        caption.Bold = true;
        dialog.TextChapterReward = caption;
        var countPill = Ui.Sprite("CountPill", box, 0f, -140f, 200f, 70f, "coin_pill", 56f).GameObject;
        Sprite("ImgCoin", countPill, -55f, 0f, 52f, 52f, "coin");
        dialog.TextCoinCount = Ui.Label("TextCoinCount", countPill, 25f, 0f, 110f, 60f, "20", 44f, Palette.White);
        dialog.TextCoinCount.Bold = true;
        dialog.m_goldFly = GoldFlyLayout.Build(box, "BoxGoldFly", 0f, 40f);
        dialog.m_goldFly.GameObject.SetActive(false);
        box.SetActive(false);
        dialog.BoxCoin = box;

        var bome = new GameObject("ParticleBome", root) { LocalPosition = new Vector3(0f, 200f, 0f), Size = new Vector2(200f, 200f) };
        var burst = bome.AddComponent<ParticleBurst>();
        burst.Count = 60;
        burst.Sprite = "ui/particle_star";
        burst.Color = Gold;
        burst.EndColor = Color.Hex("#FF8A3D").WithAlpha(0f);
        burst.SpeedMin = 250f;
        burst.SpeedMax = 650f;
        burst.Life = 1.1f;
        burst.Size = 34f;
        burst.EndSize = 6f;
        bome.SetActive(false);
        dialog.ParticleBome = bome;
    }

    private static void BuildButtons(GameObject root, WinDialog dialog)
    {
        var next = SpriteButton("BtNext", root, 0f, NextY, 340f, 112f, "button_green", dialog.OnClickBtNext);
        dialog.TextNext = Ui.Label("TextNext", next, 0f, 6f, 300f, 80f, "", 54f, Palette.OnBright);
        dialog.TextNext.Bold = true;
        BtMoveLight.AddTo(next);
        next.SetActive(false);
        dialog.BtNext = next;

        var video = SpriteButton("BtVideo", root, 0f, -375f, 380f, 112f, "button_purple", dialog.OnClickBtVideo);
        Sprite("IconVideo", video, -130f, 4f, 60f, 60f, "icon_video");
        dialog.TextAdVideo = Ui.Label("TextAdVideo", video, 35f, 6f, 280f, 100f, "", 32f, Palette.White);
        dialog.TextAdVideo.Bold = true;
        BtMoveLight.AddTo(video);
        video.SetActive(false);
        dialog.BtVideo = video;

        var claim = SpriteButton("BtClaim", root, 0f, NextY, 300f, 100f, "button_green", dialog.OnClickBtClaim);
        dialog.TextClaim = Ui.Label("TextClaim", claim, 0f, 6f, 260f, 80f, "", 48f, Palette.OnBright);
        dialog.TextClaim.Bold = true;
        claim.SetActive(false);
        dialog.BtClaim = claim;

        var cash = SpriteButton("BtCash", root, -280f, NextY, 104f, 104f, "button_round_white", dialog.OnClickBtCash);
        Sprite("IconCash", cash, 0f, 4f, 72f, 50f, "icon_cash");
        var mark = Ui.Box("qian", cash, 36f, 36f, 30f, 30f, Color.Hex("#4CC36B"), 15f).GameObject;
        Ui.Label("Text", mark, 0f, 1f, 30f, 30f, "$", 22f, Palette.White).Bold = true;
        mark.SetActive(false);
    }

    /// <summary>
    /// Sets no slice border; a caller that stretches a bordered picture sets SliceBorder on the
    /// returned image.
    /// </summary>
    private static Image Sprite(string name, GameObject parent, float x, float y, float w, float h, string sprite)
    {
        return Ui.Sprite(name, parent, x, y, w, h, sprite);
    }

    private static GameObject SpriteButton(string name, GameObject parent, float x, float y, float w, float h,
        string sprite, Action onClick)
    {
        var face = Sprite(name, parent, x, y, w, h, sprite);
        // Round faces are scaled whole, while the others keep a 72-unit border:
        // "button_round_white" gets 0, "button_green" gets 72. The choice rests on the sprite's
        // name, so a new round button needs the same prefix.
        face.SliceBorder = sprite.StartsWith("button_round", StringComparison.Ordinal) ? 0f : 72f;
        face.RaycastTarget = true;
        var button = face.GameObject.AddComponent<Button>();
        button.OnClick += onClick;
        return face.GameObject;
    }
}

namespace Letterfall.Dialogs;

/// <summary>
/// Builds the hidden extra-words dialog on the shared card: under the title either the list panel (a line of
/// explanation, the meter with its count, the found words, Close) or the reward panel (the coins, the video
/// offer, Claim), and a round close button at the corner for both.
/// </summary>
public static class ExtraDialogLayout
{
    public const float Width = 600f, Height = 720f;
    /// <summary>The word area: its top edge is the first row's centre line.</summary>
    public static readonly Vector2 WordArea = new(540f, 330f);
    public const float WordAreaY = -70f;
    public const float MeterY = 150f;
    public static readonly Color Gold = Color.Hex("#FFCF3F");
    public static readonly Color Chip = Color.Hex("#EEE8FB");

    public static ExtraDialog Build(GameObject layer)
    {
        var frame = DialogFrame.Build<ExtraDialog>(layer, "ExtraDialog", Width, Height, t => t.ExtraWords, out var dialog);
        dialog.TextTitle = frame.Title;
        var panel = frame.Panel;
        BuildList(panel, dialog);
        BuildReward(panel, dialog);
        frame.AddCloseButton(dialog.OnClickBtClose);
        return dialog;
    }

    private static float ButtonsY => -Height / 2f + DialogFrame.ButtonHeight / 2f + 28f;

    private static void BuildList(GameObject panel, ExtraDialog dialog)
    {
        var list = Ui.Node("ImgExtra", panel, 0f, 0f, Width, Height);
        dialog.ImgExtra = list;
        dialog.TextExplain = Ui.Label("TextExplain", list, 0f, 232f, Width - 80f, 80f, "", 30f, Palette.PanelText);

        var bar = Ui.Sprite("MeterBack", list, 0f, MeterY, 420f, 40f, "extra_meter_bg", 14f);
        var fill = Ui.Sprite("ImgPercent", bar.GameObject, 0f, 0f, 420f, 40f, "extra_meter_fill", 14f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        dialog.ImgPercent = fill;
        var percent = Ui.Label("TextPercent", bar.GameObject, 0f, 1f, 200f, 36f, "", 28f, Palette.OnBright);
        percent.Bold = true;
        dialog.TextPercent = percent;

        var area = Ui.Node("WordContainer", list, 0f, WordAreaY, WordArea.X, WordArea.Y);
        // A chip behind each word: the label's own image (added before its text, which draws over it), so it
        // is always as wide as the word.
        var word = Ui.Node("TextWord", area, 0f, WordArea.Y / 2f, 100f, 31f);
        var chip = word.AddComponent<Image>();
        chip.Shape = ImageShape.RoundedRect;
        chip.CornerRadius = 15f;
        chip.Color = Chip;
        chip.RaycastTarget = false;
        var template = word.AddComponent<Text>();
        template.FontSize = 24f;
        template.Color = Palette.PanelText;
        template.Bold = true;
        template.RaycastTarget = false;
        template.Padding = 14f;
        template.AutoWidth = true;
        dialog.TextWordTemplate = template;

        var close = Ui.SpriteButton("BtClose", list, 0f, ButtonsY, 260f, DialogFrame.ButtonHeight, "button_green", 72f,
            null, 0f, " ", DialogFrame.ButtonTextSize, dialog.OnClickBtClose);
        dialog.TextClose = close.GameObject.Find("Text")?.GetComponent<Text>();
    }

    private static void BuildReward(GameObject panel, ExtraDialog dialog)
    {
        var reward = Ui.Node("ImgReward", panel, 0f, 0f, Width, Height);
        dialog.ImgReward = reward;
        var rays = Ui.Sprite("Rays", reward, 0f, 150f, 320f, 320f, "combo_light");
        rays.Color = new Color(1f, 1f, 1f, 0.8f);
        Ui.Sprite("ImgCoins", reward, 0f, 150f, 200f, 150f, "coin_pile");
        var coins = Ui.Label("TextFreeCoin", reward, 0f, 40f, 300f, 70f, "X" + ExtraDialog.ClaimCoins, 56f, Gold);
        coins.Bold = true;
        coins.OutlineColor = Color.Hex("#B4501C");
        coins.OutlineWidth = 3f;
        dialog.TextFreeCoin = coins;

        var video = Ui.SpriteButton("BtVideo", reward, 0f, -95f, 440f, 120f, "button_orange", 72f, "icon_video", 64f,
            " ", 34f, dialog.OnClickBtVideo);
        dialog.TextAdVideo = video.GameObject.Find("Text")?.GetComponent<Text>();

        var claim = Ui.SpriteButton("BtClaim", reward, 0f, ButtonsY, 280f, DialogFrame.ButtonHeight, "button_green", 72f,
            null, 0f, " ", DialogFrame.ButtonTextSize, dialog.OnClickBtClaim);
        dialog.BtClaim = claim.GameObject;
        dialog.TextClaim = claim.GameObject.Find("Text")?.GetComponent<Text>();
        reward.SetActive(false);
    }
}

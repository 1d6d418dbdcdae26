namespace Letterfall.Scenes;

/// <summary>
/// The prop bar, 1140–1260 from the top: the extra-word button with its meter at the left, the shuffle,
/// hint and glass buttons with their count or price badges, and the video-coins button at the right.
/// </summary>
public static class BarLayout
{
    public static BottomButtons Build(GameObject canvas)
    {
        var bar = Ui.Node("BottomButtons", canvas, 0f, MainSceneLayout.BarY, 720f, 120f);
        var buttons = bar.AddComponent<BottomButtons>();

        // Rays behind the book while the meter is full, so a player sees there is something to collect.
        var glow = Ui.Sprite("ImgExtraGlow", bar, -280f, 0f, 170f, 170f, "combo_light").GameObject;
        glow.SetActive(false);
        buttons.ImgExtraGlow = glow;
        var extra = Ui.Sprite("ImgExtra", bar, -280f, 0f, 96f, 96f, "button_round_white", raycast: true).GameObject;
        extra.AddComponent<Button>().OnClick += buttons.OnClickBtExtra;
        Ui.Sprite("Icon", extra, 0f, 4f, 70f, 70f, "icon_extra");
        Ui.Sprite("MeterBack", extra, 0f, -50f, 84f, 16f, "extra_meter_bg");
        var meter = Ui.Sprite("ImgLoading", extra, 0f, -50f, 84f, 16f, "extra_meter_fill");
        meter.FillMethod = FillMethod.Horizontal;
        meter.FillAmount = 0f;
        buttons.ImgLoading = meter;
        buttons.ImgExtra = extra;
        var badge = Ui.Sprite("ImgFull", extra, 34f, 34f, 40f, 40f, "badge_count").GameObject;
        Ui.Label("Text", badge, 0f, 1f, 40f, 40f, "!", 26f, Palette.White).Bold = true;
        badge.SetActive(false);
        buttons.ImgExtraBadge = badge;

        buttons.ImgShuffle = PropButton(bar, "ImgShuffle", -120f, "icon_shuffle", buttons.OnClickBtShuffle);
        buttons.ImgHint = PropButton(bar, "ImgHint", 0f, "icon_hint", buttons.OnClickBtHint);
        buttons.ImgGlass = PropButton(bar, "ImgGlass", 120f, "icon_glass", buttons.OnClickBtGlass);

        var spark = Ui.Sprite("HintParticle", bar, 0f, 0f, 56f, 56f, "particle_sparkle").GameObject;
        spark.SetActive(false);
        buttons.HintParticle = spark;

        var video = Ui.Sprite("BtAd", bar, 280f, 0f, 96f, 96f, "button_round_green", raycast: true).GameObject;
        video.AddComponent<Button>().OnClick += buttons.OnClickBtAd;
        Ui.Sprite("Icon", video, 0f, 4f, 60f, 60f, "icon_video");
        Ui.Sprite("Coin", video, 32f, -32f, 40f, 40f, "coin");
        return buttons;
    }

    private static GameObject PropButton(GameObject bar, string name, float x, string icon, Action onClick)
    {
        var root = Ui.Sprite(name, bar, x, 0f, 96f, 96f, "button_round_white", raycast: true).GameObject;
        root.AddComponent<Button>().OnClick += onClick;
        Ui.Sprite("Icon", root, 0f, 4f, 74f, 74f, icon);
        var cost = Ui.Sprite("ImgCost", root, 34f, 34f, 44f, 44f, "badge_price").GameObject;
        Ui.Label("TextCost", cost, 0f, 1f, 44f, 40f, "", 20f, Palette.White).Bold = true;
        var count = Ui.Sprite("ImgCount", root, 34f, 34f, 44f, 44f, "badge_count").GameObject;
        Ui.Label("TextCount", count, 0f, 1f, 44f, 40f, "", 22f, Palette.White).Bold = true;
        count.SetActive(false);
        // On the prop's own tutorial level: a pill across the top of the button in place of the price.
        var free = Ui.Sprite("ImgFree", root, 0f, 40f, 88f, 40f, "badge_price", sliceBorder: 40f).GameObject;
        ScreenText.Bind(Ui.Label("TextFree", free, 0f, 1f, 78f, 36f, "", 20f, Palette.White), t => t.PropFree).Bold = true;
        free.SetActive(false);
        return root;
    }
}

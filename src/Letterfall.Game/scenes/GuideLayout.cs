namespace Letterfall.Scenes;

/// <summary>
/// The game screen's three tutorial overlays, all hidden until their level asks for them. Each dims the screen
/// below the header only, so the return button stays in reach, and says in one line what to do.
/// </summary>
public static class GuideLayout
{
    public const float TextSize = 34f;
    public static readonly Color Dim = new(0.05f, 0.03f, 0.15f, 0.62f);
    public static readonly Color CaptionBack = new(0.12f, 0.09f, 0.3f, 0.9f);

    /// <summary>Where the finger touches a bar button: a little right of and below its centre, so the hand
    /// does not hide the icon.</summary>
    public static readonly Vector3 BarFingerTip = new(20f, -16f, 0f);

    /// <summary>The tutorial line's place: over the lower part of the picture, above the board's space (a tall
    /// board reaches up to the progress bar) and clear of the word preview, so it never hides a tile.</summary>
    public const float CaptionY = MainSceneLayout.PictureY - 150f;

    /// <summary>The prop tutorials' line sits higher, over the picture's upper part, clear of the icon's glow.</summary>
    public const float PropCaptionY = MainSceneLayout.PictureY + 80f;

    /// <summary>The header's height: the overlays leave it uncovered.</summary>
    private const float HeaderHeight = 96f;
    private const float BelowHeaderY = -HeaderHeight / 2f;
    private const float BelowHeaderHeight = 1280f - HeaderHeight;

    public static void Build(GameObject canvas, MainController controller)
    {
        var guides = Ui.Node("Guides", canvas, 0f, 0f, 720f, 1280f);
        controller.m_guideLink = BuildLink(guides);
        controller.m_guideProp = BuildProp(guides);
        controller.m_guideExtra = BuildExtra(guides);
    }

    private static GameObject Overlay(GameObject guides, string name)
    {
        var root = Ui.Node(name, guides, 0f, 0f, 720f, 1280f);
        var backdrop = Ui.Box("Backdrop", root, 0f, BelowHeaderY, 720f, BelowHeaderHeight, Dim, raycast: true).GameObject;
        DimBackdrop.Mark(backdrop, DimBackdrop.GuideAlpha);
        root.SetActive(false);
        return root;
    }

    /// <summary>A rounded dark plate with the tutorial's line, up to two lines.</summary>
    private static Text Caption(GameObject parent, float y, Func<TextData, string>? wording)
    {
        var back = Ui.Box("TextBack", parent, 0f, y, 640f, 104f, CaptionBack, radius: 26f).GameObject;
        var text = Ui.Label("TextGuide", back, 0f, 2f, 600f, 96f, "", TextSize, Palette.White);
        text.Bold = true;
        if (wording != null)
            ScreenText.Bind(text, wording, 2);
        return text;
    }

    private static GameObject Finger(GameObject parent) =>
        Ui.Sprite("ImgFinger", parent, 0f, 0f, GuideFinger.Width, GuideFinger.Height, "finger").GameObject;

    private static LinkGuide BuildLink(GameObject guides)
    {
        var root = Overlay(guides, "LinkGuide");
        var guide = root.AddComponent<LinkGuide>();
        guide.Tiles = Ui.Node("Tiles", root, 0f, 0f, 0f, 0f);
        Caption(root, CaptionY, t => t.GuideLink);
        guide.ImgFinger = Finger(root);
        return guide;
    }

    private static PropGuide BuildProp(GameObject guides)
    {
        var root = Overlay(guides, "PropGuide");
        var guide = root.AddComponent<PropGuide>();
        const float iconY = 60f, size = 150f;
        // The glow behind the icon while it waits to fly: rays and a few sparks.
        var glow = Ui.Sprite("Particle", root, 0f, iconY, 340f, 340f, "combo_light").GameObject;
        var sparks = Ui.Node("Sparks", glow, 0f, 0f, 10f, 10f).AddComponent<ParticleBurst>();
        sparks.Sprite = "ui/particle_sparkle";
        sparks.Count = 14;
        sparks.SpeedMin = 90f;
        sparks.SpeedMax = 200f;
        sparks.Life = 0.9f;
        sparks.Size = 26f;
        sparks.EndSize = 6f;
        sparks.Color = Palette.Coin;
        glow.SetActive(false);
        guide.Particle = glow;

        // As on the bar, the icon's centre is the button's point and its face hangs a little below it.
        var prop = Ui.Node("ImgProp", root, 0f, iconY, size, size);
        Ui.Sprite("Face", prop, 0f, -4f * size / 96f, size, size, "button_round_white", raycast: true);
        guide.Icon = Ui.Sprite("Icon", prop, 0f, 0f, size * 74f / 96f, size * 74f / 96f, "icon_shuffle");
        prop.AddComponent<Button>().OnClick += guide.OnClickBtProp;
        guide.ImgProp = prop;

        guide.TextGuide = Caption(root, PropCaptionY, null);
        var finger = Finger(root);
        finger.SetActive(false);
        guide.Finger = finger;
        return guide;
    }

    private static ExtraGuide BuildExtra(GameObject guides)
    {
        var root = Overlay(guides, "ExtraGuide");
        var guide = root.AddComponent<ExtraGuide>();
        Caption(root, CaptionY, t => t.GuideExtra);
        // A copy of the bar's book button, laid over it: the book, its face below it and the meter.
        var button = Ui.Node("BtExtra", root, 0f, 0f, 96f, 96f);
        Ui.Sprite("Face", button, 0f, -4f, 96f, 96f, "button_round_white", raycast: true);
        Ui.Sprite("Icon", button, 0f, 0f, 70f, 70f, "icon_extra");
        Ui.Sprite("MeterBack", button, 0f, -54f, 84f, 16f, "extra_meter_bg");
        var meter = Ui.Sprite("ImgLoading", button, 0f, -54f, 84f, 16f, "extra_meter_fill");
        meter.FillMethod = FillMethod.Horizontal;
        guide.ImgLoading = meter;
        button.AddComponent<Button>().OnClick += guide.OnClickBtExtra;
        guide.BtExtra = button;
        guide.Finger = Finger(root);
        return guide;
    }
}

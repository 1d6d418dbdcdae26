namespace Letterfall.Services;

/// <summary>
/// Builds the simulated ad network's screens (a rewarded video, an interstitial) and the video toast on one
/// object above every screen, kept across scene loads with the managers.
/// </summary>
public static class AdScreenLayout
{
    public const string Name = "AdScreen";
    /// <summary>Above every dialog layer of both screens.</summary>
    public const int SortingOrder = 500;

    /// <summary>How far an ad's panel reaches past the design area on each side: the window's pixel rows at
    /// the area's edges are only partly inside it when the letterbox does not fall on whole pixels, and the
    /// screen under the ad must not show there (4 units are 1 pixel down to a quarter of the design size).</summary>
    public const float Overscan = 4f;

    private static readonly Color Backdrop = Color.Hex("#0B0B18");
    private const float PanelWidth = 720f + 2f * Overscan, PanelHeight = 1280f + 2f * Overscan;
    private static readonly Color Chip = new(0f, 0f, 0f, 0.45f);

    public static (AdSimulator Simulator, VideoToast Toast) Build(GameObject parent, AdSimulatorSettings settings)
    {
        var root = Ui.Node(Name, parent, 0f, 0f, 720f, 1280f);
        root.SortingOrder = SortingOrder;
        var simulator = root.AddComponent<AdSimulator>();
        simulator.Settings = settings.Sanitised();
        var parts = new AdScreenParts();
        // Clear, over the screens and under the ads: it takes the rest of a double tap on an ad's close button.
        parts.Shield = Ui.Box("Shield", root, 0f, 0f, 720f, 1280f, Palette.Clear, raycast: true).GameObject;
        BuildVideo(root, parts, simulator);
        BuildInterstitial(root, parts, simulator);
        simulator.Parts = parts;
        parts.HideAll();
        return (simulator, BuildToast(root));
    }

    private static void BuildVideo(GameObject root, AdScreenParts parts, AdSimulator simulator)
    {
        var panel = Ui.Box("VideoPanel", root, 0f, 0f, PanelWidth, PanelHeight, Backdrop, raycast: true).GameObject;
        parts.VideoPanel = panel;
        parts.VideoScreen = Ui.Box("Screen", panel, 0f, 60f, 680f, 520f, Backdrop);
        var screen = parts.VideoScreen.GameObject;
        var ball = Ui.Box("Ball", screen, 0f, 0f, 96f, 96f, new Color(1f, 1f, 1f, 0.8f));
        ball.Shape = ImageShape.Circle;
        parts.VideoBall = ball.GameObject;
        parts.VideoTitle = Caption("TextTitle", screen, 60f, 56f);
        parts.VideoTagline = Caption("TextTagline", screen, -20f, 30f);
        Badge(screen, -290f, 225f);
        Ui.Box("BarBack", panel, 0f, -240f, 640f, 14f, new Color(1f, 1f, 1f, 0.2f), 7f);
        parts.VideoBar = Ui.Box("Bar", panel, 0f, -240f, 640f, 14f, Palette.Coin, 7f);
        parts.VideoBar.FillMethod = FillMethod.Horizontal;
        parts.VideoTimer = Round("Timer", panel, -300f, 580f, "");
        parts.VideoClose = CloseButton(panel, simulator.OnClickBtCloseVideo);
    }

    private static void BuildInterstitial(GameObject root, AdScreenParts parts, AdSimulator simulator)
    {
        var panel = Ui.Box("InterstitialPanel", root, 0f, 0f, PanelWidth, PanelHeight, Backdrop, raycast: true).GameObject;
        parts.InterstitialPanel = panel;
        parts.InterstitialScreen = Ui.Box("Screen", panel, 0f, -20f, 640f, 980f, Backdrop);
        var screen = parts.InterstitialScreen.GameObject;
        parts.InterstitialTitle = Caption("TextTitle", screen, 80f, 60f);
        parts.InterstitialTagline = Caption("TextTagline", screen, -10f, 32f);
        Badge(screen, -260f, 450f);
        parts.InterstitialTimerText = Round("Timer", panel, 300f, 580f, "");
        parts.InterstitialTimer = parts.InterstitialTimerText.GameObject.Parent;
        parts.InterstitialClose = CloseButton(panel, simulator.OnClickBtCloseInterstitial);
    }

    private static VideoToast BuildToast(GameObject root)
    {
        var pill = Ui.Box("VideoToast", root, 0f, -430f, 600f, 88f, new Color(0.1f, 0.09f, 0.22f, 0.92f), 44f).GameObject;
        var toast = pill.AddComponent<VideoToast>();
        toast.Group = pill.AddComponent<CanvasGroup>();
        toast.Group.BlocksRaycasts = false;
        toast.TextTips = Ui.Label("TextTips", pill, 0f, 0f, 560f, 88f, "", 32f, Palette.White);
        return toast;
    }

    private static Text Caption(string name, GameObject parent, float y, float size)
    {
        var text = Ui.Label(name, parent, 0f, y, 600f, size * 1.4f, "", size, Palette.White);
        text.Bold = size >= 40f;
        text.OutlineColor = new Color(0f, 0f, 0f, 0.25f);
        return text;
    }

    private static void Badge(GameObject parent, float x, float y)
    {
        var badge = Ui.Box("AdBadge", parent, x, y, 64f, 36f, Palette.Coin, 8f).GameObject;
        Ui.Label("Text", badge, 0f, 0f, 64f, 36f, "AD", 24f, Palette.PanelText).Bold = true;
    }

    private static Text Round(string name, GameObject parent, float x, float y, string value)
    {
        var chip = Ui.Box(name, parent, x, y, 72f, 72f, Chip);
        chip.Shape = ImageShape.Circle;
        var text = Ui.Label("Text", chip.GameObject, 0f, 0f, 72f, 72f, value, 34f, Palette.White);
        text.Bold = true;
        return text;
    }

    private static GameObject CloseButton(GameObject panel, Action onClick)
    {
        var face = Ui.Box("BtClose", panel, 300f, 580f, 72f, 72f, Chip, raycast: true);
        face.Shape = ImageShape.Circle;
        Ui.Label("Text", face.GameObject, 0f, 0f, 72f, 72f, "X", 34f, Palette.White).Bold = true;
        face.GameObject.AddComponent<Button>().OnClick += onClick;
        return face.GameObject;
    }
}

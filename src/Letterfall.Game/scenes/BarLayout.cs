using Letterfall.Engine;

namespace Letterfall.Scenes;

/// <summary>
/// The prop bar place, 1140–1260 from the top: the extra-word button with its meter at the left,
/// the three prop buttons in the middle and the video-coins button at the right.
/// </summary>
public static class BarLayout
{
    public static BottomButtons Build(GameObject canvas)
    {
        var bar = Ui.Node("BottomButtons", canvas, 0f, MainSceneLayout.BarY, 720f, 120f);
        var buttons = bar.AddComponent<BottomButtons>();

        var extra = Ui.Node("ImgExtra", bar, -285f, 0f, 104f, 104f);
        Ui.Circle("Ring", extra, 0f, 0f, 104f, Palette.Shade);
        var meter = Ui.Circle("ImgLoading", extra, 0f, 0f, 96f, Palette.Positive);
        meter.FillMethod = FillMethod.Radial360;
        meter.FillAmount = 0f;
        Ui.Circle("Inner", extra, 0f, 0f, 78f, Palette.BackgroundBottom);
        Ui.Label("Text", extra, 0f, 0f, 90f, 40f, "ABC", 26f, Palette.White);
        buttons.ImgLoading = meter;
        buttons.ImgExtra = extra;

        PropButton(bar, "ImgShuffle", -100f, "⇄");
        PropButton(bar, "ImgHint", 20f, "?");
        PropButton(bar, "ImgGlass", 140f, "◎");

        var video = Ui.Node("BtAd", bar, 285f, 0f, 104f, 104f);
        Ui.Circle("Face", video, 0f, 0f, 96f, Palette.Coin);
        Ui.Label("Text", video, 0f, 0f, 90f, 40f, "+50", 30f, Palette.PanelText);
        return buttons;
    }

    private static void PropButton(GameObject bar, string name, float x, string glyph)
    {
        var root = Ui.Node(name, bar, x, 0f, 100f, 100f);
        Ui.Circle("Edge", root, 0f, -5f, 96f, Palette.ActionEdge);
        Ui.Circle("Face", root, 0f, 0f, 96f, Palette.Action);
        Ui.Label("Icon", root, 0f, 2f, 90f, 60f, glyph, 46f, Palette.White);
    }
}

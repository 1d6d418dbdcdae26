using Letterfall.Engine;

namespace Letterfall.Scenes;

/// <summary>The picture place at the top of the game screen: 680 × 460 in a thin white frame.</summary>
public static class PictureLayout
{
    public static GameObject Build(GameObject canvas)
    {
        var place = Ui.Node("Picture", canvas, 0f, MainSceneLayout.PictureY, 680f, 460f);
        Ui.Box("Shadow", place, 0f, -8f, 692f, 472f, Palette.Shade, 26f);
        Ui.Box("Frame", place, 0f, 0f, 692f, 472f, Palette.White, 26f);
        Ui.Box("Inner", place, 0f, 0f, 680f, 460f, Palette.BackgroundTop, 20f);
        return place;
    }
}

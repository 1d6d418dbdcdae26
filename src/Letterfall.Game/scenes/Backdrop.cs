namespace Letterfall.Scenes;

/// <summary>The screen's vertical gradient, blue at the top to violet at the bottom.</summary>
public static class Backdrop
{
    public static GameObject Build(GameObject canvas)
    {
        var image = Ui.Box("Background", canvas, 0f, 0f, 720f, 1280f, Palette.BackgroundTop);
        image.BottomColor = Palette.BackgroundBottom;
        return image.GameObject;
    }
}

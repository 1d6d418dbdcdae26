namespace Letterfall.Scenes;

/// <summary>
/// What the home and game screens both start from: the 720 × 1280 canvas carrying the screen's controller,
/// high contrast applied on start, the backdrop and the header (with the level's controls in a level).
/// </summary>
public static class ScreenCanvas
{
    /// <summary>Builds the frame in <paramref name="scene"/>; the controller's object is the canvas.</summary>
    public static T Build<T>(Scene scene, bool inLevel) where T : Component, new()
    {
        var canvas = new GameObject("Canvas", scene);
        canvas.Size = new Vector2(720f, 1280f);
        var controller = canvas.AddComponent<T>();
        canvas.AddComponent<HighContrastOnStart>();

        Backdrop.Build(canvas);
        HeaderLayout.Build(canvas, inLevel);
        return controller;
    }
}

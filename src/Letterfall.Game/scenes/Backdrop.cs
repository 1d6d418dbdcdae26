using Letterfall.Engine;

namespace Letterfall.Scenes;

/// <summary>The screen's vertical gradient, blue at the top to violet at the bottom.</summary>
public static class Backdrop
{
    private const int Bands = 32;

    public static GameObject Build(GameObject canvas)
    {
        var root = Ui.Node("Background", canvas, 0f, 0f, 720f, 1280f);
        float band = 1280f / Bands;
        for (int i = 0; i < Bands; i++)
        {
            float t = (i + 0.5f) / Bands;
            var top = Palette.BackgroundTop;
            var bottom = Palette.BackgroundBottom;
            var color = new Color(top.R + (bottom.R - top.R) * t, top.G + (bottom.G - top.G) * t,
                top.B + (bottom.B - top.B) * t, 1f);
            // A hair of overlap hides seams between bands at fractional window scales.
            Ui.Box("Band" + i, root, 0f, 640f - band * (i + 0.5f), 720f, band + 1f, color);
        }
        return root;
    }
}

using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>One sprite: its file name, its size in design units and how to draw it at <see cref="Scale"/>.</summary>
public sealed record SpriteDef(string Name, int Width, int Height, Action<Canvas> Draw)
{
    /// <summary>Sprites are drawn at twice their design size so they stay crisp in a large window.</summary>
    public const int Scale = 2;

    public Canvas Render()
    {
        var canvas = new Canvas(Width * Scale, Height * Scale);
        Draw(canvas);
        return canvas;
    }
}

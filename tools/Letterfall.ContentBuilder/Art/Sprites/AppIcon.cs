using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>The desktop icon: two of the title's tiles, the L of "Letter" and the golden F of "fall", tumbling
/// on a rounded square of the game's sky. Drawn at each size rather than scaled, so small sizes stay sharp.</summary>
public static class AppIcon
{
    /// <summary>The sizes a desktop's icon theme asks for most (hicolor's apps folders).</summary>
    public static readonly int[] Sizes = [64, 128, 256];

    public static Canvas Render(TrueTypeFont font, int size)
    {
        var c = new Canvas(size, size);
        double s = size;
        var plate = c.Distance(Shapes.RoundRect(s * 0.06, s * 0.06, s * 0.94, s * 0.94, s * 0.2));
        c.Shadow(plate, Math.Max(1, size / 64), Math.Max(1, size / 40), 0.3);
        c.Draw(plate, Paints.Vertical(SkyTop, SkyBottom, s * 0.06, s * 0.94));
        int dy = Math.Max(1, size / 64), blur = Math.Max(1, size / 32);
        LetterTile.Draw(c, font, 'L', s * 0.37, s * 0.40, s * 0.44, -9 * Math.PI / 180, gold: false, dy, blur);
        LetterTile.Draw(c, font, 'F', s * 0.63, s * 0.60, s * 0.44, 7 * Math.PI / 180, gold: true, dy, blur);
        return c;
    }
}

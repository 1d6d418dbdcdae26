using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>One tumbling letter tile of the title art: a raised cream (or golden) tile turned by an angle, its
/// letter turned with it. The title and the desktop icon share it so they read as one.</summary>
public static class LetterTile
{
    /// <param name="tile">the tile's pitch in pixels; the face is 0.92 of it</param>
    /// <param name="angle">turn in radians, clockwise on screen</param>
    public static void Draw(Canvas c, TrueTypeFont font, char letter, double cx, double cy, double tile, double angle,
        bool gold, int shadowDy, int shadowBlur)
    {
        double half = tile * 0.46, depth = tile * 0.08;
        (double X, double Y) Turn((double X, double Y) p)
        {
            double dx = p.X - cx, dy = p.Y - cy;
            return (cx + dx * Math.Cos(angle) - dy * Math.Sin(angle), cy + dx * Math.Sin(angle) + dy * Math.Cos(angle));
        }
        Func<double, double, double> Face(double offset) => (x, y) =>
        {
            double a = -angle, dx = x - cx, dy = y - cy - offset;
            double rx = cx + dx * Math.Cos(a) - dy * Math.Sin(a), ry = cy + dx * Math.Sin(a) + dy * Math.Cos(a);
            return Shapes.RoundRect(cx - half, cy - half, cx + half, cy + half, tile * 0.2)(rx, ry);
        };
        Rgba face = gold ? Gold : Cream, edge = gold ? GoldEdge : CreamEdge;
        c.Shadow(c.Distance(Face(depth)), shadowDy, shadowBlur, 0.35);
        c.Draw(c.Distance(Face(depth)), edge);
        c.Draw(c.Distance(Face(0)), Paints.Vertical(face.Shade(0.3), face, cy - half, cy + half));
        var glyph = TextSetter.Centred(font, letter.ToString(), tile * 0.72, cx, cy).Transformed(Turn);
        c.Draw(c.Path(glyph), Ink);
    }
}

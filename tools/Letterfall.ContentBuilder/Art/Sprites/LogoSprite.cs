/*
 * Draws the title as one row of tilted letter tiles. For each letter, Draw works out a centre and
 * an angle from the index alone, so each run gives the same picture. The tile and its letter are
 * rotated by different means, Face and Turn, which must use the same centre and angle to stay
 * aligned.
 */
using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>The title: the game's name spelled on tumbling letter tiles.</summary>
public static class LogoSprite
{
    private const string Title = "LETTERFALL";

    public static SpriteDef Create(TrueTypeFont font) => new("logo", 600, 170, c => Draw(c, font));

    private static void Draw(Canvas c, TrueTypeFont font)
    {
        // The extra 0.6 leaves equal ends: the first centre is 0.8 tiles from the left and the
        // last, at 9.8 of 10.6, is 0.8 from the right.
        double w = c.Width, h = c.Height, tile = w / (Title.Length + 0.6);
        for (int i = 0; i < Title.Length; i++)
        {
            double cx = tile * (i + 0.8), cy = h * 0.5 + (i % 2 == 0 ? -1 : 1) * h * 0.06 + Math.Sin(i * 1.7) * h * 0.03;
            // Spreads the tilt over -6 to 6 degrees without a visible pattern: i = 1 gives 5, i =
            // 2 gives 3.
            double angle = ((i * 37) % 13 - 6) * Math.PI / 180;
            double half = tile * 0.46, depth = tile * 0.08;
            (double X, double Y) Turn((double X, double Y) p)
            {
                double dx = p.X - cx, dy = p.Y - cy;
                return (cx + dx * Math.Cos(angle) - dy * Math.Sin(angle), cy + dx * Math.Sin(angle) + dy * Math.Cos(angle));
            }
            Func<double, double, double> Face(double offset) => (x, y) =>
            {
                // Turns the sampled point back by the angle and tests it against an upright tile,
                // which shows the tile turned forward. The offset is removed before turning, so
                // the depth falls straight down whatever the tilt.
                double a = -angle, dx = x - cx, dy = y - cy - offset;
                double rx = cx + dx * Math.Cos(a) - dy * Math.Sin(a), ry = cy + dx * Math.Sin(a) + dy * Math.Cos(a);
                return Shapes.RoundRect(cx - half, cy - half, cx + half, cy + half, tile * 0.2)(rx, ry);
            };
            bool gold = i == 6; // the F of "fall" lights up like a selected tile
            Rgba face = gold ? Gold : Cream, edge = gold ? GoldEdge : CreamEdge;
            c.Shadow(c.Distance(Face(depth)), 4, 5, 0.35);
            c.Draw(c.Distance(Face(depth)), edge);
            c.Draw(c.Distance(Face(0)), Paints.Vertical(face.Shade(0.3), face, cy - half, cy + half));
            var letter = TextSetter.Centred(font, Title[i].ToString(), tile * 0.72, cx, cy).Transformed(Turn);
            c.Draw(c.Path(letter), Ink);
        }
    }
}

/*
 * Draws the pieces used by dialogs, with All pairing each name and design size with a painter that
 * fills a canvas. Painters work in fractions of the canvas width and height, so a shape keeps its
 * proportions at another scale. Shapes are distance functions, negative inside and zero on the
 * edge, or polygon paths; the canvas turns either into a mask before painting. Later strokes cover
 * earlier ones, so each method goes from back to front.
 */
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>Pieces of the dialogs and the level chooser: title ribbon, coin pile, stepper and slider, mail.</summary>
public static class DialogSprites
{
    public static IEnumerable<SpriteDef> All() =>
    [
        new("dialog_ribbon", 440, 96, Ribbon),
        new("coin_pile", 120, 90, CoinPile),
        new("icon_plus", 64, 64, c => Stepper(c, plus: true)),
        new("icon_minus", 64, 64, c => Stepper(c, plus: false)),
        new("slider_knob", 48, 48, Knob),
        new("icon_mail", 64, 64, Mail),
    ];

    // The title band across the top of a dialog panel, with folded ends.
    private static void Ribbon(Canvas c)
    {
        double w = c.Width, h = c.Height;
        foreach (double side in new[] { -1.0, 1.0 })
        {
            // For the left end this gives inner 0.14w and outer 0.01w. The band starts at 0.08w,
            // so it hides the inner end of the tail. The middle point at 0.05w cuts the notch.
            double inner = w / 2 + side * w * 0.36, outer = w / 2 + side * w * 0.49;
            var tail = new VectorPath().Polygon([(inner, h * 0.3), (outer, h * 0.3), (outer - side * w * 0.04, h * 0.56), (outer, h * 0.82), (inner, h * 0.82)]);
            c.Shadow(c.Path(tail), 3, 3, 0.25);
            c.Draw(c.Path(tail), Orange.Shade(-0.3));
        }
        var band = Shapes.RoundRect(w * 0.08, h * 0.14, w * 0.92, h * 0.72, h * 0.16);
        Style.Raised(c, band, Orange, Orange.Shade(-0.35), h * 0.06, h * 0.14, h * 0.72);
        c.Draw(c.Distance((x, y) => Math.Abs(band(x, y) + h * 0.035) - h * 0.008), White, 0.5);
    }

    private static void CoinPile(Canvas c)
    {
        double w = c.Width, h = c.Height, r = w * 0.15;
        (double X, double Y)[] coins = [(0.3, 0.72), (0.5, 0.76), (0.7, 0.72), (0.4, 0.55), (0.6, 0.55), (0.5, 0.36)];
        // Coins are listed from the bottom row up, so the upper ones overlap those below.
        foreach (var (fx, fy) in coins)
        {
            double cx = w * fx, cy = h * fy;
            // Stretching y by 1.6 before the circle test flattens the coin to a half height of r /
            // 1.6. Stretching also makes the distance grow faster, so it is divided by 1.3 to keep
            // the edge from becoming too hard. dy moves the coin down, which gives the rim below
            // the face.
            Func<double, double, double> Face(double dy) => (x, y) => Shapes.Circle(cx, cy + dy, r)(x, (y - cy - dy) * 1.6 + cy + dy) / 1.3;
            c.Shadow(c.Distance(Face(r * 0.25)), 2, 2, 0.25);
            c.Draw(c.Distance(Face(r * 0.25)), CoinEdge);
            c.Draw(c.Distance(Face(0)), Paints.Vertical(Coin.Shade(0.4), Coin, cy - r, cy + r));
            c.Draw(c.Distance((x, y) => Math.Abs(Face(0)(x, y) + r * 0.2) - r * 0.05), CoinEdge, 0.6);
        }
        c.Draw(c.Path(VectorPath.Star(w * 0.78, h * 0.2, w * 0.09, w * 0.02, 4)), White);
        c.Draw(c.Path(VectorPath.Star(w * 0.2, h * 0.35, w * 0.06, w * 0.015, 4)), White);
    }

    private static void Stepper(Canvas c, bool plus)
    {
        // The radius is what remains after two margins and the depth. With w = 100, m is 6, depth
        // 7 and r 40.5, so 6 + 81 + 7 + 6 fills the height.
        double w = c.Width, m = w * 0.06, depth = w * 0.07, r = (w - 2 * m - depth) / 2, cy = m + r;
        Style.Raised(c, Shapes.Circle(w / 2, cy, r), Green, Green.Shade(-0.3), depth, m, m + 2 * r);
        var sign = c.Distance(Shapes.Stroke(w * 0.06, (w * 0.32, cy), (w * 0.68, cy)));
        // Joining both bars into one mask before painting gives the plus a single even fill.
        if (plus) sign = sign.Union(c.Distance(Shapes.Stroke(w * 0.06, (w / 2, cy - w * 0.18), (w / 2, cy + w * 0.18))));
        c.Draw(sign, White);
    }

    private static void Knob(Canvas c)
    {
        // The centre sits above the middle: the knob ends at 0.84w, leaving room for its 0.06w
        // depth.
        double w = c.Width, r = w * 0.38;
        Style.Raised(c, Shapes.Circle(w / 2, w * 0.46, r), White, CreamEdge, w * 0.06, w * 0.46 - r, w * 0.46 + r);
        c.Draw(c.Distance(Shapes.Circle(w / 2, w * 0.46, r * 0.4)), Orange);
    }

    private static void Mail(Canvas c)
    {
        double w = c.Width;
        var envelope = Shapes.RoundRect(w * 0.12, w * 0.24, w * 0.88, w * 0.76, w * 0.07);
        c.Shadow(c.Distance(envelope), 2, 3, 0.3);
        c.Draw(c.Distance(envelope), Paints.Vertical(White, Rgba.Hex("E6E2FF"), 0, w));
        c.Draw(c.Distance(Shapes.Stroke(w * 0.035, (w * 0.16, w * 0.3), (w * 0.5, w * 0.54), (w * 0.84, w * 0.3))), Purple);
    }
}

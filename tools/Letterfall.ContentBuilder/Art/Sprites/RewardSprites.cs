/*
 * Draws the gift box, the small particles and the combo light. Gift builds both box states with
 * one routine: the open state adds light behind the box and moves the lid, while the rest is
 * shared. Lid is the single transform for lid, lid ribbon and knot position, so these stay
 * together when the lid lifts. The glows rely on radial gradients that reach zero alpha at the
 * shape's own outer radius, so they fade out without a visible edge.
 */
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>The chapter gift box, sparkles and the combo light.</summary>
public static class RewardSprites
{
    /// <summary>
    /// The round particle's gradient ends at 0.46w, the circle's own radius; changing one without
    /// the other would leave a hard rim or cut the glow short.
    /// </summary>
    public static IEnumerable<SpriteDef> All() =>
    [
        new("gift_closed", 180, 180, c => Gift(c, false)),
        new("gift_open", 180, 180, c => Gift(c, true)),
        new("particle_sparkle", 32, 32, Sparkle),
        new("particle_star", 32, 32, c => c.Draw(c.Path(VectorPath.Star(c.Width / 2, c.Width * 0.53, c.Width * 0.46, c.Width * 0.2, 5)), Paints.Vertical(Rgba.Hex("FFF3A8"), Gold, 0, c.Width))),
        new("particle_circle", 32, 32, c => c.Draw(c.Distance(Shapes.Circle(c.Width / 2, c.Width / 2, c.Width * 0.46)), Paints.Radial(White, White.WithAlpha(0), c.Width / 2, c.Width / 2, c.Width * 0.46))),
        new("combo_light", 220, 220, ComboLight),
    ];

    private static readonly Rgba Box = Rgba.Hex("E8455A");
    private static readonly Rgba Ribbon = Gold;

    private static void Gift(Canvas c, bool open)
    {
        double w = c.Width, cx = w / 2;
        // Painted before the box, which then hides the lower part of the glow.
        if (open)
        {
            // Light spilling out of the opened box.
            for (int i = 0; i < 7; i++)
            {
                // Seven rays 20 degrees apart, from -150 to -30 with -90 straight up in the
                // middle. Each is 0.16 radians wide, about 9 degrees.
                double a = (-90 + (i - 3) * 20) * Math.PI / 180;
                var ray = new VectorPath().Polygon([(cx, w * 0.5), (cx + Math.Cos(a - 0.08) * w * 0.5, w * 0.5 + Math.Sin(a - 0.08) * w * 0.5), (cx + Math.Cos(a + 0.08) * w * 0.5, w * 0.5 + Math.Sin(a + 0.08) * w * 0.5)]);
                c.Draw(c.Path(ray), Paints.Radial(Gold.Shade(0.6).WithAlpha(0.9), Gold.WithAlpha(0), cx, w * 0.5, w * 0.5));
            }
            c.Draw(c.Distance(Shapes.Circle(cx, w * 0.5, w * 0.22)), Paints.Radial(White.WithAlpha(0.9), Gold.WithAlpha(0), cx, w * 0.5, w * 0.22));
        }
        var body = Shapes.RoundRect(w * 0.2, w * 0.5, w * 0.8, w * 0.9, w * 0.04);
        Style.Raised(c, body, Box, Box.Shade(-0.3), w * 0.02, w * 0.5, w * 0.9, shine: 0.15);
        c.Draw(c.Distance(Shapes.RoundRect(cx - w * 0.06, w * 0.5, cx + w * 0.06, w * 0.9, 0)), Paints.Vertical(Ribbon.Shade(0.2), Ribbon.Shade(-0.1), 0, w));

        // Both are zero when closed, which makes Lid return its point unchanged.
        double lift = open ? -w * 0.22 : 0, tilt = open ? -16 : 0;
        (double, double) Lid((double X, double Y) p)
        {
            // Turns the point about (cx, 0.48w), then moves it left and up. When open, that pivot
            // itself lands at (0.45w, 0.26w).
            double a = tilt * Math.PI / 180, px = p.X - cx, py = p.Y - w * 0.48;
            return (cx + px * Math.Cos(a) - py * Math.Sin(a) - (open ? w * 0.05 : 0), w * 0.48 + px * Math.Sin(a) + py * Math.Cos(a) + lift);
        }
        // The lid is built from points, not a distance function, so that Lid can be applied to
        // each of them.
        var lidPath = new VectorPath().Polygon(RoundedBox(w * 0.15, w * 0.36, w * 0.85, w * 0.52, w * 0.04).Select(Lid));
        var lid = c.Path(lidPath);
        c.Shadow(lid, 3, 4, 0.3);
        // The gradient bounds move with the lift, so an open lid is shaded like a closed one.
        c.Draw(lid, Paints.Vertical(Box.Shade(0.25), Box.Shade(-0.05), w * 0.3 + lift, w * 0.52 + lift));
        c.Draw(c.Path(new VectorPath().Polygon(new[] { (cx - w * 0.06, w * 0.36), (cx + w * 0.06, w * 0.36), (cx + w * 0.06, w * 0.52), (cx - w * 0.06, w * 0.52) }.Select(Lid))), Ribbon);
        // Bow: two loops and a knot on top of the lid.
        var knot = Lid((cx, w * 0.34));
        foreach (double side in new[] { -1.0, 1.0 })
        {
            // The loops follow the knot's position but not the lid's tilt; they lean by 0.35
            // radians in opposite directions.
            double ex = knot.Item1 + side * w * 0.1, ey = knot.Item2 - w * 0.035, turn = side * -0.35;
            Func<double, double, double> Ellipse(double rx, double ry) => (x, y) =>
            {
                double dx = x - ex, dy = y - ey;
                // Turns the offset into the ellipse's own axes, so u runs along its width and v
                // along its height.
                double u = dx * Math.Cos(turn) + dy * Math.Sin(turn), v = -dx * Math.Sin(turn) + dy * Math.Cos(turn);
                // Approximates the distance: zero on the edge, negative inside, exact along the
                // short axis. On the long axis it reads low: at u = 2rx it gives the smaller
                // radius instead of rx.
                return (Math.Sqrt(u * u / (rx * rx) + v * v / (ry * ry)) - 1) * Math.Min(rx, ry);
            };
            Style.OutlinedFill(c, c.Distance(Ellipse(w * 0.11, w * 0.065)), Paints.Vertical(Ribbon.Shade(0.3), Ribbon, ey - w * 0.07, ey + w * 0.07), GoldEdge, w * 0.012, 0.2);
            // A small dark ellipse at the same centre looks like the opening of the loop.
            c.Draw(c.Distance(Ellipse(w * 0.055, w * 0.025)), GoldEdge.Shade(-0.1), 0.8);
        }
        // The knot comes last to cover the inner ends of both loops.
        Style.OutlinedFill(c, c.Distance(Shapes.Circle(knot.Item1, knot.Item2, w * 0.05)), Paints.Solid(Ribbon.Shade(0.15)), GoldEdge, w * 0.012, 0.2);
    }

    /// <summary>
    /// Yields the corners clockwise from the top right, each as a short arc. The polygon's straight
    /// edges between arcs form the sides, so this order matters, and r must not exceed half the
    /// shorter side.
    /// </summary>
    private static IEnumerable<(double X, double Y)> RoundedBox(double x0, double y0, double x1, double y1, double r)
    {
        foreach (var p in Shapes.Arc(x1 - r, y0 + r, r, -90, 0, 6)) yield return p;
        foreach (var p in Shapes.Arc(x1 - r, y1 - r, r, 0, 90, 6)) yield return p;
        foreach (var p in Shapes.Arc(x0 + r, y1 - r, r, 90, 180, 6)) yield return p;
        foreach (var p in Shapes.Arc(x0 + r, y0 + r, r, 180, 270, 6)) yield return p;
    }

    private static void Sparkle(Canvas c)
    {
        double w = c.Width, cx = w / 2;
        // A soft glow under the sharp four-pointed star, fading to nothing at 0.3w.
        c.Draw(c.Distance(Shapes.Circle(cx, cx, w * 0.3)), Paints.Radial(White.WithAlpha(0.8), White.WithAlpha(0), cx, cx, w * 0.3));
        c.Draw(c.Path(VectorPath.Star(cx, cx, w * 0.48, w * 0.09, 4)), White);
    }

    private static void ComboLight(Canvas c)
    {
        double w = c.Width, cx = w / 2;
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays 30 degrees apart, each 0.2 radians wide (about 11.5 degrees), so the
            // gaps are wider than the rays.
            double a = i * Math.PI / 6;
            var ray = new VectorPath().Polygon([(cx, cx), (cx + Math.Cos(a - 0.1) * w * 0.5, cx + Math.Sin(a - 0.1) * w * 0.5), (cx + Math.Cos(a + 0.1) * w * 0.5, cx + Math.Sin(a + 0.1) * w * 0.5)]);
            c.Draw(c.Path(ray), Paints.Radial(Gold.Shade(0.5).WithAlpha(0.7), Gold.WithAlpha(0), cx, cx, w * 0.5));
        }
        // Drawn last, so the glow softens the centre where the rays meet.
        c.Draw(c.Distance(Shapes.Circle(cx, cx, w * 0.35)), Paints.Radial(White.WithAlpha(0.85), Gold.WithAlpha(0), cx, cx, w * 0.35));
    }
}

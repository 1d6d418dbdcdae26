/*
 * Draws coins, energy, props, stars and dialog pictograms, each by a painter that All pairs with a
 * name and design size. Painters compute positions as fractions of the canvas width, build masks
 * from distance functions or polygon paths, and paint them from back to front. Those that need a
 * dark border pass a mask to Style.OutlinedFill with the width from Outline, which keeps borders
 * in proportion across sizes. ArrowPath and Head serve the shuffle icon, and StarIcon draws both
 * star states from one shape.
 */
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>Coins, energy, the three props, stars and the small pictograms of the header and dialogs.</summary>
public static class IconSprites
{
    public static IEnumerable<SpriteDef> All() =>
    [
        new("coin", 64, 64, Coin),
        new("energy", 64, 64, Energy),
        new("icon_shuffle", 80, 80, Shuffle),
        new("icon_hint", 80, 80, Hint),
        new("icon_glass", 80, 80, Magnifier),
        new("star_full", 80, 80, c => StarIcon(c, true)),
        new("star_empty", 80, 80, c => StarIcon(c, false)),
        new("icon_cash", 80, 56, Cash),
        new("icon_video", 64, 64, Video),
        new("icon_extra", 80, 80, Book),
    ];

    /// <summary>
    /// Outline width relative to the canvas, so it scales with the icon.
    /// </summary>
    private static double Outline(Canvas c) => c.Width * 0.035;

    /// <summary>
    /// Inside this class the name Coin means this method, so the colour has to be written
    /// Palette.Coin.
    /// </summary>
    private static void Coin(Canvas c)
    {
        double w = c.Width, cx = w / 2, cy = w / 2, r = w * 0.42;
        c.Shadow(c.Distance(Shapes.Circle(cx, cy + w * 0.03, r)), 2, 2, 0.3);
        // The same disc 0.03w lower in the edge colour; the face covers all but a rim at the
        // bottom.
        c.Draw(c.Distance(Shapes.Circle(cx, cy + w * 0.03, r)), CoinEdge);
        c.Draw(c.Distance(Shapes.Circle(cx, cy, r)), Paints.Vertical(Palette.Coin.Shade(0.35), Palette.Coin, cy - r, cy + r));
        c.Draw(c.Distance(Shapes.Ring(cx, cy, r * 0.74, r * 0.06)), CoinEdge, 0.7);
        var star = c.Path(VectorPath.Star(cx, cy + r * 0.04, r * 0.48, r * 0.22, 5));
        // The darker copy two pixels lower goes first, so the star looks raised from the coin.
        c.Draw(star.Shifted(0, 2), CoinEdge, 0.8);
        c.Draw(star, Palette.Coin.Shade(0.45));
        // Max(a, -b) keeps what is inside a and outside b. Here b is a slightly larger circle
        // moved down and right, so a crescent remains at the upper left. The coin's centre lies
        // inside b and is left out.
        var shine = c.Distance((x, y) => Math.Max(Shapes.Circle(cx, cy, r * 0.9)(x, y), -(Shapes.Circle(cx + r * 0.25, cy + r * 0.25, r * 0.95)(x, y))));
        c.Draw(shine, White, 0.35);
    }

    private static void Energy(Canvas c)
    {
        double w = c.Width;
        // Points go round the outline in order; swapping two would make the edges cross.
        var bolt = new VectorPath().Polygon([
            (w * 0.58, w * 0.06), (w * 0.2, w * 0.56), (w * 0.46, w * 0.56), (w * 0.38, w * 0.94),
            (w * 0.8, w * 0.4), (w * 0.53, w * 0.4), (w * 0.64, w * 0.06)]);
        Style.OutlinedFill(c, c.Path(bolt), Paints.Vertical(Rgba.Hex("FFF2A0"), Gold, 0, w), Rgba.Hex("E0651E"), Outline(c));
    }

    private static void Shuffle(Canvas c)
    {
        double w = c.Width, hw = w * 0.055;
        // The two arrows mirror each other about the middle: one falls from 0.3w to 0.7w, the
        // other rises.
        var down = ArrowPath(w, (w * 0.16, w * 0.3), (w * 0.4, w * 0.3), (w * 0.6, w * 0.7), (w * 0.74, w * 0.7));
        var up = ArrowPath(w, (w * 0.16, w * 0.7), (w * 0.4, w * 0.7), (w * 0.6, w * 0.3), (w * 0.74, w * 0.3));
        var fill = Paints.Vertical(Rgba.Hex("7FA2FF"), Blue, 0, w);
        // Shaft and head are joined first so the outline encloses both. The rising arrow comes
        // second, and its dark outline separates the two where they cross.
        Style.OutlinedFill(c, c.Distance(Shapes.Stroke(hw, down)).Union(Head(c, w * 0.74, w * 0.7)), fill, Night, Outline(c));
        Style.OutlinedFill(c, c.Distance(Shapes.Stroke(hw, up)).Union(Head(c, w * 0.74, w * 0.3)), fill, Night, Outline(c));
    }

    /// <summary>
    /// Needs four points: start, the two ends of the bend, and the end. Fewer throw an index error
    /// and more are ignored. The result has 19 points.
    /// </summary>
    private static (double X, double Y)[] ArrowPath(double w, params (double X, double Y)[] pts)
    {
        // Smooth the middle bend into an S so the two arrows cross gracefully.
        var list = new List<(double, double)> { pts[0] };
        // Runs to 16 inclusive, so both ends of the bend are in the path.
        for (int i = 0; i <= 16; i++)
        {
            // The s curve is flat at both ends and so meets the level parts without a corner,
            // while x advances evenly. At t = 0.25, s is 0.156: the falling arrow is at x = 0.45w
            // but only at y = 0.3625w.
            double t = i / 16.0, s = t * t * (3 - 2 * t);
            list.Add((pts[1].X + (pts[2].X - pts[1].X) * t, pts[1].Y + (pts[2].Y - pts[1].Y) * s));
        }
        list.Add(pts[3]);
        return [.. list];
    }

    private static Mask Head(Canvas c, double x, double y)
    {
        double w = c.Width;
        // The base lies 0.04w behind the given point to overlap the shaft; the tip reaches 0.16w
        // ahead, to 0.9w for both arrows.
        return c.Path(new VectorPath().Polygon([(x - w * 0.04, y - w * 0.13), (x + w * 0.16, y), (x - w * 0.04, y + w * 0.13)]));
    }

    private static void Hint(Canvas c)
    {
        double w = c.Width, cx = w / 2;
        // The bulb is a circle joined to a narrowing neck, which ends at 0.7w where the socket
        // begins.
        var glass = c.Distance(Shapes.Circle(cx, w * 0.4, w * 0.25))
            .Union(c.Path(new VectorPath().Polygon([(cx - w * 0.16, w * 0.55), (cx + w * 0.16, w * 0.55), (cx + w * 0.11, w * 0.7), (cx - w * 0.11, w * 0.7)])));
        var socket = c.Distance(Shapes.RoundRect(cx - w * 0.12, w * 0.7, cx + w * 0.12, w * 0.86, w * 0.05));
        // With y growing downwards, negative angles point up. These four lie evenly about -90,
        // straight up.
        foreach (var angle in new[] { -150.0, -110, -70, -30 })
        {
            double a = angle * Math.PI / 180;
            // Rays run from 0.3w to 0.37w from the bulb's centre, clear of its 0.25w radius. At
            // -150 degrees the ray starts 0.26w left of and 0.15w above that centre.
            var ray = Shapes.Stroke(w * 0.025, (cx + Math.Cos(a) * w * 0.3, w * 0.4 + Math.Sin(a) * w * 0.3), (cx + Math.Cos(a) * w * 0.37, w * 0.4 + Math.Sin(a) * w * 0.37));
            c.Draw(c.Distance(ray), Gold.Shade(-0.1));
        }
        // The socket comes before the glass, so the glass's outline closes the joint.
        Style.OutlinedFill(c, socket, Paints.Vertical(Rgba.Hex("B8BCD8"), Rgba.Hex("7E83A8"), w * 0.7, w * 0.86), Night, Outline(c));
        Style.OutlinedFill(c, glass, Paints.Radial(Rgba.Hex("FFF6B0"), Gold, cx - w * 0.06, w * 0.34, w * 0.32), Rgba.Hex("C77A12"), Outline(c));
        c.Draw(c.Distance(Shapes.Stroke(w * 0.03, Shapes.Arc(cx, w * 0.4, w * 0.16, 200, 260, 10))), White, 0.8);
    }

    private static void Magnifier(Canvas c)
    {
        double w = c.Width, cx = w * 0.42, cy = w * 0.42, r = w * 0.24;
        // The handle leaves the lens at 45 degrees, starting 0.9r right and 0.9r down, about 1.27r
        // from the centre.
        var handle = c.Distance(Shapes.Stroke(w * 0.075, (cx + r * 0.9, cy + r * 0.9), (w * 0.84, w * 0.84)));
        var rim = c.Distance(Shapes.Ring(cx, cy, r, w * 0.05));
        Style.OutlinedFill(c, handle, Paints.Vertical(Purple.Shade(0.25), Purple, 0, w), Night, Outline(c));
        // Partly transparent, so what lies behind shows through the lens. The rim follows and
        // covers the edge of this disc.
        c.Draw(c.Distance(Shapes.Circle(cx, cy, r)), Glass, 0.75);
        Style.OutlinedFill(c, rim, Paints.Vertical(Rgba.Hex("E7EBFF"), Rgba.Hex("9AA4D8"), cy - r, cy + r), Night, Outline(c), 0);
        c.Draw(c.Distance(Shapes.Stroke(w * 0.03, Shapes.Arc(cx, cy, r * 0.62, 190, 260, 10))), White, 0.9);
    }

    private static void StarIcon(Canvas c, bool full)
    {
        double w = c.Width;
        // Round the points a little by growing a smaller star.
        var soft = c.Path(VectorPath.Star(w / 2, w * 0.53, w * 0.4, w * 0.18, 5)).Dilated(w * 0.025);
        if (full)
        {
            Style.OutlinedFill(c, soft, Paints.Vertical(Rgba.Hex("FFF0A0"), Gold.Shade(-0.05), 0, w), GoldEdge.Shade(-0.1), Outline(c));
            // Half the size of the main star and a little higher, as a highlight.
            c.Draw(c.Path(VectorPath.Star(w / 2, w * 0.5, w * 0.2, w * 0.09, 5)), White, 0.35);
        }
        else
        {
            // The grown copy goes underneath, so a faint border one outline wide shows around the
            // pale star.
            c.Draw(soft.Dilated(Outline(c)), Night, 0.35);
            c.Draw(soft, Rgba.Hex("C9C3E8"));
        }
    }

    private static void Cash(Canvas c)
    {
        double w = c.Width, h = c.Height;
        // Draws one banknote moved by dx and dy. Opacity multiplies each layer's own, so the rear
        // note fades as a whole.
        void Note(double dx, double dy, double opacity)
        {
            var shape = Shapes.RoundRect(w * 0.08 + dx, h * 0.14 + dy, w * 0.92 + dx, h * 0.8 + dy, h * 0.08);
            c.Shadow(c.Distance(shape), 2, 2, 0.25 * opacity);
            c.Draw(c.Distance(shape), Green.Shade(-0.3), opacity);
            c.Draw(c.Distance(Shapes.RoundRect(w * 0.1 + dx, h * 0.17 + dy, w * 0.9 + dx, h * 0.75 + dy, h * 0.06)), Paints.Vertical(Green.Shade(0.3), Green, 0, h), opacity);
            c.Draw(c.Distance(Shapes.RoundRect(w * 0.17 + dx, h * 0.26 + dy, w * 0.83 + dx, h * 0.66 + dy, h * 0.05)), Green.Shade(0.5), 0.5 * opacity);
            c.Draw(c.Distance(Shapes.Circle(w * 0.5 + dx, h * 0.46 + dy, h * 0.16)), Green.Shade(-0.2), opacity);
            c.Draw(c.Distance(Shapes.Circle(w * 0.5 + dx, h * 0.46 + dy, h * 0.1)), Green.Shade(0.55), opacity);
        }
        // The rear note must come first. The offsets keep the pair on the canvas: from 0.04w to
        // 0.95w across and from 0.06h to 0.9h down.
        Note(-w * 0.04, -h * 0.08, 0.8);
        Note(w * 0.03, h * 0.1, 1);
    }

    private static void Video(Canvas c)
    {
        double w = c.Width;
        var body = Shapes.RoundRect(w * 0.1, w * 0.18, w * 0.9, w * 0.78, w * 0.16);
        Style.Raised(c, body, Red, Red.Shade(-0.3), w * 0.05, w * 0.18, w * 0.78);
        // The triangle is centred on the body's middle height, 0.48w; growing it rounds the
        // corners.
        var play = c.Path(new VectorPath().Polygon([(w * 0.4, w * 0.32), (w * 0.66, w * 0.48), (w * 0.4, w * 0.64)])).Dilated(w * 0.03);
        c.Draw(play, White);
    }

    private static void Book(Canvas c)
    {
        double w = c.Width;
        var cover = new VectorPath().Polygon([(w * 0.08, w * 0.3), (w * 0.5, w * 0.38), (w * 0.92, w * 0.3), (w * 0.92, w * 0.8), (w * 0.5, w * 0.88), (w * 0.08, w * 0.8)]);
        Style.OutlinedFill(c, c.Path(cover), Paints.Vertical(Blue.Shade(0.2), Blue, 0, w), Night, Outline(c));
        // Both pages share the spine edge at 0.5w, from 0.3w to 0.8w. The cover reaches 0.88w
        // there, so it shows below them.
        var left = new VectorPath().Polygon([(w * 0.13, w * 0.2), (w * 0.5, w * 0.3), (w * 0.5, w * 0.8), (w * 0.13, w * 0.72)]);
        var right = new VectorPath().Polygon([(w * 0.87, w * 0.2), (w * 0.5, w * 0.3), (w * 0.5, w * 0.8), (w * 0.87, w * 0.72)]);
        c.Draw(c.Path(left), Paints.Vertical(White, Cream, 0, w));
        c.Draw(c.Path(right), Paints.Vertical(Cream, CreamEdge.Shade(0.4), 0, w));
        for (int i = 0; i < 3; i++)
        {
            // Text lines start at 0.38w, 0.48w and 0.58w and drop 0.06w towards the spine,
            // mirrored on the right page.
            double y = w * (0.38 + 0.1 * i);
            c.Draw(c.Distance(Shapes.Stroke(w * 0.018, (w * 0.2, y), (w * 0.43, y + w * 0.06))), CreamEdge.Shade(-0.2));
            c.Draw(c.Distance(Shapes.Stroke(w * 0.018, (w * 0.57, y + w * 0.06), (w * 0.8, y))), CreamEdge.Shade(-0.2));
        }
        // The larger dark star goes first and is left as an outline around the gold one.
        c.Draw(c.Path(VectorPath.Star(w * 0.8, w * 0.18, w * 0.14, w * 0.06, 5)).Dilated(w * 0.02), Night);
        c.Draw(c.Path(VectorPath.Star(w * 0.8, w * 0.18, w * 0.14, w * 0.06, 5)), Gold);
    }
}

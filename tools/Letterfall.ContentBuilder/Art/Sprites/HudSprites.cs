/*
 * Draws the header and settings pictograms, mostly as one white silhouette with a dark outline.
 * Each painter joins its strokes, circles and polygons into a single mask first and hands it to
 * WhiteIcon or Style.OutlinedFill, so the outline follows the whole figure and not each piece.
 * Music and Speaker take a flag for their off state and end in FinishToggle, which adds the red
 * slash. Coordinates are fractions of the canvas size, with y growing downwards.
 */
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>White pictograms for the header and settings, drawn to sit on the blue-violet background or on
/// the round buttons.</summary>
public static class HudSprites
{
    public static IEnumerable<SpriteDef> All() =>
    [
        new("icon_back", 64, 64, Back),
        new("icon_settings", 64, 64, Gear),
        new("icon_close", 56, 56, Close),
        new("music_on", 72, 72, c => Music(c, false)),
        new("music_off", 72, 72, c => Music(c, true)),
        new("sound_on", 72, 72, c => Speaker(c, false)),
        new("sound_off", 72, 72, c => Speaker(c, true)),
        new("finger", 80, 96, Finger),
    ];

    /// <summary>
    /// The gradient spans the canvas height, not the shape's, so icons of the same size are shaded
    /// alike.
    /// </summary>
    private static void WhiteIcon(Canvas c, Mask shape) =>
        Style.OutlinedFill(c, shape, Paints.Vertical(White, Rgba.Hex("E6E2FF"), 0, c.Height), Night.WithAlpha(0.55), c.Width * 0.03, 0.35);

    private static void Back(Canvas c)
    {
        double w = c.Width;
        // The shaft starts at 0.32w, just inside the chevron's tip at 0.3w, so the two strokes
        // merge.
        var arrow = c.Distance(Shapes.Stroke(w * 0.08, (w * 0.56, w * 0.22), (w * 0.3, w * 0.48), (w * 0.56, w * 0.74)))
            .Union(c.Distance(Shapes.Stroke(w * 0.08, (w * 0.32, w * 0.48), (w * 0.76, w * 0.48))));
        WhiteIcon(c, arrow);
    }

    private static void Gear(Canvas c)
    {
        double w = c.Width, cx = w / 2, cy = w / 2;
        var pts = new List<(double, double)>();
        const int teeth = 8;
        // Four points per tooth: two at the outer radius, then two at the inner one. For i = 0 and
        // 1 the angles are 5.6 and 16.9 degrees at 0.4w, and i = 2 drops to 0.3w at 28.1 degrees.
        for (int i = 0; i < teeth * 4; i++)
        {
            double a = (i + 0.5) * Math.PI * 2 / (teeth * 4);
            double r = (i % 4 < 2 ? 0.4 : 0.3) * w;
            pts.Add((cx + r * Math.Cos(a), cy + r * Math.Sin(a)));
        }
        // Growing the outline softens the tooth corners. The hole is cut afterwards, because
        // growing would shrink it.
        var gear = c.Path(new VectorPath().Polygon(pts)).Dilated(w * 0.02).Minus(c.Distance(Shapes.Circle(cx, cy, w * 0.13)));
        WhiteIcon(c, gear);
    }

    private static void Close(Canvas c)
    {
        double w = c.Width, cx = w / 2, r = w * 0.4;
        // The disc is moved up by 0.02w to make room for its depth; the cross is centred on the
        // same 0.48w.
        var disc = Shapes.Circle(cx, cx - w * 0.02, r);
        Style.Raised(c, disc, Red, Red.Shade(-0.3), w * 0.05, cx - r, cx + r);
        var cross = c.Distance(Shapes.Stroke(w * 0.065, (w * 0.35, w * 0.33), (w * 0.65, w * 0.63)))
            .Union(c.Distance(Shapes.Stroke(w * 0.065, (w * 0.65, w * 0.33), (w * 0.35, w * 0.63))));
        c.Draw(cross, White);
    }

    /// <summary>
    /// One diagonal shared by both off icons, so they match.
    /// </summary>
    private static Mask Slash(Canvas c)
    {
        double w = c.Width;
        return c.Distance(Shapes.Stroke(w * 0.055, (w * 0.18, w * 0.18), (w * 0.82, w * 0.82)));
    }

    private static void Music(Canvas c, bool off)
    {
        double w = c.Width;
        // Each stem stands 0.09w right of its note head's centre, within the head's radius of
        // 0.11w, so they join. The slanted polygon is the beam across both stems.
        var note = c.Distance(Shapes.Circle(w * 0.32, w * 0.7, w * 0.11))
            .Union(c.Distance(Shapes.Circle(w * 0.68, w * 0.62, w * 0.11)))
            .Union(c.Distance(Shapes.Stroke(w * 0.035, (w * 0.41, w * 0.7), (w * 0.41, w * 0.22))))
            .Union(c.Distance(Shapes.Stroke(w * 0.035, (w * 0.77, w * 0.62), (w * 0.77, w * 0.14))))
            .Union(c.Path(new VectorPath().Polygon([(w * 0.38, w * 0.2), (w * 0.8, w * 0.11), (w * 0.8, w * 0.24), (w * 0.38, w * 0.33)])));
        FinishToggle(c, note, off);
    }

    private static void Speaker(Canvas c, bool off)
    {
        double w = c.Width;
        var cone = c.Path(new VectorPath().Polygon([(w * 0.14, w * 0.38), (w * 0.3, w * 0.38), (w * 0.5, w * 0.2), (w * 0.5, w * 0.8), (w * 0.3, w * 0.62), (w * 0.14, w * 0.62)])).Dilated(w * 0.02);
        // Both arcs share a centre at the cone's mouth and span 45 degrees either side of straight
        // right.
        var waves = c.Distance(Shapes.Stroke(w * 0.035, Shapes.Arc(w * 0.5, w * 0.5, w * 0.15, -45, 45, 16)))
            .Union(c.Distance(Shapes.Stroke(w * 0.035, Shapes.Arc(w * 0.5, w * 0.5, w * 0.29, -45, 45, 16))));
        FinishToggle(c, cone.Union(waves), off);
    }

    /// <summary>
    /// Completes an icon in its on or off state; the icon must not have been painted yet, because
    /// the off state changes its mask.
    /// </summary>
    private static void FinishToggle(Canvas c, Mask icon, bool off)
    {
        if (!off) { WhiteIcon(c, icon); return; }
        var slash = Slash(c);
        // The slash is widened by 0.04w before it is cut out, which leaves a gap beside the red
        // line drawn next.
        WhiteIcon(c, icon.Minus(slash.Dilated(c.Width * 0.04)).Scaled(0.6));
        Style.OutlinedFill(c, slash, Paints.Solid(Red), White, c.Width * 0.025, 0.2);
    }

    // The tutorial's pointing hand: a raised index finger over a round fist.
    private static void Finger(Canvas c)
    {
        double w = c.Width, h = c.Height;
        // Fist, fingers and thumb are joined before painting, so no outline runs between them.
        var hand = c.Distance(Shapes.Stroke(w * 0.1, (w * 0.42, h * 0.14), (w * 0.42, h * 0.55)))
            .Union(c.Distance(Shapes.RoundRect(w * 0.3, h * 0.44, w * 0.86, h * 0.9, w * 0.2)))
            .Union(c.Distance(Shapes.Stroke(w * 0.08, (w * 0.56, h * 0.48), (w * 0.56, h * 0.56))))
            .Union(c.Distance(Shapes.Stroke(w * 0.08, (w * 0.72, h * 0.5), (w * 0.72, h * 0.58))))
            .Union(c.Distance(Shapes.Stroke(w * 0.09, (w * 0.16, h * 0.56), (w * 0.32, h * 0.7))));
        Style.OutlinedFill(c, hand, Paints.Vertical(White, Cream, 0, h), Ink, w * 0.035, 0.35);
        // The nail, centred on the index finger's axis at 0.42w.
        c.Draw(c.Distance(Shapes.RoundRect(w * 0.36, h * 0.1, w * 0.48, h * 0.18, w * 0.04)), CreamEdge, 0.8);
    }
}

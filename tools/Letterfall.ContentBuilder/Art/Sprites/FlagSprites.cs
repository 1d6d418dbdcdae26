/*
 * Draws language flags as glossy cards. Flag makes the shared parts (shadow, white card and shine)
 * and, between card and shine, calls a painter for the flag's own field. That painter receives a
 * mask of the inner card and a Box with the same bounds; it measures from the box and must keep to
 * the mask itself, since Flag does no clipping afterwards. Stripes serves the banded flags and is
 * also the base of Portugal, while Union builds its crosses from layered strokes and bars.
 */
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>Simplified flags for the language list, on rounded cards with a white rim.</summary>
public static class FlagSprites
{
    public static IEnumerable<SpriteDef> All() =>
    [
        new("flag_english", 96, 64, c => Flag(c, Union)),
        new("flag_french", 96, 64, c => Flag(c, (c, m, b) => Stripes(c, m, b, vertical: true, [("0055A4", 1), ("FFFFFF", 1), ("EF4135", 1)]))),
        new("flag_german", 96, 64, c => Flag(c, (c, m, b) => Stripes(c, m, b, vertical: false, [("000000", 1), ("DD0000", 1), ("FFCE00", 1)]))),
        new("flag_spanish", 96, 64, c => Flag(c, (c, m, b) => Stripes(c, m, b, vertical: false, [("AA151B", 1), ("F1BF00", 2), ("AA151B", 1)]))),
        new("flag_portuguese", 96, 64, c => Flag(c, Portugal)),
    ];

    /// <summary>
    /// Bounds of the field in canvas pixels, with y growing downwards.
    /// </summary>
    private record struct Box(double X0, double Y0, double X1, double Y1)
    {
        public double W => X1 - X0;
        public double H => Y1 - Y0;
    }

    private static void Flag(Canvas c, Action<Canvas, Mask, Box> field)
    {
        double w = c.Width, h = c.Height, m = h * 0.08;
        var card = Shapes.RoundRect(m, m, w - m, h - m * 1.4, h * 0.18);
        c.Shadow(c.Distance(card), 2, 3, 0.3);
        c.Draw(c.Distance(card), White);
        // The inset is 0.6m larger than the card's on each side, the bottom included (2m against
        // 1.4m), so the white rim has an even width.
        var inner = Shapes.RoundRect(m * 1.6, m * 1.6, w - m * 1.6, h - m * 2, h * 0.13);
        field(c, c.Distance(inner), new Box(m * 1.6, m * 1.6, w - m * 1.6, h - m * 2));
        // A soft shine keeps the flags in the same glossy family as the buttons.
        var shine = c.Distance((x, y) => Math.Max(inner(x, y), y - h * 0.42));
        // The larger of two distances is negative only where both are, so the shine is the part of
        // the field above 0.42h.
        c.Draw(shine, White, 0.15);
    }

    /// <summary>
    /// Weights are relative and need not add up to 1. With 1, 2, 1 the total is 4 and the bands
    /// cover 0 to 0.25, 0.25 to 0.75 and 0.75 to 1 of the box.
    /// </summary>
    private static void Stripes(Canvas c, Mask clip, Box b, bool vertical, (string Hex, double Weight)[] stripes)
    {
        double total = stripes.Sum(s => s.Weight), at = 0;
        foreach (var (hex, weight) in stripes)
        {
            double from = at / total, to = (at + weight) / total;
            at += weight;
            // Each band runs half a pixel past its share so no gap shows where two meet, and a
            // pixel past the box at its ends. The clip cuts off what sticks out.
            var band = vertical
                ? Shapes.RoundRect(b.X0 + b.W * from - 0.5, b.Y0 - 1, b.X0 + b.W * to + 0.5, b.Y1 + 1, 0)
                : Shapes.RoundRect(b.X0 - 1, b.Y0 + b.H * from - 0.5, b.X1 + 1, b.Y0 + b.H * to + 0.5, 0);
            c.Draw(c.Distance(band).Intersect(clip), Rgba.Hex(hex));
        }
    }

    private static void Union(Canvas c, Mask clip, Box b)
    {
        c.Draw(clip, Rgba.Hex("012169"));
        // Line widths are measured in tenths of the field's height.
        double t = b.H / 10;
        var corners = new[] { ((b.X0, b.Y0), (b.X1, b.Y1)), ((b.X1, b.Y0), (b.X0, b.Y1)) };
        foreach (var (p, q) in corners)
            c.Draw(c.Distance(Shapes.Stroke(t * 1.5, p, q)).Intersect(clip), White);
        // A separate loop, so both white diagonals are down before either red one and no white
        // crosses over red.
        foreach (var (p, q) in corners)
            c.Draw(c.Distance(Shapes.Stroke(t * 0.55, p, q)).Intersect(clip), Rgba.Hex("C8102E"));
        double cx = (b.X0 + b.X1) / 2, cy = (b.Y0 + b.Y1) / 2;
        // The upright cross goes over the diagonals, white first. White reaches 1.7t from the
        // centre line and red t, which leaves a white border of 0.7t.
        c.Draw(c.Distance(Shapes.RoundRect(cx - t * 1.7, b.Y0 - 1, cx + t * 1.7, b.Y1 + 1, 0)).Intersect(clip), White);
        c.Draw(c.Distance(Shapes.RoundRect(b.X0 - 1, cy - t * 1.7, b.X1 + 1, cy + t * 1.7, 0)).Intersect(clip), White);
        c.Draw(c.Distance(Shapes.RoundRect(cx - t, b.Y0 - 1, cx + t, b.Y1 + 1, 0)).Intersect(clip), Rgba.Hex("C8102E"));
        c.Draw(c.Distance(Shapes.RoundRect(b.X0 - 1, cy - t, b.X1 + 1, cy + t, 0)).Intersect(clip), Rgba.Hex("C8102E"));
    }

    private static void Portugal(Canvas c, Mask clip, Box b)
    {
        Stripes(c, clip, b, vertical: true, [("006600", 2), ("FF0000", 3)]);
        // Green has 2 of 5 parts, so the seam lies at 0.4 of the width and the emblem is centred
        // on it.
        double cx = b.X0 + b.W * 0.4, cy = (b.Y0 + b.Y1) / 2, r = b.H * 0.3;
        // The emblem is not intersected with the clip. Its radius of 0.3 of the height keeps it
        // within the field; a much larger one would spill over the rim.
        c.Draw(c.Distance(Shapes.Ring(cx, cy, r, r * 0.16)), Rgba.Hex("FFE000"));
        c.Draw(c.Distance(Shapes.Stroke(r * 0.1, (cx - r, cy), (cx + r, cy))), Rgba.Hex("FFE000"));
        var shield = Shapes.RoundRect(cx - r * 0.45, cy - r * 0.55, cx + r * 0.45, cy + r * 0.55, r * 0.35);
        c.Draw(c.Distance(shield), White);
        c.Draw(c.Distance(Shapes.RoundRect(cx - r * 0.32, cy - r * 0.42, cx + r * 0.32, cy + r * 0.42, r * 0.25)), Rgba.Hex("E00000"));
        for (int i = 0; i < 5; i++)
        {
            // Places five dots as a cross: 0 is the top, 1 left, 2 right, 3 the centre and 4 the
            // bottom.
            double dx = i switch { 1 => -0.16, 2 => 0.16, _ => 0 } * r, dy = i switch { 0 => -0.2, 4 => 0.2, _ => 0 } * r;
            c.Draw(c.Distance(Shapes.Circle(cx + dx, cy + dy, r * 0.08)), Rgba.Hex("003399"));
        }
    }
}

/*
 * Defines the chrome sprites as names, design sizes and drawing callbacks. All draws nothing
 * itself; SpriteDef.Render later runs a callback on a canvas twice the design size. The drawing
 * methods therefore work in canvas pixels, taking most measures as fractions of the canvas. Wide
 * and Round leave the layering to Style.Raised, while the others stack their own shapes, later
 * draws covering earlier ones.
 */
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>Buttons, panels, bars and badges: the chrome around the board.</summary>
public static class ButtonSprites
{
    public static IEnumerable<SpriteDef> All() =>
    [
        new("button_orange", 260, 96, c => Wide(c, Orange)),
        new("button_green", 260, 96, c => Wide(c, Green)),
        new("button_purple", 260, 96, c => Wide(c, DeepPurple)),
        new("button_round_orange", 104, 104, c => Round(c, Orange)),
        new("button_round_green", 104, 104, c => Round(c, Green)),
        new("button_round_white", 104, 104, c => Round(c, Cream)),
        new("badge_count", 40, 40, c => Badge(c, DeepRed)),
        new("badge_price", 40, 40, c => Badge(c, DeepGreen)),
        new("panel", 120, 120, Panel),
        new("coin_pill", 180, 56, Pill),
        new("progress_bg", 300, 28, c => Bar(c, Night.WithAlpha(0.45), null)),
        new("progress_fill", 300, 28, c => Bar(c, Green, Green.Shade(0.35))),
        new("extra_meter_bg", 84, 16, c => Bar(c, Night.WithAlpha(0.45), null)),
        new("extra_meter_fill", 84, 16, c => Bar(c, Gold, Gold.Shade(0.4))),
    ];

    // Faces that carry white type: deep enough for 4.5 : 1 with white across their whole gradient.
    private static readonly Rgba DeepPurple = Rgba.Hex("6A40B8");
    private static readonly Rgba DeepRed = Rgba.Hex("B8323C");
    private static readonly Rgba DeepGreen = Rgba.Hex("23773E");

    private static Rgba EdgeOf(Rgba colour) => colour.Shade(-0.28);

    private static void Wide(Canvas c, Rgba colour)
    {
        // The face stops short of the bottom by depth as well as the margin, since Raised draws
        // the edge that far below. At h = 192 the face ends at 163.2 and the edge at 180.48,
        // leaving 11.52 for the shadow.
        double w = c.Width, h = c.Height, m = h * 0.06, depth = h * 0.09;
        var shape = Shapes.RoundRect(m, m, w - m, h - m - depth, h * 0.32);
        Style.Raised(c, shape, colour, EdgeOf(colour), depth, m, h - m - depth);
    }

    private static void Round(Canvas c, Rgba colour)
    {
        double w = c.Width, m = w * 0.06, depth = w * 0.07, r = (w - 2 * m - depth) / 2;
        var shape = Shapes.Circle(w / 2, m + r, r);
        // Cream takes its own edge colour from the palette instead of a darkened shade of itself.
        Rgba edge = colour == Cream ? CreamEdge : EdgeOf(colour);
        Style.Raised(c, shape, colour, edge, depth, m, m + 2 * r);
    }

    private static void Badge(Canvas c, Rgba colour)
    {
        double w = c.Width, r = w * 0.42;
        var outer = Shapes.Circle(w / 2, w / 2, r);
        c.Shadow(c.Distance(outer), 2, 2, 0.3);
        c.Draw(c.Distance(outer), White);
        // The smaller disc covers all but the outer fifth of the white one's radius, which remains
        // as a ring.
        c.Draw(c.Distance(Shapes.Circle(w / 2, w / 2, r * 0.8)), Paints.Vertical(colour.Shade(0.2), colour.Shade(-0.1), 0, w));
    }

    // Drawn with its shadow inside the sprite; a 9-slice border of 40 design units keeps the corners whole.
    private static void Panel(Canvas c)
    {
        // The radius is given in design units, so it needs the scale, unlike the margin. At w =
        // 240 the bottom corners end 24.96 + 48 = 72.96 pixels in, or 36.48 design units, inside
        // the 40-unit border.
        double w = c.Width, m = w * 0.08, radius = 24 * SpriteDef.Scale;
        var shape = Shapes.RoundRect(m, m, w - m, w - m * 1.3, radius);
        c.Shadow(c.Distance(shape), 6, 8, 0.35);
        c.Draw(c.Distance(shape), White);
    }

    private static void Pill(Canvas c)
    {
        double w = c.Width, h = c.Height, m = h * 0.08;
        var shape = Shapes.RoundRect(m, m, w - m, h - m, (h - 2 * m) / 2);
        c.Draw(c.Distance(shape), Night.WithAlpha(0.5));
        // Distances are negative inside the shape, so this is negative only between -3 and 0: a
        // three-pixel rim just within the pill's edge.
        var rim = c.Distance((x, y) => Math.Abs(shape(x, y) + 1.5) - 1.5);
        c.Draw(rim, White, 0.25);
    }

    private static void Bar(Canvas c, Rgba colour, Rgba? shine)
    {
        double w = c.Width, h = c.Height;
        var shape = Shapes.RoundRect(0.5, 0.5, w - 0.5, h - 0.5, h / 2);
        c.Draw(c.Distance(shape), Paints.Vertical(colour.Shade(0.1), colour.Shade(-0.1), 0, h));
        // A null shine leaves the bar flat, as the two backgrounds ask; otherwise a strip from 16%
        // to 45% of the height is laid over it.
        if (shine is { } s)
            c.Draw(c.Distance(Shapes.RoundRect(h * 0.3, h * 0.16, w - h * 0.3, h * 0.45, h * 0.15)), s, 0.7);
    }
}

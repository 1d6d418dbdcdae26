/*
 * Defines the tile, check, word and preview sprites as a name, a size and a drawing callback. The
 * list itself draws nothing; a callback paints when it is given a Canvas. Shapes are fractions of
 * the canvas size, whereas shadows and the bubble's rim are in fixed pixels. Painting runs back to
 * front: shadow, body, then marks and rims.
 */
using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;
using static Letterfall.ContentBuilder.Art.Sprites.Palette;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>Letter tiles and the marks drawn on the picture.</summary>
public static class BoardSprites
{
    public static IEnumerable<SpriteDef> All(TrueTypeFont font) =>
    [
        new("tile", 96, 96, c => Tile(c, Cream, CreamEdge)),
        new("tile_selected", 96, 96, c => Tile(c, Gold, GoldEdge)),
        new("tile_glass", 96, 96, GlassOverlay),
        new("check", 48, 48, Check),
        new("word_mark", 40, 40, c => WordMark(c, font)),
        new("word_label", 64, 40, WordLabel),
        new("preview_bubble", 67, 42, PreviewBubble),
    ];

    private static void Tile(Canvas c, Rgba face, Rgba edge)
    {
        // Both axes use the width, so the canvas must be square. The face stops short by depth to
        // leave room for the raised edge: at width 100 it runs from 5 to 88 vertically.
        double w = c.Width, m = w * 0.05, depth = w * 0.07;
        var shape = Shapes.RoundRect(m, m, w - m, w - m - depth, w * 0.2);
        Style.Raised(c, shape, face, edge, depth, m, w - m - depth, shine: 0.35);
    }

    // Lies over the tile face: cyan glass with a diagonal shine, transparent enough to read the letter.
    private static void GlassOverlay(Canvas c)
    {
        // The same geometry as in Tile; change both together or the glass no longer fits the face.
        double w = c.Width, m = w * 0.05, depth = w * 0.07;
        var shape = Shapes.RoundRect(m, m, w - m, w - m - depth, w * 0.2);
        c.Draw(c.Distance(shape), Glass, 0.6);
        // The larger of two distances is their intersection: the part of the tile where x + y is
        // within 0.12 w of 0.7 w, so 58 to 82 at width 100.
        var band = c.Distance((x, y) => Math.Max(shape(x, y), Math.Abs((x + y) - w * 0.7) - w * 0.12));
        c.Draw(band, White, 0.35);
        // The line is centred 0.015 w inside the edge and is as wide on both sides, so the rim
        // touches the outline without passing it.
        var rim = c.Distance((x, y) => Math.Abs(shape(x, y) + w * 0.015) - w * 0.015);
        c.Draw(rim, White, 0.8);
    }

    private static void Check(Canvas c)
    {
        double w = c.Width, r = w * 0.42, cx = w / 2, cy = w / 2;
        c.Shadow(c.Distance(Shapes.Circle(cx, cy, r)), 2, 2, 0.3);
        c.Draw(c.Distance(Shapes.Circle(cx, cy, r)), White);
        // Smaller than the white disc beneath, which leaves a white ring.
        c.Draw(c.Distance(Shapes.Circle(cx, cy, r * 0.84)), Paints.Vertical(Green.Shade(0.2), Green.Shade(-0.1), cy - r, cy + r));
        // Three points make the tick: down to the low corner, then up to the right.
        c.Draw(c.Distance(Shapes.Stroke(w * 0.055, (w * 0.3, w * 0.52), (w * 0.44, w * 0.65), (w * 0.7, w * 0.36))), White);
    }

    private static void WordMark(Canvas c, TrueTypeFont font)
    {
        double w = c.Width, r = w * 0.4, cx = w / 2, cy = w / 2;
        c.Shadow(c.Distance(Shapes.Circle(cx, cy, r)), 2, 2, 0.3);
        c.Draw(c.Distance(Shapes.Circle(cx, cy, r)), White);
        c.Draw(c.Distance(Shapes.Circle(cx, cy, r * 0.8)), Paints.Vertical(Orange.Shade(0.15), Orange.Shade(-0.1), cy - r, cy + r));
        // The glyph is filled as a path and comes last so that it lies on the orange disc.
        c.Draw(c.Path(TextSetter.Centred(font, "?", w * 0.62, cx, cy)), White);
    }

    private static void WordLabel(Canvas c)
    {
        double w = c.Width, h = c.Height, m = h * 0.08;
        // The bottom margin is 1.6 times the top one, which leaves room for the shadow.
        var shape = Shapes.RoundRect(m, m, w - m, h - m * 1.6, h * 0.3);
        c.Shadow(c.Distance(shape), 2, 2, 0.3);
        c.Draw(c.Distance(shape), White, 0.95);
    }

    private static void PreviewBubble(Canvas c)
    {
        double w = c.Width, h = c.Height, m = h * 0.06;
        // The body is h - 2.8 m high and the radius is half of that, so the ends are half circles.
        var shape = Shapes.RoundRect(m, m, w - m, h - m * 1.8, (h - m * 2.8) / 2);
        c.Shadow(c.Distance(shape), 3, 3, 0.3);
        c.Draw(c.Distance(shape), Paints.Vertical(White, Cream, m, h - m));
        var rim = c.Distance((x, y) => Math.Abs(shape(x, y) + 1.5) - 1.5);
        c.Draw(rim, Gold);
    }
}

using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Art.Sprites;

/// <summary>The recurring look: a raised, glossy shape with a darker lower edge and a soft shadow.</summary>
public static class Style
{
    public static Func<double, double, double> Moved(Func<double, double, double> sdf, double dx, double dy) =>
        (x, y) => sdf(x - dx, y - dy);

    /// <summary>Draws a raised shape: shadow, darker edge <paramref name="depth"/> pixels below, a body with
    /// a top-lit gradient and a shine on its upper half.</summary>
    public static void Raised(Canvas c, Func<double, double, double> shape, Rgba colour, Rgba edge, double depth,
        double top, double bottom, bool shadow = true, double shine = 0.28)
    {
        var below = Moved(shape, 0, depth);
        if (shadow) c.Shadow(c.Distance(below), (int)Math.Max(2, depth * 0.6), (int)Math.Max(2, depth * 0.7), 0.28);
        c.Draw(c.Distance(below), edge);
        var body = c.Distance(shape);
        c.Draw(body, Paints.Vertical(colour.Shade(0.22), colour, top, bottom));
        if (shine > 0)
        {
            double h = bottom - top;
            var upper = c.Distance((x, y) => Math.Max(shape(x, y + h * 0.04) + h * 0.06, y - (top + h * 0.45)));
            c.Draw(upper, Paints.Vertical(new Rgba(1, 1, 1, shine), new Rgba(1, 1, 1, 0.04), top, top + h * 0.45));
        }
    }

    /// <summary>A white glyph shape with a dark outline and a soft shadow: icons on coloured ground.</summary>
    public static void OutlinedFill(Canvas c, Mask shape, Paint fill, Rgba outline, double outlineWidth, double shadowOpacity = 0.3)
    {
        var grown = shape.Dilated(outlineWidth);
        if (shadowOpacity > 0) c.Shadow(grown, (int)Math.Ceiling(outlineWidth), (int)Math.Ceiling(outlineWidth), shadowOpacity);
        c.Draw(grown, outline);
        c.Draw(shape, fill);
    }
}

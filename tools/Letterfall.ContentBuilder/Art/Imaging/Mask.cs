/*
 * Turns shapes into per-pixel coverage and reshapes that coverage. FromDistance samples a distance
 * function and FromPath hands a fresh mask to PathRasteriser; the other operations return a new
 * mask and leave their inputs alone, so calls can be chained, as in shifting and then blurring for
 * a shadow. Pixels lie row by row in Coverage, and code outside the class may write to it
 * directly.
 */
namespace Letterfall.ContentBuilder.Art.Imaging;

/// <summary>A coverage map (0 to 1 per pixel) that shapes are rasterised into before they are painted.</summary>
public sealed class Mask
{
    public int Width { get; }
    public int Height { get; }
    public float[] Coverage { get; }

    public Mask(int width, int height)
    {
        Width = width;
        Height = height;
        Coverage = new float[width * height];
    }

    /// <summary>
    /// Reads outside the image give 0, so Shifted and Dilated can sample past the border without
    /// checks of their own.
    /// </summary>
    public float this[int x, int y] => x < 0 || y < 0 || x >= Width || y >= Height ? 0 : Coverage[y * Width + x];

    /// <summary>Shape from a signed distance (pixels, negative inside) sampled at pixel centres:
    /// a one-pixel ramp gives the anti-aliased edge.</summary>
    public static Mask FromDistance(int width, int height, Func<double, double, double> distance)
    {
        var mask = new Mask(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                mask.Coverage[y * width + x] = (float)Math.Clamp(0.5 - distance(x + 0.5, y + 0.5), 0, 1);
        return mask;
    }

    public static Mask FromPath(int width, int height, VectorPath path)
    {
        var mask = new Mask(width, height);
        PathRasteriser.Fill(mask, path);
        return mask;
    }

    /// <summary>
    /// The maximum keeps overlapping shapes within 0 to 1, where a sum could pass 1.
    /// </summary>
    public Mask Union(Mask other) => Combine(other, (a, b) => Math.Max(a, b));
    /// <summary>
    /// Coverages multiply, so two half-covered edges meet at 0.25.
    /// </summary>
    public Mask Intersect(Mask other) => Combine(other, (a, b) => a * b);
    public Mask Minus(Mask other) => Combine(other, (a, b) => a * (1 - b));

    private Mask Combine(Mask other, Func<float, float, float> op)
    {
        var result = new Mask(Width, Height);
        // Pixels are paired by flat index, so both masks need the same width and height to line
        // up.
        for (int i = 0; i < Coverage.Length; i++) result.Coverage[i] = op(Coverage[i], other.Coverage[i]);
        return result;
    }

    public Mask Scaled(double factor)
    {
        var result = new Mask(Width, Height);
        for (int i = 0; i < Coverage.Length; i++) result.Coverage[i] = (float)Math.Clamp(Coverage[i] * factor, 0, 1);
        return result;
    }

    public Mask Shifted(int dx, int dy)
    {
        var result = new Mask(Width, Height);
        // The target reads back from x - dx, y - dy, so positive offsets move the shape right and
        // down. What leaves the image is lost and the gap fills with 0.
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                result.Coverage[y * Width + x] = this[x - dx, y - dy];
        return result;
    }

    /// <summary>Three box passes each way: close to a Gaussian, cheap, and exact to repeat.</summary>
    public Mask Blurred(int radius)
    {
        // Works on a copy because src is overwritten: the passes go src to tmp and back, so the
        // result is in src after each round. Radius 0 changes nothing.
        var src = (float[])Coverage.Clone();
        var tmp = new float[src.Length];
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(src, tmp, Width, Height, radius, horizontal: true);
            BoxPass(tmp, src, Width, Height, radius, horizontal: false);
        }
        var result = new Mask(Width, Height);
        Array.Copy(src, result.Coverage, src.Length);
        return result;
    }

    private static void BoxPass(float[] src, float[] dst, int w, int h, int r, bool horizontal)
    {
        int lines = horizontal ? h : w, length = horizontal ? w : h;
        for (int line = 0; line < lines; line++)
        {
            for (int i = 0; i < length; i++)
            {
                double sum = 0;
                for (int k = -r; k <= r; k++)
                {
                    int j = i + k;
                    if (j < 0 || j >= length) continue;
                    sum += horizontal ? src[line * w + j] : src[j * w + line];
                }
                // Samples past the ends are skipped but still counted in the divisor, so coverage
                // fades at the image border: with r = 1, the first pixel of a full line gets 2/3.
                float v = (float)(sum / (2 * r + 1));
                if (horizontal) dst[line * w + i] = v; else dst[i * w + line] = v;
            }
        }
    }

    /// <summary>Grows the shape by a disc of the given radius (used for text outlines).</summary>
    public Mask Dilated(double radius)
    {
        var result = new Mask(Width, Height);
        int r = (int)Math.Ceiling(radius);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float best = 0;
                for (int dy = -r; dy <= r; dy++)
                    for (int dx = -r; dx <= r; dx++)
                    {
                        double d = Math.Sqrt(dx * dx + dy * dy);
                        // Full weight up to radius - 0.5, then a one-pixel ramp to 0, which keeps
                        // the grown edge smooth. For radius 1.5, a neighbour at distance 1 weighs
                        // 1, a diagonal one at 1.41 about 0.59, and one at 2 nothing.
                        double weight = Math.Clamp(radius + 0.5 - d, 0, 1);
                        if (weight <= 0) continue;
                        float v = (float)(this[x + dx, y + dy] * weight);
                        // The strongest neighbour wins; adding them up would thicken soft edges.
                        if (v > best) best = v;
                    }
                result.Coverage[y * Width + x] = best;
            }
        return result;
    }
}

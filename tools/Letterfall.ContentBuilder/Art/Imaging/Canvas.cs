/*
 * Keeps a picture as one flat array of doubles, four per pixel, and ends as an 8-bit PNG. A caller
 * makes a mask of the canvas's size (Distance, Path or NewMask), then Draw blends a paint through
 * it pixel by pixel. Later calls land on top of earlier ones, so a shadow must be drawn before its
 * shape. DrawImage and Half work on the premultiplied values directly; ToRgbaBytes divides the
 * alpha back out before Save passes the bytes to PngWriter.
 */
namespace Letterfall.ContentBuilder.Art.Imaging;

/// <summary>A premultiplied RGBA image that masks are painted onto with "over" compositing.</summary>
public sealed class Canvas
{
    public int Width { get; }
    public int Height { get; }
    private readonly double[] _px; // premultiplied r, g, b, a

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        _px = new double[width * height * 4];
    }

    public Mask NewMask() => new(Width, Height);
    public Mask Distance(Func<double, double, double> sdf) => Mask.FromDistance(Width, Height, sdf);
    public Mask Path(VectorPath path) => Mask.FromPath(Width, Height, path);

    public void Draw(Mask mask, Paint paint, double opacity = 1)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                // Indexed with the canvas's width, so the mask must have the same size or its rows
                // shear.
                double cov = mask.Coverage[y * Width + x] * opacity;
                if (cov <= 0) continue;
                // The paint is sampled at the pixel centre, as Mask.FromDistance samples shapes,
                // so gradients and shapes share coordinates.
                Blend(x, y, paint(x + 0.5, y + 0.5), cov);
            }
    }

    public void Draw(Mask mask, Rgba colour, double opacity = 1) => Draw(mask, Paints.Solid(colour), opacity);

    /// <summary>A soft drop shadow under the shape.</summary>
    public void Shadow(Mask shape, int dy, int blur, double opacity)
    {
        Draw(shape.Shifted(0, dy).Blurred(blur), new Rgba(0.1, 0.05, 0.2), opacity);
    }

    public void DrawImage(Canvas src, int ox, int oy)
    {
        for (int y = 0; y < src.Height; y++)
            for (int x = 0; x < src.Width; x++)
            {
                int tx = ox + x, ty = oy + y;
                // Source pixels that land outside are dropped, so the offsets may be negative.
                if (tx < 0 || ty < 0 || tx >= Width || ty >= Height) continue;
                int s = (y * src.Width + x) * 4, d = (ty * Width + tx) * 4;
                double inv = 1 - src._px[s + 3];
                // The source already carries its alpha, so it is added unscaled: alpha 0.25 over
                // an opaque pixel gives 0.25 + 1 × 0.75 = 1.
                for (int k = 0; k < 4; k++) _px[d + k] = src._px[s + k] + _px[d + k] * inv;
            }
    }

    /// <summary>Half size by averaging 2 × 2 blocks (premultiplied, so edges stay clean).</summary>
    public Canvas Half()
    {
        // An odd last column or row is dropped: width 5 gives 2, and column 4 is not read.
        var result = new Canvas(Width / 2, Height / 2);
        for (int y = 0; y < result.Height; y++)
            for (int x = 0; x < result.Width; x++)
                for (int k = 0; k < 4; k++)
                {
                    double sum = 0;
                    for (int j = 0; j < 2; j++)
                        for (int i = 0; i < 2; i++)
                            sum += _px[((2 * y + j) * Width + 2 * x + i) * 4 + k];
                    result._px[(y * result.Width + x) * 4 + k] = sum / 4;
                }
        return result;
    }

    private void Blend(int x, int y, Rgba c, double coverage)
    {
        int i = (y * Width + x) * 4;
        // Alpha 0.5 at coverage 0.5 gives a = 0.25, so 0.75 of the old pixel stays.
        double a = c.A * coverage, inv = 1 - a;
        _px[i] = c.R * a + _px[i] * inv;
        _px[i + 1] = c.G * a + _px[i + 1] * inv;
        _px[i + 2] = c.B * a + _px[i + 2] * inv;
        _px[i + 3] = a + _px[i + 3] * inv;
    }

    public byte[] ToRgbaBytes()
    {
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < Width * Height; i++)
        {
            double a = _px[i * 4 + 3];
            bytes[i * 4 + 3] = ToByte(a);
            // An empty pixel keeps zero colour bytes, which also avoids dividing by zero below.
            if (a <= 0) continue;
            for (int k = 0; k < 3; k++) bytes[i * 4 + k] = ToByte(_px[i * 4 + k] / a);
        }
        return bytes;
    }

    private static byte ToByte(double v) => (byte)Math.Clamp((int)Math.Round(v * 255, MidpointRounding.AwayFromZero), 0, 255);

    public void Save(string path) => PngWriter.Save(path, Width, Height, ToRgbaBytes());
}

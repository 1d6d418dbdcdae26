/*
 * Holds the picture as one float array, four values a pixel in row order, which starts out fully
 * transparent. The shape fills and Image work out a coverage for each pixel and hand it to Blend,
 * which lays the colour over what is already there, so the order of calls decides what ends up on
 * top. Paste and Shrink read the stored values of a raster directly, since both sides are
 * premultiplied. Saving goes through ToRgbaBytes, which turns the pixels back into straight 8-bit
 * RGBA for the PNG writer.
 */
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Pictures;

/// <summary>A premultiplied RGBA pixel buffer (y down) with the few fills the level pictures need; every
/// edge is anti-aliased by its distance to the pixel centre.</summary>
public sealed class Raster(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    private readonly float[] _px = new float[width * height * 4];

    public void VerticalGradient(Rgba top, Rgba bottom, double y0 = 0, double y1 = double.NaN)
    {
        // NaN stands for "down to the bottom edge", because a default argument must be a constant
        // and Height is not one.
        if (double.IsNaN(y1)) y1 = Height;
        for (int y = 0; y < Height; y++)
        {
            var c = Rgba.Lerp(top, bottom, (y + 0.5 - y0) / (y1 - y0));
            for (int x = 0; x < Width; x++) Blend(x, y, c, 1);
        }
    }

    /// <summary>Fills everything below the curve y = edge(x), shaded from top to bottom colour.</summary>
    public void FillBelow(Func<double, double> edge, Rgba top, Rgba bottom, double alpha = 1)
    {
        // The highest point of the curve (smallest y) anchors the shading for all columns, so a
        // row has one colour right across instead of bands that follow the curve.
        double minEdge = Enumerable.Range(0, Width).Min(x => edge(x + 0.5));
        for (int x = 0; x < Width; x++)
        {
            double e = edge(x + 0.5);
            for (int y = Math.Max(0, (int)Math.Floor(e)); y < Height; y++)
            {
                // The share of the pixel that lies below the edge: with e = 10.3, row 10 gets 0.7
                // and row 11 gets 1.
                double cov = Math.Clamp(y + 1 - e, 0, 1);
                if (cov <= 0) continue;
                var c = Rgba.Lerp(top, bottom, (y - minEdge) / Math.Max(1, Height - minEdge));
                Blend(x, y, c, cov * alpha);
            }
        }
    }

    public void Ellipse(double cx, double cy, double rx, double ry, Rgba colour)
    {
        int x0 = Math.Max(0, (int)(cx - rx - 1)), x1 = Math.Min(Width - 1, (int)(cx + rx + 1));
        int y0 = Math.Max(0, (int)(cy - ry - 1)), y1 = Math.Min(Height - 1, (int)(cy + ry + 1));
        double r = Math.Min(rx, ry);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                double dx = (x + 0.5 - cx) / rx, dy = (y + 0.5 - cy) / ry;
                // The normalised radius is 1 on the rim; subtracting 1 and scaling by the smaller
                // radius gives a signed distance in pixels, negative inside, which is exact for a
                // circle and approximate for other ellipses.
                double d = (Math.Sqrt(dx * dx + dy * dy) - 1) * r;
                // A pixel centre right on the rim is half covered; half a pixel further in it is
                // full, half a pixel further out it is empty.
                double cov = Math.Clamp(0.5 - d, 0, 1);
                if (cov > 0) Blend(x, y, colour, cov);
            }
    }

    /// <summary>A soft round glow: full colour in the middle fading to nothing at the rim.</summary>
    public void Glow(double cx, double cy, double radius, Rgba colour)
    {
        int x0 = Math.Max(0, (int)(cx - radius)), x1 = Math.Min(Width - 1, (int)(cx + radius));
        int y0 = Math.Max(0, (int)(cy - radius)), y1 = Math.Min(Height - 1, (int)(cy + radius));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                double d = Math.Sqrt(Math.Pow(x + 0.5 - cx, 2) + Math.Pow(y + 0.5 - cy, 2)) / radius;
                // The squared falloff fades quickly: halfway to the rim only a quarter of the
                // colour's alpha is left.
                if (d < 1) Blend(x, y, colour, (1 - d) * (1 - d));
            }
    }

    public void Rect(double left, double top, double right, double bottom, Rgba colour)
    {
        for (int y = Math.Max(0, (int)top); y < Math.Min(Height, (int)Math.Ceiling(bottom)); y++)
            for (int x = Math.Max(0, (int)left); x < Math.Min(Width, (int)Math.Ceiling(right)); x++)
            {
                // Coverage is the overlap of pixel and rectangle along each axis, so left = 2.25
                // gives column 2 a width of 0.75.
                double cx = Math.Clamp(Math.Min(x + 1, right) - Math.Max(x, left), 0, 1);
                double cy = Math.Clamp(Math.Min(y + 1, bottom) - Math.Max(y, top), 0, 1);
                Blend(x, y, colour, cx * cy);
            }
    }

    public void RoundRect(double left, double top, double right, double bottom, double radius, Rgba colour)
    {
        double cx = (left + right) / 2, cy = (top + bottom) / 2, hw = (right - left) / 2, hh = (bottom - top) / 2;
        for (int y = Math.Max(0, (int)top - 1); y < Math.Min(Height, (int)bottom + 1); y++)
            for (int x = Math.Max(0, (int)left - 1); x < Math.Min(Width, (int)right + 1); x++)
            {
                // Measured from the centres of the corner arcs: both values are positive only in a
                // corner, where the distance is round; elsewhere the nearest straight side
                // decides.
                double qx = Math.Abs(x + 0.5 - cx) - hw + radius, qy = Math.Abs(y + 0.5 - cy) - hh + radius;
                double d = Math.Sqrt(Math.Pow(Math.Max(qx, 0), 2) + Math.Pow(Math.Max(qy, 0), 2)) + Math.Min(Math.Max(qx, qy), 0) - radius;
                double cov = Math.Clamp(0.5 - d, 0, 1);
                if (cov > 0) Blend(x, y, colour, cov);
            }
    }

    /// <summary>Draws straight (not premultiplied) RGBA pixels with their top-left corner at (left, top).</summary>
    public void Image(byte[] rgba, int w, int h, int left, int top, double opacity = 1)
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int tx = left + x, ty = top + y;
                if (tx < 0 || ty < 0 || tx >= Width || ty >= Height) continue;
                int s = (y * w + x) * 4;
                if (rgba[s + 3] == 0) continue;
                // Blend premultiplies, so the bytes must go in as straight colour.
                Blend(tx, ty, new Rgba(rgba[s] / 255.0, rgba[s + 1] / 255.0, rgba[s + 2] / 255.0, rgba[s + 3] / 255.0), opacity);
            }
    }

    /// <summary>A copy shrunk by a whole factor, each pixel the average of its block.</summary>
    public Raster Shrink(int factor)
    {
        // Whole-number division drops leftover columns and rows: 690 rows shrunk by 4 give 172,
        // and the last 2 are not read.
        var result = new Raster(Width / factor, Height / factor);
        for (int y = 0; y < result.Height; y++)
            for (int x = 0; x < result.Width; x++)
                for (int k = 0; k < 4; k++)
                {
                    float sum = 0;
                    // Averaging premultiplied values weighs each colour by its alpha, so
                    // transparent pixels do not tint the result.
                    for (int j = 0; j < factor; j++)
                        for (int i = 0; i < factor; i++)
                            sum += _px[((y * factor + j) * Width + x * factor + i) * 4 + k];
                    result._px[(y * result.Width + x) * 4 + k] = sum / (factor * factor);
                }
        return result;
    }

    public void Paste(Raster src, int left, int top)
    {
        for (int y = 0; y < src.Height; y++)
            for (int x = 0; x < src.Width; x++)
            {
                int tx = left + x, ty = top + y;
                if (tx < 0 || ty < 0 || tx >= Width || ty >= Height) continue;
                int s = (y * src.Width + x) * 4, d = (ty * Width + tx) * 4;
                float inv = 1 - src._px[s + 3];
                // The source colour already carries its alpha, so it is added as it stands;
                // multiplying again would darken soft edges.
                for (int k = 0; k < 4; k++) _px[d + k] = src._px[s + k] + _px[d + k] * inv;
            }
    }

    private void Blend(int x, int y, Rgba c, double coverage)
    {
        // There is no bounds check here: callers clip first, as an x past the right edge would
        // land in the next row.
        int i = (y * Width + x) * 4;
        float a = (float)(c.A * coverage), inv = 1 - a;
        _px[i] = (float)c.R * a + _px[i] * inv;
        _px[i + 1] = (float)c.G * a + _px[i + 1] * inv;
        _px[i + 2] = (float)c.B * a + _px[i + 2] * inv;
        _px[i + 3] = a + _px[i + 3] * inv;
    }

    public byte[] ToRgbaBytes()
    {
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < Width * Height; i++)
        {
            float a = _px[i * 4 + 3];
            bytes[i * 4 + 3] = ToByte(a);
            // A fully transparent pixel keeps zero colour bytes, which also avoids dividing by
            // zero.
            if (a <= 0) continue;
            for (int k = 0; k < 3; k++) bytes[i * 4 + k] = ToByte(_px[i * 4 + k] / a);
        }
        return bytes;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255, MidpointRounding.AwayFromZero), 0, 255);

    public void Save(string path) => PngWriter.Save(path, Width, Height, ToRgbaBytes());

    /// <summary>Saves a fully painted raster without its alpha channel, which is smaller.</summary>
    public void SaveOpaque(string path) => PngWriter.SaveOpaque(path, Width, Height, ToRgbaBytes());
}

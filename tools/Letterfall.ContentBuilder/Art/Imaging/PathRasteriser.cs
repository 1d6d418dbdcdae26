/*
 * Fills a VectorPath into a mask. Fill turns the contours into upward-sorted edges, then for each
 * pixel row finds where they cross every sub-scanline, sorts the crossings by X and lets AddSpan
 * add the filled stretches to a row buffer. The buffer is then averaged into the mask, where it
 * can raise coverage but not lower it, so filling a mask that already holds a shape gives their
 * union.
 */
namespace Letterfall.ContentBuilder.Art.Imaging;

/// <summary>Non-zero winding fill with 16 sub-scanlines per pixel and exact horizontal span coverage.</summary>
public static class PathRasteriser
{
    private const int SubRows = 16;

    public static void Fill(Mask mask, VectorPath path)
    {
        var edges = new List<(double X0, double Y0, double X1, double Y1, int Dir)>();
        double minY = double.MaxValue, maxY = double.MinValue;
        foreach (var contour in path.Contours)
        {
            for (int i = 0; i < contour.Count; i++)
            {
                var a = contour[i];
                // The index wraps so that the last point joins the first and the contour closes.
                var b = contour[(i + 1) % contour.Count];
                // A level edge crosses no scanline and would divide by zero in the slope below.
                if (a.Y == b.Y) continue;
                // Stored with Y0 above Y1; Dir remembers the drawn direction, so an inner contour
                // running the other way brings the winding back to 0 and leaves a hole.
                edges.Add(a.Y < b.Y ? (a.X, a.Y, b.X, b.Y, 1) : (b.X, b.Y, a.X, a.Y, -1));
                minY = Math.Min(minY, Math.Min(a.Y, b.Y));
                maxY = Math.Max(maxY, Math.Max(a.Y, b.Y));
            }
        }
        if (edges.Count == 0) return;

        int w = mask.Width;
        var row = new double[w + 2];
        var crossings = new List<(double X, int Dir)>();
        int yStart = Math.Max(0, (int)Math.Floor(minY)), yEnd = Math.Min(mask.Height - 1, (int)Math.Ceiling(maxY));
        for (int y = yStart; y <= yEnd; y++)
        {
            Array.Clear(row);
            for (int s = 0; s < SubRows; s++)
            {
                double sy = y + (s + 0.5) / SubRows;
                crossings.Clear();
                foreach (var e in edges)
                {
                    // The range includes Y0 but not Y1, so a vertex shared by two edges of a side
                    // counts once and the winding stays balanced.
                    if (sy < e.Y0 || sy >= e.Y1) continue;
                    crossings.Add((e.X0 + (sy - e.Y0) * (e.X1 - e.X0) / (e.Y1 - e.Y0), e.Dir));
                }
                crossings.Sort((p, q) => p.X.CompareTo(q.X));
                int winding = 0;
                for (int i = 0; i < crossings.Count - 1; i++)
                {
                    winding += crossings[i].Dir;
                    if (winding != 0) AddSpan(row, w, crossings[i].X, crossings[i + 1].X);
                }
            }
            for (int x = 0; x < w; x++)
            {
                float v = (float)Math.Min(1, row[x] / SubRows);
                ref float cell = ref mask.Coverage[y * w + x];
                if (v > cell) cell = v;
            }
        }
    }

    private static void AddSpan(double[] row, int w, double xa, double xb)
    {
        // Clamping collapses a span wholly outside the row to zero width, which the check below
        // drops.
        xa = Math.Clamp(xa, 0, w);
        xb = Math.Clamp(xb, 0, w);
        if (xb <= xa) return;
        int first = (int)Math.Floor(xa), last = Math.Min(w - 1, (int)Math.Floor(xb));
        // A pixel gets the length of its overlap: a span from 1.25 to 3.5 adds 0.75, 1 and 0.5 to
        // pixels 1, 2 and 3.
        for (int px = first; px <= last; px++)
            row[px] += Math.Max(0, Math.Min(xb, px + 1) - Math.Max(xa, px));
    }
}

/*
 * Builds functions that tell how far a point lies from a shape's edge. Nothing is computed until
 * the returned function is called, as Mask.FromDistance does for each pixel. Because the results
 * are plain distances, callers can combine them: the larger of two is an intersection, and an
 * absolute value turns an edge into a line.
 */
namespace Letterfall.ContentBuilder.Art.Imaging;

/// <summary>Signed distances (negative inside) of the basic shapes, in pixels.</summary>
public static class Shapes
{
    public static Func<double, double, double> Circle(double cx, double cy, double r) =>
        (x, y) => Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    /// <summary>
    /// Folds the distance around the circle's line: with r = 10 and halfWidth = 2, a point 13 from
    /// the centre gives 3 - 2 = 1, just outside.
    /// </summary>
    public static Func<double, double, double> Ring(double cx, double cy, double r, double halfWidth) =>
        (x, y) => Math.Abs(Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r) - halfWidth;

    public static Func<double, double, double> RoundRect(double x0, double y0, double x1, double y1, double radius)
    {
        double cx = (x0 + x1) / 2, cy = (y0 + y1) / 2, hx = (x1 - x0) / 2, hy = (y1 - y0) / 2;
        // Capped at half the shorter side, so a larger radius gives a pill.
        radius = Math.Min(radius, Math.Min(hx, hy));
        return (x, y) =>
        {
            // Symmetry folds the point into one corner, measured from the centre of that corner's
            // arc. For half sides of 10 and radius 4, the middle of the right side has qx = 4 and
            // qy = -6, which gives 4 + 0 - 4 = 0.
            double qx = Math.Abs(x - cx) - hx + radius, qy = Math.Abs(y - cy) - hy + radius;
            double outside = Math.Sqrt(Math.Max(qx, 0) * Math.Max(qx, 0) + Math.Max(qy, 0) * Math.Max(qy, 0));
            return outside + Math.Min(Math.Max(qx, qy), 0) - radius;
        };
    }

    /// <summary>A stroke along a polyline with round caps and joins.</summary>
    public static Func<double, double, double> Stroke(double halfWidth, params (double X, double Y)[] points) =>
        (x, y) =>
        {
            // With fewer than two points this stays huge, so nothing is covered.
            double best = double.MaxValue;
            for (int i = 0; i + 1 < points.Length; i++)
                best = Math.Min(best, SegmentDistance(x, y, points[i], points[i + 1]));
            return best - halfWidth;
        };

    /// <summary>Points along a circular arc (angles in degrees, 0 = right, clockwise on screen).</summary>
    public static (double X, double Y)[] Arc(double cx, double cy, double r, double fromDeg, double toDeg, int steps = 32)
    {
        var pts = new (double, double)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            double a = (fromDeg + (toDeg - fromDeg) * i / steps) * Math.PI / 180;
            pts[i] = (cx + r * Math.Cos(a), cy + r * Math.Sin(a));
        }
        return pts;
    }

    private static double SegmentDistance(double x, double y, (double X, double Y) a, (double X, double Y) b)
    {
        double dx = b.X - a.X, dy = b.Y - a.Y;
        double len2 = dx * dx + dy * dy;
        // Clamping to the segment's ends makes the round caps. A zero-length segment is measured
        // as a point, which avoids dividing by zero.
        double t = len2 == 0 ? 0 : Math.Clamp(((x - a.X) * dx + (y - a.Y) * dy) / len2, 0, 1);
        double px = a.X + t * dx - x, py = a.Y + t * dy - y;
        return Math.Sqrt(px * px + py * py);
    }
}

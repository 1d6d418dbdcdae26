using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// A uniform Catmull-Rom spline through a list of points, with mirrored phantom end points (the point before
/// the first is first − (second − first); the point after the last is last + (last − second-to-last)).
/// The parameter u runs 0..1 evenly over the segments — not by arc length.
/// </summary>
public static class CatmullRom
{
    public static Vector3 Evaluate(ReadOnlySpan<Vector3> points, float u)
    {
        if (points.Length == 0)
            return Vector3.Zero;
        if (points.Length == 1)
            return points[0];
        var segments = points.Length - 1;
        u = Math.Clamp(u, 0f, 1f);
        var scaled = u * segments;
        var seg = Math.Min((int)scaled, segments - 1);
        var t = scaled - seg;
        var p1 = points[seg];
        var p2 = points[seg + 1];
        var p0 = seg > 0 ? points[seg - 1] : p1 - (p2 - p1);
        var p3 = seg + 2 < points.Length ? points[seg + 2] : p2 + (p2 - p1);
        return Segment(p0, p1, p2, p3, t);
    }

    /// <summary>The standard uniform Catmull-Rom segment from p1 (t = 0) to p2 (t = 1).</summary>
    public static Vector3 Segment(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1
            + (p2 - p0) * t
            + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2
            + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}

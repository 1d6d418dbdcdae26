using System.Numerics;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// The visible part of a rectangle filled radially (a clock-like wipe): a fan around the centre whose outer
/// points lie on the rectangle's edge. Between two corners the edge is straight, so the start point, the corners
/// swept past and the end point describe the pie exactly.
/// </summary>
public static class RadialFill
{
    /// <summary>Most points a fan can have: centre, start, four corners, end.</summary>
    public const int MaxPoints = 7;

    /// <summary>
    /// Writes the fan into <paramref name="points"/> (the centre first) and returns how many points it has; 0 when
    /// nothing is visible. Angles are degrees counter-clockwise from +x with y up (90 = top, 270 = bottom).
    /// </summary>
    public static int Build(Vector2 min, Vector2 max, float amount, float startDegrees, bool clockwise, Span<Vector2> points)
    {
        if (!(amount > 0f) || max.X <= min.X || max.Y <= min.Y) return 0;
        amount = MathF.Min(amount, 1f);
        Vector2 centre = (min + max) / 2f;
        Vector2 half = (max - min) / 2f;
        float sign = clockwise ? -1f : 1f;
        float start = startDegrees * MathF.PI / 180f;
        float sweep = amount * 2f * MathF.PI;

        int n = 0;
        points[n++] = centre;
        points[n++] = centre + Edge(start, half);

        // Corners in the order the sweep meets them.
        Span<float> cornerOffsets = stackalloc float[4];
        int corners = 0;
        ReadOnlySpan<Vector2> cornerSigns = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        foreach (Vector2 s in cornerSigns)
        {
            float angle = MathF.Atan2(s.Y * half.Y, s.X * half.X);
            float offset = Wrap((angle - start) * sign);
            if (offset > 1e-5f && offset < sweep - 1e-5f) cornerOffsets[corners++] = offset;
        }
        cornerOffsets[..corners].Sort();
        for (int i = 0; i < corners; i++)
            points[n++] = centre + Edge(start + sign * cornerOffsets[i], half);

        points[n++] = centre + Edge(start + sign * sweep, half);
        return n;
    }

    static float Wrap(float radians)
    {
        float twoPi = 2f * MathF.PI;
        radians %= twoPi;
        return radians < 0 ? radians + twoPi : radians;
    }

    // Where the ray from the centre at this angle leaves the rectangle.
    static Vector2 Edge(float angle, Vector2 half)
    {
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        return dir * MathF.Min(tx, ty);
    }
}

/*
 * Checks the triangle fan built for a partly filled rectangle by its area, the side it lies on and
 * its bounds. The fan goes into a caller's buffer of MaxPoints, and only the returned count of
 * points is valid.
 */
using System.Numerics;
using Letterfall.Engine.Raylib;

namespace Letterfall.Engine.Raylib.Tests;

public class RadialFillTests
{
    static readonly Vector2 s_min = new(-2, -1), s_max = new(2, 1);

    /// <summary>
    /// Sums the triangles that fan[0] forms with each neighbouring pair. The absolute value makes
    /// the result the same for either winding, and fewer than three points give 0.
    /// </summary>
    static float Area(ReadOnlySpan<Vector2> fan)
    {
        float area = 0;
        for (int i = 1; i + 1 < fan.Length; i++)
        {
            Vector2 a = fan[i] - fan[0], b = fan[i + 1] - fan[0];
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2f;
        }
        return area;
    }

    // From the top going clockwise: a quarter of the sweep covers the top-right quarter of the rectangle (area 2
    // of 8), half covers the right half; going counter-clockwise, the left side instead.
    [Theory]
    [InlineData(0.25f, true, 2f, 1f)]
    [InlineData(0.5f, true, 4f, 1f)]
    [InlineData(0.5f, false, 4f, -1f)]
    [InlineData(1f, true, 8f, 0f)]
    public void SweepCoversTheExpectedPartOfTheRectangle(float amount, bool clockwise, float area, float side)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Build(s_min, s_max, amount, 90f, clockwise, fan);
        Assert.Equal(area, Area(fan[..n]), 3);
        // Only the sign of this sum is used, so it is not divided. A full sweep has no side and
        // skips the check.
        Vector2 mean = Vector2.Zero;
        for (int i = 1; i < n; i++) mean += fan[i];
        if (side != 0) Assert.Equal(MathF.Sign(side), MathF.Sign(mean.X));
        for (int i = 1; i < n; i++)
        {
            Assert.InRange(fan[i].X, -2.0001f, 2.0001f);
            Assert.InRange(fan[i].Y, -1.0001f, 1.0001f);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void NothingIsVisibleWithoutAPositiveAmount(float amount)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        Assert.Equal(0, RadialFill.Build(s_min, s_max, amount, 270f, true, fan));
    }
}

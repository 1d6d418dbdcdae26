/*
 * Checks the easing curves, the Catmull-Rom spline and the path tween that moves an object along
 * such a spline. The easing and spline functions are called directly with inputs whose results are
 * known or worked out by hand. The path tests run on a HeadlessHost with 0.05 s frames and step it
 * by hand, so progress depends on counted game time and not on the clock. A, B and C are the
 * shared points of the spline tests.
 */
using System.Numerics;

namespace Letterfall.Engine.Tests;

public class EasingAndPathTests
{
    [Fact]
    public void EveryEaseStartsAtZeroAndEndsAtOne()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
            // Just short of the end the curve must already be near 1, so a formula that reaches 1
            // only through a special case at t = 1 fails here.
            Assert.Equal(1f, Easing.Evaluate(ease, 1f - 1e-6f), 2);
        }
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void KnownValues(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void FlashEasesAccelerateInAndDecelerateOut()
    {
        // Both start at zero, so the first step must be positive and each later one larger than
        // the last: the curve rises and keeps accelerating.
        float previousStep = 0f, previous = 0f;
        for (var i = 1; i <= 20; i++)
        {
            var v = Easing.Evaluate(Ease.InFlash, i / 20f);
            var step = v - previous;
            Assert.True(step > previousStep, "an in-flash step is larger than the one before");
            previousStep = step;
            previous = v;
        }
        Assert.True(Easing.Evaluate(Ease.InFlash, 0.5f) < 0.5f);
        Assert.True(Easing.Evaluate(Ease.OutFlash, 0.5f) > 0.5f);
        // The out curve is the in curve turned around: out(t) = 1 - in(1 - t), here with t = 0.7.
        Assert.Equal(1f - Easing.Evaluate(Ease.InFlash, 0.3f), Easing.Evaluate(Ease.OutFlash, 0.7f), 5);
    }

    /// <summary>
    /// The three points are symmetric about x = 100, which the mirror check below relies on.
    /// </summary>
    private static readonly Vector3 A = new(0, 0, 0);
    private static readonly Vector3 B = new(100, 100, 0);
    private static readonly Vector3 C = new(200, 0, 0);

    [Fact]
    public void SplinePassesThroughItsPointsAtEvenParameterSteps()
    {
        Vector3[] pts = [A, B, C];
        Assert.Equal(A, CatmullRom.Evaluate(pts, 0f));
        // Three points make two segments of equal parameter length, so 0.5 is the joint at B
        // whatever the distances are.
        Assert.Equal(B, CatmullRom.Evaluate(pts, 0.5f));
        Assert.Equal(C, CatmullRom.Evaluate(pts, 1f));
    }

    [Fact]
    public void EndPointsAreMirrored()
    {
        // first segment with the phantom A - (B - A) = (-100, -100): evaluate the textbook formula by hand
        Vector3[] pts = [A, B, C];
        var p0 = A - (B - A);
        // t = 0.25 is halfway through the first of two segments, so the local parameter is 0.5 and
        // its powers are 0.5, 0.25 and 0.125. The result is (50, 62.5).
        var expected = 0.5f * (2f * A + (B - p0) * 0.5f + (2f * p0 - 5f * A + 4f * B - C) * 0.25f
            + (3f * A - p0 - 3f * B + C) * 0.125f);
        Assert.Equal(expected.X, CatmullRom.Evaluate(pts, 0.25f).X, 3);
        Assert.Equal(expected.Y, CatmullRom.Evaluate(pts, 0.25f).Y, 3);
        // symmetric points give a symmetric curve, which only mirrored phantoms do
        var left = CatmullRom.Evaluate(pts, 0.25f);
        var right = CatmullRom.Evaluate(pts, 0.75f);
        Assert.Equal(200f - left.X, right.X, 3);
        Assert.Equal(left.Y, right.Y, 3);
    }

    [Fact]
    public void PathMoveStartsWhereTheObjectIsAndRunsProportionallyToTime()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var coin = new GameObject("Coin");
        coin.Position = new Vector3(-100, 0, 0);
        // collinear, evenly spaced points: a uniform spline is then a straight line walked at constant speed
        coin.DOPath([new Vector3(0, 0, 0), new Vector3(100, 0, 0)], 1f).SetEase(Ease.Linear);
        host.StepSeconds(0.25f);
        // The object's position becomes the first point, so the path runs from -100 to 100. A
        // quarter of the second covers 50 of the 200 units.
        Assert.Equal(-50f, coin.Position.X, 2);
        host.StepSeconds(0.5f);
        Assert.Equal(50f, coin.Position.X, 2);
        host.StepSeconds(0.25f);
        Assert.Equal(100f, coin.Position.X, 2);
    }

    [Fact]
    public void PathMoveAllowsAControlPointBehindTheStart()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var coin = new GameObject("Coin");
        var end = new Vector3(100, 100, 0);
        var control = new Vector3(-25, 30, 0);
        var path = coin.DOPath([control, end], 0.5f).SetEase(Ease.Linear);
        host.StepSeconds(0.25f);
        // With the start added, the control point is the middle one of three, so half of the 0.5 s
        // lands exactly on it although it lies to the left of the start.
        Assert.Equal(control, coin.Position);
        host.StepSeconds(0.25f);
        Assert.Equal(end, coin.Position);
        Assert.Equal(3, path.Points.Length);
    }
}

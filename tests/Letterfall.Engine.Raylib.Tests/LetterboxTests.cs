using System.Numerics;
using Letterfall.Engine.Raylib;

namespace Letterfall.Engine.Raylib.Tests;

public class LetterboxTests
{
    // Window sizes: the design shape, too wide (bars left and right), too tall (bars top and bottom), full HD.
    [Theory]
    [InlineData(720, 1280, 1.0f, 0, 0)]
    [InlineData(1000, 640, 0.5f, 320, 0)]
    [InlineData(360, 1000, 0.5f, 0, 180)]
    [InlineData(1920, 1080, 0.84375f, 656, 0)]
    public void DesignAreaIsScaledUniformlyAndCentred(int w, int h, float scale, float offX, float offY)
    {
        Letterbox box = Letterbox.Fit(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offX, box.OffsetX, 3);
        Assert.Equal(offY, box.OffsetY, 3);
        // Centred: the bars on either side differ by at most the one pixel lost to rounding.
        float right = w - box.OffsetX - box.PixelWidth;
        float bottom = h - box.OffsetY - box.PixelHeight;
        Assert.InRange(right - box.OffsetX, -0.01f, 1.01f);
        Assert.InRange(bottom - box.OffsetY, -0.01f, 1.01f);
    }

    // Drawn pixels: the area's own, and out to the edge where only the fit's rounding is left (518 x 922: the
    // area is 920.9 pixels tall, its last row would otherwise show the bar under a panel meant to hide all).
    [Theory]
    [InlineData(518, 922, 0, 0, 518, 922)]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1000, 640, 320, 0, 360, 640)]   // real bars stay bars
    [InlineData(360, 1000, 0, 180, 360, 640)]
    public void TheDrawnAreaTakesInTheRoundingOfTheFitButNotRealBars(int w, int h, int x, int y, int width, int height)
    {
        Assert.Equal((x, y, width, height), Letterbox.Fit(w, h).DrawArea);
    }

    [Fact]
    public void WorldOriginIsTheCentreAndYPointsUp()
    {
        Letterbox box = Letterbox.Fit(1000, 640);
        Assert.Equal(new Vector2(500, 320), box.WorldToWindow(Vector2.Zero));
        // The design area's top-left corner (-360, +640) is the area's top-left pixel.
        Assert.Equal(new Vector2(320, 0), box.WorldToWindow(new Vector2(-360, 640)));
        Assert.True(box.WindowToWorld(new Vector2(500, 10)).Y > 0);
    }

    [Theory]
    [InlineData(517, 921, 12.5f, -300.25f)]
    [InlineData(1920, 1080, -359f, 639f)]
    [InlineData(333, 777, 0f, 0f)]
    public void MappingRoundTrips(int w, int h, float x, float y)
    {
        Letterbox box = Letterbox.Fit(w, h);
        Vector2 back = box.WindowToWorld(box.WorldToWindow(new Vector2(x, y)));
        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
    }

    [Fact]
    public void PointsInTheBarsAreOutsideTheDesignArea()
    {
        Letterbox box = Letterbox.Fit(1000, 640);
        Assert.False(box.ContainsWindowPoint(new Vector2(100, 300)));
        Assert.True(box.ContainsWindowPoint(new Vector2(500, 300)));
    }

    [Fact]
    public void MinimisedWindowGivesFiniteMapping()
    {
        Letterbox box = Letterbox.Fit(0, 0);
        Vector2 p = box.WindowToWorld(new Vector2(5, 5));
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
    }

    [Theory]
    [InlineData(1280, 1024, 518, 922)]   // the CI's virtual screen
    [InlineData(1920, 1080, 547, 972)]
    [InlineData(600, 2000, 540, 960)]    // narrow monitor: width is the limit
    [InlineData(0, 0, 360, 640)]         // no monitor reported
    public void WindowOpensAtTheDesignShapeWithinTheMonitor(int mw, int mh, int w, int h)
    {
        Assert.Equal((w, h), WindowSizing.Initial(mw, mh));
    }

    [Theory]
    [InlineData(1280, 1024, 360, 640)]
    [InlineData(0, 0, 360, 640)]          // no monitor reported
    [InlineData(1024, 600, 303, 540)]     // a monitor lower than the minimum: what fits it, in the design shape
    public void The_window_never_shrinks_below_half_the_design_size_unless_the_monitor_is_smaller(int mw, int mh, int w, int h)
    {
        Assert.Equal((w, h), WindowSizing.Minimum(mw, mh));
    }
}

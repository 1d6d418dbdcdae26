using Letterfall.Engine.Raylib;

namespace Letterfall.Engine.Raylib.Tests;

public class NineSliceGridTests
{
    static (float[] Sx, float[] Sy, float[] Dx, float[] Dy) Build(float texW, float texH, float border, float ppu,
        float w, float h)
    {
        float[] sx = new float[4], sy = new float[4], dx = new float[4], dy = new float[4];
        NineSliceGrid.Build(texW, texH, border, ppu, 10f, 20f, w, h, sx, sy, dx, dy);
        return (sx, sy, dx, dy);
    }

    // The drawn corner size for a sprite made at two pixels a unit: the design size however large the panel
    // (the home card and the win card are five times the sprite), shrunk with the sprite in a smaller rectangle.
    [Theory]
    [InlineData(240f, 240f, 80f, 2f, 700f, 620f, 40f)]   // large panel: corners stay 40 units
    [InlineData(240f, 240f, 80f, 2f, 120f, 120f, 40f)]   // panel at its design size
    [InlineData(240f, 240f, 80f, 2f, 60f, 300f, 20f)]    // narrower than the design: shrinks by 60 / 120
    [InlineData(520f, 192f, 72f, 2f, 420f, 150f, 36f)]   // tall button: design corners
    [InlineData(520f, 192f, 72f, 2f, 400f, 48f, 18f)]    // half-height button: half-size round ends
    [InlineData(520f, 192f, 72f, 1f, 400f, 48f, 18f)]    // density not given: the same in a small rectangle
    [InlineData(240f, 240f, 80f, 0f, 700f, 620f, 80f)]   // a nonsense density counts as one pixel a unit
    [InlineData(100f, 100f, 90f, 1f, 300f, 300f, 50f)]   // border past the middle is cut at half the sprite
    public void CornersKeepTheirDesignSizeAndShrinkOnlyToFit(float texW, float texH, float border, float ppu,
        float w, float h, float corner)
    {
        var (_, _, dx, dy) = Build(texW, texH, border, ppu, w, h);
        Assert.Equal(corner, dx[1] - dx[0], 3);
        Assert.Equal(corner, dx[3] - dx[2], 3);
        Assert.Equal(corner, dy[1] - dy[0], 3);
        Assert.Equal(corner, dy[3] - dy[2], 3);
    }

    // The header's pill: its border is half the sprite, and drawn taller than its design the round ends leave a
    // middle band that must have a source to draw from, or a line of background shows through the pill.
    [Fact]
    public void APillTallerThanItsDesignStretchesItsMiddlePixel()
    {
        var (_, sy, _, dy) = Build(360f, 112f, 56f, 2f, 200f, 60f);
        Assert.Equal(4f, dy[2] - dy[1], 3);
        Assert.True(sy[2] - sy[1] >= 1f);
        Assert.Equal(56f, (sy[1] + sy[2]) / 2f, 3);
    }

    [Fact]
    public void OuterCutsAreTheSpriteAndTheRectangleAndNoBandIsNegative()
    {
        var (sx, sy, dx, dy) = Build(240f, 240f, 80f, 2f, 700f, 620f);
        Assert.Equal([0f, 80f, 160f, 240f], sx);
        Assert.Equal([0f, 80f, 160f, 240f], sy);
        Assert.Equal([10f, 50f, 670f, 710f], dx);
        Assert.Equal([20f, 60f, 600f, 640f], dy);

        // A rectangle far smaller than the border still gives ordered cuts: the corners meet, never cross.
        (_, _, dx, dy) = Build(240f, 240f, 80f, 2f, 6f, 4f);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(dx[i + 1] >= dx[i]);
            Assert.True(dy[i + 1] >= dy[i]);
        }
    }
}

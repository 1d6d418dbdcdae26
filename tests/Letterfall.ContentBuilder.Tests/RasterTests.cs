/*
 * Checks rasterising by comparing pixel coverage with areas that can be worked out by hand, for
 * polygon paths and for distance shapes. The last test paints a mask onto a canvas and checks the
 * resulting bytes.
 */
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Tests;

public class RasterTests
{
    [Fact]
    public void A_rectangle_covers_partial_pixels_by_the_area_inside_it()
    {
        // The rectangle is 2.5 wide and 2 high, 5 in all. It covers column 1 from 1.25 to 2 and
        // column 3 from 3 to 3.75, so both get 0.75.
        var rect = new VectorPath().Polygon([(1.25, 1), (3.75, 1), (3.75, 3), (1.25, 3)]);
        var mask = Mask.FromPath(6, 5, rect);

        Assert.Equal(0.75, mask[1, 1], 3);
        Assert.Equal(1.0, mask[2, 2], 3);
        Assert.Equal(0.75, mask[3, 2], 3);
        Assert.Equal(0.0, mask[4, 1], 3);
        Assert.Equal(0.0, mask[2, 3], 3);
        Assert.Equal(5.0, mask.Coverage.Sum(), 2);
    }

    // Glyphs cut holes with a contour wound the other way and overlap parts wound the same way.
    [Theory]
    [InlineData(true, 64 - 16)]
    [InlineData(false, 64)]
    public void Inner_contours_follow_the_non_zero_rule(bool innerReversed, double expectedArea)
    {
        var path = new VectorPath().Polygon([(0, 0), (8, 0), (8, 8), (0, 8)]);
        (double, double)[] inner = [(2, 2), (6, 2), (6, 6), (2, 6)];
        path.Polygon(innerReversed ? inner.Reverse() : inner);

        // The inner square has area 16. Wound the other way its winding is 1 - 1 = 0, a hole;
        // wound the same way it is 2, still filled.
        Assert.Equal(expectedArea, Mask.FromPath(8, 8, path).Coverage.Sum(), 2);
    }

    [Fact]
    public void A_distance_circle_has_the_area_of_the_circle_and_a_soft_rim()
    {
        var mask = Mask.FromDistance(40, 40, Shapes.Circle(20, 20, 12));

        // One percent of the area is allowed, since the soft rim only approximates the edge.
        Assert.Equal(Math.PI * 144, mask.Coverage.Sum(), 0.01 * Math.PI * 144);
        Assert.Contains(mask.Coverage, c => c > 0.1 && c < 0.9);
    }

    [Fact]
    public void Painting_half_covered_white_over_nothing_gives_white_at_half_alpha()
    {
        var canvas = new Canvas(1, 1);
        var mask = new Mask(1, 1);
        mask.Coverage[0] = 0.5f;
        canvas.Draw(mask, new Rgba(1, 1, 1));

        // The colour stays at 255 and is not darkened by the coverage; alpha is 0.5 * 255 = 127.5,
        // rounded up to 128.
        Assert.Equal(new byte[] { 255, 255, 255, 128 }, canvas.ToRgbaBytes());
    }
}

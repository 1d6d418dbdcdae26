/*
 * Checks the arithmetic that turns a drag into a straight run of tiles: rounding a distance
 * counted in tiles, and choosing one axis with a signed number of steps.
 */
namespace Letterfall.Game.Tests.Grid;

public class SelectionLineTests
{
    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(1.51f, 2)]
    [InlineData(-1.5f, -1)]
    [InlineData(-1.6f, -2)]
    [InlineData(0.4f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(0f, 0)]
    [InlineData(2.49f, 2)]
    public void Round_keeps_halves_on_the_nearer_tile(float a, int expected)
    {
        Assert.Equal(expected, SelectionLine.Round(a));
    }

    [Theory]
    [InlineData(100f, 100f, 2, 0)]   // exactly diagonal runs vertically
    [InlineData(101f, 100f, 0, 3)]
    [InlineData(-60f, 20f, 0, -1)]
    [InlineData(10f, -80f, -2, 0)]
    public void Steps_choose_the_dominant_axis(float dx, float dy, int rowAdd, int colAdd)
    {
        // Cells are 40 by 40, so 101 / 40 = 2.525 rounds to 3 columns.
        Assert.Equal((rowAdd, colAdd), SelectionLine.Steps(dx, dy, 40f, 40f));
    }
}

using System.Numerics;

namespace Letterfall.Game.Tests.Dialogs;

public class WinRowLayoutTests
{
    const float W = 600f, H = 200f;

    [Fact]
    public void OneWordSitsAfterTheLeftMarginOnTheFirstRow()
    {
        var p = WinRowLayout.Place([100f], W, H);
        Assert.Equal(new Vector2(32 + 50 - 300, 100 - 25), p[0]);
    }

    [Fact]
    public void WordWiderThanTheContainerLeavesTheFirstRowEmpty()
    {
        // 580 > 600 - 32: it starts a new row although nothing is on the first one yet.
        var p = WinRowLayout.Place([580f, 100f], W, H);
        Assert.Equal(new Vector2(32 + 290 - 300, 100 - 75), p[0]);
        // The next word does not fit after it either and goes one row further down.
        Assert.Equal(new Vector2(32 + 50 - 300, 100 - 125), p[1]);
    }

    [Fact]
    public void RowsFillLeftToRightAndMayEndFlushWithTheRightEdge()
    {
        // 32+200 + 32+100 + 32+204 = 600 exactly: all three share the first row.
        var p = WinRowLayout.Place([200f, 100f, 204f, 10f], W, H);
        Assert.Equal(new[] { 32 + 100 - 300f, 232 + 32 + 50 - 300f, 364 + 32 + 102 - 300f, 32 + 5 - 300f },
            p.Select(v => v.X).ToArray());
        Assert.Equal(new[] { 75f, 75f, 75f, 25f }, p.Select(v => v.Y).ToArray());
    }
}

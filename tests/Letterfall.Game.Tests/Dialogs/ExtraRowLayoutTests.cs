using System.Numerics;

namespace Letterfall.Game.Tests.Dialogs;

public class ExtraRowLayoutTests
{
    const float W = 500f, H = 200f;

    // Positions are written as (left edge, row) to keep the table readable: x = left + L/2 - W/2, y = H/2 - 35 row.
    public static TheoryData<string, float[], (float Left, int Row)[]> Cases => new()
    {
        { "nothing found", [], [] },
        { "one word sits flush left on the top edge", [100f], [(0f, 0)] },
        { "words follow 30 apart", [100f, 120f, 80f], [(0f, 0), (130f, 0), (280f, 0)] },
        // 130 + 370 = 500 is not strictly left of the edge: the second word wraps.
        { "a word ending exactly on the edge wraps", [100f, 370f], [(0f, 0), (0f, 1)] },
        { "a word ending just short of the edge stays", [100f, 369f], [(0f, 0), (130f, 0)] },
        // The second row starts at the wrapped word's own width plus the gap: 250 + 30 = 280.
        { "rows fill again after a wrap", [300f, 250f, 100f, 100f], [(0f, 0), (0f, 1), (280f, 1), (0f, 2)] },
        // The rule wraps a word wider than the area although its row is empty, leaving the top row bare.
        { "an over-wide first word leaves the top row empty", [520f, 50f], [(0f, 1), (0f, 2)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void LabelsFallIntoRows(string why, float[] widths, (float Left, int Row)[] expected)
    {
        var placed = ExtraRowLayout.Place(widths, W, H);
        var want = expected.Select((e, i) => new Vector2(e.Left + widths[i] / 2f - W / 2f, H / 2f - 35f * e.Row)).ToArray();
        Assert.True(want.SequenceEqual(placed), why + ": " + string.Join(" ", placed));
    }
}

namespace Letterfall.Game.Tests.BoardGen;

/// <summary>The candidates and their order decide which boards the search can reach; the draws depend on it.</summary>
public class PlacementCandidateTests
{
    public static TheoryData<string[], string, int, bool, string> Cases => new()
    {
        // Empty board: a vertical on the floor of every column, then the one horizontal of row 0.
        { new[] { "...", "...", "...", "...", "..." }, "FFF", 3, true,
            "Vertical(0,0) Vertical(1,0) Vertical(2,0) Horizontal(0,0)" },
        { new[] { "...", "...", "...", "...", "CAT" }, "FFF", 3, false,
            "Vertical(0,0) Vertical(1,0) Vertical(2,0) Horizontal(0,0)" },
        { new[] { ".....", ".....", "..O..", ".CAT." }, "FFFFF", 2, false,
            "Vertical(1,0) ShiftLeft(1,0) Vertical(2,0) ShiftLeft(2,0) ShiftRight(2,0) Vertical(3,0) ShiftRight(3,0) Vertical(2,1) "
            + "Horizontal(2,1) Horizontal(1,1) Horizontal(3,0) Horizontal(2,0) Horizontal(1,0) Horizontal(0,0)" },
        // A column that already holds a vertical word takes no other.
        { new[] { ".....", ".....", "..O..", ".CAT." }, "FTFTF", 2, false,
            "ShiftLeft(1,0) Vertical(2,0) ShiftLeft(2,0) ShiftRight(2,0) ShiftRight(3,0) Vertical(2,1) "
            + "Horizontal(2,1) Horizontal(1,1) Horizontal(3,0) Horizontal(2,0) Horizontal(1,0) Horizontal(0,0)" },
        // Too low for a shift or a vertical, and no column has room to rise.
        { new[] { "CAT." }, "FFFF", 2, false, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Candidates_come_in_their_fixed_order(string[] rowsFromTop, string verticals, int len, bool firstWord, string expected)
    {
        var board = BoardText.Parse(rowsFromTop);
        for (int x = 0; x < verticals.Length; x++)
        {
            board.placedVerticals[x] = verticals[x] == 'T';
        }

        var placements = BoardCreator.GetPossibleStartingPlacements(board, len, firstWord, out int numHorizontal);

        Assert.Equal(expected, string.Join(" ", placements));
        Assert.Equal(placements.Count(p => p.type == BoardCreator.Placement.Type.Horizontal), numHorizontal);
        Assert.All(placements.Skip(placements.Count - numHorizontal), p => Assert.Equal(BoardCreator.Placement.Type.Horizontal, p.type));
    }
}

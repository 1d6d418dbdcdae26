namespace Letterfall.Game.Tests.Grid;

public class BoardCloseUpTests
{
    // Boards are written top row first, rows separated by "/", "." for an empty cell.
    private static List<List<string?>> Parse(string board) => BoardText.Labels(board);

    private static string Print(List<List<string?>> table) => BoardText.Print(table);

    private static string CloseUp(string board, params (int Row, int Col)[] removed)
    {
        var table = Parse(board);
        foreach (var (r, c) in removed)
            table[r][c] = null;
        BoardCloseUp.Gravity(table);
        BoardCloseUp.CloseColumns(table);
        BoardCloseUp.Centre(table);
        return Print(table);
    }

    public static TheoryData<string, (int, int)[], string> Cases => new()
    {
        // L M taken from the bottom row: the columns above fall, nothing closes.
        { ". B . . / . C K D / A L M E", [(0, 1), (0, 2)], ". . . . / . B . D / A C K E" },
        // K L M taken down column 2: column 3 closes in, one empty column is not centred.
        { ". . K . / . B L D / A C M E", [(2, 2), (1, 2), (0, 2)], ". . . . / . B D . / A C E ." },
        // A _ B _ C: packed to the left, then two empty columns shift the block by one.
        { "A . B . C", [], ". A B C ." },
        // Only the last of six columns remains: it closes to column 0, then five empties shift it by two.
        { ". . . . . X / . . . . . Y", [], ". . X . . . / . . Y . . ." },
        // The lower tiles of a column leave: the upper ones fall in order.
        { "C . / B . / A Z", [(0, 0), (1, 0)], ". . / . . / C Z" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Closing_up_matches_the_worked_boards(string board, (int, int)[] removed, string expected)
    {
        Assert.Equal(expected, CloseUp(board, removed));
    }

    [Fact]
    public void Closing_up_keeps_the_table_size()
    {
        var table = Parse("A B C / D E F");
        table[0][1] = table[1][1] = null;
        BoardCloseUp.Gravity(table);
        BoardCloseUp.CloseColumns(table);
        BoardCloseUp.Centre(table);
        Assert.Equal(2, table.Count);
        Assert.All(table, row => Assert.Equal(3, row.Count));
    }
}

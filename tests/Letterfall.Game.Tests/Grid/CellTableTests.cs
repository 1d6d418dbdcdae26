namespace Letterfall.Game.Tests.Grid;

public class CellTableTests
{
    private static string Placed(string board, int rows, int cols, int tiles) =>
        string.Join(" / ", CellTable.Place(BoardText.Cells(board).ConvertAll(r => (IReadOnlyList<char>)r), rows, cols, tiles)
            .Reverse().Select(r => string.Join(" ", r)));

    public static TheoryData<string, int, int, int, string> Records => new()
    {
        // Tiles are handed out in reading order from the bottom row; empty cells get none.
        { "A B / C .", 2, 2, 3, "1 2 / 0 -1" },
        // More letters than tiles (a damaged record): the extra cells stay empty.
        { "A B / C D", 2, 2, 3, "2 -1 / 0 1" },
        // Rows shorter than the record says, and fewer rows: the missing cells are empty.
        { "A / B C", 3, 2, 9, "-1 -1 / 2 -1 / 0 1" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Place_hands_out_the_tiles_in_reading_order(string board, int rows, int cols, int tiles, string expected)
    {
        Assert.Equal(expected, Placed(board, rows, cols, tiles));
    }

    [Fact]
    public void Cells_outside_the_table_are_empty_and_clearing_them_changes_nothing()
    {
        var table = BoardText.Labels("A B / C .");

        Assert.Equal("C", CellTable.At(table, 0, 0));
        Assert.Equal("B", CellTable.At(table, 1, 1));
        Assert.Null(CellTable.At(table, 0, 1));
        Assert.Null(CellTable.At(table, -1, 0));
        Assert.Null(CellTable.At(table, 2, 0));
        Assert.Null(CellTable.At(table, 0, 2));

        CellTable.Clear(table, 5, 5);
        CellTable.Clear(table, 1, 0);
        Assert.Equal(". B / C .", BoardText.Print(table));
        Assert.Equal([(1, 1)], CellTable.Cells(table, t => t == "B"));
    }
}

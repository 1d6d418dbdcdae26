namespace Letterfall.Grid;

/// <summary>
/// The board's cell table, table[row][col] with row 0 at the bottom and null for an empty cell: where each
/// tile of a board record goes, and the lookups the board makes. A cell outside the table is empty.
/// </summary>
public static class CellTable
{
    /// <summary>The tile in a cell; null for an empty cell or one outside the table.</summary>
    public static T? At<T>(IReadOnlyList<IReadOnlyList<T?>> table, int row, int col) where T : class =>
        row >= 0 && row < table.Count && col >= 0 && col < table[row].Count ? table[row][col] : null;

    /// <summary>Empties one cell; a cell outside the table is ignored.</summary>
    public static void Clear<T>(List<List<T?>> table, int row, int col) where T : class
    {
        if (row >= 0 && row < table.Count && col >= 0 && col < table[row].Count)
            table[row][col] = null;
    }

    /// <summary>
    /// Which tile stands in each cell of a record of <paramref name="rows"/> × <paramref name="cols"/>: tiles
    /// are handed out in reading order (rows from the bottom, columns from the left) to the cells that hold a
    /// letter; −1 for an empty cell. A damaged record with more letters than there are tiles, or with short
    /// rows, leaves the extra cells empty.
    /// </summary>
    public static int[][] Place(IReadOnlyList<IReadOnlyList<char>> letters, int rows, int cols, int tiles)
    {
        var placed = new int[rows][];
        int next = 0;
        for (int r = 0; r < rows; r++)
        {
            placed[r] = new int[cols];
            for (int c = 0; c < cols; c++)
            {
                char ch = r < letters.Count && c < letters[r].Count ? letters[r][c] : '\0';
                placed[r][c] = ch == '\0' || next >= tiles ? -1 : next++;
            }
        }
        return placed;
    }

    /// <summary>The cells (row, col) whose tile matches, in reading order.</summary>
    public static List<(int Row, int Col)> Cells<T>(IReadOnlyList<IReadOnlyList<T?>> table, Func<T, bool> match) where T : class
    {
        var cells = new List<(int Row, int Col)>();
        for (int r = 0; r < table.Count; r++)
        {
            for (int c = 0; c < table[r].Count; c++)
            {
                if (table[r][c] is { } tile && match(tile))
                    cells.Add((r, c));
            }
        }
        return cells;
    }
}

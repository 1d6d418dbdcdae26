namespace Letterfall.Grid;

/// <summary>
/// The close-up of the board after tiles have left it, done on the cell table alone:
/// table[row][col], row 0 at the bottom, null for an empty cell. The table never changes size.
/// </summary>
public static class BoardCloseUp
{
    /// <summary>Every column falls down to row 0, keeping the order of its tiles.</summary>
    public static void Gravity<T>(List<List<T?>> table) where T : class
    {
        int cols = table.Count > 0 ? table[0].Count : 0;
        for (int c = 0; c < cols; c++)
        {
            int free = 0;
            for (int r = 0; r < table.Count; r++)
            {
                if (c >= table[r].Count || table[r][c] is not { } tile)
                    continue;
                if (free < r)
                {
                    table[free][c] = tile;
                    table[r][c] = null;
                }
                free++;
            }
        }
    }

    /// <summary>
    /// Empty columns (after gravity: an empty bottom cell) are squeezed out; the others keep
    /// their left-to-right order and are packed at the left.
    /// </summary>
    public static void CloseColumns<T>(List<List<T?>> table) where T : class
    {
        if (table.Count == 0)
            return;
        int cols = table[0].Count;
        int free = 0;
        for (int c = 0; c < cols; c++)
        {
            if (table[0][c] is null)
                continue;
            if (c > free)
                MoveColumn(table, c, free);
            free++;
        }
    }

    /// <summary>
    /// Shifts the packed block right by half the number of empty columns (rounded down),
    /// so it sits centred, or half a column left of centre when the empty count is odd.
    /// </summary>
    public static void Centre<T>(List<List<T?>> table) where T : class
    {
        if (table.Count == 0)
            return;
        int cols = table[0].Count;
        int filled = 0;
        while (filled < cols && table[0][filled] is not null)
            filled++;
        int empty = cols - filled;
        if (empty < 2)
            return;
        int shift = empty / 2;
        for (int c = filled - 1; c >= 0; c--)
            MoveColumn(table, c, c + shift);
    }

    private static void MoveColumn<T>(List<List<T?>> table, int from, int to) where T : class
    {
        foreach (var row in table)
        {
            if (from >= row.Count || to >= row.Count || row[from] is not { } tile)
                continue;
            row[to] = tile;
            row[from] = null;
        }
    }
}

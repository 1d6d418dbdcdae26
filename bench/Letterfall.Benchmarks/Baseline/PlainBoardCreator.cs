using System.Text;
using Letterfall.Levels;

namespace Letterfall.Benchmarks.Baseline;

/// <summary>
/// The board generator as the game had it before its undo journal and candidate lists stopped allocating:
/// kept here unchanged as the baseline the game's generator is measured against, side by side.
/// Stacks a list of words into a letter board by a randomised depth-first search with undo. Each word is
/// inserted into the board built so far, only ever pushing letters up inside their columns or moving whole
/// columns sideways, so taking the words out again in reverse order always clears the board.
/// </summary>
public static partial class PlainBoardCreator
{
    private const int AttemptCount = 1000;

    /// <summary>
    /// A board holding every word, trimmed to its letters, or null when none fits even after growing the
    /// preferred size by one row and one column 999 times. Seed 0 seeds from the clock. Blocking.
    /// </summary>
    public static BoardData? Create(List<string> words, int preferredRows, int preferredCols, int seed)
    {
        var rand = seed != 0 ? new Random(seed) : new Random(Environment.TickCount);
        return Create(words, preferredRows, preferredCols, rand);
    }

    /// <summary>The same search drawing from a given generator.</summary>
    internal static BoardData? Create(List<string> words, int preferredRows, int preferredCols, Random rand)
    {
        for (int i = 0; i < AttemptCount; i++)
        {
            int rows = preferredRows + i;
            int cols = preferredCols + i;
            if (i > 0)
            {
                GameLog.Warn(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "[PlainBoardCreator] Could not create valid board with rows:{0} cols:{1}... Trying again with rows:{2} cols{3}",
                    rows - 1, cols - 1, rows, cols));
            }
            var board = CreateBoard(cols, rows);
            board.rand = rand;
            if (PlaceWords(board, words, 0))
            {
                return CreateBoardData(board);
            }
        }
        GameLog.Error("[PlainBoardCreator] Failed creating a board with teh given input");
        return null;
    }

    internal static Board CreateBoard(int xCells, int yCells)
    {
        xCells = Math.Max(0, xCells);
        yCells = Math.Max(0, yCells);
        var board = new Board { xCells = xCells, yCells = yCells };
        for (int x = 0; x < xCells; x++)
        {
            var column = new List<Cell>(yCells);
            for (int y = 0; y < yCells; y++)
            {
                column.Add(new Cell(x, y));
            }
            board.grid.Add(column);
            board.placedVerticals.Add(false);
        }
        return board;
    }

    /// <summary>The cell at (x, y); asking above the top adds empty rows to every column first.</summary>
    internal static Cell GetCell(Board board, int x, int y)
    {
        while (y >= board.yCells)
        {
            for (int column = 0; column < board.xCells; column++)
            {
                board.grid[column].Add(new Cell(column, board.yCells));
            }
            board.yCells++;
        }
        return board.grid[x][y];
    }

    /// <summary>The board as a record, with empty columns and empty top rows cut away.</summary>
    internal static BoardData CreateBoardData(Board board)
    {
        var data = new BoardData { rows = board.yCells, cols = board.xCells };
        for (int y = 0; y < board.yCells; y++)
        {
            var row = new List<char>(board.xCells);
            for (int x = 0; x < board.xCells; x++)
            {
                row.Add(board.grid[x][y].letter);
            }
            data.board.Add(row);
        }
        for (int x = board.xCells - 1; x >= 0; x--)
        {
            // A board without rows has no letters, so each of its columns is empty too.
            if (data.rows == 0 || data.board[0][x] == 0)
            {
                foreach (var row in data.board)
                {
                    row.RemoveAt(x);
                }
                data.cols--;
            }
        }
        while (data.rows > 0 && (data.cols == 0 || !RowHasLetter(data.board[data.rows - 1])))
        {
            data.board.RemoveAt(data.rows - 1);
            data.rows--;
        }
        return data;
    }

    private static bool RowHasLetter(List<char> row)
    {
        foreach (char letter in row)
        {
            if (letter != 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Logs the board from the top row down, "_" for empty cells, with the column numbers under it.</summary>
    internal static void PrintCells(Board board, string desc)
    {
        GameLog.Debug(CellsText(board, desc));
    }

    internal static string CellsText(Board board, string desc)
    {
        var text = new StringBuilder(desc);
        for (int y = board.yCells - 1; y >= 0; y--)
        {
            text.Append('\n').Append(y);
            for (int x = 0; x < board.xCells; x++)
            {
                char letter = board.grid[x][y].letter;
                text.Append(letter == 0 ? '_' : letter);
            }
        }
        text.Append('\n').Append(' ');
        for (int x = 0; x < board.xCells; x++)
        {
            text.Append(x);
        }
        return text.ToString();
    }
}

using System.Text;

namespace Letterfall.BoardGen;

/// <summary>
/// Stacks a list of words into a letter board by a randomised depth-first search with undo. Each word is
/// inserted into the board built so far, only ever pushing letters up inside their columns or moving whole
/// columns sideways, so taking the words out again in reverse order always clears the board.
/// </summary>
public static partial class BoardCreator
{
    private const int AttemptCount = 1000;

    /// <summary>
    /// A board holding every word, trimmed to its letters, or null when none fits even after growing the
    /// preferred size by one row and one column 999 times. Seed 0 seeds from the clock. Blocking.
    /// </summary>
    public static BoardData? Create(List<string> words, int preferredRows, int preferredCols, int seed) =>
        Create(words, preferredRows, preferredCols, seed, CancellationToken.None);

    /// <summary>The same, ending at once with null when <paramref name="stop"/> is set.</summary>
    public static BoardData? Create(List<string> words, int preferredRows, int preferredCols, int seed, CancellationToken stop)
    {
        var draws = t_draws ??= new SeededDraws();
        draws.Reseed(seed != 0 ? seed : Environment.TickCount);
        return Create(words, preferredRows, preferredCols, null, draws, stop);
    }

    /// <summary>The same search drawing from a given generator.</summary>
    internal static BoardData? Create(List<string> words, int preferredRows, int preferredCols, Random rand, CancellationToken stop = default) =>
        Create(words, preferredRows, preferredCols, rand, null, stop);

    // Each generating thread reseeds its own generator for every board rather than making a new one.
    [ThreadStatic]
    private static SeededDraws? t_draws;

    private static BoardData? Create(List<string> words, int preferredRows, int preferredCols, Random? rand, SeededDraws? seeded, CancellationToken stop)
    {
        for (int i = 0; i < AttemptCount; i++)
        {
            if (stop.IsCancellationRequested)
            {
                return null;
            }
            int rows = preferredRows + i;
            int cols = preferredCols + i;
            if (i > 0 && GameLog.IsOn)
            {
                GameLog.Warn(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "[BoardCreator] Could not create valid board with rows:{0} cols:{1}... Trying again with rows:{2} cols{3}",
                    rows - 1, cols - 1, rows, cols));
            }
            var board = CreateBoard(cols, rows, Scratch());
            if (rand != null)
            {
                board.rand = rand;
            }
            board.seeded = seeded;
            board.stop = stop;
            if (PlaceWords(board, words, 0))
            {
                return CreateBoardData(board);
            }
            if (stop.IsCancellationRequested)
            {
                return null;
            }
        }
        GameLog.Error("[BoardCreator] Failed creating a board with teh given input");
        return null;
    }

    // The search's journal and candidate lists, kept by each thread that generates and reused by every
    // attempt of every run on it: a board in play allocates only its letters.
    [ThreadStatic]
    private static SearchScratch? t_scratch;

    private static SearchScratch Scratch()
    {
        var scratch = t_scratch ??= new SearchScratch();
        scratch.journal.Clear();
        return scratch;
    }

    internal static Board CreateBoard(int xCells, int yCells)
    {
        xCells = Math.Max(0, xCells);
        yCells = Math.Max(0, yCells);
        return new Board
        {
            xCells = xCells,
            yCells = yCells,
            letters = new char[xCells * yCells],
            placedVerticals = new bool[xCells],
        };
    }

    /// <summary>A board of one run: its letters and flags live in the thread's reused arrays (the record
    /// made at the end copies what it keeps).</summary>
    private static Board CreateBoard(int xCells, int yCells, SearchScratch scratch)
    {
        xCells = Math.Max(0, xCells);
        yCells = Math.Max(0, yCells);
        int cells = xCells * yCells;
        if (scratch.letters.Length < cells)
        {
            scratch.letters = new char[Math.Max(cells, scratch.letters.Length * 2)];
        }
        if (scratch.verticals.Length < xCells)
        {
            scratch.verticals = new bool[Math.Max(xCells, scratch.verticals.Length * 2)];
        }
        Array.Clear(scratch.letters, 0, cells);
        Array.Clear(scratch.verticals, 0, xCells);
        return new Board
        {
            xCells = xCells,
            yCells = yCells,
            letters = scratch.letters,
            placedVerticals = scratch.verticals,
            scratch = scratch,
        };
    }

    /// <summary>The cell at (x, y); asking above the top adds empty rows to every column first.</summary>
    internal static Cell GetCell(Board board, int x, int y)
    {
        if (y >= board.yCells)
        {
            GrowTo(board, y + 1);
        }
        return board.grid[x][y];
    }

    /// <summary>Adds empty rows on top of every column until the board has <paramref name="rows"/> rows.</summary>
    private static void GrowTo(Board board, int rows)
    {
        var letters = new char[board.xCells * rows];
        for (int x = 0; x < board.xCells; x++)
        {
            Array.Copy(board.letters, x * board.yCells, letters, x * rows, board.yCells);
        }
        int oldRows = board.yCells;
        board.letters = letters;
        board.yCells = rows;
        if (!board.HasCellObjects)
        {
            return;
        }
        for (int column = 0; column < board.xCells; column++)
        {
            for (int y = oldRows; y < rows; y++)
            {
                board.grid[column].Add(new Cell(board, column, y));
            }
        }
    }

    /// <summary>
    /// The board as a record, with empty columns (no letter in row 0) and then empty top rows cut away;
    /// only the rows and columns that stay are copied.
    /// </summary>
    internal static BoardData CreateBoardData(Board board)
    {
        Span<int> kept = board.xCells <= 256 ? stackalloc int[board.xCells] : new int[board.xCells];
        int cols = 0;
        for (int x = 0; x < board.xCells; x++)
        {
            if (board.yCells > 0 && board.LetterAt(x, 0) != 0)
            {
                kept[cols++] = x;
            }
        }
        int rows = board.yCells;
        while (rows > 0 && (cols == 0 || !RowHasLetter(board, kept[..cols], rows - 1)))
        {
            rows--;
        }
        var data = new BoardData { rows = rows, cols = cols };
        data.board.Capacity = rows;
        for (int y = 0; y < rows; y++)
        {
            var row = new List<char>(cols);
            foreach (int x in kept[..cols])
            {
                row.Add(board.LetterAt(x, y));
            }
            data.board.Add(row);
        }
        return data;
    }

    private static bool RowHasLetter(Board board, ReadOnlySpan<int> columns, int y)
    {
        foreach (int x in columns)
        {
            if (board.LetterAt(x, y) != 0)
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
                char letter = board.LetterAt(x, y);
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

using Letterfall.BoardGen;
using Letterfall.Levels;

namespace Letterfall.Testing;

/// <summary>
/// Boards written as text from the top row down, "." for an empty cell, in two forms: one string a row
/// ("AB.", the generator's boards) or one line with rows separated by "/" and cells by spaces
/// ("A B . / C D E", the screen's boards, where a cell may hold more than one character). Row 0 of a parsed
/// table is the bottom row, as the game counts rows.
/// </summary>
public static class BoardText
{
    /// <summary>The cells of a one-line board, bottom row first, '\0' for an empty cell.</summary>
    public static List<List<char>> Cells(string text) =>
        Labels(text).Select(r => r.Select(c => c == null ? '\0' : c[0]).ToList()).ToList();

    /// <summary>The cells of a one-line board as texts, bottom row first, null for an empty cell.</summary>
    public static List<List<string?>> Labels(string text)
    {
        var rows = text.Split('/', StringSplitOptions.TrimEntries)
            .Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(c => c == "." ? null : c).ToList())
            .ToList();
        rows.Reverse();
        return rows;
    }

    /// <summary>A table of rows (bottom row first) in the one-line form.</summary>
    public static string Print(IEnumerable<IEnumerable<string?>> rowsFromBottom) =>
        string.Join(" / ", rowsFromBottom.Reverse().Select(r => string.Join(" ", r.Select(c => c ?? "."))));

    public static string Print(IEnumerable<IEnumerable<char>> rowsFromBottom) =>
        Print(rowsFromBottom.Select(r => r.Select(c => c == '\0' ? null : c.ToString())));

    /// <summary>A board record of a level of its own (picture 1) holding the words, laid out as the text says.</summary>
    public static BoardData Record(string text, string[] words, int levelId)
    {
        var rows = Cells(text);
        var level = new LevelData { LevelID = levelId, ImageID = 1 };
        foreach (var w in words)
            level.WordDataList.Add(new WordData { English = w });
        return new BoardData { rows = rows.Count, cols = rows[0].Count, board = rows, levelData = level };
    }

    public static BoardCreator.Board Parse(params string[] rowsFromTop)
    {
        int yCells = rowsFromTop.Length;
        int xCells = yCells == 0 ? 0 : rowsFromTop[0].Length;
        var board = BoardCreator.CreateBoard(xCells, yCells);
        for (int y = 0; y < yCells; y++)
        {
            string row = rowsFromTop[yCells - 1 - y];
            for (int x = 0; x < xCells; x++)
            {
                board.grid[x][y].letter = row[x] == '.' ? '\0' : row[x];
            }
        }
        return board;
    }

    public static string[] Rows(BoardCreator.Board board)
    {
        var rows = new string[board.yCells];
        for (int y = 0; y < board.yCells; y++)
        {
            var row = new char[board.xCells];
            for (int x = 0; x < board.xCells; x++)
            {
                char letter = board.grid[x][y].letter;
                row[x] = letter == 0 ? '.' : letter;
            }
            rows[board.yCells - 1 - y] = new string(row);
        }
        return rows;
    }

    public static string[] Rows(BoardData data)
    {
        var rows = new string[data.rows];
        for (int y = 0; y < data.rows; y++)
        {
            rows[data.rows - 1 - y] = new string(data.board[y].Select(c => c == 0 ? '.' : c).ToArray());
        }
        return rows;
    }
}

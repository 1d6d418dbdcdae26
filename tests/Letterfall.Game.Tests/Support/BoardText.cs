/*
 * Converts between boards and text rows so that tests can write and compare them as pictures.
 * Parse builds a generator board, and the two Rows overloads print a generator board or a level
 * record in the same form. Text runs from the top down while y = 0 is the bottom, so all three
 * flip the rows.
 */
using Letterfall.BoardGen;
using Letterfall.Levels;

namespace Letterfall.Game.Tests.Support;

/// <summary>Boards written as text rows from the top down, "." for an empty cell.</summary>
internal static class BoardText
{
    public static BoardCreator.Board Parse(params string[] rowsFromTop)
    {
        int yCells = rowsFromTop.Length;
        int xCells = yCells == 0 ? 0 : rowsFromTop[0].Length;
        var board = BoardCreator.CreateBoard(xCells, yCells);
        for (int y = 0; y < yCells; y++)
        {
            // With three rows, y = 0 takes rowsFromTop[2]. The width comes from the first string,
            // so no later one may be shorter.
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
            // The record is indexed [y][x], unlike the generator's grid[x][y], so a whole row
            // converts at once.
            rows[data.rows - 1 - y] = new string(data.board[y].Select(c => c == 0 ? '.' : c).ToArray());
        }
        return rows;
    }
}

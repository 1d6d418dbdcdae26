/*
 * Tests a generated board against its word list, rule by rule, and stops at the first failure. The
 * order counts: the size check comes before the cells are indexed, and the gap check before
 * BoardPeeler, which reads a column only up to its first empty cell.
 */
namespace Letterfall.Game.Tests.Support;

/// <summary>What every generated board must look like; returns the first broken rule, or null.</summary>
internal static class BoardShape
{
    public static string? Fault(BoardData data, IReadOnlyList<string> words)
    {
        if (data.board.Count != data.rows || data.board.Any(row => row.Count != data.cols))
        {
            return "rows and columns disagree with the board";
        }
        for (int x = 0; x < data.cols; x++)
        {
            // Row 0 is the bottom, so an empty cell here means the column has nothing to stand on.
            if (data.board[0][x] == 0)
            {
                return $"column {x} is empty inside the block";
            }
            // Going upwards, a letter after an empty cell would be floating.
            bool ended = false;
            for (int y = 0; y < data.rows; y++)
            {
                if (data.board[y][x] == 0)
                {
                    ended = true;
                }
                else if (ended)
                {
                    return $"column {x} has a gap below row {y}";
                }
            }
        }
        if (data.rows > 0 && data.board[data.rows - 1].All(c => c == 0))
        {
            return "the top row is empty";
        }
        // Sorting both sides compares letters with their counts: two words with one A each need
        // exactly two on the board, so words can't share a tile.
        var onBoard = data.board.SelectMany(r => r).Where(c => c != 0).OrderBy(c => c);
        var inWords = words.SelectMany(w => w).OrderBy(c => c);
        if (!onBoard.SequenceEqual(inWords))
        {
            return "the board's letters are not the words' letters";
        }
        if (!BoardPeeler.EmptiesInReverse(data, words))
        {
            return "removing the words in reverse order does not clear the board";
        }
        return null;
    }
}

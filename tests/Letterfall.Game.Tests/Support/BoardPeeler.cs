/*
 * Decides whether a board can be cleared by removing its words from last to first.
 * EmptiesInReverse turns the board into columns of letters, and Peel then searches recursively:
 * Occurrences offers each place the current word can be read, and Remove builds the board left
 * after taking it out. A word may be found in several places and the wrong one can block the rest,
 * so all of them are tried before giving up.
 */
namespace Letterfall.Game.Tests.Support;

/// <summary>
/// Plays a board backwards the way the grid removes words: take a word's tiles out of a straight line, let
/// the letters above fall and close up empty columns, then go on with the word placed before it.
/// </summary>
internal static class BoardPeeler
{
    /// <summary>Whether removing the words from the last to the first leaves nothing.</summary>
    public static bool EmptiesInReverse(BoardData data, IReadOnlyList<string> words)
    {
        var columns = new List<List<char>>();
        for (int x = 0; x < data.cols; x++)
        {
            var stack = new List<char>();
            // Row 0 is the bottom, so a letter's index in its stack is its height. Reading stops
            // at the first empty cell, so letters above a gap would be ignored; BoardShape rules
            // out gaps before it calls this.
            for (int y = 0; y < data.rows && data.board[y][x] != 0; y++)
            {
                stack.Add(data.board[y][x]);
            }
            columns.Add(stack);
        }
        return Peel(columns, words, words.Count - 1);
    }

    /// <summary>
    /// Here k is the index of the word to remove next. Below 0 no words are left, and the try
    /// succeeds only if no letters are left either; a word that can't be found returns false, which
    /// sends the caller on to its next place.
    /// </summary>
    private static bool Peel(List<List<char>> columns, IReadOnlyList<string> words, int k)
    {
        if (k < 0)
        {
            return columns.Count == 0;
        }
        foreach (var cells in Occurrences(columns, words[k]))
        {
            if (Peel(Remove(columns, cells), words, k - 1))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Cells run rightwards or upwards from each start, and comparing with the reversed word covers
    /// the two opposite directions. Testing both in one condition keeps a palindrome from being
    /// returned twice for the same cells.
    /// </summary>
    private static IEnumerable<List<(int X, int Y)>> Occurrences(List<List<char>> columns, string word)
    {
        int len = word.Length;
        string reversed = new(word.Reverse().ToArray());
        for (int x = 0; x < columns.Count; x++)
        {
            for (int y = 0; y < columns[x].Count; y++)
            {
                foreach (bool horizontal in new[] { true, false })
                {
                    var cells = new List<(int X, int Y)>();
                    var letters = new char[len];
                    for (int i = 0; i < len; i++)
                    {
                        int cx = horizontal ? x + i : x;
                        int cy = horizontal ? y : y + i;
                        if (cx >= columns.Count || cy >= columns[cx].Count)
                        {
                            // Running off the board leaves fewer than len cells, and the count
                            // check below then rejects the line.
                            break;
                        }
                        cells.Add((cx, cy));
                        letters[i] = columns[cx][cy];
                    }
                    string line = new(letters);
                    if (cells.Count == len && (line == word || line == reversed))
                    {
                        yield return cells;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Returns new lists and leaves the input untouched, because Peel needs the same columns for
    /// its next try. Skipping a cell lets the letters above it drop, and leaving out empty stacks
    /// closes the gap: taking CAT from the bottom of the columns CX, A, T leaves the single column
    /// X.
    /// </summary>
    private static List<List<char>> Remove(List<List<char>> columns, List<(int X, int Y)> cells)
    {
        var result = new List<List<char>>();
        for (int x = 0; x < columns.Count; x++)
        {
            var stack = new List<char>();
            for (int y = 0; y < columns[x].Count; y++)
            {
                if (!cells.Contains((x, y)))
                {
                    stack.Add(columns[x][y]);
                }
            }
            if (stack.Count > 0)
            {
                result.Add(stack);
            }
        }
        return result;
    }
}

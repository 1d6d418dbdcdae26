namespace Letterfall.Grid;

/// <summary>An unfound word that can be linked now, and its cells (row, col) in the order it is dragged.</summary>
public sealed record PlayableWord(string Word, IReadOnlyList<(int Row, int Col)> Cells);

/// <summary>
/// Which unfound words can be linked on a board, worked out on its letters alone: table[row][col], row 0 at
/// the bottom, '\0' for an empty cell. A word is linkable when it stands in one straight run of letters,
/// read either way. Columns are read left to right, each from the bottom up to its first hole (tiles above a
/// hole cannot be reached from below; after a close-up there are none); then rows bottom to top, each split
/// at its holes. A word met in an earlier run keeps that run's cells.
/// </summary>
public static class PlayableWords
{
    /// <summary>The linkable words, in the order the runs meet them; empty when the player is stuck.</summary>
    public static List<PlayableWord> Find(IReadOnlyList<IReadOnlyList<char>> table, IReadOnlyList<string> unfound)
    {
        var found = new List<PlayableWord>();
        var run = new List<(int Row, int Col)>();
        int rows = table.Count;
        int cols = rows > 0 ? table[0].Count : 0;
        for (int c = 0; c < cols; c++)
        {
            run.Clear();
            for (int r = 0; r < rows; r++)
            {
                if (c >= table[r].Count || table[r][c] == '\0')
                    break;
                run.Add((r, c));
            }
            AddWordsInRun(table, run, unfound, found);
        }
        for (int r = 0; r < rows; r++)
        {
            run.Clear();
            for (int c = 0; c < table[r].Count; c++)
            {
                if (table[r][c] == '\0')
                {
                    AddWordsInRun(table, run, unfound, found);
                    run.Clear();
                    continue;
                }
                run.Add((r, c));
            }
            AddWordsInRun(table, run, unfound, found);
        }
        return found;
    }

    /// <summary>Adds each unfound word the run holds, read either way, that is not listed yet. True when the
    /// run holds any unfound word, listed before or not.</summary>
    public static bool AddWordsInRun(IReadOnlyList<IReadOnlyList<char>> table, IReadOnlyList<(int Row, int Col)> run,
        IReadOnlyList<string> unfound, List<PlayableWord> found)
    {
        if (run.Count < 2)
            return false;
        var letters = new char[run.Count];
        for (int i = 0; i < letters.Length; i++)
            letters[i] = table[run[i].Row][run[i].Col];
        string forward = new string(letters);
        Array.Reverse(letters);
        string backward = new string(letters);
        Array.Reverse(letters);

        bool any = false;
        foreach (string word in unfound)
        {
            if (word.Length == 0
                || !(forward.Contains(word, StringComparison.Ordinal) || backward.Contains(word, StringComparison.Ordinal)))
                continue;
            any = true;
            if (found.Exists(w => w.Word == word))
                continue;
            var at = Spell(letters, word);
            var cells = new List<(int Row, int Col)>(word.Length);
            if (at != null)
            {
                foreach (int i in at)
                    cells.Add(run[i]);
            }
            found.Add(new PlayableWord(word, cells));
        }
        return any;
    }

    /// <summary>
    /// The positions in the run that spell the word from its first letter: the first position holding that
    /// letter from which the word runs on forward, else backward. Null when the run does not hold it.
    /// </summary>
    public static int[]? Spell(IReadOnlyList<char> run, string word)
    {
        if (word.Length == 0)
            return null;
        for (int p = 0; p < run.Count; p++)
        {
            if (run[p] != word[0])
                continue;
            if (Spells(run, word, p, +1) is { } forward)
                return forward;
            if (Spells(run, word, p, -1) is { } backward)
                return backward;
        }
        return null;
    }

    private static int[]? Spells(IReadOnlyList<char> run, string word, int p, int step)
    {
        var at = new int[word.Length];
        for (int k = 0; k < word.Length; k++)
        {
            int q = p + k * step;
            if (q < 0 || q >= run.Count || run[q] != word[k])
                return null;
            at[k] = q;
        }
        return at;
    }
}

namespace Letterfall.Game.Tests.Grid;

public class PlayableWordsTests
{
    // Each word with its cells as row+col digits, in drag order.
    private static string Find(string board, params string[] unfound) =>
        string.Join("; ", PlayableWords.Find(BoardText.Cells(board).ConvertAll(r => (IReadOnlyList<char>)r), unfound)
            .Select(w => w.Word + ":" + string.Join(" ", w.Cells.Select(c => $"{c.Row}{c.Col}"))));

    public static TheoryData<string, string[], string> Cases => new()
    {
        // Rows bottom to top, after the columns (none of which spells a word here).
        { "C A T / D O G", ["CAT", "DOG"], "DOG:00 01 02; CAT:10 11 12" },
        // Read backwards: the cells run the way the word is dragged, from its first letter.
        { "T A C", ["CAT"], "CAT:02 01 00" },
        // A column is read from the bottom only up to its first hole.
        { "T / . / A / C", ["CAT"], "" },
        // A row is split at its holes.
        { "C A . T", ["CAT"], "" },
        // Met first in a column, the word keeps the column's cells.
        { "T . . / A . . / C A T", ["CAT"], "CAT:00 10 20" },
        // The first place holding the first letter from which the word runs on, forward before backward.
        { "A N A", ["NA"], "NA:01 02" },
        // Only the words still to find count; nothing left to link means the player is stuck.
        { "C A T / D O G", ["COD"], "" },
        // An empty word never matches.
        { "C A T", ["", "AT"], "AT:01 02" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_the_words_linkable_in_straight_runs(string board, string[] unfound, string expected)
    {
        Assert.Equal(expected, Find(board, unfound));
    }
}

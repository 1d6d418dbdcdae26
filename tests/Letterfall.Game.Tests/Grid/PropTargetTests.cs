namespace Letterfall.Game.Tests.Grid;

public class PropTargetTests
{
    public static TheoryData<string[], string[], string[], string?> HintCases => new()
    {
        // The last linkable word whose label can still show a letter.
        { ["CAT", "DOG", "OWL"], [], ["CAT", "DOG", "OWL"], "OWL" },
        { ["CAT", "DOG", "OWL"], [], ["CAT", "DOG"], "DOG" },
        // A word found since the list was made is passed over: a hint on its label would be lost.
        { ["CAT", "DOG"], ["DOG"], ["CAT", "DOG"], "CAT" },
        { ["CAT"], [], [], null },
        { [], [], ["CAT"], null },
    };

    [Theory]
    [MemberData(nameof(HintCases))]
    public void The_hint_goes_to_the_last_word_it_can_help(string[] linkable, string[] found, string[] canHint, string? expected)
    {
        Assert.Equal(expected, PropTarget.ForHint(linkable, found, canHint.Contains));
    }

    // A word as its tiles: "o" on the board and unmarked, "m" marked, "x" flying away.
    private static List<IReadOnlyList<(bool, bool)>> Words(params string[] words) =>
        words.Select(w => (IReadOnlyList<(bool, bool)>)w.Select(t => (t != 'x', t == 'm')).ToList()).ToList();

    [Theory]
    [InlineData(new[] { "ooo", "mmo" }, 1)]
    [InlineData(new[] { "ooo", "mmm" }, 0)]   // fully marked: nothing left to mark
    [InlineData(new[] { "ooo", "oxo" }, 0)]   // a tile flying away: the word is being collected
    [InlineData(new[] { "mm", "xo" }, -1)]
    [InlineData(new[] { "" }, -1)]
    public void The_glass_goes_to_the_last_word_standing_with_an_unmarked_tile(string[] words, int expected)
    {
        Assert.Equal(expected, PropTarget.ForGlass(Words(words)));
    }

    [Theory]
    [InlineData("ooo", 0)]
    [InlineData("mom", 1)]   // a shuffle may leave a marked tile before an unmarked one
    [InlineData("mmm", -1)]
    public void The_glass_marks_the_first_unmarked_tile(string tiles, int expected)
    {
        Assert.Equal(expected, PropTarget.NextMark(tiles.Select(t => t == 'm').ToList()));
    }
}

using Letterfall.Game.Tests.Topic;

namespace Letterfall.Game.Tests.Grid;

public class PlayableWordSearchTests
{
    private static string Describe(PlayScene s) => string.Join("; ", s.Grid.CanLinkWordList.Select(w =>
        w.Word + ":" + string.Join(" ", w.WordLetterList.Select(t => $"{t.m_sLetter}{t.m_nRow}{t.m_nCol}"))));

    [Theory]
    // A column C, A, T from the bottom up: TAC is listed from T downwards.
    [InlineData("T / A / C", new[] { "TAC" }, "TAC:T20 A10 C00")]
    // A row read backwards is listed from its first letter, right to left.
    [InlineData("T A C", new[] { "CAT" }, "CAT:C02 A01 T00")]
    // A gap splits a row into two runs: a word spanning it is not linkable.
    [InlineData(". . . . . / A B . C D", new[] { "ABCD", "CD" }, "CD:C03 D04")]
    // A single letter between gaps holds no word.
    [InlineData("A . B", new[] { "AB", "A" }, "")]
    // Columns come before rows, and a word met twice keeps the column's tiles.
    [InlineData("G . . / O . . / D O G", new[] { "DOG", "OG" }, "DOG:D00 O10 G20; OG:O10 G20")]
    // A found word earlier in the level's list does not hide an unfound one in the same run.
    [InlineData("C A T S", new[] { "AT", "CAT", "CATS" }, "CAT:C00 A01 T02; CATS:C00 A01 T02 S03")]
    public void The_search_lists_each_linkable_unfound_word_once_with_its_tiles_in_drag_order(string board, string[] words, string expected)
    {
        using var s = PlayScene.Enter(board, words, b =>
        {
            if (words.Contains("AT"))
            {
                b.foundedWord.Add("AT");
            }
        });

        bool need = s.Grid.NeedShuffle();

        Assert.Equal(expected, Describe(s));
        Assert.Equal(expected == "", need);
    }

    [Fact]
    public void With_every_word_found_the_search_asks_for_nothing()
    {
        using var s = PlayScene.Enter("C A T", new[] { "CAT" }, b => b.foundedWord.Add("CAT"));

        Assert.False(s.Grid.NeedShuffle());
        Assert.Empty(s.Grid.CanLinkWordList);
        Assert.Null(s.Grid.GetCanLinkWord());
    }
}

/*
 * Checks how block-list lines are parsed, how a word is matched against them, and how level words
 * are checked against one list per language. A plain line blocks one exact word and a trailing
 * star blocks all words with that start. Errors must point to a place, by file and line or by
 * picture and object, and must leave out the word itself.
 */
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Words;

public class BlockListTests
{
    private static readonly Language English = Language.All[0];

    [Theory]
    [InlineData("BARF", true)]
    [InlineData("BARFS", false)]     // an exact line blocks that word only
    [InlineData("GROT", true)]
    [InlineData("GROTTY", true)]     // a stem blocks every word it starts
    [InlineData("AGROT", false)]     // ... but not one it sits inside
    [InlineData("BAR", false)]
    public void Exact_words_and_stems(string word, bool blocked)
    {
        // The comment line and the empty line must be skipped, and the trailing comment with its
        // spaces cut off, or BARF would not match.
        var list = BlockList.Parse(English, ["# a comment", "", "BARF   # trailing comment", "GROT*"]);
        Assert.Equal(blocked, list.Blocks(word));
    }

    [Theory]
    [InlineData("barf")]    // lower case never matches a tile spelling
    [InlineData("BA*")]     // a two-letter stem would swallow half the language
    [InlineData("BAR F")]
    public void Rejects_a_line_without_repeating_it(string line)
    {
        var e = Assert.Throws<ContentException>(() => BlockList.Parse(English, ["GROT", line], "english-blocked.txt"));
        string problem = Assert.Single(e.Problems);
        Assert.Contains("english-blocked.txt line 2", problem);
        // Both sides are upper-cased and the star is cut off, so even BA from BA* must not turn up
        // in the message in any case.
        Assert.DoesNotContain(line.ToUpperInvariant().TrimEnd('*'), problem.ToUpperInvariant());
    }

    [Fact]
    public void Level_words_on_a_block_list_are_named_by_place_not_by_word()
    {
        // One list per language, in the order of Language.All; only the French one blocks
        // anything.
        var lists = Language.All.Select(l => BlockList.Parse(l, l.Name == "French" ? ["GROTTE"] : [])).ToArray();
        var topics = new[]
        {
            new Topic(1, "sea", "Cave", [new WordObject("🐚", ["SHELL", "COQUILLE", "MUSCHEL", "CONCHA", "CONCHA"]),
                                         new WordObject("🕳", ["CAVE", "GROTTE", "HÖHLE", "CUEVA", "CAVERNA"])]),
        };
        // GROTTE is the French word of the second object, so exactly one problem is expected, at
        // picture 1, object 2.
        string problem = Assert.Single(BlockList.CheckLevelWords(topics, lists));
        Assert.Contains("picture 1, object 2", problem);
        Assert.Contains("French", problem);
        Assert.DoesNotContain("GROTTE", problem);
    }
}

namespace Letterfall.Game.Tests.State;

public class ExtraTallyTests
{
    [Theory]
    [InlineData("english_Level3Data|AT,TE", "AT TE", "", "")]     // in step
    [InlineData("english_Level3Data|AT", "AT TE", "TE", "")]      // the board was saved, the count was not
    [InlineData("english_Level3Data|AT,TE", "AT", "", "TE")]      // the count was saved, the board was not
    [InlineData("english_Level3Data|", "TE TE", "TE", "")]        // a repeat in a damaged save counts once
    public void The_board_and_the_count_are_compared_word_by_word(string tally, string found, string uncounted, string lost)
    {
        var parsed = ExtraTally.Parse(tally)!;
        Assert.Equal("english_Level3Data", parsed.Board);
        Assert.Equal(tally, parsed.Format());
        parsed.Compare(found.Split(' ', StringSplitOptions.RemoveEmptyEntries), out var u, out var l);
        Assert.Equal(uncounted, string.Join(" ", u));
        Assert.Equal(lost, string.Join(" ", l));
    }

    [Theory]
    [InlineData("")]
    [InlineData("AT,TE")]
    [InlineData("|AT")]
    public void A_tally_without_its_board_is_not_read(string text) => Assert.Null(ExtraTally.Parse(text));
}

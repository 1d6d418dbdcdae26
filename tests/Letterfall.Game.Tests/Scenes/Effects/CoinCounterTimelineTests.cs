/*
 * Checks the five values the coin counter shows while a reward is added.
 */
using Letterfall.Scenes.Effects;

namespace Letterfall.Game.Tests.Scenes.Effects;

public class CoinCounterTimelineTests
{
    /// <summary>
    /// Steps are whole fifths counted back from the purse: 7 / 5 = 1 gives 107 - 4 = 103 first,
    /// while 4 / 5 = 0 shows 104 throughout.
    /// </summary>
    [Theory]
    [InlineData(50, 1050, new[] { 1010, 1020, 1030, 1040, 1050 })]
    [InlineData(7, 107, new[] { 103, 104, 105, 106, 107 })]
    [InlineData(4, 104, new[] { 104, 104, 104, 104, 104 })]
    [InlineData(0, 30, new[] { 30, 30, 30, 30, 30 })]
    public void CountsUpInFifthsAndEndsOnThePurse(int added, int purse, int[] expected)
    {
        Assert.Equal(expected, CoinCounterTimeline.Values(added, purse));
    }
}

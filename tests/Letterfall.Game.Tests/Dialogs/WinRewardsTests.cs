/*
 * Samples each coin roll 2000 times and compares the distinct values with the whole expected
 * range, so a stray value fails as well as a missing one.
 */
namespace Letterfall.Game.Tests.Dialogs;

public class WinRewardsTests
{
    [Fact]
    public void RollsCoverExactlyTheirRanges()
    {
        var random = new Random(7);
        var level = Enumerable.Range(0, 2000).Select(_ => WinRewards.RollLevelCoins(random)).ToHashSet();
        var chapter = Enumerable.Range(0, 2000).Select(_ => WinRewards.RollChapterCoins(random)).ToHashSet();
        // Range takes a start and a count: 5 to 10 here, 20 to 29 below.
        Assert.Equal(Enumerable.Range(5, 6), level.Order());
        Assert.Equal(Enumerable.Range(20, 10), chapter.Order());
        // With a video: 10 to 20 and 80 to 116.
        Assert.Equal((10, 20), (level.Min() * WinRewards.LevelVideoFactor, level.Max() * WinRewards.LevelVideoFactor));
        Assert.Equal((80, 116), (chapter.Min() * WinRewards.ChapterVideoFactor, chapter.Max() * WinRewards.ChapterVideoFactor));
    }
}

/*
 * Checks the daily limit on rewarded videos, which GameManager keeps as a stored day and a count.
 * CanShowVideo refuses after 20 calls to AddVideoTimes on one day and allows again once the date
 * differs. Tests move the world's clock or write the stored values directly.
 */
namespace Letterfall.Game.Tests.State;

public class GameManagerVideoTests
{
    [Fact]
    public void TwentyVideosADayThenANewDayStartsAfresh()
    {
        using var world = new StateWorld();
        var game = world.Game;

        Assert.True(game.CanShowVideo());
        for (int i = 0; i < 20; i++)
        {
            Assert.True(game.CanShowVideo());
            game.AddVideoTimes();
        }
        Assert.False(game.CanShowVideo());

        // Jumps to one minute past the next midnight, so the change of date alone must reset the
        // count.
        world.Clock.Now = world.Clock.Now.Date.AddDays(1).AddMinutes(1);
        Assert.True(game.CanShowVideo());
        game.AddVideoTimes();
        Assert.True(game.CanShowVideo());
    }

    [Fact]
    public void ClockSetBackDoesNotLockVideosUntilTheStoredDay()
    {
        using var world = new StateWorld();
        var game = world.Game;
        world.Clock.Now = world.Clock.Now.AddDays(30);
        Assert.True(game.CanShowVideo());
        for (int i = 0; i < 20; i++)
        {
            game.AddVideoTimes();
        }
        Assert.False(game.CanShowVideo());

        // The stored day now lies 30 days ahead. An earlier date must count as a new day too, or
        // videos would stay refused until the clock caught up.
        world.Clock.Now = world.Clock.Now.AddDays(-30);
        Assert.True(game.CanShowVideo());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("5/20/2026 12:00:00 AM")] // today, written by an older locale-bound build
    public void StoredDayIsReadLeniently(string stored)
    {
        using var world = new StateWorld();
        world.Engine.Prefs.SetString("LastDay", stored);
        world.Engine.Prefs.SetInt("VideoTimes", 20);

        bool expected = stored == "garbage"; // unreadable counts as a new day; today keeps its count
        Assert.Equal(expected, world.Game.CanShowVideo());
    }
}

/*
 * Checks the player's purse: coins, energy, props and the extra-word count. The tests cover
 * first-run values, paying in coins when a prop's stock is empty, the change events and the
 * survival of values after a restart. Each test sets stock and coins through GameManager, calls
 * ConsumeProp and reads both back, since a purchase must take from one of them and leave the other
 * alone. Only the restart test shares a data folder between two worlds.
 */
namespace Letterfall.Game.Tests.State;

public class GameManagerPurseTests
{
    [Fact]
    public void FreshDataFolderGivesFirstRunValues()
    {
        using var world = new StateWorld(null, StateWorld.Level(1, "CAT"));
        var game = world.Game;

        Assert.Equal(StateWorld.StartCoin, game.GetCoinCount());
        // Thirty is above the ten units at which the energy meter stops refilling, so a new player
        // begins with a surplus.
        Assert.Equal(30, game.GetPropCount(RewardType.Power));
        Assert.Equal(0, game.GetPropCount(RewardType.Glass));
        Assert.Equal(0, game.GetPropCount(RewardType.Hint));
        Assert.Equal(0, game.GetPropCount(RewardType.Shuffle));
        Assert.Equal(0, game.GetExtraCount());
        Assert.False(game.IsExtraGuided());
        Assert.False(game.IsRated());
        Assert.Equal(0, game.GetUseLevelPower());
        // Empty text means that no refill interval is running.
        Assert.Equal("", game.GetPowerLowTime());
        Assert.Equal(1, game.GetNextLevelIdAndTopic(out string? picture));
        Assert.Equal("pictures/101", picture);
        Assert.True(AudioManager.instance!.GetMusicState());
        Assert.True(AudioManager.instance.GetSoundsState());
    }

    /// <summary>
    /// The two rows sit on either side of the price of 75 coins: 74 is refused and stays untouched,
    /// 75 is accepted and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(74, false, 74)]
    [InlineData(75, true, 0)]
    public void HintWithoutStockIsPaidInCoinsOnlyWhenTheyCoverThePrice(int coins, bool paid, int coinsAfter)
    {
        using var world = new StateWorld();
        var game = world.Game;
        game.SetCoinCount(coins, false);
        // The listener is added after the coins are set, so it counts only the change made by the
        // purchase.
        int goldEvents = 0;
        game.Events.CurrentGoldChanged += () => goldEvents++;

        Assert.Equal(paid, game.IsPropCanUse(RewardType.Hint));
        Assert.Equal(paid, game.ConsumeProp(RewardType.Hint));

        Assert.Equal(coinsAfter, game.GetCoinCount());
        Assert.Equal(0, game.GetPropCount(RewardType.Hint));
        Assert.Equal(paid ? 1 : 0, goldEvents);
    }

    /// <summary>
    /// Both worlds are alive at once, so an event shared through a static would be heard twice; the
    /// expected pair is (1, 0).
    /// </summary>
    [Fact]
    public void EachEnginesScreensHearOnlyTheirOwnStoresChanges()
    {
        using var first = new StateWorld();
        using var second = new StateWorld();
        int firstHeard = 0, secondHeard = 0;
        first.Game.Events.CurrentGoldChanged += () => firstHeard++;
        second.Game.Events.CurrentGoldChanged += () => secondHeard++;

        first.Game.SetCoinCount(10, true);

        Assert.Equal((1, 0), (firstHeard, secondHeard));
    }

    [Fact]
    public void GlassFromStockLeavesCoinsAlone()
    {
        using var world = new StateWorld();
        var game = world.Game;
        game.SetPropCount(RewardType.Glass, 2);
        var refreshed = new List<RewardType>();
        GameManager.onPropCountChanged = refreshed.Add; // the older static name reaches the same event

        Assert.True(game.ConsumeProp(RewardType.Glass));

        Assert.Equal(1, game.GetPropCount(RewardType.Glass));
        Assert.Equal(StateWorld.StartCoin, game.GetCoinCount());
        // One use gives one notice, and it names the prop whose count changed.
        Assert.Equal([RewardType.Glass], refreshed);
    }

    [Fact]
    public void EnergyFallsBackToTwoHundredCoins()
    {
        using var world = new StateWorld();
        var game = world.Game;
        // With no energy in stock the price is 200 coins: 199 is refused, and one more coin makes
        // the same call succeed and empties the purse.
        game.SetPropCount(RewardType.Power, 0);
        game.SetCoinCount(199, false);
        Assert.False(game.ConsumeProp(RewardType.Power));
        game.AddCoin(1, false, true);
        Assert.True(game.ConsumeProp(RewardType.Power));
        Assert.Equal(0, game.GetCoinCount());
        Assert.Contains(AudioClipNames.Effect(AudioEffect.GetCoin), world.Host.PlayedSounds);
    }

    [Fact]
    public void EverySetterReachesTheFileAtOnce()
    {
        using var folder = new TempFolder();
        // The first world is disposed at the end of this block, before the second opens the same
        // folder, so the values checked below come from disk.
        using (var world = new StateWorld(folder.Path))
        {
            world.Game.AddCoin(25, false, false);
            world.Game.AddProp(RewardType.Shuffle, 3);
            world.Game.SetExtraCount(4);
            world.Game.SetRated();
            world.Game.SetLastCompletedLevel(7);
            // No explicit save and no frame: a crash here must keep all of it.
        }
        using var again = new StateWorld(folder.Path);
        Assert.Equal(StateWorld.StartCoin + 25, again.Game.GetCoinCount());
        Assert.Equal(3, again.Game.GetPropCount(RewardType.Shuffle));
        Assert.Equal(4, again.Game.GetExtraCount());
        Assert.True(again.Game.IsRated());
        Assert.Equal(7, again.Game.GetLastCompletedLevel());
    }
}

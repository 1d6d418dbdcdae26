/*
 * Follows a player without energy through the offer that sells two units for 200 coins or for a
 * watched video. The tests open it from the header's add button, from Play or directly, then
 * compare the stored counts with what the header, reward dialog, tip or toast shows. Refusals
 * matter as much as purchases: they must leave coins and energy untouched and give the player a
 * reason. One test also reads the disk after a cut-off write, since memory alone can't show what
 * survives a crash.
 */
namespace Letterfall.Game.Tests.Dialogs;

public class BuyPowerDialogTests
{
    private const string Offer = "Canvas/Dialogs/BuyPowerDialog";
    private const string Card = Offer + "/Panel/";

    /// <summary>The home screen of a player with no energy left and this many coins.</summary>
    private static HomeFixture EnterWithNoEnergy(int coins) => HomeFixture.Enter(g =>
    {
        g.SetPropCount(RewardType.Power, 0);
        g.SetCoinCount(coins, true);
    });

    /// <summary>
    /// In the last case a second payment would be affordable, so 200 coins left and two units prove
    /// that the second press did nothing.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 0, true)]    // exactly the price
    [InlineData(199, 1, 199, false)] // too few: the offer closes, nothing changes
    [InlineData(400, 2, 200, true)]  // a double press pays once
    public void Buying_two_units_with_coins(int purse, int presses, int purseAfter, bool bought)
    {
        using var f = EnterWithNoEnergy(purse);
        SimulatedAds.Install(f.Host, f.Game.GameObject, fillRate: 0f);   // the run's toast, as in the game
        f.Host.ClickOn("Canvas/GameHead/GamePower/BtAdd");
        Assert.True(f.Dialog("BuyPowerDialog").ActiveSelf);

        for (int i = 0; i < presses; i++)
            f.Host.ClickOn(Card + "BtBuy");

        Assert.False(f.Dialog("BuyPowerDialog").ActiveSelf);
        Assert.Equal(purseAfter, f.Game.GetCoinCount());
        // The header must follow the store at once; no step is made between the purchase and this
        // check.
        Assert.Equal(purseAfter.ToString(), f.HeaderCoins);
        Assert.Equal(bought ? 2 : 0, f.Game.GetPropCount(RewardType.Power));
        var reward = HomeController.instance!.m_dialogReward!;
        Assert.Equal(bought, reward.GameObject.ActiveSelf);
        var toast = ADManager.instance!.Toast!;
        Assert.Equal(!bought, toast.IsShowing);  // a refused purchase says why
        if (!bought)
            Assert.Equal("Not enough coins", toast.TextTips!.Value);
        if (bought)
        {
            Assert.True(reward.ImgPower!.ActiveSelf);
            Assert.False(reward.ImgCoin!.ActiveSelf);
            Assert.Equal("2", reward.TextCount!.Value);
        }
    }

    // The coins and the units they buy reach the disk together: a crash right after the first write
    // never leaves the coins spent and the units missing.
    [Fact]
    public void A_crash_during_the_purchase_keeps_the_coins_or_the_units()
    {
        using var f = EnterWithNoEnergy(200);
        f.Host.ClickOn("Canvas/GameHead/GamePower/BtAdd");
        // Armed after the setup and just before the press, so the write that gets through is the
        // purchase's first one.
        CutAfterNextWrite.Arm(f.Host);

        f.Host.ClickOn(Card + "BtBuy");

        var onDisk = (CutAfterNextWrite.OnDisk(f.Host, GameManager.CoinCountKey),
            CutAfterNextWrite.OnDisk(f.Host, PropRules.GetPropKey(RewardType.Power)));
        // Coins and units must be in that same write. Saved one after the other, the disk would
        // hold (0, 0) or (200, 2).
        Assert.Equal((0, 2), onDisk);
    }

    [Theory]
    [InlineData(true, false)]  // today's videos used up: a tip, the offer makes way for it
    [InlineData(false, false)] // no video to show: the ad manager says so, the offer stays
    [InlineData(false, true)]  // a video watched to its end pays
    public void Energy_for_a_video(bool allowanceUsed, bool videoThere)
    {
        var ads = videoThere ? new WatchedVideoNetwork() : null;
        using var f = HomeFixture.Enter(g =>
        {
            g.SetPropCount(RewardType.Power, 0);
            if (allowanceUsed)
            {
                Assert.True(g.CanShowVideo());
                for (int i = 0; i < GameManager.DailyVideoLimit; i++)
                    g.AddVideoTimes();
            }
        }, ads);
        HomeController.instance!.m_dialogBuyPower!.Show();
        f.Host.Step();
        f.Host.ClickOn(Card + "BtAd");

        // Only a missing video leaves the offer open. A used-up allowance closes it for the tip,
        // and a watched video closes it for the reward.
        Assert.Equal(!allowanceUsed && !videoThere, f.Dialog("BuyPowerDialog").ActiveSelf);
        var tips = HomeController.instance.m_dialogTips!;
        Assert.Equal(allowanceUsed, tips.GameObject.ActiveSelf);
        if (allowanceUsed)
            Assert.Equal("No video filled!", tips.TextTips!.Value);
        Assert.Equal(videoThere ? 2 : 0, f.Game.GetPropCount(RewardType.Power));
        Assert.Equal(videoThere, HomeController.instance.m_dialogReward!.GameObject.ActiveSelf);
        if (ads != null)
            Assert.Equal("qor_daojubuzu", Assert.Single(ads.Shown));
        // A refused press must not count as a video: the counter stays at the limit or at 0, and
        // only the watched one raises it to 1.
        Assert.Equal(allowanceUsed ? GameManager.DailyVideoLimit : videoThere ? 1 : 0,
            f.Host.Engine.Prefs.GetInt(GameManager.VideoTimesKey, 0));
    }

    [Fact]
    public void With_no_energy_and_50_coins_Play_opens_the_offer_and_close_leaves_everything_as_it_was()
    {
        using var f = EnterWithNoEnergy(50);
        f.Host.ClickOn("Canvas/BtPlay");
        Assert.True(f.Dialog("BuyPowerDialog").ActiveSelf);
        Assert.Equal("Out of energy", f.Host.Get<Text>(Card + "TextTitle").Value);
        Assert.Contains(AudioClipNames.Effect(AudioEffect.DialogIn), f.Host.PlayedSounds);

        f.Host.ClickOn(Card + "BtClose");
        f.Host.Step();
        Assert.False(f.Dialog("BuyPowerDialog").ActiveSelf);
        Assert.Contains(AudioClipNames.Effect(AudioEffect.DialogOut), f.Host.PlayedSounds);
        Assert.Equal(50, f.Game.GetCoinCount());
        Assert.Equal(0, f.Game.GetPropCount(RewardType.Power));
        // Zero means no level has been marked as paid, so closing the offer can't leave a free
        // start behind.
        Assert.Equal(0, f.Game.GetUseLevelPower());
        // A cover left up would keep the home screen blocked after the offer is gone.
        Assert.False(f.Host.Get("Canvas/PanelCover").ActiveSelf);
    }

    [Fact]
    public void With_no_energy_and_200_coins_the_player_buys_two_units_and_plays()
    {
        using var f = EnterWithNoEnergy(200);
        f.Host.ClickOn("Canvas/GameHead/GamePower/BtAdd");
        f.Host.ClickOn(Card + "BtBuy");
        f.Host.ClickOn("Canvas/Dialogs/RewardDialog/Panel/BtClaim");
        f.Host.StepSeconds(1.1f);
        Assert.False(f.Dialog("RewardDialog").ActiveSelf);
        Assert.Equal("2", f.MeterCount);

        f.Host.ClickOn("Canvas/BtPlay");
        // Starting the level costs one of the two units bought, and the same 1 must still show in
        // the main scene's header.
        Assert.Equal(1, f.Game.GetPropCount(RewardType.Power));
        Assert.Equal(0, f.Game.GetCoinCount());
        Assert.Equal("1", f.MeterCount);
        // The board is made on a worker, so the scene change has no fixed frame; 600 steps is the
        // limit for waiting.
        Assert.True(BoardWorker.StepUntil(f.Host, () => f.Host.Engine.Scenes.ActiveName == MainSceneLayout.Name, 600));
        f.Host.Step(2);
        Assert.Equal("1", f.Host.Get<Text>("Canvas/GameHead/GamePower/TextPowerNum").Value);
    }
}

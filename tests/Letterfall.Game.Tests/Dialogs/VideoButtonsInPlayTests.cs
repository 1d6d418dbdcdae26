/*
 * Runs one scenario for two offers: it enters level 2, installs the simulated ad network on the
 * game's object and opens the energy or the extra-words dialog. The same button is pressed twice,
 * first with the video closed early, then with it watched to its end. The balances checked between
 * the presses prove that the second one starts from an unchanged state.
 */
namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The energy offer's and the extra words' video buttons, on the real game screen, through the stand-in
/// ad network: closed early they pay nothing, watched to the end they pay their reward once.</summary>
public class VideoButtonsInPlayTests
{
    public enum Offer { Energy, ExtraWords }

    [Theory]
    [InlineData(Offer.Energy)]
    [InlineData(Offer.ExtraWords)]
    public void AVideoButtonPaysItsRewardOnlyForAVideoWatchedToItsEnd(Offer offer)
    {
        using var f = WinFixture.Enter(levelId: 2);
        var ads = SimulatedAds.Install(f.Host, f.Game.GameObject);
        var game = f.Game;
        string button;
        game.SetPropCount(RewardType.Power, 0);
        if (offer == Offer.Energy)
        {
            MainController.instance!.m_dialogBuyPower!.Show();
            button = "Canvas/Dialogs/BuyPowerDialog/Panel/BtAd";
        }
        else
        {
            // Two more than a full bar, so the end of the test can tell a subtraction from a
            // reset: the paid reward takes ExtraFullCount away and leaves 2.
            game.SetExtraCount(game.ExtraFullCount + 2);
            f.Host.ClickOn("Canvas/BottomButtons/ImgExtra");
            button = "Canvas/Dialogs/ExtraDialog/Panel/ImgReward/BtVideo";
        }
        f.Host.StepSeconds(0.5f);
        int coins = game.GetCoinCount();

        f.Host.ClickOn(button);
        Assert.True(ads.IsVideoShowing);
        SimulatedAds.CloseVideo(f.Host, ads);
        f.Host.StepSeconds(1f);
        Assert.Equal(0, game.GetPropCount(RewardType.Power));
        Assert.Equal(offer == Offer.Energy ? 0 : game.ExtraFullCount + 2, game.GetExtraCount());
        Assert.Equal(coins, game.GetCoinCount());

        f.Host.ClickOn(button);
        SimulatedAds.WatchToTheEnd(f.Host, ads);
        f.Host.StepSeconds(1f);

        // The button was pressed twice but the count is 1, so the video closed early used up none
        // of the day's allowance.
        Assert.Equal(1, f.Host.Engine.Prefs.GetInt(GameManager.VideoTimesKey, 0));
        if (offer == Offer.Energy)
        {
            Assert.Equal(2, game.GetPropCount(RewardType.Power));
        }
        else
        {
            Assert.Equal(coins + 50, game.GetCoinCount());
            Assert.Equal(2, game.GetExtraCount());
        }
    }
}

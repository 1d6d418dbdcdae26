namespace Letterfall.Game.Tests.Scenes;

/// <summary>A prop pressed with too few coins says why, and offers coins for a video when one can be shown.</summary>
public class RefusedPropTests
{
    [Theory]
    [InlineData("ImgHint", 1f, 0, true)]
    [InlineData("ImgGlass", 1f, 0, true)]
    [InlineData("ImgShuffle", 0f, 0, false)]   // no video loaded: the line alone
    [InlineData("ImgHint", 1f, 20, false)]     // today's videos used up
    public void A_prop_short_of_coins_shows_the_toast_and_the_video_offer_only_when_a_video_can_play(
        string button, float fillRate, int videosWatched, bool offered)
    {
        using var game = GameSceneFixture.Enter(". . . / D O G / C A T", ["CAT", "DOG"]);
        var store = GameManager.instance!;
        RunAdManager.Add(game.Host, store.GameObject);
        SimulatedAds.Install(game.Host, store.GameObject, fillRate: fillRate);
        store.CanShowVideo();   // today's counter starts
        game.Host.Engine.Prefs.SetInt(GameManager.VideoTimesKey, videosWatched);
        store.SetCoinCount(10, true);

        game.Host.ClickOn("Canvas/BottomButtons/" + button);

        var toast = ADManager.instance!.Toast!;
        Assert.True(toast.IsShowing);
        Assert.Equal("Not enough coins", toast.TextTips!.Value);
        var offer = game.Host.Get("Canvas/Dialogs/WatchVideoDialog");
        Assert.Equal(offered, offer.ActiveSelf);
        Assert.Equal(10, store.GetCoinCount());
        if (offered)
            Assert.Equal("50", MainController.instance!.m_dialogWatchVideo!.TextCount!.Value);

        game.Host.StepSeconds(VideoToast.HoldSeconds + VideoToast.FadeSeconds * 2f + 0.1f);
        Assert.False(toast.IsShowing);
    }
}

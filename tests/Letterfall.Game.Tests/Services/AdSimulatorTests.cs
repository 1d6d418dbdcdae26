/*
 * Drives the simulated network directly, without going through the ad manager's requests. One test
 * brings about each cause of refusal for videos and for interstitials, then asks for a showing and
 * compares the failure events of both kinds. The steps depend on order: loads must finish before
 * the handlers are attached and the showing is requested.
 */
namespace Letterfall.Game.Tests.Services;

/// <summary>The stand-in network refuses a showing it cannot give, with the reason, for both kinds of ad.</summary>
public class AdSimulatorTests
{
    public enum Refusal
    {
        NothingLoaded,
        OtherKindOnScreen,
        EveryShowingFails,
    }

    [Theory]
    [InlineData(false, Refusal.NothingLoaded, AdSimulator.NotLoaded)]
    [InlineData(false, Refusal.OtherKindOnScreen, AdSimulator.NotLoaded)]
    [InlineData(false, Refusal.EveryShowingFails, AdSimulator.PlaybackFailed)]
    [InlineData(true, Refusal.NothingLoaded, AdSimulator.NotLoaded)]
    [InlineData(true, Refusal.OtherKindOnScreen, AdSimulator.NotLoaded)]
    [InlineData(true, Refusal.EveryShowingFails, AdSimulator.PlaybackFailed)]
    public void A_refused_showing_reports_its_reason_on_its_own_kind_and_shows_nothing(bool interstitial, Refusal refusal,
        string reason)
    {
        using var w = new AdWorld(fillRate: refusal == Refusal.NothingLoaded ? 0f : 1f,
            failureRate: refusal == Refusal.EveryShowingFails ? 1f : 0f);
        var ads = w.Simulator;
        // An interstitial has to be asked for, while a video is loaded without a request here.
        if (interstitial)
            ads.LoadInterstitial();
        w.Host.StepSeconds(AdWorld.LoadSeconds + 0.1f);
        var videoFailures = new List<string>();
        var interstitialFailures = new List<string>();
        // Both failure events are recorded, so a refusal reported on the wrong kind is seen too.
        ads.Events.RewardedVideoAdShowFailed.Subscribe(videoFailures.Add);
        ads.Events.InterstitialAdShowFailed.Subscribe(interstitialFailures.Add);
        if (refusal == Refusal.OtherKindOnScreen)
        {
            if (interstitial)
                ads.ShowRewardedVideo("other");
            else
            {
                // To block a video, an interstitial is loaded and opened first. The video itself
                // has had time to load, so what refuses it is the other ad on screen, although the
                // reason is still NotLoaded.
                ads.LoadInterstitial();
                w.Host.StepSeconds(AdWorld.LoadSeconds + 0.1f);
                ads.ShowInterstitial("other");
            }
            Assert.True(interstitial ? ads.IsVideoShowing : ads.IsInterstitialShowing);
        }

        if (interstitial)
            ads.ShowInterstitial("test");
        else
            ads.ShowRewardedVideo("test");
        w.Host.Step();

        Assert.Equal([reason], interstitial ? interstitialFailures : videoFailures);
        Assert.Empty(interstitial ? videoFailures : interstitialFailures);
        // In the blocked case the other ad remains open, so only the kind under test is checked
        // here.
        Assert.False(interstitial ? ads.IsInterstitialShowing : ads.IsVideoShowing);
    }
}

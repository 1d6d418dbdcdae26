/*
 * Checks when the ad manager pays a reward, what it shows and logs when no ad comes, and how often
 * an interstitial may cover the game. Most tests run on AdWorld, where a simulated network loads
 * and plays ads as the host's clock is stepped, so an outcome depends on how many seconds passed
 * before the assertion. Where the network must send events at odd moments, OnScriptedNetwork puts
 * in a ScriptedAdNetwork whose events the test raises itself. The shared state is
 * ADManager.instance, which exists once a StateWorld has been created, so the world comes first.
 */
using Letterfall.Game.Tests.State;

namespace Letterfall.Game.Tests.Services;

public class ADManagerTests
{
    /// <summary>The run's ad manager on a scripted network that has just said a video is ready, whether one is or not.</summary>
    private static (ADManager Ads, ScriptedAdNetwork Network) OnScriptedNetwork(bool videoAvailable)
    {
        // Needs a live StateWorld, since the instance is taken from there without a null check.
        var ads = ADManager.instance!;
        var network = new ScriptedAdNetwork { VideoAvailable = videoAvailable };
        // The network is assigned before InitSDK so that the set-up runs against it, and the
        // availability event comes last. With videoAvailable false, the event and
        // IsRewardedVideoAvailable contradict each other, which leads to the "not ready" refusal
        // rather than the "not load" one.
        ads.Network = network;
        ads.InitSDK();
        network.Events.RewardedVideoAvailabilityChanged.Raise(true);
        return (ads, network);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPaysAndOnlyItsOwnRequest()
    {
        using var w = new AdWorld(videoSeconds: 3f);
        var paid = new List<string>();

        // The first request is closed after about 1 of its 3 seconds. Its callback adds a
        // different word from the second one's, so the list tells which request was paid.
        w.Ads.ShowRewardAds(VideoAdType.PassLevel, () => paid.Add("closed early"));
        w.Host.StepSeconds(1f);
        Assert.True(w.VideoPanel.ActiveInHierarchy);
        Assert.Equal(0f, w.MusicVolume);
        w.Host.ClickOn(w.Simulator.Parts!.VideoClose!);
        // One load time passes so that a second video is there for the next request. It also gives
        // a late payment for the closed video the chance to show up.
        w.Host.StepSeconds(AdWorld.LoadSeconds + 0.1f);
        Assert.False(w.VideoPanel.ActiveInHierarchy);
        Assert.Equal(ADManager.MusicVolumeAfterAd, w.MusicVolume);
        Assert.Empty(paid);

        w.Ads.ShowRewardAds(VideoAdType.ChapterBox, () => paid.Add("watched"));
        // 2.5 of 3 seconds are played here, and the further second takes the clock to about 3.5,
        // past the end.
        w.Host.StepSeconds(2.5f);
        Assert.Empty(paid); // still playing
        w.Host.StepSeconds(1f);

        Assert.Equal(["watched"], paid);
        Assert.False(w.VideoPanel.ActiveInHierarchy);
        Assert.Equal(ADManager.MusicVolumeAfterAd, w.MusicVolume);
        // Ten idle seconds would reveal a payment repeated after the video is gone.
        w.Host.StepSeconds(10f);
        Assert.Equal(["watched"], paid);
    }

    [Fact]
    public void ARewardRunsOnceAfterSeveralNotLoadedRetries()
    {
        using var w = new AdWorld(fillRate: 0f);
        int paid = 0;
        // Three requests are refused, and each brings its own callback. If they were kept, the one
        // video watched later would pay up to four times.
        for (int i = 0; i < 3; i++)
        {
            w.Ads.ShowRewardAds(VideoAdType.Extra, () => paid++);
            w.Host.StepSeconds(1f);
        }
        w.LogCount("Ad---Video not load!", out int refused);
        Assert.Equal(3, refused);
        // A single handler on each event shows that retries do not pile up subscriptions, which
        // would make one close or end count several times.
        Assert.Equal(1, w.Simulator.Events.RewardedVideoAdClosed.HandlerCount);
        Assert.Equal(1, w.Simulator.Events.RewardedVideoAdEnded.HandlerCount);

        // No load is asked for here: after a change of fill rate, one load time is enough for a
        // video to be there.
        w.Simulator.Settings.FillRate = 1f;
        w.Host.StepSeconds(AdWorld.LoadSeconds + 0.1f);
        w.Ads.ShowRewardAds(VideoAdType.Extra, () => paid++);
        w.WatchToTheEnd();

        Assert.Equal(1, paid);
    }

    /// <summary>
    /// Each case gives the fill rate, the failure rate and a log line. The line is expected once
    /// when nothing loads and not at all when the showing fails, so the second case proves an
    /// absence.
    /// </summary>
    public static TheoryData<float, float, string> NoVideoCases => new()
    {
        { 0f, 0f, "Ad---Video not load!" }, // nothing ever loads
        { 1f, 1f, "Ad---RewardVideoDidClose" }, // loaded, but every showing fails: no close is ever reported
    };

    [Theory]
    [MemberData(nameof(NoVideoCases))]
    public void AVideoThatDoesNotComePaysNothingAndSaysSo(float fillRate, float failureRate, string line)
    {
        using var w = new AdWorld(fillRate, failureRate);
        bool paid = false;

        w.Ads.ShowRewardAds(VideoAdType.MainScene, () => paid = true);
        w.Host.Step(2);

        Assert.True(w.Toast.IsShowing);
        Assert.Equal("No video filled!", w.Toast.TextTips!.Value);
        Assert.False(w.VideoPanel.ActiveInHierarchy);
        w.LogCount(line, out int count);
        // A fill rate of 0 expects one "not load" line. A fill rate of 1 with failing showings
        // expects zero close lines, so the toast there cannot depend on a close event.
        Assert.Equal(fillRate == 0f ? 1 : 0, count);
        w.Host.StepSeconds(VideoToast.HoldSeconds + 1f);
        Assert.False(w.Toast.IsShowing);
        Assert.False(paid);
    }

    [Fact]
    public void AStrayCloseAfterAWatchedVideoPaysNothingMore()
    {
        using var world = new StateWorld();
        var (ads, network) = OnScriptedNetwork(videoAvailable: false);
        int paid = 0;

        // The network has announced a video but answers that it has none, so this request is
        // refused and its callback must not be paid by the later video.
        ads.ShowRewardAds(VideoAdType.NoProp, () => paid++);
        Assert.Contains(world.Host.Engine.Log.RecentLines, l => l.Contains("Ad---Video not ready!"));
        network.VideoAvailable = true;
        ads.ShowRewardAds(VideoAdType.NoProp, () => paid++);
        // PlayVideo already raises a close after the end and the reward, so the next line sends a
        // second close for the same video.
        network.PlayVideo(toTheEnd: true);
        network.Events.RewardedVideoAdClosed.Raise();

        Assert.Equal(1, paid);
        // One entry only: the refused request never reached the network's show call.
        Assert.Equal(["qor_daojubuzu"], network.Shown);
    }

    [Theory]
    [InlineData(VideoAdType.NoProp, "qor_daojubuzu")]
    [InlineData(VideoAdType.MainScene, "qor_zhujiemian")]
    [InlineData(VideoAdType.Extra, "qor_extradouble")]
    [InlineData(VideoAdType.PassLevel, "qor_guoguan")]
    [InlineData(VideoAdType.ChapterBox, "qor_box")]
    [InlineData((VideoAdType)3, null)]
    public void EachPlacementPlaysUnderItsNetworkName(VideoAdType type, string? placement)
    {
        // The value 3 stands for a type without a placement name. It must not reach the network,
        // so the expected list is empty, while the named types give exactly one entry.
        using var world = new StateWorld();
        var (ads, network) = OnScriptedNetwork(videoAvailable: true);

        ads.ShowRewardAds(type, () => { });

        Assert.Equal(placement == null ? [] : [placement], network.Shown);
    }

    [Fact]
    public void InterstitialFromTenLevelsAtMostOnceAMinuteAndClosableAfterItsTime()
    {
        using var w = new AdWorld(interstitialSeconds: 2f);
        // Nine completed levels are one short of the threshold, and ten is the first count that
        // lets an interstitial through.
        w.World.Game.SetLastCompletedLevel(9);
        w.Ads.ShowInterstitiaAd();
        w.Host.Step();
        Assert.False(w.InterstitialPanel.ActiveInHierarchy);

        w.World.Game.SetLastCompletedLevel(10);
        w.Ads.ShowInterstitiaAd();
        // After 1 of 2 seconds the close button is still hidden and Back must be ignored. The
        // further 1.2 seconds bring the total to about 2.2, when the button can be clicked.
        w.Host.StepSeconds(1f);
        Assert.True(w.InterstitialPanel.ActiveInHierarchy);
        Assert.True(w.Ads.IsAdOnScreen);
        Assert.Equal(0f, w.MusicVolume);
        Assert.False(w.Simulator.Parts!.InterstitialClose!.ActiveSelf);
        w.Host.Back(); // not closable yet
        Assert.True(w.InterstitialPanel.ActiveInHierarchy);
        w.Host.StepSeconds(1.2f);
        w.Host.ClickOn(w.Simulator.Parts.InterstitialClose);
        w.Host.Step();
        Assert.False(w.InterstitialPanel.ActiveInHierarchy);
        Assert.Equal(ADManager.MusicVolumeAfterAd, w.MusicVolume);

        w.Host.StepSeconds(30f); // the next interstitial is loaded, but the minute is not over
        w.Ads.ShowInterstitiaAd();
        w.Host.Step();
        Assert.False(w.InterstitialPanel.ActiveInHierarchy);

        // About 62 seconds have now passed since the first interstitial opened, against about 32
        // at the refused attempt above, so the minute is over.
        w.Host.StepSeconds(30f);
        w.Ads.ShowInterstitiaAd();
        w.Host.Step();
        Assert.True(w.InterstitialPanel.ActiveInHierarchy);
    }

    [Fact]
    public void AnInterstitialThatFindsNoAdIsLoadedAgainUntilOneComes()
    {
        using var w = new AdWorld(fillRate: 0f);
        w.World.Game.SetLastCompletedLevel(12);
        // Five seconds pass with a fill rate of 0, so the request below finds nothing loaded
        // although enough levels are completed.
        w.Host.StepSeconds(5f);
        w.Ads.ShowInterstitiaAd();
        Assert.Contains(w.Host.Engine.Log.RecentLines, l => l.Contains("Ad---interstitial not ready!"));

        w.Simulator.Settings.FillRate = 1f;
        // Two load times leave room for an attempt already under way when the rate changed,
        // followed by a complete new one.
        w.Host.StepSeconds(AdWorld.LoadSeconds * 2 + 0.1f);
        w.Ads.ShowInterstitiaAd();
        w.Host.Step();

        Assert.True(w.InterstitialPanel.ActiveInHierarchy);
    }

    [Fact]
    public void EscOnAVideoClosesItEarly()
    {
        using var w = new AdWorld();
        bool paid = false;
        w.Ads.ShowRewardAds(VideoAdType.MainScene, () => paid = true);
        w.Host.Step();

        // Back closes the video after one frame. The full video length is then stepped anyway, so
        // a reward tied to elapsed time rather than to watching would be caught.
        w.Host.Back();
        w.WatchToTheEnd();

        Assert.False(w.VideoPanel.ActiveInHierarchy);
        Assert.False(w.Ads.IsAdOnScreen);
        Assert.False(paid);
    }

    [Fact]
    public void AdManagerOutlivesSceneLoads()
    {
        using var world = new StateWorld();
        var ads = ADManager.instance;
        world.Host.LoadScene(GameManager.MainSceneName);
        world.Host.LoadScene(GameManager.HomeSceneName);
        // Being the same reference is not enough, as a destroyed object can still be referenced,
        // so the destroyed flag is checked as well.
        Assert.Same(ads, ADManager.instance);
        Assert.False(ads!.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_ad_panels_reach_past_every_edge_of_the_screen_so_nothing_under_them_shows()
    {
        using var w = new AdWorld();
        // A 518 x 922 window shows the 720 x 1280 area 920.9 pixels tall: its edge rows are partly outside
        // the area. One pixel of the smallest window (360 x 640) is two units.
        const float pixel = 2f;
        foreach (var panel in new[] { w.VideoPanel, w.InterstitialPanel })
        {
            // X and Y are the low edges, Z the width and W the height, around an origin in the
            // middle of the screen. With a pixel of 2 units, a panel must reach from -362 or less
            // to 362 or more across, and from -642 to 642 in height.
            var r = panel.WorldRect;
            Assert.True(r.X <= -360f - pixel && r.X + r.Z >= 360f + pixel, panel.Name + " width " + r.Z);
            Assert.True(r.Y <= -640f - pixel && r.Y + r.W >= 640f + pixel, panel.Name + " height " + r.W);
        }
    }
}

/*
 * Checks when ADManager shows a video or an interstitial and when the player is paid for it. A
 * scripted network stands in for the real one: a test sets what is available, asks for an ad,
 * plays the video to its end or not, and reads Shown and its own callbacks. The manager is a
 * singleton that StateWorld brings up, so the world must exist before the manager is used.
 */
using Letterfall.Game.Tests.State;
using Letterfall.Services;
using Letterfall.State;

namespace Letterfall.Game.Tests.Services;

public class ADManagerTests
{
    /// <summary>
    /// The network is assigned before InitSDK, so that initialisation runs against it. The caller
    /// owns the returned world and must dispose it.
    /// </summary>
    private static (StateWorld World, ADManager Ads, ScriptedAdNetwork Network) Setup()
    {
        var world = new StateWorld();
        var ads = ADManager.instance!;
        var network = new ScriptedAdNetwork();
        ads.Network = network;
        ads.InitSDK();
        return (world, ads, network);
    }

    [Fact]
    public void WithoutAnAdNetworkNoVideoIsShownAndNothingIsPaid()
    {
        using var world = new StateWorld();
        var ads = ADManager.instance!;
        bool paid = false;

        Assert.False(ads.IsRewardedVideoAvailable());
        ads.ShowRewardAds(VideoAdType.MainScene, () => paid = true);
        ads.ShowInterstitiaAd();

        Assert.False(paid);
        Assert.Contains(world.Host.Engine.Log.RecentLines, l => l.Contains("Ad---Video not load!"));
    }

    [Fact]
    public void OnlyAVideoWatchedToTheEndPaysAndOnlyItsOwnReward()
    {
        var (world, ads, network) = Setup();
        using var _ = world;
        network.VideoAvailable = true;
        // Setting VideoAvailable on the network is not enough here; the manager is also told
        // through its availability event.
        ads.RewardedVideoAvailabilityChangedEvent(true);
        var paid = new List<string>();

        ads.ShowRewardAds(VideoAdType.PassLevel, () => paid.Add("first"));
        network.PlayVideo(toTheEnd: false);
        Assert.Empty(paid);

        ads.ShowRewardAds(VideoAdType.ChapterBox, () => paid.Add("second"));
        network.PlayVideo(toTheEnd: true);
        network.Listener!.RewardedVideoAdClosedEvent(); // a stray second close pays nothing more

        // The first video was closed early, so its reward must neither be paid nor carried over to
        // the second one.
        Assert.Equal(["second"], paid);
        Assert.Equal(["qor_guoguan", "qor_box"], network.Shown);
        Assert.Equal(ADManager.MusicVolumeAfterAd, world.Host.Audio.MusicVolume);
    }

    [Fact]
    public void RetriedInitialisationNeverDoublesTheReward()
    {
        var (world, ads, network) = Setup();
        using var _ = world;
        int paid = 0;
        ads.ShowRewardAds(VideoAdType.Extra, () => paid++);
        ads.ShowRewardAds(VideoAdType.Extra, () => paid++);
        // Neither request could be shown. Their callbacks must be dropped: if they were kept, the
        // video below would pay more than once.
        Assert.Empty(network.Shown);

        network.VideoAvailable = true;
        ads.RewardedVideoAvailabilityChangedEvent(true);
        ads.ShowRewardAds(VideoAdType.Extra, () => paid++);
        network.PlayVideo(toTheEnd: true);

        Assert.Equal(1, paid);
    }

    [Fact]
    public void InterstitialFromTenLevelsAndAtMostOnceAMinute()
    {
        var (world, ads, network) = Setup();
        using var _ = world;
        network.InterstitialReady = true;

        // Nine levels are one too few, and ten are enough.
        world.Game.SetLastCompletedLevel(9);
        ads.ShowInterstitiaAd();
        Assert.Empty(network.Shown);

        world.Game.SetLastCompletedLevel(10);
        ads.ShowInterstitiaAd();
        world.Host.StepSeconds(30);
        ads.ShowInterstitiaAd();
        Assert.Single(network.Shown);

        // With the 30 s before, 61 s have passed since the first interstitial, just over the
        // minute.
        world.Host.StepSeconds(31);
        ads.ShowInterstitiaAd();
        Assert.Equal(2, network.Shown.Count);
    }

    [Fact]
    public void AdManagerOutlivesSceneLoads()
    {
        using var world = new StateWorld();
        var ads = ADManager.instance;
        world.Host.LoadScene(GameManager.MainSceneName);
        world.Host.LoadScene(GameManager.HomeSceneName);
        Assert.Same(ads, ADManager.instance);
        // The static reference alone could still point to a destroyed object, so the object itself
        // is checked too.
        Assert.False(ads!.GameObject.IsDestroyed);
    }
}

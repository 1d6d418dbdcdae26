namespace Letterfall.Game.Tests.Dialogs;

/// <summary>An ad network whose every rewarded video is there and is watched to its end at once.</summary>
public sealed class WatchedVideoNetwork : IAdNetwork
{
    public AdNetworkEvents Events { get; } = new();

    public List<string> Shown { get; } = new();

    public void Init(string appKey, string adUnit)
    {
    }

    public bool IsRewardedVideoAvailable() => true;

    public void ShowRewardedVideo(string placement)
    {
        Shown.Add(placement);
        Events.RewardedVideoAdOpened.Raise();
        Events.RewardedVideoAdRewarded.Raise(placement);
        Events.RewardedVideoAdClosed.Raise();
    }

    // The game has subscribed by the time it loads its first interstitial: the video is reported loaded then.
    public void LoadInterstitial() => Events.RewardedVideoAvailabilityChanged.Raise(true);

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(string placement)
    {
    }
}

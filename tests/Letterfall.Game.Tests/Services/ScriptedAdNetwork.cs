namespace Letterfall.Game.Tests.Services;

/// <summary>An ad network whose answers and events the test decides, including ones a network should not send.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public AdNetworkEvents Events { get; } = new();
    public bool VideoAvailable;
    public List<string> Shown { get; } = new();

    public void Init(string appKey, string adUnit)
    {
    }

    public bool IsRewardedVideoAvailable() => VideoAvailable;

    public void ShowRewardedVideo(string placement) => Shown.Add(placement);

    public void LoadInterstitial()
    {
    }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(string placement)
    {
    }

    /// <summary>A video that plays to its end (or is closed early) and is closed.</summary>
    public void PlayVideo(bool toTheEnd)
    {
        Events.RewardedVideoAdOpened.Raise();
        Events.RewardedVideoAdStarted.Raise();
        if (toTheEnd)
        {
            Events.RewardedVideoAdEnded.Raise();
            Events.RewardedVideoAdRewarded.Raise(Shown[^1]);
        }
        Events.RewardedVideoAdClosed.Raise();
    }
}

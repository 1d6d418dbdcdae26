namespace Letterfall.Services;

/// <summary>
/// What the game asks of an ad network, and the events it answers with. A network delivers its events on the
/// main thread, in the frame loop.
/// </summary>
public interface IAdNetwork
{
    void Init(string appKey, string adUnit);
    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo(string placement);
    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial(string placement);

    /// <summary>The events the network raises.</summary>
    AdNetworkEvents Events { get; }
}

/// <summary>The events of an ad network, which it raises and the game subscribes to.</summary>
public sealed class AdNetworkEvents
{
    public AdEvent RewardedVideoAdOpened { get; } = new();
    public AdEvent<string> RewardedVideoAdClicked { get; } = new();
    public AdEvent RewardedVideoAdClosed { get; } = new();
    public AdEvent<bool> RewardedVideoAvailabilityChanged { get; } = new();
    public AdEvent RewardedVideoAdStarted { get; } = new();
    public AdEvent RewardedVideoAdEnded { get; } = new();
    public AdEvent<string> RewardedVideoAdRewarded { get; } = new();
    public AdEvent<string> RewardedVideoAdShowFailed { get; } = new();
    public AdEvent InterstitialAdReady { get; } = new();
    public AdEvent<string> InterstitialAdLoadFailed { get; } = new();
    public AdEvent InterstitialAdShowSucceeded { get; } = new();
    public AdEvent<string> InterstitialAdShowFailed { get; } = new();
    public AdEvent InterstitialAdClicked { get; } = new();
    public AdEvent InterstitialAdOpened { get; } = new();
    public AdEvent InterstitialAdClosed { get; } = new();
}

/// <summary>No ad network: no video is ever available and no interstitial is ever ready.</summary>
public sealed class NoAdNetwork : IAdNetwork
{
    public AdNetworkEvents Events { get; } = new();

    public void Init(string appKey, string adUnit)
    {
    }

    public bool IsRewardedVideoAvailable() => false;

    public void ShowRewardedVideo(string placement)
    {
    }

    public void LoadInterstitial()
    {
    }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(string placement)
    {
    }
}

using Letterfall.Services;

namespace Letterfall.Game.Tests.Dialogs;

/// <summary>An ad network whose every rewarded video is there and is watched to its end at once.</summary>
public sealed class WatchedVideoNetwork : IAdNetwork
{
    private IAdNetworkListener? m_listener;

    public List<string> Shown { get; } = new();

    public void SetListener(IAdNetworkListener? listener)
    {
        m_listener = listener;
        listener?.RewardedVideoAvailabilityChangedEvent(true);
    }

    public void Init(string appKey, string adUnit)
    {
    }

    public bool IsRewardedVideoAvailable() => true;

    public void ShowRewardedVideo(string placement)
    {
        Shown.Add(placement);
        // The reward comes between opening and closing, and all three events have run by the time
        // the call returns.
        m_listener?.RewardedVideoAdOpenedEvent();
        m_listener?.RewardedVideoAdRewardedEvent(placement);
        m_listener?.RewardedVideoAdClosedEvent();
    }

    public void LoadInterstitial()
    {
    }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(string placement)
    {
    }
}

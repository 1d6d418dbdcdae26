/*
 * Lets a test play the part of the ad service: the test sets the two availability flags, and calls
 * to the network are counted or listed. Showing an interstitial raises its opened and closed
 * events at once, while showing a rewarded video only lists its placement, and the test then
 * raises that video's events with PlayVideo. A listener must be set before PlayVideo.
 */
using Letterfall.Services;

namespace Letterfall.Game.Tests.Services;

/// <summary>An ad network whose answers and events the test decides.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public IAdNetworkListener? Listener;
    public bool VideoAvailable;
    public bool InterstitialReady;
    public int InitCalls;
    public List<string> Shown { get; } = new();

    public void SetListener(IAdNetworkListener? listener) => Listener = listener;

    public void Init(string appKey, string adUnit) => InitCalls++;

    public bool IsRewardedVideoAvailable() => VideoAvailable;

    public void ShowRewardedVideo(string placement) => Shown.Add(placement);

    public void LoadInterstitial()
    {
    }

    public bool IsInterstitialReady() => InterstitialReady;

    public void ShowInterstitial(string placement)
    {
        Shown.Add(placement);
        Listener?.InterstitialAdOpenedEvent();
        Listener?.InterstitialAdClosedEvent();
    }

    /// <summary>A video that plays to its end (or is closed early) and is closed.</summary>
    public void PlayVideo(bool toTheEnd)
    {
        Listener!.RewardedVideoAdOpenedEvent();
        Listener.RewardedVideoAdStartedEvent();
        if (toTheEnd)
        {
            Listener.RewardedVideoAdEndedEvent();
            // The reward names the placement listed last, so a full play needs an earlier show
            // call; Shown[^1] throws on an empty list.
            Listener.RewardedVideoAdRewardedEvent(Shown[^1]);
        }
        Listener.RewardedVideoAdClosedEvent();
    }
}

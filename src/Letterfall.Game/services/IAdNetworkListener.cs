/*
 * Carries the ad network's callbacks to ADManager, which pays a reward on close only if an ended
 * or rewarded event came since the video opened.
 */
namespace Letterfall.Services;

/// <summary>The ad network's events, as the game handles them.</summary>
public interface IAdNetworkListener
{
    void RewardedVideoAvailabilityChangedEvent(bool available);
    void RewardedVideoAdOpenedEvent();
    void RewardedVideoAdClickedEvent(string placement);
    void RewardedVideoAdClosedEvent();
    void RewardedVideoAdStartedEvent();
    void RewardedVideoAdEndedEvent();
    void RewardedVideoAdRewardedEvent(string placement);
    void RewardedVideoAdShowFailedEvent(string error);
    void InterstitialAdReadyEvent();
    /// <summary>
    /// ADManager answers by requesting another load at once.
    /// </summary>
    void InterstitialAdLoadFailedEvent(string error);
    void InterstitialAdShowSucceededEvent();
    void InterstitialAdShowFailedEvent(string error);
    void InterstitialAdClickedEvent();
    /// <summary>
    /// Starts ADManager's 60-second cool-down, so a failed show doesn't use it up.
    /// </summary>
    void InterstitialAdOpenedEvent();
    void InterstitialAdClosedEvent();
}

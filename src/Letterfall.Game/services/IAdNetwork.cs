namespace Letterfall.Services;

/// <summary>
/// What the game asks of an ad network. The network answers through the ADManager's event handlers, on the
/// main thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Sets who hears the network's events; setting it again replaces it, so no handler runs twice.</summary>
    void SetListener(IAdNetworkListener? listener);
    void Init(string appKey, string adUnit);
    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo(string placement);
    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial(string placement);
}

/// <summary>No ad network on this machine: no video is ever available and no interstitial is ever ready.</summary>
public sealed class NoAdNetwork : IAdNetwork
{
    public void SetListener(IAdNetworkListener? listener)
    {
    }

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

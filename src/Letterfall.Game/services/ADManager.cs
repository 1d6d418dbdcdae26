using Letterfall.Engine;
using Letterfall.State;

namespace Letterfall.Services;

/// <summary>
/// The single gateway to rewarded videos and interstitials. A reward action runs only after a video was
/// watched to its end and closed; interstitials show at level starts from level 10 on, at most once a minute.
/// Without an ad network on the machine no video is available and nothing is shown, so nothing is ever paid
/// for a video that did not play.
/// </summary>
public class ADManager : Behaviour, IAdNetworkListener
{
    /// <summary>Music volume restored after every ad.</summary>
    public const float MusicVolumeAfterAd = 0.1f;
    public const float InterstitialCooldownSeconds = 60f;
    public const int InterstitialFromLevel = 10;

    public static ADManager? instance;

    public float nFrame;
    public bool bInterCD;
    public bool videoLoad;
    public bool bWatchOver;
    public Action? RewardOverEvent;
    public string YOUR_APP_KEY = "";

    /// <summary>The ad network; none on this machine.</summary>
    public IAdNetwork Network = new NoAdNetwork();

    protected override void Awake()
    {
        if (instance != null && instance != this && !instance.GameObject.IsDestroyed && instance.Engine == Engine)
        {
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
        InitSDK();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void InitSDK()
    {
        Network.Init(YOUR_APP_KEY, "rewardedVideo");
        Network.Init(YOUR_APP_KEY, "interstitial");
        Network.Init(YOUR_APP_KEY, "offerwall");
        Network.Init(YOUR_APP_KEY, "banner");
        Network.SetListener(this);
        Network.LoadInterstitial();
    }

    /// <summary>Whether a rewarded video could be shown now.</summary>
    public bool IsRewardedVideoAvailable() => videoLoad && Network.IsRewardedVideoAvailable();

    public bool IsInterstitialReady() => Network.IsInterstitialReady();

    /// <summary>Asks for a rewarded video; <paramref name="closeAction"/> runs once it was watched to the end and closed.</summary>
    public void ShowRewardAds(VideoAdType adType, Action? closeAction)
    {
        if (!videoLoad)
        {
            Engine.Log.Info("Ad---Video not load!");
            InitSDK();
            return;
        }
        if (!Network.IsRewardedVideoAvailable())
        {
            Engine.Log.Info("Ad---Video not ready!");
            return;
        }
        RewardOverEvent = closeAction;
        string? placement = AdPlacements.GetVideoPlacement(adType);
        if (placement == null)
        {
            return;
        }
        Network.ShowRewardedVideo(placement);
    }

    /// <summary>Shows an interstitial at a level start, once ten levels are completed and the cool-down is over.</summary>
    public void ShowInterstitiaAd()
    {
        if (GameManager.instance == null || GameManager.instance.GetLastCompletedLevel() < InterstitialFromLevel)
        {
            return;
        }
        if (bInterCD)
        {
            return;
        }
        if (Network.IsInterstitialReady())
        {
            Network.ShowInterstitial(AdPlacements.Interstitial);
        }
        else
        {
            Engine.Log.Info("Ad---interstitial not ready!");
        }
    }

    protected override void Update()
    {
        if (!bInterCD)
        {
            return;
        }
        nFrame += Time.DeltaTime;
        if (nFrame >= InterstitialCooldownSeconds)
        {
            nFrame = 0f;
            bInterCD = false;
        }
    }

    public void RewardedVideoAvailabilityChangedEvent(bool available) => videoLoad = available;

    public void RewardedVideoAdOpenedEvent()
    {
        Engine.Log.Info("Ad---RewardVideoWillOpen");
        AudioManager.instance?.SetMusicVolume(0f);
        bWatchOver = false;
    }

    public void RewardedVideoAdClickedEvent(string placement)
    {
    }

    public void RewardedVideoAdClosedEvent()
    {
        Engine.Log.Info("Ad---RewardVideoDidClose");
        AudioManager.instance?.SetMusicVolume(MusicVolumeAfterAd);
        if (bWatchOver)
        {
            // Cleared before it runs, so one watched video pays once even if the network reports a second close.
            bWatchOver = false;
            RewardOverEvent?.Invoke();
        }
    }

    public void RewardedVideoAdStartedEvent()
    {
    }

    public void RewardedVideoAdEndedEvent() => bWatchOver = true;

    public void RewardedVideoAdRewardedEvent(string placement) => bWatchOver = true;

    public void RewardedVideoAdShowFailedEvent(string error)
    {
    }

    public void InterstitialAdReadyEvent()
    {
    }

    public void InterstitialAdLoadFailedEvent(string error) => Network.LoadInterstitial();

    public void InterstitialAdShowSucceededEvent()
    {
    }

    public void InterstitialAdShowFailedEvent(string error)
    {
    }

    public void InterstitialAdClickedEvent()
    {
    }

    public void InterstitialAdOpenedEvent()
    {
        bInterCD = true;
        Engine.Log.Info("Ad---InterstitialWillShow");
        AudioManager.instance?.SetMusicVolume(0f);
    }

    public void InterstitialAdClosedEvent()
    {
        AudioManager.instance?.SetMusicVolume(MusicVolumeAfterAd);
        Network.LoadInterstitial();
    }
}

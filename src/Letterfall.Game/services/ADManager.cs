namespace Letterfall.Services;

/// <summary>
/// The single gateway to rewarded videos and interstitials. A reward action runs only after a video was
/// watched to its end and closed; interstitials show at level starts from level 10 on, at most once a minute.
/// The music is silent while an ad is on screen.
/// </summary>
public class ADManager : SingleBehaviour<ADManager>
{
    /// <summary>Music volume restored after every ad.</summary>
    public const float MusicVolumeAfterAd = 0.1f;
    public const float InterstitialCooldownSeconds = 60f;
    public const int InterstitialFromLevel = 10;

    public float nFrame;
    public bool bInterCD;
    public bool videoLoad;
    public bool bWatchOver;
    public Action? RewardOverEvent;
    public string YOUR_APP_KEY = "";

    /// <summary>The ad network; none unless the game gives it one.</summary>
    public IAdNetwork Network = new NoAdNetwork();

    /// <summary>Says that a video press could not be answered with a video.</summary>
    public VideoToast? Toast;

    private bool m_bVideoOnScreen;
    private bool m_bInterstitialOnScreen;

    /// <summary>A video or an interstitial covers the screen: the screen underneath takes no Esc.</summary>
    public bool IsAdOnScreen => m_bVideoOnScreen || m_bInterstitialOnScreen;

    protected override void Awake()
    {
        // A second one (the home scene entered again) leaves the first in charge.
        if (Incumbent != null)
            return;
        base.Awake();
        DontDestroyOnLoad(GameObject);
        InitSDK();
    }

    public void InitSDK()
    {
        Network.Init(YOUR_APP_KEY, "rewardedVideo");
        Network.Init(YOUR_APP_KEY, "interstitial");
        Network.Init(YOUR_APP_KEY, "offerwall");
        Network.Init(YOUR_APP_KEY, "banner");

        // Subscribing again adds nothing, so a retried start never makes a reward run twice.
        var e = Network.Events;
        e.RewardedVideoAdOpened.Subscribe(RewardedVideoAdOpenedEvent);
        e.RewardedVideoAdClicked.Subscribe(RewardedVideoAdClickedEvent);
        e.RewardedVideoAdClosed.Subscribe(RewardedVideoAdClosedEvent);
        e.RewardedVideoAvailabilityChanged.Subscribe(RewardedVideoAvailabilityChangedEvent);
        e.RewardedVideoAdStarted.Subscribe(RewardedVideoAdStartedEvent);
        e.RewardedVideoAdEnded.Subscribe(RewardedVideoAdEndedEvent);
        e.RewardedVideoAdRewarded.Subscribe(RewardedVideoAdRewardedEvent);
        e.RewardedVideoAdShowFailed.Subscribe(RewardedVideoAdShowFailedEvent);
        e.InterstitialAdReady.Subscribe(InterstitialAdReadyEvent);
        e.InterstitialAdLoadFailed.Subscribe(InterstitialAdLoadFailedEvent);
        e.InterstitialAdShowSucceeded.Subscribe(InterstitialAdShowSucceededEvent);
        e.InterstitialAdShowFailed.Subscribe(InterstitialAdShowFailedEvent);
        e.InterstitialAdClicked.Subscribe(InterstitialAdClickedEvent);
        e.InterstitialAdOpened.Subscribe(InterstitialAdOpenedEvent);
        e.InterstitialAdClosed.Subscribe(InterstitialAdClosedEvent);

        Network.LoadInterstitial();
    }

    /// <summary>
    /// Asks for a rewarded video; <paramref name="closeAction"/> runs once it was watched to the end and closed.
    /// A request that finds no video says so in a short toast; the caller's screen stays as it was.
    /// </summary>
    public void ShowRewardAds(VideoAdType adType, Action? closeAction)
    {
        if (!videoLoad)
        {
            Engine.Log.Info("Ad---Video not load!");
            InitSDK();
            SayNoVideo();
            return;
        }
        if (!Network.IsRewardedVideoAvailable())
        {
            Engine.Log.Info("Ad---Video not ready!");
            SayNoVideo();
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

    private void SayNoVideo() => Toast?.Show(ScreenTexts.Current.NoVideoFilled);

    public void RewardedVideoAvailabilityChangedEvent(bool available) => videoLoad = available;

    public void RewardedVideoAdOpenedEvent()
    {
        Engine.Log.Info("Ad---RewardVideoWillOpen");
        m_bVideoOnScreen = true;
        AudioManager.instance?.SetMusicVolume(0f);
        bWatchOver = false;
    }

    public void RewardedVideoAdClickedEvent(string placement)
    {
    }

    public void RewardedVideoAdClosedEvent()
    {
        Engine.Log.Info("Ad---RewardVideoDidClose");
        m_bVideoOnScreen = false;
        AudioManager.instance?.SetMusicVolume(MusicVolumeAfterAd);
        if (bWatchOver && RewardOverEvent != null)
        {
            // Cleared before it runs, so one watched video pays once even if the network reports a second close.
            bWatchOver = false;
            RewardOverEvent();
        }
    }

    public void RewardedVideoAdStartedEvent()
    {
    }

    public void RewardedVideoAdEndedEvent() => bWatchOver = true;

    public void RewardedVideoAdRewardedEvent(string placement) => bWatchOver = true;

    /// <summary>Nothing is paid and the caller's screen stays; the toast says the video did not come.</summary>
    public void RewardedVideoAdShowFailedEvent(string error) => SayNoVideo();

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
        m_bInterstitialOnScreen = true;
        Engine.Log.Info("Ad---InterstitialWillShow");
        AudioManager.instance?.SetMusicVolume(0f);
    }

    public void InterstitialAdClosedEvent()
    {
        m_bInterstitialOnScreen = false;
        AudioManager.instance?.SetMusicVolume(MusicVolumeAfterAd);
        Network.LoadInterstitial();
    }
}

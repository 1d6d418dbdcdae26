using System.Globalization;

namespace Letterfall.Services;

/// <summary>
/// The stand-in ad network: it loads rewarded videos and interstitials (each load finds one at the fill rate),
/// shows them as full-screen panels and reports what happened through its events, in the frame loop on the
/// main thread. A rewarded video counts down with a close button: closed early it only reports closed;
/// watched to the end it reports ended, rewarded and closed. An interstitial can be closed once its time is up.
/// It runs on real time, so a paused game does not freeze an ad on screen.
/// </summary>
public class AdSimulator : Behaviour, IAdNetwork
{
    public const string RewardedVideoUnit = "rewardedVideo";
    public const string NoFill = "no fill";
    public const string NotLoaded = "not loaded";
    public const string PlaybackFailed = "playback failed";

    /// <summary>
    /// How long presses still land on the ad's screen after it closes: the second tap of a double tap on its
    /// close button (the game's double-click window) must not press whatever lay under the ad.
    /// </summary>
    public const float ShieldSeconds = 0.35f;

    private enum Stage
    {
        Idle,
        Loading,
        Ready,
        Showing,
    }

    private enum Kind
    {
        VideoAvailability,
        VideoOpened,
        VideoStarted,
        VideoEnded,
        VideoRewarded,
        VideoClosed,
        VideoShowFailed,
        InterstitialReady,
        InterstitialLoadFailed,
        InterstitialShowSucceeded,
        InterstitialShowFailed,
        InterstitialOpened,
        InterstitialClosed,
    }

    private readonly record struct Pending(Kind Kind, string Text, bool Flag);

    public AdSimulatorSettings Settings = new();
    public AdScreenParts? Parts;

    private readonly List<Pending> m_pending = new();
    private readonly HashSet<string> m_units = new();
    private Stage m_video = Stage.Idle;
    private Stage m_interstitial = Stage.Idle;
    private float m_videoTimer;
    private float m_interstitialTimer;
    private float m_videoLeft;
    private float m_interstitialLeft;
    private int m_shownSecond = -1;
    private float m_shieldLeft;
    private string m_placement = "";
    private int m_adIndex = -1;

    public AdNetworkEvents Events { get; } = new();

    /// <summary>A rewarded video is on screen.</summary>
    public bool IsVideoShowing => m_video == Stage.Showing;

    /// <summary>An interstitial is on screen.</summary>
    public bool IsInterstitialShowing => m_interstitial == Stage.Showing;

    /// <summary>The on-screen interstitial may be closed.</summary>
    public bool CanCloseInterstitial => IsInterstitialShowing && m_interstitialLeft <= 0f;

    /// <summary>Seconds the video on screen still runs.</summary>
    public float VideoSecondsLeft => IsVideoShowing ? m_videoLeft : 0f;

    /// <summary>An ad has just closed and its screen still takes presses.</summary>
    public bool IsShielding => m_shieldLeft > 0f;

    protected override void Awake()
    {
        Engine.Input.BackPressed += OnBack;
    }

    protected override void OnDestroy() => Engine.Input.BackPressed -= OnBack;

    public void Init(string appKey, string adUnit)
    {
        // The key is the network's business: it is never written anywhere.
        m_units.Add(adUnit);
        if (adUnit == RewardedVideoUnit && m_video == Stage.Idle)
            StartVideoLoad();
    }

    public bool IsRewardedVideoAvailable() => m_video == Stage.Ready;

    public void ShowRewardedVideo(string placement)
    {
        if (RefusesToShow(m_video, IsInterstitialShowing, Kind.VideoShowFailed))
            return;
        m_video = Stage.Showing;
        m_placement = placement;
        m_videoLeft = Settings.VideoSeconds;
        m_shownSecond = -1;
        Queue(Kind.VideoAvailability, "", false);
        Queue(Kind.VideoOpened);
        Queue(Kind.VideoStarted);
        Parts?.ShowVideo(NextAd());
        ShowVideoProgress();
    }

    public void LoadInterstitial()
    {
        if (m_interstitial != Stage.Idle)
            return;
        m_interstitial = Stage.Loading;
        m_interstitialTimer = Settings.LoadSeconds;
    }

    public bool IsInterstitialReady() => m_interstitial == Stage.Ready;

    public void ShowInterstitial(string placement)
    {
        if (RefusesToShow(m_interstitial, IsVideoShowing, Kind.InterstitialShowFailed))
            return;
        m_interstitial = Stage.Showing;
        m_interstitialLeft = Settings.InterstitialSeconds;
        m_shownSecond = -1;
        Queue(Kind.InterstitialOpened);
        Queue(Kind.InterstitialShowSucceeded);
        Parts?.ShowInterstitial(NextAd());
        ShowInterstitialProgress();
    }

    /// <summary>The video's close button: before the end this forfeits the reward.</summary>
    public void OnClickBtCloseVideo()
    {
        if (!IsVideoShowing)
            return;
        Parts?.HideVideo();
        RaiseShield();
        StartVideoLoad();
        Queue(Kind.VideoClosed);
    }

    /// <summary>The interstitial's close button, there once its time is up.</summary>
    public void OnClickBtCloseInterstitial()
    {
        if (!CanCloseInterstitial)
            return;
        Parts?.HideInterstitial();
        RaiseShield();
        m_interstitial = Stage.Idle;
        Queue(Kind.InterstitialClosed);
    }

    // Esc on an ad is its close button; it never reaches the screen underneath (the game checks that an ad is on screen).
    private void OnBack()
    {
        if (IsVideoShowing)
            OnClickBtCloseVideo();
        else
            OnClickBtCloseInterstitial();
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        LowerShield(dt);
        AdvanceVideo(dt);
        AdvanceInterstitial(dt);
        Deliver();
    }

    private void AdvanceVideo(float dt)
    {
        if (m_video == Stage.Loading)
        {
            m_videoTimer -= dt;
            if (m_videoTimer > 0f)
                return;
            if (Roll(Settings.FillRate))
            {
                m_video = Stage.Ready;
                Queue(Kind.VideoAvailability, "", true);
            }
            else
            {
                // No video this time; the network keeps trying, so availability comes and goes.
                m_videoTimer = Settings.LoadSeconds;
            }
        }
        else if (m_video == Stage.Showing)
        {
            m_videoLeft -= dt;
            Parts?.AnimateVideo(Time.UnscaledTime);
            if (m_videoLeft > 0f)
            {
                ShowVideoProgress();
                return;
            }
            Parts?.HideVideo();
            RaiseShield();
            string placement = m_placement;
            StartVideoLoad();
            Queue(Kind.VideoEnded);
            Queue(Kind.VideoRewarded, placement);
            Queue(Kind.VideoClosed);
        }
    }

    private void AdvanceInterstitial(float dt)
    {
        if (m_interstitial == Stage.Loading)
        {
            m_interstitialTimer -= dt;
            if (m_interstitialTimer > 0f)
                return;
            if (Roll(Settings.FillRate))
            {
                m_interstitial = Stage.Ready;
                Queue(Kind.InterstitialReady);
            }
            else
            {
                m_interstitial = Stage.Idle;
                Queue(Kind.InterstitialLoadFailed, NoFill);
            }
        }
        else if (m_interstitial == Stage.Showing && m_interstitialLeft > 0f)
        {
            m_interstitialLeft -= dt;
            ShowInterstitialProgress();
        }
    }

    private void RaiseShield()
    {
        m_shieldLeft = ShieldSeconds;
        Parts?.SetShield(true);
    }

    private void LowerShield(float dt)
    {
        if (m_shieldLeft <= 0f)
            return;
        m_shieldLeft -= dt;
        if (m_shieldLeft <= 0f)
            Parts?.SetShield(false);
    }

    private void StartVideoLoad()
    {
        m_video = Stage.Loading;
        m_videoTimer = Settings.LoadSeconds;
    }

    private void ShowVideoProgress()
    {
        int second = (int)MathF.Ceiling(Math.Max(0f, m_videoLeft));
        Parts?.SetVideoProgress(1f - m_videoLeft / Settings.VideoSeconds, second != m_shownSecond ? Seconds(second) : null);
        m_shownSecond = second;
    }

    private void ShowInterstitialProgress()
    {
        int second = (int)MathF.Ceiling(Math.Max(0f, m_interstitialLeft));
        Parts?.SetInterstitialCountdown(second != m_shownSecond ? Seconds(second) : null, m_interstitialLeft <= 0f);
        m_shownSecond = second;
    }

    private static string Seconds(int second) => second.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// An ad shows only when it is loaded and the other kind is not on screen, and then still fails at the
    /// failure rate; a refusal is reported as <paramref name="failed"/> with its reason.
    /// </summary>
    private bool RefusesToShow(Stage stage, bool otherShowing, Kind failed)
    {
        if (stage != Stage.Ready || otherShowing)
        {
            Queue(failed, NotLoaded);
            return true;
        }
        if (Roll(Settings.FailureRate))
        {
            Queue(failed, PlaybackFailed);
            return true;
        }
        return false;
    }

    private bool Roll(float chance) => chance >= 1f || (chance > 0f && Engine.Random.NextDouble() < chance);

    // The made-up ads take turns, from a different one each run.
    private SimulatedAd NextAd()
    {
        if (m_adIndex < 0)
            m_adIndex = Engine.Random.Next(SimulatedAd.All.Length);
        var ad = SimulatedAd.All[m_adIndex % SimulatedAd.All.Length];
        m_adIndex++;
        return ad;
    }

    private void Queue(Kind kind, string text = "", bool flag = false) => m_pending.Add(new Pending(kind, text, flag));

    // Handlers may call back (a closed interstitial loads the next): what they queue is delivered in this pass.
    // Each event leaves the queue before it is raised, so a handler that throws loses none of the others.
    private void Deliver()
    {
        while (m_pending.Count > 0)
        {
            var next = m_pending[0];
            m_pending.RemoveAt(0);
            Raise(next);
        }
    }

    private void Raise(Pending p)
    {
        var e = Events;
        switch (p.Kind)
        {
            case Kind.VideoAvailability: e.RewardedVideoAvailabilityChanged.Raise(p.Flag); break;
            case Kind.VideoOpened: e.RewardedVideoAdOpened.Raise(); break;
            case Kind.VideoStarted: e.RewardedVideoAdStarted.Raise(); break;
            case Kind.VideoEnded: e.RewardedVideoAdEnded.Raise(); break;
            case Kind.VideoRewarded: e.RewardedVideoAdRewarded.Raise(p.Text); break;
            case Kind.VideoClosed: e.RewardedVideoAdClosed.Raise(); break;
            case Kind.VideoShowFailed: e.RewardedVideoAdShowFailed.Raise(p.Text); break;
            case Kind.InterstitialReady: e.InterstitialAdReady.Raise(); break;
            case Kind.InterstitialLoadFailed: e.InterstitialAdLoadFailed.Raise(p.Text); break;
            case Kind.InterstitialShowSucceeded: e.InterstitialAdShowSucceeded.Raise(); break;
            case Kind.InterstitialShowFailed: e.InterstitialAdShowFailed.Raise(p.Text); break;
            case Kind.InterstitialOpened: e.InterstitialAdOpened.Raise(); break;
            case Kind.InterstitialClosed: e.InterstitialAdClosed.Raise(); break;
        }
    }
}

using Letterfall.Dialogs;
using Letterfall.Grid;
using Letterfall.Scenes.Effects;
using Letterfall.Services;
using Letterfall.Topic;

namespace Letterfall.Scenes;

/// <summary>
/// The bar under the board: the shuffle, hint and glass buttons with their count or price, the extra-word
/// button with its meter, and the video-coins button. A prop is paid only when the board says it took
/// effect, and is free on its own tutorial level. The video button offers 50 coins for a video.
/// </summary>
public class BottomButtons : SingleBehaviour<BottomButtons>
{
    public ExtraDialog? m_dialogExtra;

    /// <summary>The extra-word meter on the extra button; letters of a new extra word fly here.</summary>
    public Image? ImgLoading;
    public GameObject? ImgGlass;
    public GameObject? ImgHint;
    public GameObject? ImgShuffle;
    /// <summary>The effect that flies from the hint button to the hinted word's label.</summary>
    public GameObject? HintParticle;
    public GameObject? ImgExtra;
    /// <summary>Rays behind the extra button and a badge on it while the meter is full: there is something to collect.</summary>
    public GameObject? ImgExtraGlow;
    public GameObject? ImgExtraBadge;
    public bool m_bShuffleEnd;
    public bool m_bHintEnd = true;
    public bool m_bGlassEnd = true;
    public Sequence? m_seqExtra;
    /// <summary>Time the meter takes to fill up to a new count, about as long as the letters take to fly in.</summary>
    public const float MeterFillTime = 0.5f;
    private Tween? m_tweenFill;
    private Tween? m_tweenGlowSpin;
    private Tween? m_tweenGlowPulse;
    private bool m_bStarted;

    protected override void OnDestroy()
    {
        ProgressEvents.Of(Engine).PropCountChanged -= RefreshPropCount;
        ProgressEvents.Of(Engine).ExtraCountChanged -= SetExtraPercent;
        base.OnDestroy();
    }

    protected override void Start()
    {
        ProgressEvents.Of(Engine).PropCountChanged += RefreshPropCount;
        ProgressEvents.Of(Engine).ExtraCountChanged += SetExtraPercent;
        InitUI();
        SetExtraPercent();
        m_bStarted = true;
        RefreshPropCount(RewardType.Hint);
        RefreshPropCount(RewardType.Glass);
        RefreshPropCount(RewardType.Shuffle);
    }

    private static int LevelId => GameManager.instance?.CurrentBoardData?.levelData?.LevelID ?? 0;

    // Without tutorial settings no level is a tutorial level.
    private static int ShuffleLevel => GuideManager.instance?.ShuffleLevel ?? -1;
    private static int HintLevel => GuideManager.instance?.HintLevel ?? -1;
    private static int GlassLevel => GuideManager.instance?.GlassLevel ?? -1;

    /// <summary>A prop's button is hidden on every level up to its tutorial, which shows it itself.</summary>
    public void InitUI()
    {
        int level = LevelId;
        if (level <= ShuffleLevel)
            ImgShuffle?.SetActive(false);
        if (level <= HintLevel)
            ImgHint?.SetActive(false);
        if (level <= GlassLevel)
            ImgGlass?.SetActive(false);
    }

    /// <summary>The meter shows the count over the full count: at once when the screen opens, filling up
    /// (or emptying after a claim) as the count changes during play.</summary>
    public void SetExtraPercent()
    {
        var game = GameManager.instance;
        if (ImgLoading == null || game == null || game.ExtraFullCount <= 0)
            return;
        float fill = Math.Clamp((float)game.GetExtraCount() / game.ExtraFullCount, 0f, 1f);
        m_tweenFill?.Kill();
        m_tweenFill = null;
        if (!m_bStarted || !GameObject.ActiveInHierarchy)
            ImgLoading.FillAmount = fill;
        else if (ImgLoading.FillAmount != fill)
            m_tweenFill = ImgLoading.DOFillAmount(fill, MotionSettings.Scaled(MeterFillTime));
        ShowFullCue(game.GetExtraCount() >= game.ExtraFullCount);
    }

    /// <summary>Turns the full meter's rays and badge on or off.</summary>
    private void ShowFullCue(bool bFull)
    {
        ImgExtraBadge?.SetActive(bFull);
        if (ImgExtraGlow == null)
            return;
        bool running = ImgExtraGlow.ActiveSelf && (m_tweenGlowSpin != null || MotionSettings.IsReduced(Engine));
        if (bFull == running)
            return;
        m_tweenGlowSpin?.Kill();
        m_tweenGlowPulse?.Kill();
        m_tweenGlowSpin = m_tweenGlowPulse = null;
        ImgExtraGlow.SetActive(bFull);
        // Under reduced motion the rays stand still.
        if (!bFull || MotionSettings.IsReduced(Engine))
            return;
        var glow = ImgExtraGlow;
        glow.LocalScale = Vector3.One;
        m_tweenGlowSpin = Tweens.To(() => glow.LocalRotation, r => glow.LocalRotation = r, glow.LocalRotation - 360f, 8f)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetLink(glow);
        m_tweenGlowPulse = glow.DOScale(1.15f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A prop shows its count when the player holds some, else its price in coins; on its own
    /// tutorial level, where using it costs nothing, a badge says so instead of either.</summary>
    public void RefreshPropCount(RewardType type)
    {
        var (button, tutorialLevel) = type switch
        {
            RewardType.Shuffle => (ImgShuffle, ShuffleLevel),
            RewardType.Hint => (ImgHint, HintLevel),
            RewardType.Glass => (ImgGlass, GlassLevel),
            _ => (null, -1),
        };
        var game = GameManager.instance;
        if (button == null || game == null)
            return;
        bool free = LevelId == tutorialLevel;
        int count = game.GetPropCount(type);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (button.Find("ImgCost/TextCost")?.GetComponent<Text>() is { } cost)
            cost.Value = game.GetPropCost(type).ToString(culture);
        if (button.Find("ImgCount/TextCount")?.GetComponent<Text>() is { } held)
            held.Value = count.ToString(culture);
        button.Find("ImgCost")?.SetActive(!free && count == 0);
        button.Find("ImgCount")?.SetActive(!free && count > 0);
        button.Find("ImgFree")?.SetActive(free);
    }

    /// <summary>
    /// The common gate: the button sounds; a busy prop does nothing; one the player cannot pay for does nothing
    /// either, but its button wiggles and a short line says why, with the video offer of coins when a video
    /// could be shown now.
    /// </summary>
    private static bool PassesGate(RewardType type, bool ready, int tutorialLevel, GameObject? button)
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        if (!ready)
            return false;
        var game = GameManager.instance;
        if (game == null)
            return false;
        if (LevelId == tutorialLevel || game.IsPropCanUse(type))
            return true;
        if (button != null)
            RefusedWiggle.Play(button);
        ADManager.instance?.Toast?.Show(ScreenTexts.Current.NotEnoughCoins);
        if (CanOfferVideo(game))
            SceneDialogs.WatchVideo?.Show(VideoAdType.MainScene, RewardType.Coin, VideoCoins);
        return false;
    }

    /// <summary>The coins the video button and the refused prop's offer give for a video.</summary>
    public const int VideoCoins = 50;

    // Only an offer that can be kept: a video is loaded and today's allowance is not used up.
    private static bool CanOfferVideo(GameManager game) =>
        ADManager.instance is { videoLoad: true } ads && ads.Network.IsRewardedVideoAvailable() && game.CanShowVideo();

    public void OnClickBtShuffle()
    {
        var grid = GridHandler.instance;
        if (!PassesGate(RewardType.Shuffle, m_bShuffleEnd, ShuffleLevel, ImgShuffle) || grid == null)
            return;
        // The board pays once the new board's tiles have really moved.
        grid.SetShuffleNeedCoin(LevelId != ShuffleLevel);
        grid.ClearAllGlass();
        grid.ShuffleLetters();
    }

    public void OnClickBtHint()
    {
        var grid = GridHandler.instance;
        if (!PassesGate(RewardType.Hint, m_bHintEnd, HintLevel, ImgHint) || grid == null)
            return;
        if (!grid.HintLetters(out var label) || label == null)
        {
            // Every linkable word already shows all its letters: nothing is spent, and the press is still answered.
            if (ImgHint != null)
                RefusedWiggle.Play(ImgHint);
            return;
        }
        m_bHintEnd = false;
        ImgTopic.instance?.ShowWordContainer();
        FlyHint(label);
        if (LevelId != HintLevel)
            Engine.Instances.Need<GameManager>()?.ConsumeProp(RewardType.Hint);
    }

    private void FlyHint(TopicWord label)
    {
        if (HintParticle == null || ImgHint == null)
        {
            m_bHintEnd = true;
            label.HintLetter();
            return;
        }
        var spark = GameObject.Instantiate(HintParticle, ImgHint);
        spark.LocalPosition = Vector3.Zero;
        spark.SetActive(true);
        spark.DOMove(label.GameObject.Position, 0.5f).OnComplete(() =>
        {
            m_bHintEnd = true;
            label.HintLetter();
            spark.Destroy();
        });
    }

    public void OnClickBtGlass()
    {
        var grid = GridHandler.instance;
        if (!PassesGate(RewardType.Glass, m_bGlassEnd, GlassLevel, ImgGlass) || grid == null)
            return;
        if (!grid.GlassLetters())
        {
            // No word the glass could mark: nothing is spent, and the press is still answered.
            if (ImgGlass != null)
                RefusedWiggle.Play(ImgGlass);
            return;
        }
        if (LevelId != GlassLevel)
            Engine.Instances.Need<GameManager>()?.ConsumeProp(RewardType.Glass);
    }

    /// <summary>The extra words found in this level, or their reward once the meter is full.</summary>
    public void OnClickBtExtra()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        m_dialogExtra?.Show();
    }

    /// <summary>Offers 50 coins for a rewarded video, on the screen's video offer.</summary>
    public void OnClickBtAd()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        SceneDialogs.WatchVideo?.Show(VideoAdType.MainScene, RewardType.Coin, VideoCoins);
    }

    /// <summary>Two pulses of the extra button for an extra word found before; a new call restarts them.</summary>
    public void PlayExistExtra()
    {
        if (ImgExtra == null)
            return;
        var button = ImgExtra;
        if (m_seqExtra != null)
        {
            m_seqExtra.Kill();
            button.LocalScale = Vector3.One;
        }
        var seq = Tweens.Sequence();
        seq.Append(button.DOScale(1.2f, 0.15f));
        seq.Append(button.DOScale(1f, 0.15f));
        seq.Append(button.DOScale(1.2f, 0.15f));
        seq.Append(button.DOScale(1f, 0.15f));
        seq.AppendCallback(() =>
        {
            seq.Kill();
            button.LocalScale = Vector3.One;
        });
        m_seqExtra = seq;
    }

    public void SetShuffleEnd(bool bEnd) => m_bShuffleEnd = bEnd;

    public void SetGlassEnd(bool bEnd) => m_bGlassEnd = bEnd;
}

using System.Globalization;
using Letterfall.Scenes.Effects;
using Letterfall.Services;

namespace Letterfall.Dialogs;

/// <summary>
/// The level-complete screen. It is set up with the game screen (picture, caption, the level's words in rows)
/// and stays invisible until <see cref="Show"/>: then the chapter bar steps on, the level pays its coins (or,
/// on every fifth level, the chapter box opens), and a button pays the next level's energy, flies the coins
/// and the energy, and starts the next level.
/// </summary>
public class WinDialog : DialogBase
{
    /// <summary>Delay between a payout and the next level's start, so the flights can be seen.</summary>
    public const float NextLevelDelay = 2.5f;
    public const int CoinLayerOverDialog = 21;

    public Image? ImgLevel;
    /// <summary>The white card under the ribbon and the ribbon itself: the card takes the height its words need.</summary>
    public GameObject? Card;
    public GameObject? Ribbon;
    /// <summary>Room between the lowest word plate and the card's bottom edge (the panel's shadow included).</summary>
    public float CardBottomMargin = 46f;
    /// <summary>Where the chapter box rises to and opens: over the card's picture (it follows the card's top).</summary>
    public float GiftTop = 200f;
    public GameObject? WordContainer;
    public WordInWin? WordInWinTemplate;
    public Text? TextPercent;
    public Image? ImgLoading;
    public GameObject? BtNext;
    public Image? ImgGift;
    public GameObject? ParticleBox;
    /// <summary>The falling stars behind the card; active only while the dialog shows.</summary>
    public GameObject? Confetti;
    public GameObject? ParticleBome;
    public GameObject? BoxCoin;
    public GoldFly? m_goldFly;
    public GameObject? BtVideo;
    public GameObject? BtClaim;
    public Text? TextCoinCount;
    public GameObject? LevelReward;
    public GoldFly? m_levelGoldFly;
    public Text? LevelRewardCount;
    public GameObject? BtLevelAd;
    public Image? PlayPower;
    public Text? TextLevel;
    public Text? TextNext;
    public Text? TextChapterReward;
    public Text? TextAdVideo;
    public Text? TextClaim;
    public BoardData? m_boardData;
    public List<WordInWin> WordList = new();
    public List<float> WordLengthList = new();
    public bool m_bLoading;
    public int m_nNumerator;
    public int m_nChapterCoin = 10;
    public int m_nLevelCoin = 10;

    private readonly ChapterBarFill m_barFill = new();
    private bool m_bShown;
    private bool m_bLeaving;

    /// <summary>Fill still to add to the chapter bar.</summary>
    public float fLeftTime => m_barFill.LeftTime;

    /// <summary>The screen is on show (it waits for one of its own buttons; Esc does not leave it).</summary>
    public bool IsShown => m_bShown;

    public override bool IsOpen => m_bShown;

    /// <summary>Only the screen's own buttons lead on, so the level's reward is not lost to a stray Esc.</summary>
    public override bool ClosesOnBack => false;

    protected override AudioEffect OpenSound => AudioEffect.PassLevel;

    /// <summary>True once a button has paid for the next level and the coins are on their way.</summary>
    public bool IsLeaving => m_bLeaving;

    private int LevelId => m_boardData?.levelData?.LevelID ?? 0;

    protected override void Awake() => SetVisible(false);

    protected override void Start()
    {
        m_boardData = GameManager.instance?.CurrentBoardData;
        if (ImgLevel != null && m_boardData?.levelData != null)
            ImgLevel.Sprite = GameManager.instance?.GetLevelImage(LevelId);
        SetLanguageData(Texts);
        FillWordContainer();
    }

    public void SetLanguageData(TextData texts)
    {
        TextFit.Fit(TextLevel, texts.Level + " " + LevelId.ToString(CultureInfo.InvariantCulture));
        TextFit.Fit(TextNext, texts.NEXT);
        TextFit.Fit(TextChapterReward, texts.ChapterReward);
        TextFit.Fit(TextAdVideo, texts.CalimX4WithAdVideo.Replace("X4", "X4\n", StringComparison.Ordinal));
        TextFit.Fit(TextClaim, texts.Claim);
    }

    public void FillWordContainer()
    {
        CreateAllWords();
        StartCoroutine(GetAllWordLength());
    }

    public void CreateAllWords()
    {
        if (WordInWinTemplate == null)
            return;
        var container = WordInWinTemplate.GameObject.Parent;
        foreach (var word in m_boardData?.levelData?.WordDataList ?? [])
        {
            var label = GameObject.Instantiate(WordInWinTemplate, container);
            label.GameObject.SetActive(true);
            label.Init(word.Word);
            WordList.Add(label);
        }
        WordInWinTemplate.GameObject.SetActive(false);
    }

    private IEnumerator GetAllWordLength()
    {
        yield return new WaitForSeconds(0.02f);
        // On a slow frame both waits can end together: never read a plate before it has taken its width.
        while (!EveryPlateSized())
            yield return null;
        foreach (var label in WordList)
            WordLengthList.Add(label.GameObject.Size.X);
        GetAllPermutation();
    }

    private bool EveryPlateSized()
    {
        foreach (var label in WordList)
        {
            if (!label.IsSized)
                return false;
        }
        return true;
    }

    /// <summary>Places the word plates in rows, in level word order.</summary>
    public void GetAllPermutation()
    {
        if (WordContainer == null)
            return;
        var size = WordContainer.Size;
        var positions = WinRowLayout.Place(WordLengthList, size.X, size.Y);
        for (var i = 0; i < positions.Length && i < WordList.Count; i++)
            WordList[i].GameObject.LocalPosition = new Vector3(positions[i], 0f);
        FitCard();
    }

    /// <summary>
    /// Sizes the card to its words: its bottom edge stays above the chapter bar and its top (with the ribbon and
    /// the picture) comes down by the rows the level does not need, or goes up for more, so no empty band is left.
    /// </summary>
    public void FitCard()
    {
        if (Card == null || WordContainer == null || WordList.Count == 0)
            return;
        float lowest = float.MaxValue;
        foreach (var label in WordList)
            lowest = MathF.Min(lowest, label.GameObject.LocalPosition.Y - label.GameObject.Size.Y / 2f);
        lowest += WordContainer.LocalPosition.Y;
        float spare = lowest - CardBottomMargin + Card.Size.Y / 2f;
        if (MathF.Abs(spare) < 0.5f)
            return;
        Card.Size = new Vector2(Card.Size.X, Card.Size.Y - spare);
        Card.LocalPosition -= new Vector3(0f, spare / 2f, 0f);
        foreach (var child in Card.Children)
            child.LocalPosition -= new Vector3(0f, spare / 2f, 0f);
        // The ribbon and the opened chapter box stay with the picture.
        foreach (var part in new[] { Ribbon, BoxCoin, ParticleBome })
        {
            if (part != null)
                part.LocalPosition -= new Vector3(0f, spare, 0f);
        }
        GiftTop -= spare;
    }

    /// <summary>Opens the screen (with the win sound) and runs the chapter bar and the reward.</summary>
    public void Show()
    {
        if (!Open())
            return;
        AnalyticsManager.instance?.RecordGameProgress(AnalyticsManager.GameProgressType.Complete, LevelId, 0);
        MainController.instance?.m_wordCombo?.HideComboLight();

        var progress = ChapterProgress.ForLevel(LevelId);
        m_nNumerator = progress.Numerator;
        if (progress.IsChapterLevel)
            BtNext?.SetActive(false);
        if (ImgLoading != null)
            ImgLoading.FillAmount = progress.StartFill;
        SetText(TextPercent, progress.StartText);

        StartCoroutine(WaitForLoading());
        ParticleBox?.SetActive(true);
        if (progress.IsChapterLevel)
        {
            // Rolled now and held, so a game closed before the box opens still pays it at its next start.
            m_nChapterCoin = WinRewards.RollChapterCoins(Engine.Random);
            Engine.Instances.Need<GameManager>()?.SetUnclaimedCoin(m_nChapterCoin);
            return;
        }

        LevelReward?.SetActive(true);
        m_nLevelCoin = WinRewards.RollLevelCoins(Engine.Random);
        Engine.Instances.Need<GameManager>()?.SetUnclaimedCoin(m_nLevelCoin);
        SetText(LevelRewardCount, "X" + m_nLevelCoin.ToString(CultureInfo.InvariantCulture));
        StartCoroutine(ShowLevelClaim());
    }

    protected override void Update()
    {
        if (!m_bLoading)
            return;
        var add = m_barFill.Advance(Time.DeltaTime, out var finished);
        if (!finished)
        {
            if (ImgLoading != null)
                ImgLoading.FillAmount += add;
            return;
        }
        m_bLoading = false;
        var progress = new ChapterProgress(m_nNumerator);
        SetText(TextPercent, progress.EndText);
        if (progress.IsChapterLevel)
            ShowBoxGift();
        else
            SceneDialogs.Balance?.Show(true);
    }

    private IEnumerator WaitForLoading()
    {
        yield return new WaitForSeconds(0.2f);
        m_bLoading = true;
    }

    private IEnumerator ShowLevelClaim()
    {
        yield return new WaitForSeconds(1f);
        BtNext?.SetActive(true);
    }

    private IEnumerator ShowClaim()
    {
        yield return new WaitForSeconds(2f);
        BtClaim?.SetActive(true);
    }

    /// <summary>The chapter box rises, bursts open and shows its coins.</summary>
    public void ShowBoxGift()
    {
        SetText(TextCoinCount, m_nChapterCoin.ToString(CultureInfo.InvariantCulture));
        ParticleBox?.SetActive(false);
        var box = Tweens.Sequence(Engine).SetLink(GameObject);
        if (ImgGift != null)
            box.Append(ImgGift.GameObject.DOLocalMove(new Vector3(0f, GiftTop, 0f), 0.5f));
        box.AppendInterval(0.2f);
        box.AppendCallback(() =>
        {
            AudioManager.instance?.PlayAudioEffect(AudioEffect.BoxBome);
            ParticleBome?.SetActive(true);
            ParticleBome?.GetComponent<ParticleBurst>()?.Play();
            if (ImgGift != null)
                ImgGift.Color = new Color(0f, 0f, 0f, 0f);
            BoxCoin?.SetActive(true);
        });
        box.AppendInterval(0.2f);
        box.AppendCallback(() =>
        {
            BtVideo?.SetActive(true);
            StartCoroutine(ShowClaim());
            SceneDialogs.Balance?.Show(true);
        });
    }

    public void OnClickBtNext()
    {
        if (m_bLeaving || !PayNextLevel())
            return;
        StartCoroutine(FlyLevelCoin(m_nLevelCoin));
    }

    public void OnClickBtLevelVideo() => ClaimWithVideo(VideoAdType.PassLevel, () => StartCoroutine(FlyLevelCoin(m_nLevelCoin * WinRewards.LevelVideoFactor)));

    public void OnClickBtClaim()
    {
        if (m_bLeaving || !PayNextLevel())
            return;
        StartCoroutine(FlyCoin(m_nChapterCoin));
    }

    public void OnClickBtVideo() => ClaimWithVideo(VideoAdType.ChapterBox, () => StartCoroutine(FlyCoin(m_nChapterCoin * WinRewards.ChapterVideoFactor)));

    public void OnClickBtCash() => SceneDialogs.Balance?.Show(false);

    private void ClaimWithVideo(VideoAdType placement, Action fly)
    {
        var game = GameManager.instance;
        if (m_bLeaving || game == null)
            return;
        if (!game.CanShowVideo())
        {
            SceneDialogs.Tips?.Show(Texts.NoVideoFilled);
            return;
        }
        if (!PayNextLevel())
            return;
        Engine.Instances.Need<ADManager>()?.ShowRewardAds(placement, () =>
        {
            if (m_bLeaving || GameObject.IsDestroyed)
                return;
            // The video's count and the multiplied coins reach the disk together.
            using (Engine.Prefs.Batch())
            {
                game.AddVideoTimes();
                fly();
            }
        });
    }

    /// <summary>
    /// Pays the next level's energy: one unit, or 200 coins when none is left; the refill offer when neither.
    /// A level already paid for (a video that did not play after paying) is not charged a second time.
    /// </summary>
    private bool PayNextLevel()
    {
        var game = GameManager.instance;
        if (game == null)
            return false;
        var next = LevelId + 1;
        if (game.GetUseLevelPower() >= next)
            return true;
        // After the last level nothing is started, so nothing is charged: without energy or coins the offer
        // would otherwise stand between the player and the last level's reward.
        if (game.LevelConfigData.GetLevel(next) == null)
            return true;
        if (!game.PayForLevel(next))
        {
            SceneDialogs.BuyPower?.Show();
            return false;
        }
        // The meter shows the spend at once, and a refill interval starts now if none is running.
        GamePower.instance?.InitPower(true);
        return true;
    }

    private IEnumerator FlyLevelCoin(int nCoin)
    {
        m_bLeaving = true;
        FlyCoinsToHeader(m_levelGoldFly, nCoin);
        SetText(LevelRewardCount, "X" + nCoin.ToString(CultureInfo.InvariantCulture));
        FlyPower();
        yield return new WaitForSeconds(MotionSettings.Scaled(NextLevelDelay));
        StartNextLevel();
    }

    private IEnumerator FlyCoin(int nCoin)
    {
        m_bLeaving = true;
        FlyCoinsToHeader(m_goldFly, nCoin);
        SetText(TextCoinCount, nCoin.ToString(CultureInfo.InvariantCulture));
        FlyPower();
        yield return new WaitForSeconds(MotionSettings.Scaled(NextLevelDelay));
        StartNextLevel();
    }

    private void FlyCoinsToHeader(GoldFly? fly, int nCoin)
    {
        var head = GameHead.instance;
        fly?.GameObject.SetActive(true);
        if (head?.CoinBg != null)
            head.CoinBg.SortingOrder = CoinLayerOverDialog;
        Engine.Instances.Need<GameManager>()?.ClaimCoin(nCoin, false);
        if (fly != null && head?.ImgCoin != null)
            fly.InitFlyGoldShow(fly.GameObject.Position, head.ImgCoin.Position, nCoin, null);
        else
            head?.RefreshCoin();
    }

    private void StartNextLevel()
    {
        ADManager.instance?.ShowInterstitiaAd();
        Engine.Instances.Need<GameManager>()?.StartLevel();
    }

    /// <summary>The energy icon leaves the meter and fades into the next button.</summary>
    public void FlyPower()
    {
        var cover = MainController.instance?.PanelCover;
        if (cover != null)
        {
            // The cover must lie above this dialog to keep a second press from reaching its buttons.
            cover.SortingOrder = Math.Max(cover.EffectiveSortingOrder, GameObject.EffectiveSortingOrder + 1);
            cover.SetActive(true);
        }
        if (PlayPower == null)
            return;
        var power = PlayPower.GameObject;
        var meter = GamePower.instance?.ImgPower;
        if (meter != null)
            power.Position = meter.Position;
        power.SetParent(GameObject);
        var target = BtNext?.Position ?? GameObject.Position;
        var flight = Tweens.Sequence(Engine).SetLink(GameObject);
        flight.InsertCallback(MotionSettings.Scaled(1f), () =>
        {
            power.SetActive(true);
            GamePower.instance?.InitPower(true);
        });
        flight.Insert(MotionSettings.Scaled(1f), PlayPower.DOFade(0f, MotionSettings.Scaled(0.9f)));
        flight.Insert(MotionSettings.Scaled(1f), power.DOMove(target, MotionSettings.Scaled(0.9f)));
    }

    // The screen stays active while hidden: it sets up its picture and word plates with the level.
    protected override void SetVisible(bool visible)
    {
        m_bShown = visible;
        GameObject.LocalScale = visible ? Vector3.One : Vector3.Zero;
        Confetti?.SetActive(visible && !MotionSettings.IsReduced(Engine));
        var group = GameObject.GetComponent<CanvasGroup>();
        if (group != null)
        {
            group.Alpha = visible ? 1f : 0f;
            group.BlocksRaycasts = visible;
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }
}

using Letterfall.Dialogs;
using Letterfall.Services;

namespace Letterfall.Scenes;

/// <summary>
/// The home screen's controller: makes sure the long-lived managers exist, shows the next level,
/// and lets Play start it once its energy is paid.
/// </summary>
public class HomeController : ScreenController<HomeController>
{
    public SettingDialog? m_dialogSetting;
    public Image? ImgLevel;
    public Text? TextLevel;
    public GameObject? PlayPower;

    protected override void Awake()
    {
        base.Awake();
        // The long-lived managers are made once per run; later visits find them kept across loads.
        if (!GameManager.Exists(Engine))
            ManagersTemplate.Create(Engine);
    }

    protected override void OnDestroy()
    {
        Engine.Input.BackPressed -= OnBack;
        Engine.Scenes.SceneLoaded -= ShowNextLevelOnce;
        if (GameManager.instance != null)
            GameManager.instance.OnStartLevelFailed -= OnStartLevelFailed;
        base.OnDestroy();
    }

    protected override void Start()
    {
        // The screen was built before the managers it made had chosen the language.
        ScreenText.ApplyAll(GameObject);
        AudioManager.instance?.PlayBackgroundMusic();
        var game = GameManager.instance;
        if (game != null)
        {
            game.OnStartLevelFailed += OnStartLevelFailed;
            // A next level asked for on the win screen that could not start brought the player here.
            if (game.TakeStartLevelFailure() is { } failure)
                OnStartLevelFailed(failure);
        }
        StartCoroutine(InitLevelRelated());
        // Every start step of this frame, the managers' included, has run once the scene is loaded: the card is
        // filled then, before the screen's first frame is drawn, and filled again by the routine as it always is.
        Engine.Scenes.SceneLoaded += ShowNextLevelOnce;
        // Hidden until its Show, it takes its captions now: the language is known only once the managers woke.
        m_dialogWatchVideo?.SetLanguageData();
        Engine.Input.BackPressed += OnBack;
    }

    /// <summary>Esc closes the open panel; on the bare home screen it does nothing (the window stays).</summary>
    private void OnBack()
    {
        DialogStack.HandleBack(Engine);
    }

    /// <summary>The level could not open: the player stays here, can press Play again, and has lost nothing.</summary>
    private void OnStartLevelFailed(StartLevelFailure failure)
    {
        PanelCover?.SetActive(false);
        if (PlayPower != null)
        {
            PlayPower.SetActive(false);
            PlayPower.LocalPosition = Vector3.Zero;
        }
        var (title, message) = StartLevelTips.For(failure, ScreenTexts.Current);
        m_dialogTips?.Show(title, message);
    }

    private void ShowNextLevelOnce(Scene scene)
    {
        Engine.Scenes.SceneLoaded -= ShowNextLevelOnce;
        if (!GameObject.IsDestroyed)
            ShowNextLevel();
    }

    /// <summary>Waits a moment so the managers made this frame have chosen the language and loaded saves.</summary>
    public IEnumerator InitLevelRelated()
    {
        yield return new WaitForSeconds(0.01f);
        ShowNextLevel();
    }

    private void ShowNextLevel()
    {
        var game = GameManager.instance;
        if (game == null)
            return;
        game.RecordFinishedLevels();
        int level = game.GetNextLevelIdAndTopic(out var picture);
        // Past the last level there is no picture and no level to name: the card shows a star and says so.
        bool allDone = game.IsEveryLevelDone();
        if (ImgLevel != null)
            ImgLevel.Sprite = allDone ? HomeSceneLayout.AllDoneSprite : picture;
        if (TextLevel != null)
            TextLevel.Value = allDone ? ScreenTexts.Current.WellDone : LevelCaption.For(level);
    }

    /// <summary>Shows the next level again, after the level chooser changed it.</summary>
    public void RefreshLevel() => StartCoroutine(InitLevelRelated());

    /// <summary>The level-start gate: a level is paid once, with one energy or else 200 coins.</summary>
    public void OnClickBtPlay()
    {
        var game = GameManager.instance;
        // Once a start is under way (the energy flying, the board being made) a further press changes nothing.
        if (game == null || game.IsStartingLevel || PanelCover != null && PanelCover.ActiveSelf)
            return;
        game.RecordFinishedLevels();
        int level = game.GetLastCompletedLevel() + 1;
        // Past the last level there is nothing to pay for.
        if (game.IsEveryLevelDone())
        {
            OnStartLevelFailed(game.NoLevelLeft());
            return;
        }
        if (game.GetUseLevelPower() >= level)
        {
            ADManager.instance?.ShowInterstitiaAd();
            game.StartLevel();
            return;
        }
        if (!game.PayForLevel(level))
        {
            m_dialogBuyPower?.Show();
            return;
        }

        GamePower.instance?.InitPower(true);
        PanelCover?.SetActive(true);
        if (PlayPower == null)
        {
            StartPaidLevel();
            return;
        }
        if (GamePower.instance?.ImgPower is { } icon)
            PlayPower.Position = icon.Position;
        PlayPower.SetActive(true);
        var image = PlayPower.GetComponent<Image>();
        if (image != null)
        {
            image.Alpha = 1f;
            image.DOFade(0f, MotionSettings.Scaled(0.9f));
        }
        PlayPower.DOLocalMove(Vector3.Zero, MotionSettings.Scaled(0.9f)).OnComplete(StartPaidLevel);
    }

    private void StartPaidLevel()
    {
        ADManager.instance?.ShowInterstitiaAd();
        Engine.Instances.Need<GameManager>()?.StartLevel();
    }

    public void OnClickBtSetting() => m_dialogSetting?.Show();

    public void OnClickBtCash() => m_dialogBalance?.Show(false);
}

using System.Collections;
using System.Numerics;
using Letterfall.Dialogs;
using Letterfall.Engine;
using Letterfall.Services;
using Letterfall.State;

namespace Letterfall.Scenes;

/// <summary>
/// The home screen's controller: makes sure the long-lived managers exist, shows the next level,
/// and lets Play start it once its energy is paid.
/// </summary>
public class HomeController : Behaviour
{
    public static HomeController? instance;

    public SettingDialog? m_dialogSetting;
    public BuyPowerDialog? m_dialogBuyPower;
    public BalanceDialog? m_dialogBalance;
    public Image? ImgLevel;
    public Text? TextLevel;
    public GameObject? PlayPower;
    public GameObject? PanelCover;

    protected override void Awake()
    {
        instance = this;
        // The long-lived managers are made once per run; later visits find them kept across loads.
        if (!GameManager.Exists(Engine))
            ManagersTemplate.Create(Engine);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        AudioManager.instance?.PlayBackgroundMusic();
        StartCoroutine(InitLevelRelated());
    }

    /// <summary>Waits a moment so the managers made this frame have chosen the language and loaded saves.</summary>
    public IEnumerator InitLevelRelated()
    {
        yield return new WaitForSeconds(0.01f);
        var game = GameManager.instance;
        if (game == null)
            yield break;
        int level = game.GetNextLevelIdAndTopic(out var picture);
        if (ImgLevel != null)
            ImgLevel.Sprite = picture;
        if (TextLevel != null)
            TextLevel.Value = LevelCaption.For(level);
    }

    /// <summary>The level-start gate: a level is paid once, with one energy or else 200 coins.</summary>
    public void OnClickBtPlay()
    {
        var game = GameManager.instance;
        if (game == null)
            return;
        int level = game.GetLastCompletedLevel() + 1;
        if (game.GetUseLevelPower() >= level)
        {
            ADManager.instance?.ShowInterstitiaAd();
            game.StartLevel();
            return;
        }
        if (!game.ConsumeProp(RewardType.Power))
        {
            m_dialogBuyPower?.Show();
            return;
        }

        GamePower.instance?.InitPower(true);
        game.SetUseLevelPower(level);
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
        image?.DOFade(0f, 0.9f);
        PlayPower.DOLocalMove(Vector3.Zero, 0.9f).OnComplete(StartPaidLevel);
    }

    private static void StartPaidLevel()
    {
        ADManager.instance?.ShowInterstitiaAd();
        GameManager.instance?.StartLevel();
    }

    public void OnClickBtSetting() => m_dialogSetting?.Show();

    public void OnClickBtCash() => m_dialogBalance?.Show(false);
}

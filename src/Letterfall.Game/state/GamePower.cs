namespace Letterfall.State;

/// <summary>
/// The energy meter of a screen: the count, a countdown to the next unit while below the ceiling, or the full
/// label. It applies the refill owed for time spent away when it starts and after energy is spent, and
/// counts the next unit down while it is on screen.
/// </summary>
public class GamePower : SingleBehaviour<GamePower>
{
    public Text? TextPowerNum;
    public Text? TextTime;
    public Text? TextFull;
    /// <summary>The energy icon; flights to and from the meter aim at it.</summary>
    public GameObject? ImgPower;
    public TimeSpan LeftRunTime;
    public bool m_bCountTime;
    // The whole seconds the countdown label shows, so it is written (and measured) once a second, not every frame.
    private long m_shownSeconds = -1;

    protected override void Start()
    {
        InitPower(true);
    }

    /// <summary>Refreshes the labels; with <paramref name="bInit"/> also pays the refill owed since the interval began.</summary>
    public void InitPower(bool bInit)
    {
        GameManager? game = GameManager.instance;
        if (game == null)
        {
            return;
        }
        ShowFull(game.GetPropCount(RewardType.Power) >= PowerRefill.Ceiling);
        if (bInit)
        {
            int count = game.GetPropCount(RewardType.Power);
            Apply(game, PowerRefill.Apply(count, game.GetPowerLowTime(), game.Clock.Now));
        }
        ShowCount(game);
    }

    protected override void Update()
    {
        if (!m_bCountTime)
        {
            return;
        }
        GameManager? game = GameManager.instance;
        if (game == null)
        {
            return;
        }
        // Energy runs on wall-clock time, so a paused game (time scale 0) still counts down.
        LeftRunTime -= TimeSpan.FromSeconds(Time.UnscaledDeltaTime);
        if (LeftRunTime <= TimeSpan.Zero)
        {
            Apply(game, PowerRefill.CountdownEnded(game.GetPropCount(RewardType.Power), game.Clock.Now));
            ShowCount(game);
        }
        ShowTimeLeft();
    }

    /// <summary>The meter's plus button: the energy offer of the home screen, else of the game screen.</summary>
    public void OnClickBtAdd()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        var offer = HomeController.instance != null ? HomeController.instance.m_dialogBuyPower : MainController.instance?.m_dialogBuyPower;
        offer?.Show();
    }

    private void Apply(GameManager game, PowerRefill.CatchUp result)
    {
        if (game.GetPowerLowTime() != result.PowerLowTime)
        {
            game.SetPowerLowTime(result.PowerLowTime);
        }
        LeftRunTime = result.LeftRunTime;
        m_bCountTime = result.CountTime;
        if (result.Added > 0)
        {
            game.AddProp(RewardType.Power, result.Added);
        }
        ShowFull(!result.CountTime);
        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        if (TextTime == null)
        {
            return;
        }
        long seconds = PowerRefill.ShownSeconds(LeftRunTime);
        if (seconds != m_shownSeconds)
        {
            m_shownSeconds = seconds;
            TextTime.Value = PowerRefill.FormatLeft(LeftRunTime);
        }
    }

    private void ShowCount(GameManager game)
    {
        int count = game.GetPropCount(RewardType.Power);
        if (TextPowerNum != null)
        {
            TextPowerNum.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void ShowFull(bool full)
    {
        TextFull?.GameObject.SetActive(full);
        TextTime?.GameObject.SetActive(!full);
    }
}

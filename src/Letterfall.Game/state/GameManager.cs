namespace Letterfall.State;

/// <summary>
/// The game's long-lived progress store: coins, props, flags, counters and the last completed level live in
/// the preferences; it decides which level comes next, starts it (resuming its saved board or generating a
/// new one) and holds the board in play. Kept across scene loads; a later duplicate destroys itself.
/// </summary>
public partial class GameManager : SingleBehaviour<GameManager>
{
    public const string HomeSceneName = "HomeScene";
    public const string MainSceneName = "MainScene";

    public LevelConfig LevelConfigData = new();
    public CashConfig CashConfigData = new();
    /// <summary>Sprite-name prefix of the level pictures: a picture is this prefix plus its ImageID.</summary>
    public string m_spriteAtlas = "pictures/";
    public int StartCoin = 200;
    public int ExtraFullCount = 5;
    public LevelData? CurrentLevelData;
    public BoardData? CurrentBoardData;

    /// <summary>This engine's change events (coins, props, the extra-word meter): screens subscribe there.</summary>
    public ProgressEvents Events => ProgressEvents.Of(Engine);

    // The older static names of the same events, for the current engine (assigning one replaces its list).
    public static Action? onCurrentGoldChanged { get => CurrentEvents.m_currentGoldChanged; set => CurrentEvents.m_currentGoldChanged = value; }
    public static Action<RewardType>? onPropCountChanged { get => CurrentEvents.m_propCountChanged; set => CurrentEvents.m_propCountChanged = value; }
    public static Action? onExtraCountChanged { get => CurrentEvents.m_extraCountChanged; set => CurrentEvents.m_extraCountChanged = value; }
    private static ProgressEvents CurrentEvents => InstanceRegistry.Current.GetOrAdd<ProgressEvents>();

    /// <summary>Raised when StartLevel cannot open a level: the player stays on (or returns to) the home screen.</summary>
    public event Action<StartLevelFailure>? OnStartLevelFailed;

    /// <summary>The wall clock for the daily video limit and the energy refill.</summary>
    public IGameClock Clock = SystemGameClock.Instance;

    private StartLevelFailure? m_pendingFailure;

    /// <summary>Whether a live progress store exists in this engine run.</summary>
    public static bool Exists(GameEngine engine) =>
        instance != null && !instance.GameObject.IsDestroyed && !instance.GameObject.IsDestroyQueued && instance.Engine == engine;

    protected override void Awake()
    {
        if (Exists(Engine) && instance != this)
        {
            // The home scene was entered again: the first store stays in charge.
            Destroy(GameObject);
            return;
        }
        base.Awake();
        DontDestroyOnLoad(GameObject);
        PayUnclaimedCoin();
    }

    private Prefs Prefs => Engine.Prefs;
}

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
    /// <summary>Raised after the coin count is stored, when the caller asks for a refresh (the header's counter).</summary>
    public static Action? onCurrentGoldChanged { get => Hooks.CurrentGoldChanged; set => Hooks.CurrentGoldChanged = value; }
    /// <summary>Sprite-name prefix of the level pictures: a picture is this prefix plus its ImageID.</summary>
    public string m_spriteAtlas = "pictures/";
    public int StartCoin = 200;
    public int ExtraFullCount = 5;
    public LevelData? CurrentLevelData;
    public BoardData? CurrentBoardData;

    /// <summary>Raised after a prop count is spent here, so the bottom prop bar (when present) redraws it.</summary>
    public static Action<RewardType>? onPropCountChanged { get => Hooks.PropCountChanged; set => Hooks.PropCountChanged = value; }
    /// <summary>Raised after the extra-word count is stored, so the bottom prop bar (when present) redraws its meter.</summary>
    public static Action? onExtraCountChanged { get => Hooks.ExtraCountChanged; set => Hooks.ExtraCountChanged = value; }

    // The hooks belong to the engine, not to this object: the header subscribes whether or not the store is
    // there yet, and a test's subscriptions never reach another test's engine.
    private static GameManagerHooks Hooks => InstanceRegistry.Current.GetOrAdd<GameManagerHooks>();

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

using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// One running game: the scene tree, the clock and the services. A host calls <see cref="Tick"/> once per
/// frame, which runs, in this order: pointer events → Start of behaviours not yet started → Update → timed
/// routines → tweens → destruction queue → a pending scene load. The host then draws
/// <see cref="CollectDrawList"/>.
/// </summary>
public sealed class GameEngine
{
    // Per flow of work, not per process: each test's engine (and the worker threads it starts) sees only
    // itself. Set only when it changes, since every set of an AsyncLocal allocates.
    private static readonly AsyncLocal<GameEngine?> s_current = new();
    private readonly List<Exception> m_errors = new();
    private readonly List<DrawItem> m_raycastList = new();
    private readonly DrawListBuilder m_drawList;
    private readonly PointerRouter m_pointer;

    public GameEngine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        var dataDir = options.DataDir ?? Paths.ResolveDataDir(null);
        Paths = new Paths(dataDir, options.ContentDir);
        Log = options.Log ?? new Log(dataDir);
        Time = new Clock();
        Lifecycle = new Lifecycle(this);
        Coroutines = new CoroutineRunner(this);
        TweenManager = new TweenManager(this);
        Scenes = new SceneManager(this);
        Input = new InputQueue();
        m_pointer = new PointerRouter(this);
        m_drawList = new DrawListBuilder(this);
        Saves = new SaveWriter(Log, options.BackgroundSaves);
        if (int.TryParse(Environment.GetEnvironmentVariable(KillAtWriteVariable), out int killAt) && killAt > 0)
            Saves.KillAtWrite = killAt;
        Prefs = new Prefs(dataDir, Log, Saves);
        Audio = options.Audio ?? new RecordingAudioBackend();
        TextMetrics = options.TextMetrics ?? new MonospaceTextMetrics();
        Sprites = options.Sprites ?? new FolderSpriteStore(Paths.ContentDir);
        Device = options.Device ?? new Device();
        Random = options.RandomSeed is { } seed ? new Random(seed) : new Random();
        Instances = new InstanceRegistry(Log);
    }

    /// <summary>The running engine, set by the host, so game code can reach it without plumbing. It belongs
    /// to the flow of work that set it (and the threads that flow starts), never to the whole process.</summary>
    public static GameEngine? Current
    {
        get => s_current.Value;
        set
        {
            if (!ReferenceEquals(s_current.Value, value))
                s_current.Value = value;
        }
    }

    /// <summary>The game's single instances for this engine (see <see cref="InstanceRegistry"/>).</summary>
    public InstanceRegistry Instances { get; }

    public Clock Time { get; }

    public SceneManager Scenes { get; }

    public InputQueue Input { get; }

    public Prefs Prefs { get; }

    /// <summary>Writes the game's files off the frame; flushed when a scene changes and when the game quits.</summary>
    public SaveWriter Saves { get; }

    /// <summary>Test switch: end the process right after this many files have been written (see <see cref="SaveWriter.KillAtWrite"/>).</summary>
    public const string KillAtWriteVariable = "LETTERFALL_KILL_AT_WRITE";

    public IAudioBackend Audio { get; set; }

    public ITextMetrics TextMetrics { get; set; }

    public ISpriteStore Sprites { get; set; }

    public Log Log { get; }

    public Device Device { get; }

    public Paths Paths { get; }

    public Random Random { get; set; }

    /// <summary>Errors kept at most; older ones are dropped (they stay in the log), so a game that keeps
    /// failing every frame does not grow this list for the whole session.</summary>
    public const int MaxErrors = 100;

    /// <summary>Exceptions thrown by game code during frames (each also logged), the latest
    /// <see cref="MaxErrors"/>; the headless host rethrows them.</summary>
    public IReadOnlyList<Exception> Errors => m_errors;

    /// <summary>
    /// Raised once by the host just before it closes (window closed, frame count reached): the game's last
    /// chance to save, with the scene still whole. The window host saves the preferences right after it.
    /// </summary>
    public event Action? Quitting;

    /// <summary>True once <see cref="RaiseQuitting"/> has run.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>True while Tick runs.</summary>
    public bool InFrame { get; private set; }

    internal Lifecycle Lifecycle { get; }

    internal CoroutineRunner Coroutines { get; }

    internal TweenManager TweenManager { get; }

    /// <summary>Top-level tweens alive (for tests and diagnostics).</summary>
    public int ActiveTweenCount => TweenManager.Count;

    /// <summary>Timed routines alive.</summary>
    public int ActiveCoroutineCount => Coroutines.Count;

    /// <summary>Runs one frame of <paramref name="deltaTime"/> real seconds (clamped to 0..1/3).</summary>
    public void Tick(float deltaTime)
    {
        Current = this;
        InFrame = true;
        try
        {
            Time.Advance(deltaTime);
            m_pointer.Process();
            Lifecycle.RunStarts();
            Lifecycle.RunUpdates();
            Coroutines.Step();
            TweenManager.Step();
            Lifecycle.RunDestroys();
            Scenes.ApplyPendingLoad();
        }
        finally
        {
            InFrame = false;
        }
    }

    /// <summary>
    /// Fills <paramref name="items"/> (cleared first; keep and reuse one list) with what to draw, in final draw
    /// order: active scene then kept objects, depth first, stably sorted by effective sorting order.
    /// </summary>
    public void CollectDrawList(List<DrawItem> items) => m_drawList.Collect(items);

    /// <summary>The topmost active raycast target under a world point, or null.</summary>
    public GameObject? Raycast(Vector2 worldPoint)
    {
        m_drawList.Collect(m_raycastList);
        for (var i = m_raycastList.Count - 1; i >= 0; i--)
        {
            var item = m_raycastList[i];
            var graphic = (Graphic?)item.Image ?? item.Text;
            if (graphic == null || !graphic.RaycastTarget || !item.RaycastEnabled)
                continue;
            if (item.HasClip && !GameObject.RectContains(item.ClipRect, worldPoint))
                continue;
            if (!Matrix3x2.Invert(item.World, out var inv))
                continue;
            var local = Vector2.Transform(worldPoint, inv);
            var rect = new Vector4(-item.Pivot.X * item.Size.X, -item.Pivot.Y * item.Size.Y, item.Size.X, item.Size.Y);
            if (GameObject.RectContains(rect, local))
                return item.Object;
        }
        return null;
    }

    /// <summary>Finds an object by path in the active scene, then among the kept objects.</summary>
    public GameObject? Find(string path) => Scenes.Find(path);

    /// <summary>
    /// While the returned scope is open, new objects and components do not wake; closing it wakes everything
    /// under <paramref name="roots"/> (default: the active scene and the kept objects) in tree order. Scene
    /// loads and clones do this by themselves, so fields can be wired before Awake runs.
    /// </summary>
    public IDisposable DeferLifecycle() => new DeferScope(this);

    /// <summary>
    /// For hosts: raises <see cref="Quitting"/> once (later calls do nothing). A throwing listener is logged
    /// and added to <see cref="Errors"/>, and the others still run, so one failed save does not stop the rest.
    /// </summary>
    public void RaiseQuitting()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        var handlers = Quitting;
        if (handlers == null)
            return;
        Current = this;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception e)
            {
                ReportException(e, "Quitting");
            }
        }
    }

    /// <summary>Forgets the errors collected so far (a host that has shown or rethrown them calls it).</summary>
    public void ClearErrors() => m_errors.Clear();

    internal void ReportException(Exception e, string where)
    {
        if (m_errors.Count >= MaxErrors)
            m_errors.RemoveAt(0);
        m_errors.Add(e);
        Log.Error($"{where}: {e}");
    }

    private sealed class DeferScope : IDisposable
    {
        private GameEngine? m_engine;

        public DeferScope(GameEngine engine)
        {
            m_engine = engine;
            engine.Lifecycle.BeginDefer();
        }

        public void Dispose()
        {
            if (m_engine == null)
                return;
            var e = m_engine;
            m_engine = null;
            e.Lifecycle.EndDefer(e.Scenes.ActiveScene.Roots);
            e.Lifecycle.ReconcileRoots(e.Scenes.KeptScene.Roots);
        }
    }
}

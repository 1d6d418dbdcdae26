using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// Runs an engine with no window, for tests: a fixed frame time, pointer input at world points (design
/// units, centre origin, y up), the deterministic text metric and silent, recording audio. Each pointer call
/// queues its event and steps one frame, so handlers have run when it returns. Exceptions thrown by game code
/// during a frame are rethrown after it (set <see cref="ThrowOnError"/> false to only log them).
/// Without a data folder it makes a temporary one and deletes it on Dispose. Every frame also builds the
/// draw list the window would draw (<see cref="EngineHost.DrawList"/>).
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    private readonly string? m_ownedDir;

    /// <param name="backgroundSaves">Write files on the writer thread as the window does; by default each
    /// save is written at once, so a test reads what the game saved without waiting.</param>
    public HeadlessHost(string? dataDir = null, float frameTime = 1f / 60f, int randomSeed = 12345, string? contentDir = null,
        bool backgroundSaves = false)
    {
        if (dataDir == null)
        {
            dataDir = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "letterfall-tests", Guid.NewGuid().ToString("N"));
            m_ownedDir = dataDir;
        }
        Directory.CreateDirectory(dataDir);
        FrameTime = frameTime;
        Audio = new RecordingAudioBackend();
        var device = new Device { DeviceName = "headless" };
        device.UrlOpener = url =>
        {
            OpenedUrls.Add(url);
            return true;
        };
        Attach(new GameEngine(new EngineOptions
        {
            DataDir = dataDir,
            ContentDir = contentDir,
            Audio = Audio,
            TextMetrics = new MonospaceTextMetrics(),
            Log = new Log(dataDir, toStderr: false),
            Device = device,
            RandomSeed = randomSeed,
            BackgroundSaves = backgroundSaves,
        }));
    }

    public float FrameTime { get; }

    public RecordingAudioBackend Audio { get; }

    /// <summary>Names of the one-shot sounds played so far, in order.</summary>
    public IReadOnlyList<string> PlayedSounds => Audio.OneShots.Select(s => s.Name).ToList();

    /// <summary>Links the game asked to open.</summary>
    public List<string> OpenedUrls { get; } = new();

    public bool ThrowOnError { get; set; } = true;

    public string DataDir => Engine.Paths.DataDir;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame(FrameTime);
            RethrowErrors();
        }
    }

    private void RethrowErrors()
    {
        if (!ThrowOnError || Engine.Errors.Count == 0)
            return;
        var errors = Engine.Errors.ToArray();
        Engine.ClearErrors();
        throw errors.Length == 1
            ? new InvalidOperationException("Game code failed during a frame: " + errors[0].Message, errors[0])
            : new AggregateException("Game code failed during a frame.", errors);
    }

    /// <summary>Closes the game as the window does: raises <see cref="GameEngine.Quitting"/> and saves the
    /// preferences. Failures of the game's listeners are rethrown like a frame's.</summary>
    public void Quit()
    {
        Close();
        RethrowErrors();
    }

    /// <summary>Steps as many whole frames as cover <paramref name="seconds"/>.</summary>
    public void StepSeconds(float seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    /// <summary>Registers (if a builder is given) and loads a scene, then steps the frame that builds and starts
    /// it. <paramref name="beforeStart"/> runs once its objects are awake and before their behaviours start.</summary>
    public void LoadScene(string name, Action<Scene>? build = null, Action<Scene>? beforeStart = null)
    {
        if (build != null)
            Engine.Scenes.Register(name, build);
        void Once(Scene scene)
        {
            Engine.Scenes.SceneWoken -= Once;
            beforeStart!(scene);
        }
        if (beforeStart != null)
            Engine.Scenes.SceneWoken += Once;
        try
        {
            Engine.Scenes.Load(name);
            Step();
        }
        finally
        {
            Engine.Scenes.SceneWoken -= Once;
        }
    }

    public void Press(Vector2 worldPoint)
    {
        Engine.Input.Press(worldPoint);
        Step();
    }

    public void Drag(Vector2 worldPoint)
    {
        Engine.Input.Move(worldPoint);
        Step();
    }

    public void Release(Vector2 worldPoint)
    {
        Engine.Input.Release(worldPoint);
        Step();
    }

    /// <summary>Press then release at the same point (two frames).</summary>
    public void Click(Vector2 worldPoint)
    {
        Press(worldPoint);
        Release(worldPoint);
    }

    /// <summary>Press, move through <paramref name="points"/> one frame each, release at the last.</summary>
    public void DragPath(params Vector2[] points)
    {
        if (points.Length == 0)
            return;
        Press(points[0]);
        for (var i = 1; i < points.Length; i++)
            Drag(points[i]);
        Release(points[^1]);
    }

    public void PressOn(GameObject obj) => Press(obj.WorldCenter);

    public void DragTo(GameObject obj) => Drag(obj.WorldCenter);

    public void ReleaseOn(GameObject obj) => Release(obj.WorldCenter);

    public void ClickOn(GameObject obj) => Click(obj.WorldCenter);

    public void ClickOn(string path) => ClickOn(Get(path));

    /// <summary>Esc / the back key.</summary>
    public void Back()
    {
        Engine.Input.Back();
        Step();
    }

    public GameObject? Find(string path) => Engine.Find(path);

    /// <summary>Like Find, but a missing path fails with the path in the message.</summary>
    public GameObject Get(string path) =>
        Engine.Find(path) ?? throw new InvalidOperationException($"No object at '{path}' in scene '{Engine.Scenes.ActiveName}'.");

    public T Get<T>(string path) where T : class =>
        Get(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    /// <summary>The scene as JSON (see <see cref="SceneDump"/>), handy when a test fails.</summary>
    public string Dump() => SceneDump.ToJson(Engine);

    protected override void AfterDispose()
    {
        if (m_ownedDir != null)
        {
            try
            {
                Directory.Delete(m_ownedDir, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // a temp folder left behind is harmless
            }
        }
    }
}

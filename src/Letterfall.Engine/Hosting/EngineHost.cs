namespace Letterfall.Engine;

/// <summary>
/// What every host does the same way: one frame (this engine made current, the tick, the draw list built
/// into one reused list) and the orderly end (the game's <see cref="GameEngine.Quitting"/>, then the preferences
/// and every queued save written). The window host adds the window around it; the headless host adds
/// stepping and pointer helpers for tests. Both run exactly this frame, so a scene test also builds what
/// the window would draw.
/// </summary>
public abstract class EngineHost : IDisposable
{
    private readonly List<DrawItem> m_drawList = new();
    private GameEngine? m_engine;
    private bool m_disposed;

    public GameEngine Engine => m_engine ?? throw new InvalidOperationException("The host has no engine yet.");

    /// <summary>What the last frame drew, in draw order (reused from frame to frame).</summary>
    public IReadOnlyList<DrawItem> DrawList => m_drawList;

    /// <summary>The list the frame fills, for a host that draws it.</summary>
    protected List<DrawItem> FrameDrawList => m_drawList;

    /// <summary>Builds the draw list after each tick (on by default: it is what the window does).</summary>
    public bool DrawEachFrame { get; set; } = true;

    /// <summary>Gives the host its engine once the host has made what the engine needs; makes it current.</summary>
    protected void Attach(GameEngine engine)
    {
        m_engine = engine;
        GameEngine.Current = engine;
    }

    /// <summary>One frame of <paramref name="deltaTime"/> seconds, then the draw list of its result.</summary>
    protected void RunFrame(float deltaTime)
    {
        var engine = Engine;
        engine.Tick(deltaTime); // makes the engine current

        if (DrawEachFrame)
            engine.CollectDrawList(m_drawList);
    }

    /// <summary>
    /// The end of a run: the game saves through <see cref="GameEngine.Quitting"/>, the host adds its own last
    /// words (<see cref="OnQuitting"/>), then the preferences and every queued save go to disk. True when
    /// everything was written.
    /// </summary>
    protected bool Close()
    {
        var engine = Engine;
        GameEngine.Current = engine;
        engine.RaiseQuitting();
        OnQuitting();
        engine.Prefs.Save();
        return engine.Saves.Flush();
    }

    /// <summary>Runs after the game's Quitting listeners and before the preferences are saved.</summary>
    protected virtual void OnQuitting()
    {
    }

    /// <summary>Releases what the host made, before the engine's writer and log close.</summary>
    protected virtual void DisposeHost()
    {
    }

    /// <summary>Runs last, once the engine's writer and log are closed (their files can go).</summary>
    protected virtual void AfterDispose()
    {
    }

    public void Dispose()
    {
        if (m_disposed)
            return;
        m_disposed = true;
        DisposeHost();
        if (m_engine != null)
        {
            if (GameEngine.Current == m_engine)
                GameEngine.Current = null;
            m_engine.Saves.Dispose();
            m_engine.Log.Dispose();
        }
        AfterDispose();
    }
}

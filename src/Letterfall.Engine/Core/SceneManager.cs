namespace Letterfall.Engine;

/// <summary>
/// Scenes built by name. <see cref="Load"/> takes effect at the end of the current frame (after the
/// destruction step): the old scene's objects are destroyed, except those kept with DontDestroyOnLoad, then the
/// new scene is built, its objects wake up together and their behaviours start, all before the frame is drawn.
/// </summary>
public sealed class SceneManager
{
    private readonly GameEngine m_engine;
    private readonly Dictionary<string, Action<Scene>> m_builders = new(StringComparer.Ordinal);
    private string? m_pending;

    internal SceneManager(GameEngine engine)
    {
        m_engine = engine;
        ActiveScene = new Scene(engine, "Untitled");
        KeptScene = new Scene(engine, "DontDestroyOnLoad");
    }

    /// <summary>Raised after a scene was built and woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised once a new scene's objects are awake and before their behaviours start: the last moment
    /// to change what the start steps will read (tests set sizes and stored values here).</summary>
    public event Action<Scene>? SceneWoken;

    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects kept across loads; drawn above the active scene.</summary>
    public Scene KeptScene { get; }

    public string ActiveName => ActiveScene.Name;

    /// <summary>The scene a Load asked for that has not been built yet, or null.</summary>
    public string? PendingName => m_pending;

    public bool IsRegistered(string name) => m_builders.ContainsKey(name);

    public void Register(string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        m_builders[name] = build;
    }

    public void Load(string name)
    {
        if (!m_builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        m_pending = name;
    }

    internal void Keep(GameObject root)
    {
        if (root.Scene == KeptScene || root.IsDestroyed)
            return;
        root.Scene.RemoveRoot(root);
        KeptScene.AddRoot(root);
    }

    /// <summary>Finds a path in the active scene, then among the kept objects.</summary>
    public GameObject? Find(string path) => ActiveScene.Find(path) ?? KeptScene.Find(path);

    internal void ApplyPendingLoad()
    {
        if (m_pending == null)
            return;
        var name = m_pending;
        m_pending = null;

        var old = ActiveScene;
        old.IsUnloaded = true;
        var lifecycle = m_engine.Lifecycle;
        while (old.RootList.Count > 0)
            lifecycle.DestroyNow(old.RootList[old.RootList.Count - 1]);
        // What the old scene saved is on disk before the next one starts.
        m_engine.Saves.Flush();

        var scene = new Scene(m_engine, name);
        ActiveScene = scene;
        lifecycle.BeginDefer();
        try
        {
            m_builders[name](scene);
        }
        catch (Exception e)
        {
            m_engine.ReportException(e, $"building scene {name}");
        }
        finally
        {
            lifecycle.EndDefer(scene.Roots);
            lifecycle.ReconcileRoots(KeptScene.Roots); // objects a builder hung under kept objects
        }
        // The new scene's behaviours start now rather than next frame, so the frame drawn right after the load
        // already shows what their start steps fill in (captions, counters, pictures), never a half-made screen.
        try
        {
            SceneWoken?.Invoke(scene);
        }
        catch (Exception e)
        {
            m_engine.ReportException(e, "SceneWoken handler");
        }
        lifecycle.RunStarts();
        try
        {
            SceneLoaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            m_engine.ReportException(e, "SceneLoaded handler");
        }
    }
}

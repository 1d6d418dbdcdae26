using System.Diagnostics;
using System.Numerics;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// A test aid for driving the real window from outside: about twice a second it writes every object of the
/// active scene (and the kept ones), with its rectangle in window pixels, to a JSON file, replaced atomically
/// so a reader never sees half a file. A failed write (disk full) is logged once and retried later.
/// </summary>
public sealed class SceneDumpWriter
{
    public const double IntervalSeconds = 0.5;

    readonly string m_path;
    readonly Log m_log;
    readonly List<SceneDumpEntry> m_entries = new();
    readonly Stopwatch m_clock = Stopwatch.StartNew();
    double m_next;
    bool m_warned;

    public SceneDumpWriter(string path, Log log)
    {
        m_path = Path.GetFullPath(path);
        m_log = log;
    }

    public void MaybeWrite(GameEngine engine, Letterbox box, int windowWidth, int windowHeight, bool force = false)
    {
        double now = m_clock.Elapsed.TotalSeconds;
        if (!force && now < m_next) return;
        m_next = now + IntervalSeconds;
        m_entries.Clear();
        foreach (GameObject root in engine.Scenes.ActiveScene.Roots) Collect(root, box);
        foreach (GameObject root in engine.Scenes.KeptScene.Roots) Collect(root, box);
        string json = SceneDumpJson.Write(engine.Scenes.ActiveName, engine.Time.FrameCount, windowWidth, windowHeight, m_entries);
        try
        {
            string? dir = Path.GetDirectoryName(m_path);
            if (dir is not null) Directory.CreateDirectory(dir);
            AtomicFile.WriteAllText(m_path, json);
            m_warned = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!m_warned) m_log.Warn($"Scene dump to {m_path} failed: {e.Message}");
            m_warned = true;
        }
    }

    void Collect(GameObject obj, Letterbox box)
    {
        Vector4 r = obj.WorldRect;
        Vector2 topLeft = box.WorldToWindow(new Vector2(r.X, r.Y + r.W));
        m_entries.Add(new SceneDumpEntry(obj.Path, obj.ActiveInHierarchy, obj.GetComponent<Text>()?.Value,
            topLeft.X, topLeft.Y, r.Z * box.Scale, r.W * box.Scale));
        for (int i = 0; i < obj.ChildCount; i++) Collect(obj.GetChild(i), box);
    }
}

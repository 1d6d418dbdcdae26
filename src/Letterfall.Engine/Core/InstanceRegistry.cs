using System.Runtime.CompilerServices;

namespace Letterfall.Engine;

/// <summary>
/// The single instances of one engine's game (its managers and screen behaviours), one slot a type. The
/// game's static <c>instance</c> names read and write the slots of the current engine, so two engines in one
/// process (tests side by side) never see each other's managers. Reading is an array index: cheap enough
/// for every frame.
/// </summary>
public sealed class InstanceRegistry
{
    private static int s_nextSlot;
    // Code that runs with no engine current (a board made outside any screen, a test of a plain class) gets
    // a registry of its own flow, so it too stays apart from other threads' work.
    private static readonly AsyncLocal<InstanceRegistry?> s_detached = new();

    private readonly Log? m_log;
    private object?[] m_slots = new object?[32];
    private readonly HashSet<Type> m_reportedMissing = new();

    internal InstanceRegistry(Log? log)
    {
        m_log = log;
    }

    /// <summary>The current engine's registry, or (no engine current) the one of this flow of work.</summary>
    public static InstanceRegistry Current
    {
        get
        {
            if (GameEngine.Current is { } engine)
                return engine.Instances;
            return s_detached.Value ??= new InstanceRegistry(null);
        }
    }

    public T? Get<T>() where T : class
    {
        int slot = Slot<T>.Index;
        var slots = m_slots;
        return slot < slots.Length ? Unsafe.As<T>(slots[slot]) : null;
    }

    public void Set<T>(T? value) where T : class
    {
        int slot = Slot<T>.Index;
        if (slot >= m_slots.Length)
        {
            var grown = new object?[Math.Max(slot + 1, m_slots.Length * 2)];
            m_slots.CopyTo(grown, 0);
            m_slots = grown;
        }
        m_slots[slot] = value;
    }

    /// <summary>The slot's instance, made on first use: state that belongs to the engine rather than to
    /// any one object (hooks a screen subscribes to before the manager exists, the running board worker).</summary>
    public T GetOrAdd<T>() where T : class, new()
    {
        var found = Get<T>();
        if (found != null)
            return found;
        var made = new T();
        Set(made);
        return made;
    }

    /// <summary>The instance the caller cannot do without. A missing one is a wiring fault: in Debug builds
    /// it is logged as an error (once a type), in Release the caller goes on without it as before.</summary>
    public T? Need<T>([CallerMemberName] string member = "", [CallerFilePath] string file = "") where T : class
    {
        var found = Get<T>();
        if (found == null)
            ReportMissing(typeof(T), member, file);
        return found;
    }

    [System.Diagnostics.Conditional("DEBUG")]
    private void ReportMissing(Type type, string member, string file)
    {
        lock (m_reportedMissing)
        {
            if (!m_reportedMissing.Add(type))
                return;
        }
        string where = System.IO.Path.GetFileNameWithoutExtension(file);
        where = where.Length == 0 ? member : where + "." + member;
        m_log?.Error($"{type.Name} is missing where {where} needs it: nothing was done.");
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_nextSlot) - 1;
    }
}

/// <summary>Shortcut for game code: <c>Instance.Need&lt;GameManager&gt;()?.StartLevel()</c>.</summary>
public static class Instance
{
    /// <summary>The current engine's instance, for a caller that cannot do its job without it: a missing
    /// one is logged as an error in Debug builds (see <see cref="InstanceRegistry.Need{T}"/>).</summary>
    public static T? Need<T>([CallerMemberName] string member = "", [CallerFilePath] string file = "") where T : class =>
        InstanceRegistry.Current.Need<T>(member, file);
}

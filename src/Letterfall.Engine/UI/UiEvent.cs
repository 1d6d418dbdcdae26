/*
 * Keeps listeners in the order they were added and calls them synchronously, in one version
 * without an argument and one with. Both catch exceptions per listener and hand them to the shared
 * ReportListenerFault. The operators change the list in place and return the same instance, so +=
 * on a property assigns back the object it read.
 */
namespace Letterfall.Engine;

/// <summary>
/// A list of listeners, as widgets expose them: <c>button.OnClick.AddListener(OnClickBtPlay)</c> or
/// <c>button.OnClick += OnClickBtPlay</c>. A listener that throws is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> m_listeners = new();

    public int ListenerCount => m_listeners.Count;

    public void AddListener(Action listener) => m_listeners.Add(listener);

    /// <summary>
    /// Removes the first equal entry only, so a listener added twice is still called once per
    /// Invoke; an unknown listener is ignored.
    /// </summary>
    public void RemoveListener(Action listener) => m_listeners.Remove(listener);

    public void RemoveAllListeners() => m_listeners.Clear();

    public void Invoke()
    {
        // Count is read again on each pass, so a listener added during the call runs in this same
        // Invoke; a foreach would throw on such a change.
        for (var i = 0; i < m_listeners.Count; i++)
        {
            try
            {
                m_listeners[i]();
            }
            catch (Exception e)
            {
                ReportListenerFault(e, m_listeners[i]);
            }
        }
    }

    public static UiEvent operator +(UiEvent e, Action listener)
    {
        e.AddListener(listener);
        return e;
    }

    public static UiEvent operator -(UiEvent e, Action listener)
    {
        e.RemoveListener(listener);
        return e;
    }

    internal List<Action> Listeners => m_listeners;

    internal static void ReportListenerFault(Exception e, Delegate listener)
    {
        // The engine of the component that owns the listener comes first; static methods and other
        // targets fall back to the current engine. With neither, the exception thrown below leaves
        // Invoke and the remaining listeners do not run.
        var engine = (listener.Target as Component)?.Engine ?? GameEngine.Current;
        if (engine != null)
            engine.ReportException(e, $"listener {listener.Method.Name}");
        else
            throw new InvalidOperationException("A UI listener failed.", e);
    }
}

/// <summary>A listener list with one argument (e.g. a slider's new value).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> m_listeners = new();

    public int ListenerCount => m_listeners.Count;

    public void AddListener(Action<T> listener) => m_listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => m_listeners.Remove(listener);

    public void RemoveAllListeners() => m_listeners.Clear();

    public void Invoke(T value)
    {
        // Indexing instead of foreach lets listeners add others while the value is being
        // delivered.
        for (var i = 0; i < m_listeners.Count; i++)
        {
            try
            {
                m_listeners[i](value);
            }
            catch (Exception e)
            {
                UiEvent.ReportListenerFault(e, m_listeners[i]);
            }
        }
    }

    public static UiEvent<T> operator +(UiEvent<T> e, Action<T> listener)
    {
        e.AddListener(listener);
        return e;
    }

    public static UiEvent<T> operator -(UiEvent<T> e, Action<T> listener)
    {
        e.RemoveListener(listener);
        return e;
    }

    internal List<Action<T>> Listeners => m_listeners;
}

namespace Letterfall.Services;

/// <summary>
/// One event of the ad network. Subscribing a handler that is already there does nothing, so starting the
/// network again never makes a handler (and the reward it pays) run twice.
/// </summary>
public sealed class AdEvent
{
    private readonly List<Action> m_handlers = new();

    public void Subscribe(Action handler)
    {
        if (!m_handlers.Contains(handler))
            m_handlers.Add(handler);
    }

    public int HandlerCount => m_handlers.Count;

    public void Raise()
    {
        for (int i = 0; i < m_handlers.Count; i++)
            m_handlers[i]();
    }
}

/// <summary>An ad network event with an argument (a placement, an error, an availability).</summary>
public sealed class AdEvent<T>
{
    private readonly List<Action<T>> m_handlers = new();

    public void Subscribe(Action<T> handler)
    {
        if (!m_handlers.Contains(handler))
            m_handlers.Add(handler);
    }

    public int HandlerCount => m_handlers.Count;

    public void Raise(T value)
    {
        for (int i = 0; i < m_handlers.Count; i++)
            m_handlers[i](value);
    }
}

using System.Collections;

namespace Letterfall.Engine;

/// <summary>
/// A running timed routine. Nested IEnumerators run inline (the parent continues in the same step once the
/// child ends); a yielded <see cref="Coroutine"/> is awaited. A routine never resumes in the frame it yielded in.
/// </summary>
public sealed class Coroutine
{
    private const double Epsilon = 1e-5;
    private readonly Stack<IEnumerator> m_stack = new();
    private double m_resumeAt;
    private bool m_resumeUnscaled;
    private Coroutine? m_waitingOn;
    private CustomYieldInstruction? m_custom;
    private int m_yieldFrame;

    internal Coroutine(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        m_stack.Push(routine);
    }

    internal Coroutine(Behaviour? owner)
    {
        Owner = owner;
        IsDone = true;
    }

    public Behaviour? Owner { get; }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        m_stack.Clear();
        if (Owner != null)
            Owner.m_coroutineCount--;
    }

    internal bool IsReady(Clock clock)
    {
        if (IsDone || clock.FrameCount == m_yieldFrame)
            return false;
        if (m_waitingOn != null)
        {
            if (!m_waitingOn.IsDone)
                return false;
            m_waitingOn = null;
        }
        if (m_custom != null)
        {
            if (m_custom.KeepWaiting)
                return false;
            m_custom = null;
        }
        var now = m_resumeUnscaled ? clock.UnscaledTimeAsDouble : clock.TimeAsDouble;
        return now + Epsilon >= m_resumeAt;
    }

    /// <summary>Runs the routine up to its next yield.</summary>
    internal void Advance(Clock clock)
    {
        while (!IsDone)
        {
            var top = m_stack.Peek();
            var more = top.MoveNext();
            // The step may have stopped this routine (its owner deactivated or destroyed, or StopCoroutine on
            // itself): the stack is gone then, and the routine simply ends here.
            if (IsDone)
                return;
            if (!more)
            {
                m_stack.Pop();
                if (m_stack.Count == 0)
                {
                    Stop();
                    return;
                }
                continue;
            }

            m_yieldFrame = clock.FrameCount;
            m_resumeAt = 0;
            m_resumeUnscaled = false;
            switch (top.Current)
            {
                case null:
                    return;
                case WaitForSeconds w:
                    m_resumeAt = clock.TimeAsDouble + w.Seconds;
                    return;
                case WaitForSecondsRealtime r:
                    m_resumeUnscaled = true;
                    m_resumeAt = clock.UnscaledTimeAsDouble + r.Seconds;
                    return;
                case IEnumerator nested:
                    m_stack.Push(nested);
                    continue;
                case Coroutine other:
                    if (other != this)
                        m_waitingOn = other;
                    return;
                case CustomYieldInstruction custom:
                    m_custom = custom;
                    return;
                case Tween tween:
                    m_custom = new WaitUntil(() => !tween.IsActive);
                    return;
                default:
                    return;
            }
        }
    }
}

/// <summary>Yield to wait this many seconds of game time (scaled by TimeScale).</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;

    public float Seconds { get; }
}

/// <summary>Yield to wait this many real seconds, whatever the TimeScale.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;

    public float Seconds { get; }
}

/// <summary>A yield that holds the routine while <see cref="KeepWaiting"/> is true (checked once a frame).</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool KeepWaiting { get; }
}

public sealed class WaitUntil : CustomYieldInstruction
{
    private readonly Func<bool> m_predicate;

    public WaitUntil(Func<bool> predicate) => m_predicate = predicate;

    public override bool KeepWaiting => !m_predicate();
}

public sealed class WaitWhile : CustomYieldInstruction
{
    private readonly Func<bool> m_predicate;

    public WaitWhile(Func<bool> predicate) => m_predicate = predicate;

    public override bool KeepWaiting => m_predicate();
}

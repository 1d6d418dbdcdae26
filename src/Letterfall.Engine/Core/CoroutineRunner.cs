/*
 * Keeps the list of started routines and resumes the ready ones when the engine's frame calls
 * Step. Start runs a routine to its first yield at once, and stopping only marks it done; Step
 * alone removes entries, so indexes stay valid while routines start or stop others.
 */
using System.Collections;

namespace Letterfall.Engine;

/// <summary>Steps every running routine once per frame, in the order they were started.</summary>
internal sealed class CoroutineRunner
{
    private static readonly Predicate<Coroutine> s_isDone = c => c.IsDone;
    private readonly GameEngine m_engine;
    private readonly List<Coroutine> m_running = new();

    public CoroutineRunner(GameEngine engine) => m_engine = engine;

    public int Count => m_running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        if (!owner.IsAttached || owner.m_destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            m_engine.Log.Warn($"Routine not started: {owner} is inactive.");
            // Already done, so a routine that yields on it is not held up.
            return new Coroutine(owner);
        }
        var c = new Coroutine(owner, routine);
        // Counted before Run, because a routine that ends at once lowers the count again in Stop.
        owner.m_coroutineCount++;
        m_running.Add(c);
        Run(c);
        return c;
    }

    public void Step()
    {
        var clock = m_engine.Time;
        // With three running, a fourth started by the second lands at index 3 and is not visited.
        var n = m_running.Count; // routines started during this step wait for the next frame
        var anyDone = false;
        for (var i = 0; i < n; i++)
        {
            var c = m_running[i];
            if (c.IsReady(clock))
                Run(c);
            anyDone |= c.IsDone;
        }
        if (anyDone)
            m_running.RemoveAll(s_isDone);
    }

    public void StopAll(Behaviour owner)
    {
        if (owner.m_coroutineCount == 0)
            return;
        for (var i = 0; i < m_running.Count; i++)
            if (m_running[i].Owner == owner)
                m_running[i].Stop();
    }

    private void Run(Coroutine c)
    {
        try
        {
            c.Advance(m_engine.Time);
        }
        catch (Exception e)
        {
            // Ends only the failing routine; the rest of the step goes on.
            c.Stop();
            m_engine.ReportException(e, $"routine of {c.Owner}");
        }
    }
}

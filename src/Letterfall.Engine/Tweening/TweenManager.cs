namespace Letterfall.Engine;

/// <summary>Runs the top-level tweens once per frame, in creation order; tweens created meanwhile wait a frame.</summary>
internal sealed class TweenManager
{
    private static readonly Predicate<Tween> s_isGone = t => !t.IsActive || t.Parent != null;
    private readonly GameEngine m_engine;
    private readonly List<Tween> m_tweens = new();

    public TweenManager(GameEngine engine) => m_engine = engine;

    public int Count => m_tweens.Count;

    public void Add(Tween tween)
    {
        tween.StartTime = tween.Now();
        m_tweens.Add(tween);
    }

    public void Step()
    {
        var n = m_tweens.Count;
        var anyGone = false;
        for (var i = 0; i < n; i++)
        {
            var t = m_tweens[i];
            if (t.Parent == null && t.IsActive && (!t.IsPaused || t.IsOrphaned))
                t.Goto(t.Now() - t.StartTime);
            anyGone |= !t.IsActive || t.Parent != null;
        }
        if (anyGone)
            m_tweens.RemoveAll(s_isGone);
    }

    /// <summary>Kills every top-level tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int KillAll(GameObject target, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < m_tweens.Count; i++)
        {
            var t = m_tweens[i];
            if (t.Target == target && t.IsActive && t.Parent == null)
            {
                t.Kill(complete);
                killed++;
            }
        }
        return killed;
    }
}

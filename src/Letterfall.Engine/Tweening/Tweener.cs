/*
 * Drives a single value through getter and setter delegates, on top of the timing kept by Tween.
 * Startup must run before Apply, because it captures the start and settles the end that Apply
 * interpolates between.
 */
namespace Letterfall.Engine;

/// <summary>Tweens one value from its start (read when the tween begins) to an end value.</summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> m_getter;
    private readonly Action<T> m_setter;
    private readonly Func<T, T, float, T> m_lerp;
    private readonly Func<T, T, T>? m_endFromStart;
    private readonly float m_duration;
    private T m_end;
    private T m_start;

    internal Tweener(GameEngine engine, Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, float, T> lerp, Func<T, T, T>? endFromStart = null)
        : base(engine)
    {
        m_getter = getter;
        m_setter = setter;
        m_end = end;
        // A NaN, infinite or negative duration becomes 0, which Apply treats as already complete.
        m_duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        m_lerp = lerp;
        m_endFromStart = endFromStart;
        SetDefaultEase(Ease.OutQuad);
    }

    public override float Duration => m_duration;

    /// <summary>The value read when the tween began (default until then).</summary>
    public T StartValue => m_start;

    public T EndValue => m_end;

    protected override void Startup()
    {
        m_start = m_getter();
        // Overwrites the given end with one computed from the start, so a second run would compute
        // from the already resolved value.
        if (m_endFromStart != null)
            m_end = m_endFromStart(m_start, m_end);
    }

    protected override void Apply(double cycleTime, bool forward)
    {
        // Zero duration maps straight to 1, avoiding 0/0; 0.5 s into 2 s gives 0.25.
        var linear = m_duration > 0f ? (float)(cycleTime / m_duration) : 1f;
        m_setter(m_lerp(m_start, m_end, Easing.Evaluate(EaseType, linear)));
    }

    internal override void Rewind()
    {
        if (Started)
            m_setter(m_start);
    }
}

using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// Moves a position along a uniform Catmull-Rom spline from where it is when the tween begins through the
/// given points; the spline parameter follows the eased time.
/// </summary>
public sealed class PathTweener : Tween
{
    private readonly Func<Vector3> m_getter;
    private readonly Action<Vector3> m_setter;
    private readonly Vector3[] m_points;
    private readonly float m_duration;

    internal PathTweener(GameEngine engine, Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration)
        : base(engine)
    {
        m_getter = getter;
        m_setter = setter;
        m_points = new Vector3[waypoints.Length + 1];
        Array.Copy(waypoints, 0, m_points, 1, waypoints.Length);
        m_duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        SetDefaultEase(Ease.OutQuad);
    }

    public override float Duration => m_duration;

    /// <summary>The spline's points: the start position (once begun) followed by the waypoints.</summary>
    public ReadOnlySpan<Vector3> Points => m_points;

    protected override void Startup() => m_points[0] = m_getter();

    protected override void Apply(double cycleTime, bool forward)
    {
        var linear = m_duration > 0f ? (float)(cycleTime / m_duration) : 1f;
        m_setter(CatmullRom.Evaluate(m_points, Easing.Evaluate(EaseType, linear)));
    }

    internal override void Rewind()
    {
        if (Started)
            m_setter(m_points[0]);
    }
}

namespace Letterfall.Engine;

/// <summary>
/// The engine clock. Hosts advance it once per frame; nothing reads the wall clock, so a headless run is
/// exactly repeatable. Times are kept in double so long sessions do not lose precision.
/// </summary>
public sealed class Clock
{
    /// <summary>Longest frame the game ever sees; a stalled window (dragged, suspended) must not jump tweens.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    private float m_timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame (before <see cref="TimeScale"/>).</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started, as of the current frame.</summary>
    public float Time => (float)TimeAsDouble;

    public double TimeAsDouble { get; private set; }

    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    public double UnscaledTimeAsDouble { get; private set; }

    /// <summary>Number of frames ticked so far; 1 during the first frame.</summary>
    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => m_timeScale;
        set => m_timeScale = float.IsFinite(value) && value >= 0f ? value : m_timeScale;
    }

    internal void Advance(float dt)
    {
        if (!float.IsFinite(dt) || dt < 0f)
            dt = 0f;
        if (dt > MaxDeltaTime)
            dt = MaxDeltaTime;
        FrameCount++;
        UnscaledDeltaTime = dt;
        DeltaTime = dt * m_timeScale;
        UnscaledTimeAsDouble += dt;
        TimeAsDouble += DeltaTime;
    }
}

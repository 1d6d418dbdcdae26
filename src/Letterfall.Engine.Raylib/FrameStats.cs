namespace Letterfall.Engine.Raylib;

/// <summary>Frame-time figures of a run, for the log line written when the window closes.</summary>
public sealed class FrameStats
{
    // The first frames include start-up (shader compilation, atlas upload) and would hide the steady rate.
    public const int WarmUpFrames = 30;

    int m_frames;
    double m_total;
    double m_worst;

    public void Add(double seconds)
    {
        m_frames++;
        if (m_frames <= WarmUpFrames) return;
        m_total += seconds;
        if (seconds > m_worst) m_worst = seconds;
    }

    public int Frames => m_frames;
    int Measured => Math.Max(0, m_frames - WarmUpFrames);
    public double AverageFps => m_total > 0 ? Measured / m_total : 0;
    public double WorstFrameMs => m_worst * 1000.0;

    public override string ToString() => Measured == 0
        ? $"{m_frames} frames (too few to measure)"
        : $"{m_frames} frames, {AverageFps:F1} frames a second after the first {WarmUpFrames}, worst frame {WorstFrameMs:F1} ms";
}

namespace Letterfall.Engine.Raylib;

/// <summary>Frame-time figures of a run, for the log line written when the window closes.</summary>
public sealed class FrameStats
{
    // The first frames include start-up (shader compilation, atlas upload) and would hide the steady rate.
    public const int WarmUpFrames = 30;

    int m_frames;
    double m_total;
    double m_worst;
    long m_allocatedAtWarmUp;
    long m_allocated;

    /// <summary>Records a frame's duration and, for the allocation figure, the bytes this thread has allocated
    /// so far.</summary>
    public void Add(double seconds, long allocatedBytes)
    {
        m_frames++;
        if (m_frames == WarmUpFrames) m_allocatedAtWarmUp = allocatedBytes;
        m_allocated = allocatedBytes;
        if (m_frames <= WarmUpFrames) return;
        m_total += seconds;
        if (seconds > m_worst) m_worst = seconds;
    }

    public double BytesPerFrame => Measured > 0 ? (double)(m_allocated - m_allocatedAtWarmUp) / Measured : 0;

    public int Frames => m_frames;
    int Measured => Math.Max(0, m_frames - WarmUpFrames);
    public double AverageFps => m_total > 0 ? Measured / m_total : 0;
    public double WorstFrameMs => m_worst * 1000.0;

    public override string ToString() => Measured == 0
        ? $"{m_frames} frames (too few to measure)"
        : $"{m_frames} frames, {AverageFps:F1} frames a second after the first {WarmUpFrames}, worst frame {WorstFrameMs:F1} ms, {BytesPerFrame:F0} bytes allocated a frame";
}

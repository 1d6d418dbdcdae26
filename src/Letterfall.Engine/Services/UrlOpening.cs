using System.Diagnostics;

namespace Letterfall.Engine;

/// <summary>
/// A link handed to the desktop's opener. <see cref="Failed"/> can be asked once a frame without waiting: null
/// while the opener still runs, true when it could not start or ended with an error (no program for the link).
/// An opener still running is taken as having found its program (browsers may keep it until they close).
/// </summary>
public sealed class UrlOpening
{
    private readonly Process? m_process;
    private readonly bool m_started;

    private UrlOpening(bool started, Process? process)
    {
        m_started = started;
        m_process = process;
    }

    internal static UrlOpening Done(bool started) => new(started, null);

    internal static UrlOpening Running(Process process) => new(true, process);

    /// <summary>The opener was started (or, under a test opener, took the link).</summary>
    public bool Started => m_started;

    public bool? Failed
    {
        get
        {
            if (!m_started)
                return true;
            if (m_process == null)
                return false;
            try
            {
                if (!m_process.HasExited)
                    return null;
                return m_process.ExitCode != 0;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }
    }
}

using System.Globalization;

namespace Letterfall.Services;

/// <summary>
/// Records game events for the analytics service. With no service on this machine each event becomes a line
/// of the analytics file in the data folder.
/// </summary>
public class AnalyticsManager : SingleBehaviour<AnalyticsManager>
{
    public enum GameProgressType
    {
        Undefined = 0,
        Start = 1,
        Complete = 2,
        Fail = 3,
    }

    private AnalyticsLog? m_log;

    protected override void Awake()
    {
        base.Awake();
        m_log = new AnalyticsLog(Engine.Paths.DataDir, line => Engine.Log.Warn(line));
        m_log.Append("analytics", "initialize");
    }

    /// <summary>A progression event named "Level " and the level number; a score of 0 is left out.</summary>
    public void RecordGameProgress(GameProgressType type, int nLevel, int nScore)
    {
        m_log?.Append("analytics", "progression",
            ("status", type.ToString()),
            ("progression", "Level " + nLevel.ToString(CultureInfo.InvariantCulture)),
            ("score", nScore != 0 ? nScore : null));
    }

    /// <summary>A design event; a value of 0 is left out.</summary>
    public void RecordCertainEvent(string sEventName, float fValue)
    {
        m_log?.Append("analytics", "design", ("name", sEventName), ("value", fValue != 0f ? fValue : null));
    }

    public void RecordErrorEvent(string sMessage)
    {
        m_log?.Append("analytics", "error", ("severity", "Info"), ("message", sMessage));
    }

    public void RecordCustomEvent(string sDimension)
    {
        m_log?.Append("analytics", "custom01", ("dimension", sDimension));
    }
}

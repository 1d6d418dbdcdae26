namespace Letterfall.Services;

/// <summary>
/// Starts the usage-statistics service and sends its two start-up test events. With no service on this
/// machine the calls are recorded in the analytics file; the API key is used, never written anywhere.
/// </summary>
public class UsageStatsManager : Behaviour
{
    public const string AgentVersion = "letterfall-recorder-1";
    public const string TestEventName = "StartupTest";
    public const string TimedTestEventName = "StartupTimedTest";

    /// <summary>20 upper-case letters and digits; a setting of the build.</summary>
    public string ApiKey = "";

    protected override void Start()
    {
        var record = new AnalyticsLog(Engine.Paths.DataDir, line => Engine.Log.Warn(line));
        record.Append("usage", "build", ("crashReporting", "on"), ("logging", "on"), ("logLevel", "verbose"),
            ("messaging", "on"), ("keyPresent", ApiKey.Length > 0 ? "yes" : "no"));
        Engine.Log.Info("AgentVersion: " + AgentVersion);
        Engine.Log.Info("ReleaseVersion: " + Engine.Device.AppVersion);
        record.Append("usage", "user", ("age", 36), ("gender", "female"), ("locationReporting", "on"));
        record.Append("usage", "event", ("name", TestEventName));
        Engine.Log.Info("Usage test event recorded: " + TestEventName);
        record.Append("usage", "timedEventStart", ("name", TimedTestEventName), ("Author", "usage-recorder"), ("Status", "Registered"));
        Engine.Log.Info("Usage timed test event recorded: " + TimedTestEventName);
        record.Append("usage", "timedEventEnd", ("name", TimedTestEventName));
    }
}

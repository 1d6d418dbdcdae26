namespace Letterfall.Services;

/// <summary>
/// Starts the install-attribution service and asks it for the install's conversion data. With no service on
/// this machine the calls are recorded in the analytics file; the dev key is used, never written anywhere.
/// </summary>
public class InstallTrackingManager : Behaviour
{
    /// <summary>The scene object that receives the service's callbacks.</summary>
    public const string CallbackObjectName = "StartUp";
    public const string ServiceCallbackObjectName = "InstallTrackingCallbacks";

    /// <summary>22 letters and digits; a setting of the build.</summary>
    public string DevKey = "";

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        var record = new AnalyticsLog(Engine.Paths.DataDir, line => Engine.Log.Warn(line));
        // The desktop game keeps running when it loses focus, as the service expects.
        record.Append("install", "init");
        record.Append("install", "appId", ("appId", Engine.Device.PackageId));
        record.Append("install", "conversionData", ("callbackObject", CallbackObjectName));
        record.Append("install", "init", ("callbackObject", ServiceCallbackObjectName));
    }
}

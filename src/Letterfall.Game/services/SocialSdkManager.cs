namespace Letterfall.Services;

/// <summary>
/// Starts the social-network service and reports the app's activation; while the service's own screens
/// cover the game, the game is paused. With no service on this machine the calls are recorded in the
/// analytics file and initialisation completes at once.
/// </summary>
public class SocialSdkManager : Behaviour
{
    private AnalyticsLog? m_record;
    private bool m_bInitialised;

    /// <summary>The service has finished its initialisation.</summary>
    public bool IsInitialized => m_bInitialised;

    protected override void Awake()
    {
        m_record = new AnalyticsLog(Engine.Paths.DataDir, line => Engine.Log.Warn(line));
        if (IsInitialized)
            ActivateApp();
        else
            Init(InitCallback, OnHideGame);
    }

    public void InitCallback()
    {
        if (IsInitialized)
        {
            ActivateApp();
            Engine.Log.Info("Social service initialised");
        }
        else
        {
            Engine.Log.Warn("Social service failed to initialise");
        }
    }

    /// <summary>The service's screens cover (false) or uncover (true) the game.</summary>
    public void OnHideGame(bool isGameShown)
    {
        m_record?.Append("social", "hideGame", ("isGameShown", isGameShown ? "true" : "false"));
        Engine.Time.TimeScale = isGameShown ? 1f : 0f;
    }

    // The recorder's own initialisation: it has no screens of its own, so the visibility callback is kept
    // for a service that has.
    private void Init(Action initCallback, Action<bool> onVisibility)
    {
        m_record?.Append("social", "init");
        m_bInitialised = true;
        initCallback();
    }

    private void ActivateApp() => m_record?.Append("social", "activateApp");
}

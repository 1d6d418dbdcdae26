using Letterfall.Engine;

namespace Letterfall.Services;

/// <summary>
/// Starts the social-network service and reports the app's activation; while the service's own screens
/// cover the game, the game is paused. With no service on this machine, initialisation completes at once.
/// </summary>
public class SocialSdkManager : Behaviour
{
    private AnalyticsLog? m_record;
    private bool m_bInitialised;

    protected override void Awake()
    {
        m_record = new AnalyticsLog(Engine.Paths.DataDir, line => Engine.Log.Warn(line));
        m_record.Append("social", "init");
        m_bInitialised = true;
        InitCallback();
    }

    public void InitCallback()
    {
        if (m_bInitialised)
        {
            m_record?.Append("social", "activateApp");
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
        Engine.Time.TimeScale = isGameShown ? 1f : 0f;
    }
}

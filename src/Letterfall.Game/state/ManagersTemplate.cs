using Letterfall.Services;

namespace Letterfall.State;

/// <summary>
/// Builds the persistent managers (progress store, save store, languages, audio, tutorial levels, ads with the stand-in ad
/// network and its screens, analytics and the analytics services' start-up) once per run, on one object kept
/// across scene loads. The home screen calls it on opening; later visits find the managers already there and get the same object back.
/// </summary>
public static class ManagersTemplate
{
    public const string ObjectName = "Managers";

    /// <summary>
    /// The managers' object; made (with the content read from the engine's content folder unless given) only
    /// when no progress store exists yet. <paramref name="addMore"/> lets the caller put further long-lived
    /// components on the same object before anything wakes.
    /// </summary>
    public static GameObject Create(GameEngine engine, ManagerContent? content = null, Action<GameObject>? addMore = null)
    {
        if (GameManager.Exists(engine))
        {
            return GameManager.instance!.GameObject;
        }
        content ??= ManagerContent.Load(engine.Paths.ContentDir, line => engine.Log.Warn(line));
        var root = new GameObject(ObjectName, engine.Scenes.ActiveScene);
        GameObject.DontDestroyOnLoad(root);
        // Every field is set before any manager wakes, so their start-up sees the content.
        using (engine.DeferLifecycle())
        {
            var game = root.AddComponent<GameManager>();
            game.LevelConfigData = content.Levels;
            game.CashConfigData = content.Cash;
            game.StartCoin = content.Settings.StartCoin;
            game.ExtraFullCount = content.Settings.ExtraFullCount;
            game.SupportEmail = content.Settings.SupportEmail;
            game.StorePage = content.Settings.StorePage;
            root.AddComponent<JsonManager>();
            var languages = root.AddComponent<LanguageManager>();
            languages.LanguageConfig = content.Languages;
            languages.CountryType = content.Settings.CountryType;
            root.AddComponent<AudioManager>();
            Scenes.GuideManager.AddTo(root, content.Settings);
            var (network, toast) = AdScreenLayout.Build(root, content.Settings.AdSimulator);
            var ads = root.AddComponent<ADManager>();
            ads.YOUR_APP_KEY = content.Settings.AdAppKey;
            ads.Network = network;
            ads.Toast = toast;
            root.AddComponent<AnalyticsManager>();
            root.AddComponent<UsageStatsManager>().ApiKey = content.Settings.UsageStatisticsApiKey;
            root.AddComponent<InstallTrackingManager>().DevKey = content.Settings.InstallAttributionDevKey;
            root.AddComponent<SocialSdkManager>();
            Letterfall.Scenes.SaveNoticeLayout.Build(root);
            addMore?.Invoke(root);
        }
        return root;
    }
}

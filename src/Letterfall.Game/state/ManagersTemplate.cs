using Letterfall.Engine;
using Letterfall.Levels;
using Letterfall.Services;

namespace Letterfall.State;

/// <summary>
/// Builds the persistent managers (progress store, save store, languages, audio, ads, analytics) once per
/// run, on one object kept across scene loads. The home screen calls it on opening; later visits find the
/// managers already there and get the same object back.
/// </summary>
public static class ManagersTemplate
{
    public const string ObjectName = "Managers";

    public static GameObject Create(global::Letterfall.Engine.Engine engine, ManagerContent? content = null)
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
            JsonManager.instance ??= new JsonManager();
            JsonManager.instance.DataDir = engine.Paths.DataDir;
            root.AddComponent<AudioManager>();
            root.AddComponent<ADManager>();
            root.AddComponent<AnalyticsManager>();
        }
        JsonManager.instance.LoadJson();
        return root;
    }
}

using Letterfall.Engine;
using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Game.Tests.Support;

/// <summary>
/// The long-lived managers a screen expects, made for one test as the game makes them: on one object kept
/// across scene loads, English as the language, the given levels and extra words as content.
/// </summary>
public static class Managers
{
    public static GameManager SetUp(HeadlessHost host, IEnumerable<LevelData> levels, string[] extras, BoardData? board = null)
    {
        var engine = host.Engine;
        var root = new GameObject("Managers", engine.Scenes.ActiveScene);
        GameObject.DontDestroyOnLoad(root);
        var country = new Country
        {
            ID = 0,
            CountryType = CountryType.English,
            EnglishName = "English",
            TextData = new TextData { Level = "Level" },
        };
        country.ExtraConfigData.ExtraDataList = [.. country.ExtraConfigData.ExtraDataList, .. extras];
        GameManager game;
        using (engine.DeferLifecycle())
        {
            LanguageManager.AddTo(root, new LanguageConfig { Countries = { country } }, CountryType.English);
            game = root.AddComponent<GameManager>();
            game.LevelConfigData = new LevelConfig { LevelDataList = levels.ToList() };
            game.CurrentBoardData = board;
            var store = root.AddComponent<JsonManager>();
            store.DataDir = host.DataDir;
            root.AddComponent<AudioManager>();
        }
        host.Step();
        return game;
    }
}

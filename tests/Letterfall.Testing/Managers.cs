using Letterfall.Engine;
using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Testing;

/// <summary>
/// The long-lived managers a screen expects, made for one test as the game makes them: on one object kept
/// across scene loads, English (or the given language) as the language, the given levels and extra words as content.
/// </summary>
public static class Managers
{
    public static GameManager SetUp(HeadlessHost host, IEnumerable<LevelData> levels, string[] extras, BoardData? board = null,
        CountryType language = CountryType.English)
    {
        var engine = host.Engine;
        var root = new GameObject("Managers", engine.Scenes.ActiveScene);
        GameObject.DontDestroyOnLoad(root);
        var country = new Country
        {
            ID = (int)language,
            CountryType = language,
            EnglishName = language.ToString(),
            TextData = new TextData { Level = "Level" },
        };
        country.ExtraConfigData.ExtraDataList = [.. country.ExtraConfigData.ExtraDataList, .. extras];
        GameManager game;
        using (engine.DeferLifecycle())
        {
            LanguageManager.AddTo(root, new LanguageConfig { Countries = { country } }, language);
            game = root.AddComponent<GameManager>();
            game.LevelConfigData = new LevelConfig { LevelDataList = levels.ToList() };
            game.CurrentBoardData = board;
            var store = root.AddComponent<JsonManager>();
            store.DataDir = host.DataDir;
            root.AddComponent<AudioManager>();
            Letterfall.Scenes.SaveNoticeLayout.Build(root);
        }
        host.Step();
        return game;
    }
}

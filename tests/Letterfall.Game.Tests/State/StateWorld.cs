using Letterfall.Engine;
using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Game.Tests.State;

/// <summary>A wall clock the test moves by hand.</summary>
internal sealed class ManualClock : IGameClock
{
    public DateTime Now { get; set; } = new(2026, 5, 20, 10, 0, 0, DateTimeKind.Local);
}

/// <summary>
/// A headless run with the home and game scenes registered (empty), English and French available and the
/// persistent managers made the way the home screen makes them.
/// </summary>
internal sealed class StateWorld : IDisposable
{
    public const int StartCoin = 150;

    public StateWorld(string? dataDir = null, params LevelData[] levels)
    {
        Host = new HeadlessHost(dataDir);
        Host.Engine.Scenes.Register(GameManager.HomeSceneName, _ => { });
        Host.Engine.Scenes.Register(GameManager.MainSceneName, _ => { });
        Host.LoadScene(GameManager.HomeSceneName);
        English = new Country { ID = 0, CountryType = CountryType.English, EnglishName = "English", PrefsName = "", JsonFileName = "" };
        French = new Country { ID = 1, CountryType = CountryType.French, EnglishName = "French", PrefsName = "French", JsonFileName = "French" };
        LanguageManager.instance = new LanguageManager
        {
            LanguageConfig = new LanguageConfig { Countries = { English, French } },
            CountryData = English,
        };
        JsonManager.instance = null;
        var content = new ManagerContent { Settings = new GameSettings { StartCoin = StartCoin, ExtraFullCount = 5 } };
        content.Levels.LevelDataList.AddRange(levels);
        Managers = ManagersTemplate.Create(Host.Engine, content);
        Game.Clock = Clock;
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public GameObject Managers { get; }

    public Country English { get; }

    public Country French { get; }

    public ManualClock Clock { get; } = new();

    public GameManager Game => GameManager.instance!;

    public Engine.Engine Engine => Host.Engine;

    /// <summary>Makes another language current, as the settings' language switch does.</summary>
    public void UseLanguage(Country country)
    {
        LanguageManager.instance!.CountryData = country;
        JsonManager.instance!.LoadJson();
    }

    public static LevelData Level(int id, params string[] words)
    {
        var level = new LevelData { LevelID = id, ImageID = 100 + id };
        foreach (string word in words)
        {
            level.WordDataList.Add(new WordData { English = word, French = word });
        }
        return level;
    }

    public void Dispose()
    {
        Host.Dispose();
        LanguageManager.instance = null;
        JsonManager.instance = null;
    }
}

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
        English = new Country { ID = 0, CountryType = CountryType.English, EnglishName = "English", PrefsName = "english_", JsonFileName = "english_" };
        French = new Country { ID = 1, CountryType = CountryType.French, EnglishName = "French", PrefsName = "french_", JsonFileName = "french_" };
        if (!Host.Engine.Prefs.HasKey(LanguageManager.CurrentCountryKey))
        {
            Host.Engine.Prefs.SetInt(LanguageManager.CurrentCountryKey, English.ID); // whatever the machine's locale
        }
        var content = new ManagerContent
        {
            Settings = new GameSettings { StartCoin = StartCoin, ExtraFullCount = 5 },
            Languages = new LanguageConfig { Countries = { English, French } },
        };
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

    public GameManager Game => Host.Engine.Instances.Get<GameManager>()!;

    public GameEngine Engine => Host.Engine;

    /// <summary>Makes another language current, as the settings' language switch does.</summary>
    public void UseLanguage(Country country)
    {
        LanguageManager.instance!.SwitchCountry(country.ID);
        Host.Step();
    }

    /// <summary>Steps frames until the board worker has delivered and the game scene is open.</summary>
    public void StepUntilGameScene()
    {
        BoardWorker.StepUntil(Host, () => Engine.Scenes.ActiveName == GameManager.MainSceneName, 600);
        Assert.Equal(GameManager.MainSceneName, Engine.Scenes.ActiveName);
    }

    /// <summary>A level as <see cref="LevelFixtures.Level"/> makes it, but on picture 100 + its number.</summary>
    public static LevelData Level(int id, params string[] words)
    {
        var level = LevelFixtures.Level(id, words);
        level.ImageID = 100 + id;
        return level;
    }

    public void Dispose()
    {
        Host.Dispose();
    }
}

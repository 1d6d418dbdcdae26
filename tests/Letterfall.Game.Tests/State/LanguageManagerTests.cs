/*
 * Checks how LanguageManager picks the current language at start and what a later switch changes.
 * Each test calls Start, which builds an engine on a temporary folder with a faked LANG value, may
 * store a language ID, adds the managers and runs one frame. Tests then read the chosen country
 * back or call SwitchCountry and look at the preferences, the pending scene and the saved files.
 * The managers and the engine are reached through static fields, so Dispose has to clear them
 * after each test.
 */
namespace Letterfall.Game.Tests.State;

public sealed class LanguageManagerTests : IDisposable
{
    private readonly TempFolder m_folder = new();
    private GameEngine? m_engine;

    /// <summary>
    /// Clears the statics so that the next test can't pick up this test's managers or engine. The
    /// log is closed before the folder is deleted, and the engine may be null if Start never got as
    /// far as making one.
    /// </summary>
    public void Dispose()
    {
        LanguageManager.instance = null;
        JsonManager.instance = null;
        GameEngine.Current = null;
        m_engine?.Log.Dispose();
        m_folder.Dispose();
    }

    /// <summary>One record per language the enum names, IDs equal to their type, in the enum's order.</summary>
    private static LanguageConfig AllLanguages()
    {
        var config = new LanguageConfig();
        // Multilingual is left out because it is a mode, in which the language is looked up, and
        // not a language with a record of its own.
        foreach (var type in Enum.GetValues<CountryType>().Where(t => t != CountryType.Multilingual))
        {
            config.Countries.Add(new Country { ID = (int)type, CountryType = type, EnglishName = type.ToString(), JsonFileName = type + "_" });
        }
        return config;
    }

    /// <summary>
    /// Order matters here: the engine becomes current and the home scene is registered before any
    /// manager exists, and a stored ID is in the preferences before the language manager is added.
    /// With stored left null the key stays absent, which is a different case from a stored 0
    /// (English). The closing tick gives the managers one frame before the test looks at them.
    /// </summary>
    private LanguageManager Start(CountryType mode, string? locale, int? stored = null, LanguageConfig? config = null)
    {
        m_engine = new GameEngine(new EngineOptions
        {
            DataDir = m_folder.Path,
            Log = new Log(toStderr: false),
            Device = new Device(name => name == "LANG" ? locale : null),
        });
        GameEngine.Current = m_engine;
        m_engine.Scenes.Register(LanguageManager.HomeSceneName, _ => { });
        if (stored is int id)
        {
            m_engine.Prefs.SetInt(LanguageManager.CurrentCountryKey, id);
        }
        var host = new GameObject("Managers");
        var manager = LanguageManager.AddTo(host, config ?? AllLanguages(), mode);
        host.AddComponent<JsonManager>();
        m_engine.Tick(1 / 60f);
        return manager;
    }

    /// <summary>
    /// In Multilingual mode a stored ID wins over the locale (fr_FR with 2 stored gives 2), then
    /// the locale decides, and a locale that isn't offered (ja_JP) or is missing gives 0, English.
    /// Any other mode fixes the language: French gives 1 although 3 is stored and the device says
    /// German.
    /// </summary>
    [Theory]
    [InlineData(CountryType.Multilingual, "fr_FR.UTF-8", null, 1)]
    [InlineData(CountryType.Multilingual, "pt_BR.UTF-8", null, 8)]
    [InlineData(CountryType.Multilingual, "ja_JP.UTF-8", null, 0)]
    [InlineData(CountryType.Multilingual, null, null, 0)]
    [InlineData(CountryType.Multilingual, "fr_FR.UTF-8", 2, 2)]
    [InlineData(CountryType.French, "de_DE.UTF-8", 3, 1)]
    [InlineData(CountryType.Spanish, null, null, 3)]
    public void Current_language_is_fixed_stored_or_the_device_language(CountryType mode, string? locale, int? stored, int expected)
    {
        var manager = Start(mode, locale, stored);
        Assert.Equal(expected, manager.GetCurrentCountryID());
        Assert.Equal(expected, manager.GetCountryData().ID);
        Assert.Same(manager, LanguageManager.instance);
    }

    [Fact]
    public void Only_the_five_offered_languages_remain_and_popping_again_changes_nothing()
    {
        // The config holds every language of the enum, so the first comparison shows that starting
        // the manager has already trimmed the list; the explicit call below is a repeat on a
        // trimmed list.
        var manager = Start(CountryType.Multilingual, "en_US.UTF-8");
        var offered = new[] { CountryType.English, CountryType.French, CountryType.German, CountryType.Spanish, CountryType.Portuguese };
        Assert.Equal(offered, manager.LanguageConfig.Countries.Select(c => c.CountryType));

        manager.PopExtraCountries();
        Assert.Equal(offered, manager.LanguageConfig.Countries.Select(c => c.CountryType));
    }

    [Fact]
    public void Choosing_the_current_language_again_changes_nothing()
    {
        var manager = Start(CountryType.Multilingual, "en_US.UTF-8");
        manager.SwitchCountry(0);
        // No key at all also shows that a language taken from the locale isn't written to the
        // preferences as if the player had chosen it.
        Assert.False(m_engine!.Prefs.HasKey(LanguageManager.CurrentCountryKey));
        Assert.Null(m_engine.Scenes.PendingName);
    }

    [Fact]
    public void Only_the_current_languages_word_list_is_read_and_a_switch_reads_the_new_one()
    {
        var config = AllLanguages();
        foreach (var country in config.Countries)
        {
            string path = Path.Combine(m_folder.Path, country.EnglishName + ".txt");
            // Each list holds just its own language's name in capitals, so the loaded data tells
            // which file it came from.
            File.WriteAllText(path, country.EnglishName.ToUpperInvariant() + "\n");
            country.ExtraConfigData = ExtraConfig.FromFile(path);
        }
        var manager = Start(CountryType.Multilingual, "de_DE.UTF-8", config: config);
        var german = manager.GetCountryData();
        // The list may still be loading when Start returns, so the test polls for up to five
        // seconds; on a timeout SpinUntil returns false and the assertion fails instead of
        // hanging.
        Assert.True(SpinWait.SpinUntil(() => german.ExtraConfigData.IsLoaded, 5000));

        manager.SwitchCountry((int)CountryType.French);
        var french = manager.GetCountryData();
        Assert.True(SpinWait.SpinUntil(() => french.ExtraConfigData.IsLoaded, 5000));

        Assert.Equal(["GERMAN"], german.ExtraConfigData.ExtraDataList);
        Assert.Equal(["FRENCH"], french.ExtraConfigData.ExtraDataList);
        // Checked only after both awaited loads have finished, so that a stray read of another
        // list has had time to show.
        Assert.All(config.Countries.Where(c => c != german && c != french), c => Assert.False(c.ExtraConfigData.IsLoaded));
    }

    [Fact]
    public void Switching_stores_the_choice_goes_home_and_reads_the_new_language_saves()
    {
        var manager = Start(CountryType.Multilingual, "en_US.UTF-8");
        // The word is made once and never told about the switch: Word follows the current
        // language, giving CAT before and CHAT after.
        var cat = new WordData { English = "CAT", French = "CHAT" };
        JsonManager.instance!.AddObjectToJson("Level1Data", new Dictionary<string, object> { ["v"] = 1 });
        Assert.Equal("CAT", cat.Word);

        manager.SwitchCountry(1);

        Assert.Equal(CountryType.French, manager.GetCountryData().CountryType);
        Assert.Equal("CHAT", cat.Word);
        Assert.Equal(LanguageManager.HomeSceneName, m_engine!.Scenes.PendingName);
        Assert.Contains("\"CurrentCountry\"", File.ReadAllText(Path.Combine(m_folder.Path, Prefs.FileName)));
        // Level saves are kept per language. The entry written under English reads as empty under
        // French, while the English file, named from JsonFileName "English_" plus "storage.json",
        // stays on disk.
        Assert.Equal("", JsonManager.instance.GetLevelJson("Level1Data"));
        Assert.True(File.Exists(Path.Combine(m_folder.Path, "English_storage.json")));
        // A new Prefs object reads the folder afresh, so this proves the choice reached the disk;
        // the fallback -1 is no language's ID and can't be mistaken for a stored one.
        Assert.Equal(1, new Prefs(m_folder.Path).GetInt(LanguageManager.CurrentCountryKey, -1));
    }

    [Fact]
    public void A_language_that_is_not_offered_is_not_chosen()
    {
        var manager = Start(CountryType.Multilingual, "en_US.UTF-8");
        // The offered languages have the IDs 0, 1, 2, 3 and 8, so 4 matches none of them and the
        // call must leave both language and scene alone.
        manager.SwitchCountry(4);
        Assert.Equal(CountryType.English, manager.GetCountryData().CountryType);
        Assert.Null(m_engine!.Scenes.PendingName);
    }
}

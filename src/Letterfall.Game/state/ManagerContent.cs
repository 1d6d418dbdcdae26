namespace Letterfall.State;

/// <summary>The shipped content the persistent managers are set up with.</summary>
public sealed class ManagerContent
{
    public const string SettingsFile = "settings.json";
    public const string CashFile = "cash.json";
    /// <summary>The shipped English record's file and preference prefix.</summary>
    public const string FallbackPrefix = "english_";

    public LevelConfig Levels = new();
    public LanguageConfig Languages = new();
    public CashConfig Cash = new();
    public GameSettings Settings = new();

    /// <summary>
    /// Reads the content folder. A missing or damaged file leaves that part empty (and a log line) so the game
    /// still opens; the home screen then says there is no level to play rather than failing.
    /// </summary>
    public static ManagerContent Load(string contentDir, Action<string>? log = null)
    {
        var content = new ManagerContent
        {
            Cash = ContentJson.Read<CashConfig>(Path.Combine(contentDir, CashFile), log),
            Settings = ContentJson.Read<GameSettings>(Path.Combine(contentDir, SettingsFile), log),
        };
        try
        {
            content.Levels = LevelConfigLoader.Load(contentDir);
            foreach (string skipped in content.Levels.SkippedRecords)
            {
                log?.Invoke("level left out: " + skipped);
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke("levels not loaded: " + e.Message);
        }
        try
        {
            content.Languages = LanguageConfigLoader.Load(contentDir);
            foreach (string fault in content.Languages.Faults)
            {
                log?.Invoke("language content: " + fault);
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke("languages not loaded: " + e.Message);
        }
        if (content.Languages.Countries.Count == 0)
        {
            // Without language records the game still plays its English words, under the shipped English
            // record's prefixes, so it reads the same progress and save file as before the damage.
            content.Languages.Countries.Add(new Country
            {
                ID = 0, CountryType = CountryType.English, EnglishName = "English", LocalName = "English",
                JsonFileName = FallbackPrefix, PrefsName = FallbackPrefix,
            });
        }
        return content;
    }
}

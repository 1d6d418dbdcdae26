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
        content.Levels = LoadPart(() => LevelConfigLoader.Load(contentDir), c => c.SkippedRecords, "level left out: ",
            "levels", content.Levels, log);
        content.Languages = LoadPart(() => LanguageConfigLoader.Load(contentDir), c => c.Faults, "language content: ",
            "languages", content.Languages, log);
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

    // One part of the content: each fault it noted goes to the log; a part that cannot be read at all keeps
    // its empty default, with a log line saying why.
    private static T LoadPart<T>(Func<T> load, Func<T, List<string>> faults, string faultPrefix, string what, T empty,
        Action<string>? log)
    {
        T part = empty;
        try
        {
            part = load();
            foreach (string fault in faults(part))
            {
                log?.Invoke(faultPrefix + fault);
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke(what + " not loaded: " + e.Message);
        }
        return part;
    }
}

using Letterfall.Levels;

namespace Letterfall.State;

/// <summary>The shipped content the persistent managers are set up with.</summary>
public sealed class ManagerContent
{
    public const string SettingsFile = "settings.json";
    public const string CashFile = "cash.json";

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
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke("levels not loaded: " + e.Message);
        }
        try
        {
            content.Languages = LanguageConfigLoader.Load(contentDir);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke("languages not loaded: " + e.Message);
        }
        if (content.Languages.Countries.Count == 0)
        {
            // Without language records the game still plays its English words.
            content.Languages.Countries.Add(new Country { ID = 0, CountryType = CountryType.English, EnglishName = "English", LocalName = "English" });
        }
        return content;
    }
}

using Letterfall.Levels;

namespace Letterfall.State;

/// <summary>The shipped content the persistent managers are set up with.</summary>
public sealed class ManagerContent
{
    public const string SettingsFile = "settings.json";
    public const string CashFile = "cash.json";
    public const string LevelsFile = "levels.json";

    public LevelConfig Levels = new();
    public CashConfig Cash = new();
    public GameSettings Settings = new();

    /// <summary>Reads the content folder; a missing or damaged file leaves its defaults (and a log line).</summary>
    public static ManagerContent Load(string contentDir, Action<string>? log = null)
    {
        return new ManagerContent
        {
            Levels = ContentJson.Read<LevelConfig>(Path.Combine(contentDir, LevelsFile), log),
            Cash = ContentJson.Read<CashConfig>(Path.Combine(contentDir, CashFile), log),
            Settings = ContentJson.Read<GameSettings>(Path.Combine(contentDir, SettingsFile), log),
        };
    }
}

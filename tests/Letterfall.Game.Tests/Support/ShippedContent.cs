namespace Letterfall.Game.Tests.Support;

/// <summary>The content shipped with the game, found the way the program finds it.</summary>
internal static class ShippedContent
{
    private static string Root =>
        ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content/levels.json not found");

    private static readonly Lazy<LevelConfig> s_levels = new(() => LevelConfigLoader.Load(Root));

    private static readonly Lazy<CountryType[]> s_languages = new(() =>
        LanguageConfigLoader.Load(Root).Countries.Select(c => c.CountryType).ToArray());

    public static LevelConfig Levels => s_levels.Value;

    /// <summary>The word languages of the shipped language records.</summary>
    public static CountryType[] Languages => s_languages.Value;

    /// <summary>What the generator is given for a shipped level in the current language: its words and its
    /// preferred size, read from a copy so the shared records keep their words for the other tests.</summary>
    public static (List<string> Words, int Rows, int Cols) BoardInput(LevelData level)
    {
        var probe = new LevelData { LevelID = level.LevelID, WordDataList = new List<WordData>(level.WordDataList) };
        var words = probe.GetLevelWords();
        probe.GetPreferredRowsAndCols(out int rows, out int cols);
        return (words, rows, cols);
    }
}

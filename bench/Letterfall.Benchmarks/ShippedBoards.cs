/*
 * Supplies the benchmarks with the generator's inputs, read from the shipped content. Load builds
 * one LevelInput per level while a temporary LanguageManager for the requested language stands in
 * the static instance. That instance is shared by the whole process, so loads must not overlap
 * with each other or with a running game.
 */
using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Benchmarks;

/// <summary>The generator's inputs for every shipped level: its distinct words and preferred size, per language.</summary>
internal sealed record LevelInput(CountryType Language, int LevelID, List<string> Words, int Rows, int Cols);

internal static class ShippedBoards
{
    private static string Root =>
        ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content/levels.json not found");

    /// <summary>The word languages of the shipped language records.</summary>
    public static CountryType[] Languages => LanguageConfigLoader.Load(Root).Countries.Select(c => c.CountryType).ToArray();

    public static List<LevelInput> Load(CountryType language)
    {
        var config = LevelConfigLoader.Load(Root);
        var previous = LanguageManager.instance;
        LanguageManager.instance = new LanguageManager { CountryType = language, CountryData = new Country { CountryType = language } };
        try
        {
            var inputs = new List<LevelInput>();
            foreach (var level in config.LevelDataList)
            {
                // Words and sizes are read here, inside the swap, so that the requested language
                // is the current one.
                var words = level.GetLevelWords();
                level.GetPreferredRowsAndCols(out int rows, out int cols);
                inputs.Add(new LevelInput(language, level.LevelID, words, rows, cols));
            }
            return inputs;
        }
        finally
        {
            // Put back even when a level fails to load, so the caller's language survives.
            LanguageManager.instance = previous;
        }
    }
}

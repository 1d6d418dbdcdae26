using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Benchmarks;

/// <summary>The generator's inputs for every shipped level: its distinct words and preferred size, per language.</summary>
internal sealed record LevelInput(CountryType Language, int LevelID, List<string> Words, int Rows, int Cols);

internal static class ShippedBoards
{
    public static readonly CountryType[] Languages =
        { CountryType.English, CountryType.French, CountryType.German, CountryType.Spanish, CountryType.Portuguese };

    public static List<LevelInput> Load(CountryType language)
    {
        string root = ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content/levels.json not found");
        var config = LevelConfigLoader.Load(root);
        var previous = LanguageManager.instance;
        LanguageManager.instance = new LanguageManager { CountryType = language, CountryData = new Country { CountryType = language } };
        try
        {
            var inputs = new List<LevelInput>();
            foreach (var level in config.LevelDataList)
            {
                var words = level.GetLevelWords();
                level.GetPreferredRowsAndCols(out int rows, out int cols);
                inputs.Add(new LevelInput(language, level.LevelID, words, rows, cols));
            }
            return inputs;
        }
        finally
        {
            LanguageManager.instance = previous;
        }
    }
}

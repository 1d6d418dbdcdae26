using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Letterfall.Game.Tests.BoardGen;

/// <summary>
/// The boards the generator made for fixed seeds when the table was written: shipped levels in two
/// languages, and random word lists of 3 to 10 words. A faster generator must make exactly these.
/// </summary>
internal static class GoldenBoards
{
    public const string FileName = "golden-boards.txt";
    public static readonly int[] Seeds = { 7919, 104729 };
    public static readonly CountryType[] LevelLanguages = { CountryType.English, CountryType.French };

    /// <summary>One generator input and the name its board goes by in the table.</summary>
    public sealed record Case(string Name, List<string> Words, int Rows, int Cols, int Seed);

    public static IEnumerable<Case> ShippedLevelCases()
    {
        foreach (var language in LevelLanguages)
        {
            TestLanguage.Use(language);
            foreach (var level in ShippedContent.Levels.LevelDataList)
            {
                var (words, rows, cols) = ShippedContent.BoardInput(level);
                foreach (int seed in Seeds)
                    yield return new Case($"{language} level {level.LevelID} seed {seed}", words, rows, cols, seed);
            }
        }
    }

    /// <summary>Lists of 3 … 10 words of 3 to 7 letters drawn from the English extra words by a fixed seed.</summary>
    public static IEnumerable<Case> RandomListCases()
    {
        var pool = ExtraWordListLoader.ReadWords(Path.Combine(ContentPaths.FindContentRoot()!, "extra", "english.txt"))
            .Where(w => w.Length is >= 3 and <= 7).ToList();
        var pick = new Random(20270104);
        for (int count = 3; count <= 10; count++)
        {
            for (int n = 0; n < 3; n++)
            {
                var words = new List<string>();
                while (words.Count < count)
                {
                    string w = pool[pick.Next(pool.Count)];
                    if (!words.Contains(w))
                        words.Add(w);
                }
                int longest = words.Max(w => w.Length);
                int seed = pick.Next(1, int.MaxValue);
                yield return new Case($"random {count} words #{n} seed {seed}", words, longest, longest, seed);
            }
        }
    }

    public static IEnumerable<Case> All() => ShippedLevelCases().Concat(RandomListCases());

    /// <summary>A short fingerprint of a board: its size and letters, row by row.</summary>
    public static string Fingerprint(BoardData? data)
    {
        if (data == null)
            return "none";
        var text = new StringBuilder();
        text.Append(data.rows).Append('x').Append(data.cols).Append(':');
        foreach (var row in data.board)
        {
            foreach (char c in row)
                text.Append(c == 0 ? '.' : c);
            text.Append('/');
        }
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString()));
        return data.rows.ToString(CultureInfo.InvariantCulture) + "x" + data.cols.ToString(CultureInfo.InvariantCulture)
            + " " + Convert.ToHexString(hash, 0, 8);
    }

    public static string Line(Case c) => c.Name + " = " + Fingerprint(BoardCreator.Create(c.Words, c.Rows, c.Cols, c.Seed));
}

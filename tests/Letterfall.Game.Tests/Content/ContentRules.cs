/*
 * Holds the limits, alphabets and loaded content that the content tests share. The level and
 * language configurations are loaded from the content root on first use and then reused, so tests
 * should treat them as read-only. The helper methods measure words and pictures against the same
 * limits.
 */
using System.Text.Json;

namespace Letterfall.Game.Tests.Content;

/// <summary>The shipped content folder and the rules a level word must follow in each shipped language.</summary>
internal static class ContentRules
{
    /// <summary>
    /// Sizes are in picture units. GuardSize is both the side of the square kept clear around a
    /// check position and the least distance between two objects.
    /// </summary>
    public const int PictureWidth = 680, PictureHeight = 460, LabelHeight = 40, GuardSize = 60;

    /// <summary>A label is sized to its text plus 30; capitals are about 22 units wide.</summary>
    public static int LabelWidth(int letters) => letters * 22 + 30;

    /// <summary>
    /// The order counts: the language records are compared with this list as a sequence.
    /// </summary>
    public static readonly (CountryType Type, string Accented)[] Shipped =
    [
        (CountryType.English, ""),
        (CountryType.French, "ÀÂÆÇÉÈÊËÎÏÔŒÙÛÜŸ"),
        (CountryType.German, "ÄÖÜ"),
        (CountryType.Spanish, "ÁÉÍÑÓÚÜ"),
        (CountryType.Portuguese, "ÁÂÃÀÇÉÊÍÓÔÕÚÜ"),
    ];

    public static readonly CountryType[] NotShipped =
        [CountryType.Swedish, CountryType.Italian, CountryType.Danish, CountryType.Norwegian, CountryType.Russian];

    private static readonly Lazy<string> s_root = new(() =>
        ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content/levels.json not found"));

    public static string Root => s_root.Value;

    public static LevelConfig ShippedLevels => s_levels.Value;
    private static readonly Lazy<LevelConfig> s_levels = new(() => LevelConfigLoader.Load(Root));

    public static LanguageConfig ShippedLanguages => s_languages.Value;
    private static readonly Lazy<LanguageConfig> s_languages = new(() => LanguageConfigLoader.Load(Root));

    public static JsonElement ReadJson(string name) => JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, name))).RootElement;

    public static bool IsLetter(char c, string accented) => (c >= 'A' && c <= 'Z') || accented.Contains(c);

    /// <summary>
    /// Takes the longest spelling over the shipped languages, so one label position has to suit
    /// them all.
    /// </summary>
    public static int Longest(WordData word) => Shipped.Max(s => word.GetWord(s.Type).Length);

    /// <summary>Width and height from a PNG's header chunk.</summary>
    public static (int Width, int Height) PngSize(string path)
    {
        // A PNG has an 8-byte signature, a 4-byte chunk length and the name IHDR at offset 12,
        // then width and height as big-endian integers. Width bytes 0, 0, 3, 252 give 3 * 256 +
        // 252 = 1020.
        byte[] head = new byte[24];
        using (var file = File.OpenRead(path)) file.ReadExactly(head);
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(head, 12, 4));
        return ((head[16] << 24) | (head[17] << 16) | (head[18] << 8) | head[19],
                (head[20] << 24) | (head[21] << 16) | (head[22] << 8) | head[23]);
    }
}

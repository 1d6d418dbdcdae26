/*
 * Collects the texts found in the content folder and looks up their characters in
 * GlyphSet.Codepoints. ShippedTexts is a lazy iterator, so the JSON files and word lists are read
 * while the test loops over it. The test gathers what is missing before it asserts, so one failure
 * names the whole set.
 */
using System.Text;
using System.Text.Json;
using Letterfall.Engine.Raylib;

namespace Letterfall.App.Tests;

/// <summary>Every character the shipped words and screen texts use is baked into the font atlas, so none is
/// drawn as a box in the window.</summary>
public class ShippedTextGlyphTests
{
    static readonly string[] s_languages = { "English", "French", "German", "Spanish", "Portuguese" };

    static IEnumerable<string> ShippedTexts(string content)
    {
        using JsonDocument levels = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "levels.json")));
        // A word that lacks one of the languages is passed over, and a null spelling becomes an
        // empty string, which adds no characters.
        foreach (JsonElement level in levels.RootElement.GetProperty("LevelDataList").EnumerateArray())
            foreach (JsonElement word in level.GetProperty("WordDataList").EnumerateArray())
                foreach (string language in s_languages)
                    if (word.TryGetProperty(language, out JsonElement spelling)) yield return spelling.GetString() ?? "";

        using JsonDocument languages = JsonDocument.Parse(File.ReadAllText(Path.Combine(content, "languages.json")));
        foreach (JsonElement country in languages.RootElement.GetProperty("Countries").EnumerateArray())
        {
            yield return country.GetProperty("LocalName").GetString() ?? "";
            foreach (JsonProperty text in country.GetProperty("TextData").EnumerateObject())
                if (text.Value.ValueKind == JsonValueKind.String) yield return text.Value.GetString()!;
            // ExtraConfigData holds a path relative to the content folder; the lines of that file
            // count as texts too.
            string extra = Path.Combine(content, country.GetProperty("ExtraConfigData").GetString()!);
            foreach (string line in File.ReadLines(extra)) yield return line;
        }
    }

    [Fact]
    public void EveryShippedCharacterIsInTheAtlas()
    {
        string? content = ContentLocator.Find(AppContext.BaseDirectory);
        Assert.NotNull(content);
        var atlas = new HashSet<int>(GlyphSet.Codepoints);
        // The set lists a character once however often it occurs, in a stable order.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        int accented = 0;
        foreach (string text in ShippedTexts(content!))
            foreach (Rune r in text.EnumerateRunes())
            {
                if (r.Value > 0x7F) accented++;
                // Control characters below U+0020, such as a line break inside a text, need no
                // glyph and are left out.
                if (r.Value >= 0x20 && !atlas.Contains(r.Value)) missing.Add($"U+{r.Value:X4} {r}");
            }
        Assert.Empty(missing);
        // With no texts read, the missing set would be empty and the check above would pass;
        // requiring over 100 characters beyond ASCII rules that out.
        Assert.True(accented > 100, "the shipped texts were not read");
    }
}

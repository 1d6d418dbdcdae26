/*
 * Gathers all the text the shipped content can put on screen and looks up each distinct character
 * in the game's fonts. ShippedTexts reads the level words from levels.json, then each country's
 * name, texts and extra-word file by way of languages.json. The test turns these into codepoints
 * and lists the ones a font lacks.
 */
using System.Text.Json;
using Letterfall.ContentBuilder.Art.Fonts;

namespace Letterfall.ContentBuilder.Tests.Words;

/// <summary>The game's own fonts can draw every letter the shipped words and texts use, so no tile, label or
/// caption shows a missing-glyph box.</summary>
public class ShippedFontCoverageTests
{
    private static string Content => Checkout.Paths.Content;

    private static IEnumerable<string> ShippedTexts()
    {
        // Each string field of a word is taken, whatever its name, so a new language column is
        // covered without a change here; numbers are skipped.
        using var levels = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "levels.json")));
        foreach (var level in levels.RootElement.GetProperty("LevelDataList").EnumerateArray())
            foreach (var word in level.GetProperty("WordDataList").EnumerateArray())
                foreach (var field in word.EnumerateObject())
                    if (field.Value.ValueKind == JsonValueKind.String) yield return field.Value.GetString()!;

        using var languages = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "languages.json")));
        foreach (var country in languages.RootElement.GetProperty("Countries").EnumerateArray())
        {
            yield return country.GetProperty("LocalName").GetString()!;
            foreach (var text in country.GetProperty("TextData").EnumerateObject()) yield return text.Value.GetString()!;
            // ExtraConfigData holds a file name relative to the content folder, and the file has
            // one word on each line.
            foreach (string line in File.ReadLines(Path.Combine(Content, country.GetProperty("ExtraConfigData").GetString()!)))
                yield return line;
        }
    }

    [Theory]
    [InlineData("Quicksand-Bold.ttf")]
    [InlineData("Quicksand-Medium.ttf")]
    public void Every_shipped_character_has_a_glyph(string fontFile)
    {
        string path = Path.Combine(Content, "fonts", fontFile);
        // A missing font must fail the test, not skip it, because the game ships these files.
        Assert.True(File.Exists(path), path);
        var font = new TrueTypeFont(File.ReadAllBytes(path));
        // Works on codepoints, not chars, so a character outside the basic plane is looked up
        // whole. The space is left out because it draws nothing.
        var missing = ShippedTexts().SelectMany(TextSetter.Codepoints).Distinct()
            .Where(cp => cp != ' ' && !font.HasGlyph(cp)).Select(cp => char.ConvertFromUtf32(cp)).ToList();
        Assert.Empty(missing);
    }
}

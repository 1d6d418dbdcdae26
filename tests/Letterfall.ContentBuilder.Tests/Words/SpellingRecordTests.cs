/*
 * Checks the two ways a level word can be vouched for: a per-language file of words hunspell has
 * accepted, and an allow-list whose lines give language, word and reason. Record writes both into
 * a temporary folder and loads them as the builder would, so parsing is tested along with the
 * lookup. The last test covers the forms in which a tile spelling is handed to hunspell.
 */
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Words;

/// <summary>A level word must be vouched for by hunspell's record or by the allow-list with a reason.</summary>
public sealed class SpellingRecordTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder, and Dispose
    /// removes it.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("spelling-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Each pair gives a language and its accepted words, separated by spaces; they are written one
    /// to a line in a file named after the language in lower case.
    /// </summary>
    private SpellingRecord Record(string allowList, params (string Language, string Words)[] checkedWords)
    {
        // Made even when no words are given, so that the allow-list tests load from a folder that
        // exists.
        Directory.CreateDirectory(Path.Combine(_dir, "checked"));
        foreach (var (language, words) in checkedWords)
            File.WriteAllText(Path.Combine(_dir, "checked", language.ToLowerInvariant() + ".txt"), words.Replace(' ', '\n') + "\n");
        File.WriteAllText(Path.Combine(_dir, "allowed.txt"), allowList);
        return SpellingRecord.Load(Path.Combine(_dir, "checked"), Path.Combine(_dir, "allowed.txt"));
    }

    /// <summary>
    /// Maps the English word to its object and the catalogue line it stands on; the 7 must come
    /// back in the message.
    /// </summary>
    private static readonly Dictionary<string, (WordObject, int)> Kiwi = new()
    {
        ["KIWI"] = (new WordObject("🥝", ["KIWI", "KIWI", "KIWI", "KIWI", "KIWI"]), 7),
    };

    [Fact]
    public void A_word_neither_checked_nor_allowed_is_named_with_its_line_and_language()
    {
        // Spanish is vouched for by the allow-list and three languages by the record, which leaves
        // German as the only one to report. An allowance thus counts for its own language alone.
        var record = Record("Spanish KIWI the fruit, in the dictionary of the academy\n",
            ("English", "KIWI"), ("French", "KIWI"), ("Portuguese", "KIWI"));
        Assert.Equal(["objs.txt line 7: German 'KIWI' is neither in the hunspell dictionary (run the spell step) nor on allowed-words.txt"],
            record.Unvouched(Kiwi, "objs.txt"));
    }

    [Theory]
    [InlineData("German KIWI\n", "line 1: KIWI needs a reason")]
    [InlineData("# note\nKlingon KIWI a fruit\n", "line 2: 'Klingon' is not a shipped language")]
    public void An_allowance_needs_a_shipped_language_and_a_reason(string allowList, string named)
    {
        var e = Assert.Throws<ContentException>(() => Record(allowList));
        Assert.Contains(e.Problems, p => p.Contains(named));
    }

    [Theory]
    [InlineData("German", "STRASSE", new[] { "Strasse", "Straße" })] // German nouns are capitalised; SS may be ß
    [InlineData("French", "ÉTOILE", new[] { "étoile" })]           // lower case, so names are not taken for words
    [InlineData("Portuguese", "CORAÇÃO", new[] { "coração" })]
    public void Words_are_checked_as_running_text_writes_them(string language, string word, string[] forms)
    {
        // The exact forms and their order are compared. SS is ambiguous on a tile, so STRASSE
        // gives two forms, while ÉTOILE gives only its lower-case one.
        Assert.Equal(forms, Hunspell.TextForms(Language.All.Single(l => l.Name == language), word));
    }
}

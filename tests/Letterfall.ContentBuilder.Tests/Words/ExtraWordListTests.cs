/*
 * Feeds raw dictionary entries to ExtraWordList.Build and checks which come out and in what form.
 * Kept entries are upper-cased for the language; rejected ones are dropped without an exception,
 * leaving an empty list.
 */
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Words;

public class ExtraWordListTests
{
    /// <summary>
    /// Single throws on an unknown or repeated name, so a misspelt language fails the test at once.
    /// </summary>
    private static Language Lang(string name) => Language.All.Single(l => l.Name == name);

    [Theory]
    [InlineData("German", "Straße", "STRASSE")]       // no single capital ß on a tile
    [InlineData("German", "Haus", "HAUS")]            // German nouns are capitalised, not names
    [InlineData("French", "été", "ÉTÉ")]
    [InlineData("French", "cœur", "CŒUR")]
    [InlineData("Spanish", "año", "AÑO")]
    [InlineData("Portuguese", "coração", "CORAÇÃO")]
    [InlineData("English", "in", "IN")]
    public void Keeps_words_spelled_with_the_language_capitals(string language, string entry, string expected)
    {
        // Capitals can change the length: Straße has six letters, STRASSE seven.
        Assert.Equal([expected], ExtraWordList.Build(Lang(language), [entry]));
    }

    [Theory]
    [InlineData("English", "Paris")]          // a name
    [InlineData("English", "cat's")]          // possessive
    [InlineData("French", "aujourd'hui")]
    [InlineData("French", "bec-de-lièvre")]
    [InlineData("German", "ABC")]             // abbreviation
    [InlineData("English", "a")]              // too short
    [InlineData("English", "elephants")]      // nine letters
    [InlineData("Spanish", "façade")]         // a letter Spanish tiles do not have
    public void Leaves_out_names_abbreviations_marks_and_lengths_outside_two_to_eight(string language, string entry)
    {
        Assert.Empty(ExtraWordList.Build(Lang(language), [entry]));
    }

    [Fact]
    public void Each_word_once_in_ordinal_order()
    {
        var words = ExtraWordList.Build(Lang("French"), ["zèbre", "abri", "été", "ete", "abri", "  zoo "]);
        // Ordinal order goes by code value: Z is U+005A and É is U+00C9, so ÉTÉ comes last. ETE
        // and ÉTÉ are different words, the second "abri" is dropped and the spaces round "zoo" are
        // trimmed.
        Assert.Equal(["ABRI", "ETE", "ZOO", "ZÈBRE", "ÉTÉ"], words);
    }
}

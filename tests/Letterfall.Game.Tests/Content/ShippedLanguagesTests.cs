/*
 * Checks the language records loaded through ContentRules: their identity, storage names, screen
 * texts and extra-word lists. The Shipped table there supplies the expected languages, their order
 * and their accented letters, so a new language has to be added to both the table and the content.
 */
using System.Reflection;
using static Letterfall.Game.Tests.Content.ContentRules;

namespace Letterfall.Game.Tests.Content;

/// <summary>The five language records, their texts and their extra-word lists.</summary>
public sealed class ShippedLanguagesTests
{
    private static List<Country> Countries => ShippedLanguages.Countries;

    [Fact]
    public void One_record_per_shipped_language_found_by_its_language_number()
    {
        Assert.Equal(Shipped.Select(s => s.Type), Countries.Select(c => c.CountryType));
        Assert.All(Countries, c => Assert.Equal((int)c.CountryType, c.ID));
        Assert.All(Countries, c => Assert.Equal(c.CountryType.ToString(), c.EnglishName));
    }

    [Fact]
    public void Save_file_and_progress_prefixes_keep_the_languages_apart()
    {
        // A prefix that starts another would let one language read the other's file or progress key.
        foreach (var prefixes in new[] { Countries.Select(c => c.JsonFileName).ToList(), Countries.Select(c => c.PrefsName).ToList() })
        {
            // An empty string is a prefix of every string, so it is ruled out before the pairs are
            // compared.
            Assert.All(prefixes, p => Assert.False(string.IsNullOrEmpty(p)));
            // StartsWith works one way only, so each pair is tried in both orders: AB starts with
            // A, but A does not start with AB. Two equal names fail as well.
            for (int i = 0; i < prefixes.Count; i++)
                for (int j = 0; j < prefixes.Count; j++)
                    Assert.True(i == j || !prefixes[j].StartsWith(prefixes[i], StringComparison.Ordinal), $"{prefixes[i]} / {prefixes[j]}");
        }
    }

    [Fact]
    public void Every_screen_text_is_worded_in_every_language()
    {
        // Reflection picks up a newly added public field without a change here, but not a
        // property. The cast below expects each such field to be a string.
        var fields = typeof(TextData).GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var country in Countries)
        {
            Assert.All(fields, f => Assert.False(string.IsNullOrWhiteSpace((string?)f.GetValue(country.TextData)), $"{country.EnglishName}.{f.Name}"));
            Assert.Contains("X4", country.TextData.CalimX4WithAdVideo); // both reward dialogs rewrite it there
            Assert.False(string.IsNullOrWhiteSpace(country.LocalName));
        }
        // The Setting text must differ between all languages, which catches a text block copied
        // from another record and left untranslated.
        Assert.Equal(Countries.Count, Countries.Select(c => c.TextData.Setting).Distinct().Count());
    }

    [Fact]
    public void Extra_words_are_sorted_unique_letters_of_their_language()
    {
        foreach (var country in Countries)
        {
            // Single throws when a record's language is missing from the Shipped table or listed
            // there twice.
            string accented = Shipped.Single(s => s.Type == country.CountryType).Accented;
            var words = country.ExtraConfigData.ExtraDataList;
            Assert.True(words.Count > 10_000, $"{country.EnglishName}: {words.Count} extra words");
            Assert.All(words, w => Assert.True(w.Length is >= 2 and <= 8 && w.All(c => IsLetter(c, accented)), $"{country.EnglishName} '{w}'"));
            // A strict ordinal comparison proves order and uniqueness together, since equal
            // neighbours compare as 0. Ordinal order goes by character code, so ZOO comes before
            // ÉTÉ.
            for (int i = 1; i < words.Count; i++)
                Assert.True(string.CompareOrdinal(words[i - 1], words[i]) < 0, $"{country.EnglishName}: {words[i - 1]} before {words[i]}");
        }
    }

    [Theory]
    [InlineData(CountryType.German, "STRASSE")]
    [InlineData(CountryType.French, "ÉTÉ")]
    [InlineData(CountryType.Spanish, "AÑO")]
    [InlineData(CountryType.Portuguese, "CORAÇÃO")]
    [InlineData(CountryType.English, "HOUSE")]
    public void Extra_words_follow_the_language_spelling(CountryType type, string word)
    {
        Assert.Contains(word, Countries.Single(c => c.CountryType == type).ExtraConfigData.ExtraDataList);
    }
}

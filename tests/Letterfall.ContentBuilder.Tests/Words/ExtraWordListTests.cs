/*
 * Checks how raw dictionary entries become the extra words a player may find. ExtraWordList.Build
 * turns each entry into its tile spelling, drops what tiles cannot show or what is not a common
 * word, and returns the rest once each in ordinal order. The optional rules add a block list, a
 * set of non-words and, for German, a noun check that tells common nouns from names.
 */
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Words;

public class ExtraWordListTests
{
    /// <summary>
    /// Single throws on an unknown name, so a mistyped language fails the test at once.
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
    [InlineData("English", "gym", "GYM")]             // Y is a vowel
    public void Keeps_words_spelled_with_the_language_capitals(string language, string entry, string expected)
    {
        // No rules are passed, so German Haus stays on its spelling alone; the noun check works
        // only when GermanNouns is given.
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
    [InlineData("French", "km")]              // a unit: no vowel
    [InlineData("English", "hmm")]
    public void Leaves_out_names_abbreviations_marks_and_lengths_outside_two_to_eight(string language, string entry)
    {
        Assert.Empty(ExtraWordList.Build(Lang(language), [entry]));
    }

    [Fact]
    public void Each_word_once_in_ordinal_order()
    {
        // The second "abri" must merge with the first and the spaces around "zoo" must go, while
        // "ete" and "été" stay two words.
        var words = ExtraWordList.Build(Lang("French"), ["zèbre", "abri", "été", "ete", "abri", "  zoo "]);
        // Ordinal order goes by character code, where accented capitals come after Z. So ZOO
        // precedes ZÈBRE, because O is lower than È, and ÉTÉ comes last.
        Assert.Equal(["ABRI", "ETE", "ZOO", "ZÈBRE", "ÉTÉ"], words);
    }

    [Fact]
    public void Block_list_and_not_words_are_matched_on_the_tile_spelling()
    {
        var french = Lang("French");
        // The stem BARF* takes out BARFA, BARFE and BARF but not BAR. The exact ZUT leaves ZUTS
        // alone, and ETC goes as a non-word. Rules are written in capitals although the entries
        // are in lower case.
        var rules = new ExtraWordRules(BlockList.Parse(french, ["BARF*", "ZUT"]), new HashSet<string> { "ETC" });
        var words = ExtraWordList.Build(french, ["barfa", "Barfe", "barf", "bar", "zut", "zuts", "etc", "été"], rules);
        Assert.Equal(["BAR", "ZUTS", "ÉTÉ"], words);
    }

    [Fact]
    public void German_capitalised_entries_stay_only_as_common_nouns()
    {
        // Essen appears both as a noun and as a city and must stay, because one common sense is
        // enough. Bremen has only a place sense and must go.
        string[] dictionary =
        [
            "Haus {n} | Häuser {pl} :: house | houses",
            "Essen {n} :: food",
            "Essen (Stadt in Deutschland) [geogr.] :: Essen (city in Germany)",
            "Bremen (Stadt in Deutschland) [geogr.] :: Bremen (city in Germany)",
            "Gold {n} :: gold",
            "Band {n} :: ribbon",
            "Joghurt {m,n} :: yogurt",
            "Fang {m} :: catch",
            "Wien {f}; Wienfluss {m} [geogr.] :: Wien (river)", // the place tag covers every synonym of the sense
        ];
        // Fulda is listed both as a name and as a loanword, and the result leaves it out, so names
        // win over loanwords. The lower-case verbs vouch for the nouns made from them: laufen for
        // Laufens, finden for Findung.
        var nouns = new GermanNouns(dictionary, names: ["Peter", "Fulda"], lowerCaseEntries: ["laufen", "finden"], loanwords: ["desktop", "fulda"]);
        var rules = new ExtraWordRules(BlockList.Parse(Lang("German"), []), new HashSet<string>(), nouns);
        // Most of these are not dictionary headwords and must be traced back to one: Hauses to
        // Haus, Häusern to Häuser, Fänge to Fang, and Goldband to Gold and Band. Zwieselbrunn
        // leads to nothing known, so it is dropped.
        string[] entries =
        [
            "Haus", "Hauses", "Häusern", "Essen", "Joghurt", "Goldband", "Laufens", // nouns, forms, compounds
            "Fänge", "Findung", "Desktops",                                       // umlaut plural, verb noun, loanword
            "Bremen", "Bremens", "Peter", "Peters", "Fulda", "Wien", "Zwieselbrunn",      // names, unknown capitalised
        ];
        // Ä sorts after the plain letters, which puts FINDUNG before FÄNGE and HAUSES before
        // HÄUSERN.
        Assert.Equal(["DESKTOPS", "ESSEN", "FINDUNG", "FÄNGE", "GOLDBAND", "HAUS", "HAUSES", "HÄUSERN", "JOGHURT", "LAUFENS"],
            ExtraWordList.Build(Lang("German"), entries, rules));
    }
}

/*
 * Checks the extra-word files as they stand on disk, without rebuilding them. Each test gets a
 * language by name, loads its file through Checkout.Paths and tests the lines against the block
 * list, the language's own spelling rules or a fixed set of words. A change to a block list or
 * filter therefore shows here only once the files have been made again.
 */
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Words;

/// <summary>The extra-word lists as shipped: nothing of the block lists, only words of the language's letters,
/// each once, and the everyday words a player will try.</summary>
public class ShippedExtraWordsTests
{
    private static ContentPaths Paths => Checkout.Paths;

    private static Language Lang(string name) => Language.All.Single(l => l.Name == name);

    /// <summary>
    /// Lines are taken as they are, without trimming, so a stray space or an empty line reaches the
    /// spelling check and fails there.
    /// </summary>
    private static string[] Shipped(Language language) => File.ReadAllLines(Path.Combine(Paths.Extra, language.ExtraFileName));

    /// <summary>
    /// Passes names rather than Language objects, and each test looks its language up again. A
    /// language added to Language.All is covered with no change here.
    /// </summary>
    public static TheoryData<string> Languages => new(Language.All.Select(l => l.Name));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Holds_only_words_of_the_language_and_nothing_blocked(string name)
    {
        var language = Lang(name);
        var words = Shipped(language);
        // The block list comes from the authored sources, the words from the shipped folder, so
        // the two can drift apart; this test notices when they do.
        var blocked = BlockList.Load(language, Paths.AuthoredExtra);

        // Counts and line numbers only: the block list is not repeated in the test output.
        int blockedCount = words.Count(blocked.Blocks);
        Assert.True(blockedCount == 0, $"{name}: {blockedCount} block-listed entries");
        Assert.All(words, w => Assert.True(w.Length >= ExtraWordList.MinLetters && language.IsSpelling(w), $"{name} '{w}'"));
        // Ordinal comparison keeps accents apart, so ETE and ÉTÉ count as two words, not as a
        // duplicate.
        Assert.Equal(words.Length, words.Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// Several of these have a harmless or anatomical sense besides a rude one, such as French
    /// CHATTE or Spanish CONCHA. They guard against a block list that grows too wide, above all
    /// through a stem.
    /// </summary>
    [Theory]
    [InlineData("English", "COLOR COLOUR CENTER CENTRE HOUSE WATER CAT DOG GO IT GAY PENIS BREAST ASS COCK")]
    [InlineData("French", "MAISON EAU CHAT CHIEN ÉTÉ FRÈRE OU ROUGE CHATTE PÉDALE SEIN")]
    [InlineData("German", "HAUS WASSER KATZE HUND STRASSE ESSEN BACH ROSE JA SCHWUL BRUST")]
    [InlineData("Spanish", "CASA AGUA GATO PERRO AÑO ROJO SI CONCHA ZORRA PECHO")]
    [InlineData("Portuguese", "CASA ÁGUA GATO CACHORRO CORAÇÃO MÃO VERMELHO EU VEADO PEITO")]
    public void Accepts_everyday_words(string name, string words)
    {
        var shipped = Shipped(Lang(name)).ToHashSet(StringComparer.Ordinal);
        Assert.All(words.Split(' '), w => Assert.Contains(w, shipped));
    }

    /// <summary>
    /// Guards the other side: units, Roman numerals and names that a dictionary may hold but a
    /// player should not score with. German needs the longest row because its capitals do not tell
    /// names from nouns.
    /// </summary>
    [Theory]
    [InlineData("English", "KG CM II IV ETC MPH")]
    [InlineData("German", "BERLIN MÜNCHEN HAMBURG KÖLN DRESDEN LEIPZIG BREMEN ZWICKAU SPESSART ALTONA WIEN RUSSLAND PETER UWE ENGLAND")]
    [InlineData("French", "KM KG")]
    public void Leaves_out_names_and_abbreviations(string name, string words)
    {
        var shipped = Shipped(Lang(name)).ToHashSet(StringComparer.Ordinal);
        Assert.All(words.Split(' '), w => Assert.DoesNotContain(w, shipped));
    }
}

namespace Letterfall.ContentBuilder.Words;

/// <summary>Where each language's extra-word rules come from: the authored lists under authored/extra and the
/// Debian packages the builder reads (tools/install-builder-deps.sh installs them).</summary>
public static class ExtraWordSources
{
    public const string Packages = "wamerican wbritish wfrench wngerman wspanish wbrazilian scowl trans-de-en libgeonames-common iso-codes";

    private const string Scowl = "/usr/share/dict/scowl";
    private const string GermanEnglish = "/usr/share/trans/de-en";
    private static readonly string[] GermanNameCatalogs =
    [
        "/usr/share/locale/de/LC_MESSAGES/geonames.mo",     // towns and cities
        "/usr/share/locale/de/LC_MESSAGES/iso_3166-1.mo",   // countries
        "/usr/share/locale/de/LC_MESSAGES/iso_3166-2.mo",   // states, regions, provinces
    ];

    public static string NotWordsFileName(Language language) => language.Name.ToLowerInvariant() + "-not-words.txt";

    /// <summary>Every entry of the language's Debian word lists.</summary>
    public static IEnumerable<string> Entries(Language language) => language.DictionaryPaths.SelectMany(ReadLines);

    public static ExtraWordRules RulesFor(Language language, string authoredExtraDir, BlockList blocked)
    {
        var notWords = ReadNotWords(language, Path.Combine(authoredExtraDir, NotWordsFileName(language)));
        if (language.Name == "English") notWords.UnionWith(EnglishAbbreviations().Select(language.Upper));
        return new ExtraWordRules(blocked, notWords, language.Name == "German" ? BuildGermanNouns(language) : null);
    }

    /// <summary>Exact upper-case words, one a line, # comments.</summary>
    public static HashSet<string> ReadNotWords(Language language, string path)
    {
        if (!File.Exists(path)) throw new ContentException([$"{Path.GetFileName(path)} is missing"]);
        var words = new HashSet<string>(StringComparer.Ordinal);
        var errors = new List<string>();
        int lineNo = 0;
        foreach (string raw in File.ReadLines(path))
        {
            lineNo++;
            int hash = raw.IndexOf('#');
            string word = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (word.Length == 0) continue;
            if (language.IsSpelling(word)) words.Add(word);
            else errors.Add($"{Path.GetFileName(path)} line {lineNo}: '{word}' is not an upper-case {language.Name} word");
        }
        if (errors.Count > 0) throw new ContentException(errors);
        return words;
    }

    // SCOWL files abbreviations (kg, etc, mph) and Roman numerals apart from its words; the Debian English
    // lists mix them in. Capitalised ones (AIDS, ACT) are left out as names anyway, and an abbreviation that
    // SCOWL also lists as a word stays.
    private static IEnumerable<string> EnglishAbbreviations()
    {
        var files = Directory.Exists(Scowl) ? Directory.GetFiles(Scowl) : throw Missing(Scowl);
        var words = files.Where(f => Path.GetFileName(f).Contains("-words.")).SelectMany(File.ReadLines).ToHashSet(StringComparer.Ordinal);
        var abbreviations = files.Where(f => Path.GetFileName(f).Contains("-abbreviations.")).SelectMany(File.ReadLines)
            .Where(w => w.All(char.IsLower) && !words.Contains(w));
        var numerals = files.Where(f => Path.GetFileName(f).StartsWith("special-roman-numerals.")).SelectMany(File.ReadLines);
        return abbreviations.Concat(numerals);
    }

    private static GermanNouns BuildGermanNouns(Language german)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (string catalog in GermanNameCatalogs)
        {
            if (!File.Exists(catalog)) throw Missing(catalog);
            names.UnionWith(MessageCatalog.Texts(File.ReadAllBytes(catalog)).Where(IsSingleName));
        }
        // The other languages write names with a capital and nouns without: their capitalised entries are names.
        foreach (var other in Language.All.Where(l => l != german))
            names.UnionWith(Entries(other).Select(e => e.Trim()).Where(IsSingleName));
        var lower = Entries(german).Select(e => e.Trim()).Where(e => e.Length > 0 && char.IsLower(e[0]));
        var english = Entries(Language.All[0]).Select(e => e.Trim()).Where(e => e.Length > 2 && e.All(char.IsLower));
        return new GermanNouns(ReadLines(GermanEnglish), names, lower, english);
    }

    private static bool IsSingleName(string text) =>
        text.Length > 1 && char.IsUpper(text[0]) && text.Skip(1).All(char.IsLower);

    private static IEnumerable<string> ReadLines(string path) => File.Exists(path) ? File.ReadLines(path) : throw Missing(path);

    private static ContentException Missing(string path) =>
        new([$"{path} is missing; run tools/install-builder-deps.sh (apt-get install {Packages})"]);
}

namespace Letterfall.ContentBuilder.Words;

/// <summary>Turns Debian word lists into the game's extra words for one language: spelled as level words
/// are (the language's capitals, German ß as SS), 2 to 8 letters, each once, in ordinal order, without names,
/// abbreviations, letter runs that are no words, and nothing of the block list.</summary>
public static class ExtraWordList
{
    public const int MinLetters = 2, MaxLetters = 8;

    public static List<string> Build(Language language, IEnumerable<string> entries, ExtraWordRules? rules = null)
    {
        rules ??= ExtraWordRules.None;
        var words = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string raw in entries)
        {
            string entry = raw.Trim();
            if (entry.Length == 0 || !entry.All(char.IsLetter)) continue; // apostrophes, hyphens, digits
            if (IsName(language, entry, rules)) continue;
            string word = language.Upper(entry);
            if (word.Length < MinLetters || word.Length > MaxLetters || !language.IsSpelling(word)) continue;
            if (!word.Any(Language.IsVowel)) continue; // KM, CM, HMM: units and sounds, not words to find
            if (rules.NotWords.Contains(word) || rules.Blocked.Blocks(word)) continue;
            words.Add(word);
        }
        return words.ToList();
    }

    // Names and abbreviations are no words to find. German writes every noun with a capital, so there an entry
    // with a second capital is an abbreviation and a capitalised one must be a known common noun.
    private static bool IsName(Language language, string entry, ExtraWordRules rules)
    {
        if (language.Name != "German") return entry.Any(char.IsUpper);
        if (entry.Skip(1).Any(char.IsUpper)) return true;
        return char.IsUpper(entry[0]) && rules.GermanNouns is { } nouns && !nouns.IsCommonNoun(entry);
    }
}

/// <summary>What one language's extra list leaves out beyond spelling and length: the block list, entries known
/// not to be words (abbreviations, numerals, spelled as level words) and, for German, which capitalised entries
/// are nouns rather than names.</summary>
public sealed record ExtraWordRules(BlockList Blocked, IReadOnlySet<string> NotWords, GermanNouns? GermanNouns = null)
{
    public static readonly ExtraWordRules None =
        new(BlockList.Parse(Language.All[0], []), new HashSet<string>());
}

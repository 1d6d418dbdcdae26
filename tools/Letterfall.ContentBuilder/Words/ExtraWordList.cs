namespace Letterfall.ContentBuilder.Words;

/// <summary>Turns a Debian word list into the game's extra words for one language: spelled as level words
/// are (the language's capitals, German ß as SS), 2 to 8 letters, each once, in ordinal order.</summary>
public static class ExtraWordList
{
    public const int MinLetters = 2, MaxLetters = 8;

    public static List<string> Build(Language language, IEnumerable<string> entries)
    {
        var words = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string raw in entries)
        {
            string entry = raw.Trim();
            if (entry.Length == 0 || !entry.All(char.IsLetter)) continue; // apostrophes, hyphens, digits
            if (IsName(language, entry)) continue;
            string word = language.Upper(entry);
            if (word.Length < MinLetters || word.Length > MaxLetters || !language.IsSpelling(word)) continue;
            words.Add(word);
        }
        return words.ToList();
    }

    // Names and abbreviations are no words to find. German writes every noun with a capital, so there only
    // entries with a second capital (abbreviations) are left out.
    private static bool IsName(Language language, string entry) =>
        language.Name == "German" ? entry.Skip(1).Any(char.IsUpper) : entry.Any(char.IsUpper);
}

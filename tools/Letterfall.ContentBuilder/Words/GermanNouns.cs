using System.Text.RegularExpressions;

namespace Letterfall.ContentBuilder.Words;

/// <summary>German writes every noun with a capital, so its word list cannot tell Haus from Berlin by case.
/// A capitalised entry counts as a word only when the German-English dictionary knows it as a common noun
/// (itself, an inflected or umlauted form, a noun made from a listed verb, a compound of known words, or an
/// English loanword) and it is no known name; a noun that is also a name (Essen, Bach, Rose) stays because the
/// dictionary lists it as a noun.</summary>
public sealed partial class GermanNouns
{
    // Endings that turn a listed noun into another form of it: genitive, plural, dative plural, feminine.
    private static readonly string[] Endings = ["s", "es", "n", "en", "e", "er", "ern", "ens", "ns", "se", "ses", "in", "innen", "nen"];

    private readonly HashSet<string> _nouns = new(StringComparer.Ordinal);
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);
    // Nouns made from a verb's stem: der Abtreter, die Findung, die Wirkerin (abtreten, finden, wirken).
    private static readonly string[] VerbNounEndings = ["erinnen", "erin", "ern", "ers", "er", "ungen", "ung"];

    private readonly HashSet<string> _lowerWords;
    private readonly HashSet<string> _loanwords;

    /// <param name="dictionaryLines">The German-English dictionary, one entry a line: German side, "::", English side;
    /// nouns carry a gender tag ({m}, {f}, {n}, {pl}), places the tag [geogr.].</param>
    /// <param name="names">Further place and person names (single words).</param>
    /// <param name="lowerCaseEntries">The word list's entries that start in lower case (verbs, adjectives).</param>
    /// <param name="loanwords">Lower-case English words: German takes many as nouns (der Desktop, das Review).</param>
    public GermanNouns(IEnumerable<string> dictionaryLines, IEnumerable<string> names, IEnumerable<string> lowerCaseEntries,
        IEnumerable<string>? loanwords = null)
    {
        foreach (string line in dictionaryLines)
        {
            int sides = line.IndexOf("::", StringComparison.Ordinal);
            if (sides < 0 || line.StartsWith('#')) continue;
            // Senses are split by |, synonyms within a sense by ; and a place tag covers the whole sense:
            // "Wien {f}; Wienfluss {m} [geogr.]" is the river, not a noun.
            foreach (string sense in line[..sides].Split('|'))
            {
                bool place = sense.Contains("[geogr.]");
                foreach (string synonym in sense.Split(';'))
                {
                    if (place)
                    {
                        if (LeadingWord().Match(synonym.Trim()) is { Success: true } name) _names.Add(name.Value);
                    }
                    else
                        foreach (Match noun in TaggedNoun().Matches(synonym)) _nouns.Add(noun.Groups[1].Value);
                }
            }
        }
        _names.UnionWith(names);
        _lowerWords = new HashSet<string>(lowerCaseEntries, StringComparer.Ordinal);
        _loanwords = new HashSet<string>(loanwords ?? [], StringComparer.Ordinal);
    }

    public bool IsCommonNoun(string entry)
    {
        if (_nouns.Contains(entry) || _lowerWords.Contains(entry.ToLowerInvariant())) return true;
        if (IsName(entry)) return false;
        return IsForm(entry) || IsCompound(entry) || IsLoanword(entry);
    }

    private bool IsName(string entry) =>
        _names.Contains(entry) || (entry.EndsWith('s') && _names.Contains(entry[..^1]) && !_nouns.Contains(entry[..^1]));

    private bool IsNounForm(string word) =>
        IsListedForm(word) || IsListedForm(WithoutLastUmlaut(word)) || IsVerbNoun(word);

    private bool IsListedForm(string word) =>
        _nouns.Contains(word) || Endings.Any(e => word.Length > e.Length + 1 && word.EndsWith(e, StringComparison.Ordinal) && _nouns.Contains(word[..^e.Length]));

    // Plurals the dictionary does not list: Fänge, Altäre, Zukäufe come from Fang, Altar, Zukauf.
    private static string WithoutLastUmlaut(string word)
    {
        int at = word.LastIndexOfAny(['ä', 'ö', 'ü']);
        if (at <= 0) return word;
        char plain = word[at] switch { 'ä' => 'a', 'ö' => 'o', _ => 'u' };
        return word[..at] + plain + word[(at + 1)..];
    }

    private bool IsVerbNoun(string word)
    {
        foreach (string ending in VerbNounEndings)
        {
            if (word.Length < ending.Length + 3 || !word.EndsWith(ending, StringComparison.Ordinal)) continue;
            string stem = word[..^ending.Length].ToLowerInvariant();
            if (_lowerWords.Contains(stem + "en") || _lowerWords.Contains(stem + "n")) return true;
        }
        return false;
    }

    private bool IsLoanword(string entry)
    {
        string lower = entry.ToLowerInvariant();
        return _loanwords.Contains(lower) || (lower.EndsWith('s') && _loanwords.Contains(lower[..^1]));
    }

    // A nominalised verb or adjective: das Laufen, des Laufens.
    private bool IsForm(string entry) =>
        IsNounForm(entry) || _lowerWords.Contains(entry.ToLowerInvariant()) ||
        (entry.EndsWith('s') && _lowerWords.Contains(entry[..^1].ToLowerInvariant()));

    // Goldband, Ölfirma: a known noun behind a known noun (or a word of three letters or more), with or without
    // the linking s.
    private bool IsCompound(string entry)
    {
        for (int split = 2; split <= entry.Length - 3; split++)
        {
            string head = entry[..split], tail = char.ToUpperInvariant(entry[split]) + entry[(split + 1)..];
            if (!IsNounForm(tail)) continue;
            if (_nouns.Contains(head) || (split >= 3 && (_lowerWords.Contains(head.ToLowerInvariant()) || (head.EndsWith('s') && _nouns.Contains(head[..^1])))))
                return true;
        }
        return false;
    }

    [GeneratedRegex(@"(\p{Lu}\p{Ll}+) \{(?:[mfn]|pl)(?:, ?(?:[mfn]|pl))*\}")]
    private static partial Regex TaggedNoun();

    [GeneratedRegex(@"^\p{Lu}\p{Ll}+\b")]
    private static partial Regex LeadingWord();
}

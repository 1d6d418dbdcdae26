using System.Text.RegularExpressions;

namespace Letterfall.ContentBuilder.Words;

/// <summary>German writes every noun with a capital, so its word list cannot tell Haus from Berlin by case.
/// A capitalised entry counts as a word only when the German-English dictionary knows it as a common noun
/// (itself, an inflected form, a feminine -in form or a compound of known words) and it is no known name;
/// a noun that is also a name (Essen, Bach, Rose) stays because the dictionary lists it as a noun.</summary>
public sealed partial class GermanNouns
{
    // Endings that turn a listed noun into another form of it: genitive, plural, dative plural, feminine.
    private static readonly string[] Endings = ["s", "es", "n", "en", "e", "er", "ern", "ens", "ns", "se", "ses", "in", "innen", "nen"];

    private readonly HashSet<string> _nouns = new(StringComparer.Ordinal);
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);
    private readonly HashSet<string> _lowerWords;

    /// <param name="dictionaryLines">The German-English dictionary, one entry a line: German side, "::", English side;
    /// nouns carry a gender tag ({m}, {f}, {n}, {pl}), places the tag [geogr.].</param>
    /// <param name="names">Further place and person names (single words).</param>
    /// <param name="lowerCaseEntries">The word list's entries that start in lower case (verbs, adjectives).</param>
    public GermanNouns(IEnumerable<string> dictionaryLines, IEnumerable<string> names, IEnumerable<string> lowerCaseEntries)
    {
        foreach (string line in dictionaryLines)
        {
            int sides = line.IndexOf("::", StringComparison.Ordinal);
            if (sides < 0 || line.StartsWith('#')) continue;
            foreach (string part in line[..sides].Split('|', ';'))
            {
                if (part.Contains("[geogr.]"))
                {
                    if (LeadingWord().Match(part.Trim()) is { Success: true } place) _names.Add(place.Value);
                    continue;
                }
                foreach (Match noun in TaggedNoun().Matches(part)) _nouns.Add(noun.Groups[1].Value);
            }
        }
        _names.UnionWith(names);
        _lowerWords = new HashSet<string>(lowerCaseEntries, StringComparer.Ordinal);
    }

    public bool IsCommonNoun(string entry)
    {
        if (_nouns.Contains(entry) || _lowerWords.Contains(entry.ToLowerInvariant())) return true;
        if (IsName(entry)) return false;
        return IsForm(entry) || IsCompound(entry);
    }

    private bool IsName(string entry) =>
        _names.Contains(entry) || (entry.EndsWith('s') && _names.Contains(entry[..^1]) && !_nouns.Contains(entry[..^1]));

    private bool IsNounForm(string word) =>
        _nouns.Contains(word) || Endings.Any(e => word.Length > e.Length + 1 && word.EndsWith(e, StringComparison.Ordinal) && _nouns.Contains(word[..^e.Length]));

    // A nominalised verb or adjective: das Laufen, des Laufens.
    private bool IsForm(string entry) =>
        IsNounForm(entry) || _lowerWords.Contains(entry.ToLowerInvariant()) ||
        (entry.EndsWith('s') && _lowerWords.Contains(entry[..^1].ToLowerInvariant()));

    // Goldband, Parkzeit: a known noun behind a known word of three letters or more, with or without the linking s.
    private bool IsCompound(string entry)
    {
        for (int split = 3; split <= entry.Length - 3; split++)
        {
            string head = entry[..split], tail = char.ToUpperInvariant(entry[split]) + entry[(split + 1)..];
            if (!IsNounForm(tail)) continue;
            if (_nouns.Contains(head) || _lowerWords.Contains(head.ToLowerInvariant()) || (head.EndsWith('s') && _nouns.Contains(head[..^1])))
                return true;
        }
        return false;
    }

    [GeneratedRegex(@"(\p{Lu}\p{Ll}+) \{(?:[mfn]|pl)(?:, ?(?:[mfn]|pl))*\}")]
    private static partial Regex TaggedNoun();

    [GeneratedRegex(@"^\p{Lu}\p{Ll}+\b")]
    private static partial Regex LeadingWord();
}

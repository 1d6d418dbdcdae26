namespace Letterfall.ContentBuilder.Words;

/// <summary>What vouches for each level word: the words hunspell accepted when the spell step last ran
/// (checked/&lt;language&gt;.txt, committed) and the short authored allow-list of words the dictionaries lack,
/// each with its reason (authored/allowed-words.txt). The levels step refuses a word neither knows.</summary>
public sealed class SpellingRecord
{
    private readonly Dictionary<string, HashSet<string>> _checked = new();
    private readonly Dictionary<(string Language, string Word), string> _allowed = new();

    public IReadOnlyDictionary<(string Language, string Word), string> Allowed => _allowed;

    public bool Vouches(Language language, string word) =>
        _checked.TryGetValue(language.Name, out var words) && words.Contains(word) || _allowed.ContainsKey((language.Name, word));

    public static string CheckedPath(string folder, Language language) => Path.Combine(folder, language.ExtraFileName);

    public static SpellingRecord Load(string checkedFolder, string allowListPath)
    {
        var record = new SpellingRecord();
        foreach (var language in Language.All)
        {
            string path = CheckedPath(checkedFolder, language);
            record._checked[language.Name] = File.Exists(path)
                ? File.ReadAllLines(path).Where(l => l.Length > 0).ToHashSet(StringComparer.Ordinal)
                : [];
        }
        foreach (var (language, word, reason) in ReadAllowList(allowListPath)) record._allowed[(language.Name, word)] = reason;
        return record;
    }

    /// <summary>"Language WORD reason …" lines; a word without a reason, or of an unknown language, is refused.</summary>
    public static List<(Language Language, string Word, string Reason)> ReadAllowList(string path)
    {
        var result = new List<(Language, string, string)>();
        var errors = new List<string>();
        if (!File.Exists(path)) return result;
        string file = Path.GetFileName(path);
        int lineNo = 0;
        foreach (string raw in File.ReadAllLines(path))
        {
            lineNo++;
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            string[] parts = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
            var language = Language.All.FirstOrDefault(l => l.Name == parts[0]);
            if (language == null) errors.Add($"{file} line {lineNo}: '{parts[0]}' is not a shipped language");
            else if (parts.Length < 3) errors.Add($"{file} line {lineNo}: {parts.ElementAtOrDefault(1)} needs a reason");
            else result.Add((language, parts[1], parts[2]));
        }
        if (errors.Count > 0) throw new ContentException(errors);
        return result;
    }

    /// <summary>Every object word the record does not vouch for, named by file, line, language and word.</summary>
    public List<string> Unvouched(IReadOnlyDictionary<string, (WordObject Object, int Line)> catalogue, string objectsFile)
    {
        var problems = new List<string>();
        foreach (var (obj, line) in catalogue.Values.OrderBy(v => v.Line))
            for (int i = 0; i < Language.All.Length; i++)
                if (!Vouches(Language.All[i], obj.Words[i]))
                    problems.Add($"{objectsFile} line {line}: {Language.All[i].Name} '{obj.Words[i]}' is neither in the hunspell " +
                                 "dictionary (run the spell step) nor on allowed-words.txt");
        return problems;
    }
}

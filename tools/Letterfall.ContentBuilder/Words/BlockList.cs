namespace Letterfall.ContentBuilder.Words;

/// <summary>Words no player is ever told are good: slurs, insults, sexual and vulgar words of one language,
/// hand-reviewed in authored/extra/&lt;language&gt;-blocked.txt. A line is one upper-case word, spelled as the
/// level words are; a line ending in * blocks every word that starts with it; # starts a comment.
/// Nothing here is ever printed: problems name a line or a picture, never the word.</summary>
public sealed class BlockList
{
    private readonly HashSet<string> _words;
    private readonly string[] _stems;

    private BlockList(HashSet<string> words, string[] stems)
    {
        _words = words;
        _stems = stems;
    }

    public int Count => _words.Count + _stems.Length;

    public static string FileName(Language language) => language.Name.ToLowerInvariant() + "-blocked.txt";

    public static BlockList Load(Language language, string authoredExtraDir)
    {
        string path = Path.Combine(authoredExtraDir, FileName(language));
        if (!File.Exists(path)) throw new ContentException([$"{FileName(language)} is missing"]);
        return Parse(language, File.ReadLines(path), FileName(language));
    }

    /// <summary>The block lists of every shipped language, in <see cref="Language.All"/> order.</summary>
    public static BlockList[] LoadAll(string authoredExtraDir) =>
        Language.All.Select(l => Load(l, authoredExtraDir)).ToArray();

    public static BlockList Parse(Language language, IEnumerable<string> lines, string source = "block list")
    {
        var words = new HashSet<string>(StringComparer.Ordinal);
        var stems = new List<string>();
        var errors = new List<string>();
        int lineNo = 0;
        foreach (string raw in lines)
        {
            lineNo++;
            int hash = raw.IndexOf('#');
            string line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0) continue;
            bool stem = line.EndsWith('*');
            string word = stem ? line[..^1] : line;
            // A stem of one or two letters would swallow half the language.
            if (!language.IsSpelling(word) || (stem && word.Length < 3))
                errors.Add($"{source} line {lineNo}: not an upper-case {language.Name} word{(stem ? " stem of 3 letters or more" : "")}");
            else if (stem) stems.Add(word);
            else words.Add(word);
        }
        if (errors.Count > 0) throw new ContentException(errors);
        return new BlockList(words, stems.ToArray());
    }

    public bool Blocks(string word)
    {
        if (_words.Contains(word)) return true;
        foreach (string stem in _stems)
            if (word.StartsWith(stem, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Every level word that is on its language's block list, named by picture, object and language
    /// (the word itself stays out of the builder's output). <paramref name="lists"/> is in
    /// <see cref="Language.All"/> order.</summary>
    public static List<string> CheckLevelWords(IEnumerable<Topic> topics, IReadOnlyList<BlockList> lists)
    {
        var problems = new List<string>();
        foreach (var topic in topics)
            for (int o = 0; o < topic.Objects.Count; o++)
                for (int i = 0; i < Language.All.Length; i++)
                    if (lists[i].Blocks(topic.Objects[o].Words[i]))
                        problems.Add($"picture {topic.ImageId}, object {o + 1} ({topic.Objects[o].Emoji}): the {Language.All[i].Name} word is on the block list");
        return problems;
    }
}

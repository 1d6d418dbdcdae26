namespace Letterfall.Levels;

/// <summary>
/// A language's list of words that count as extra words (exact, case-sensitive match). A list read from a
/// word-list file is read on first use, not at start: the game only ever needs the current language's
/// list, and the five shipped lists hold over 300,000 words.
/// </summary>
public class ExtraConfig
{
    /// <summary>The words as read, and the same words as a set for the check made on every link.</summary>
    private sealed record Words(List<string> List, HashSet<string> Set)
    {
        public static Words Of(List<string> list) => new(list, new HashSet<string>(list, StringComparer.Ordinal));
    }

    private Lazy<Words> m_words;

    public ExtraConfig()
    {
        m_words = new Lazy<Words>(Words.Of(new List<string>()));
    }

    private ExtraConfig(string path)
    {
        // The set is built where the file is read: on the worker when the language is first played.
        m_words = new Lazy<Words>(() => Words.Of(ExtraWordListLoader.ReadWords(path)), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A list that reads <paramref name="path"/> (one word a line) when it is first needed.</summary>
    public static ExtraConfig FromFile(string path) => new(path);

    /// <summary>The words in file order. Replace the list to change them: the set is made from it when it is set.</summary>
    public List<string> ExtraDataList
    {
        get => m_words.Value.List;
        set => m_words = new Lazy<Words>(Words.Of(value ?? new List<string>()));
    }

    /// <summary>
    /// Whether the word is an extra word: a set lookup, whatever the list's length. A read still under way
    /// is waited for (never started again); a list that could not be read holds no words.
    /// </summary>
    public bool Contains(string word) => m_words.Value.Set.Contains(word);

    /// <summary>True once the words are in memory.</summary>
    public bool IsLoaded => m_words.IsValueCreated;

    /// <summary>Reads the words on a worker thread, so the first extra word linked does not wait for the
    /// file; a read still under way when the words are needed is simply waited for.</summary>
    public void LoadInBackground()
    {
        if (m_words.IsValueCreated)
        {
            return;
        }
        var words = m_words;
        ThreadPool.QueueUserWorkItem(_ => _ = words.Value);
    }
}

namespace Letterfall.Levels;

/// <summary>
/// A language's list of words that count as extra words (exact, case-sensitive match). A list read from a
/// word-list file is read on first use, not at start: the game only ever needs the current language's
/// list, and the five shipped lists hold over 300,000 words.
/// </summary>
public class ExtraConfig
{
    private Lazy<List<string>> m_words;

    public ExtraConfig()
    {
        m_words = new Lazy<List<string>>(new List<string>());
    }

    private ExtraConfig(string path)
    {
        m_words = new Lazy<List<string>>(() => ExtraWordListLoader.ReadWords(path), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A list that reads <paramref name="path"/> (one word a line) when it is first needed.</summary>
    public static ExtraConfig FromFile(string path) => new(path);

    public List<string> ExtraDataList
    {
        get => m_words.Value;
        set => m_words = new Lazy<List<string>>(value ?? new List<string>());
    }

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

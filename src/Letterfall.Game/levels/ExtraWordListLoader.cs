namespace Letterfall.Levels;

/// <summary>Reads an extra-word list: one word a line, spelled as the level words are; blank lines skipped.</summary>
public static class ExtraWordListLoader
{
    /// <summary>Reads the whole list now.</summary>
    public static ExtraConfig Load(string path) => new() { ExtraDataList = ReadWords(path) };

    /// <summary>
    /// The words of the file. A file that cannot be read (removed or unreadable after start) gives no words:
    /// the game plays on without extra words rather than failing in the middle of a level.
    /// </summary>
    public static List<string> ReadWords(string path)
    {
        var words = new List<string>();
        try
        {
            foreach (string line in File.ReadLines(path))
            {
                string word = line.Trim();
                if (word.Length > 0)
                {
                    words.Add(word);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line with the file and the reason; the words themselves stay out of the log.
            GameLog.Warn("extra-word list " + path + " could not be read (" + e.GetType().Name + "); no extra words count");
            words.Clear();
        }
        return words;
    }
}

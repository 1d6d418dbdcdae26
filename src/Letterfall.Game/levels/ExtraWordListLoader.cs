namespace Letterfall.Levels;

/// <summary>Reads an extra-word list: one word a line, spelled as the level words are; blank lines skipped.</summary>
public static class ExtraWordListLoader
{
    public static ExtraConfig Load(string path)
    {
        var config = new ExtraConfig();
        foreach (string line in File.ReadLines(path))
        {
            string word = line.Trim();
            if (word.Length > 0)
            {
                config.ExtraDataList.Add(word);
            }
        }
        return config;
    }
}

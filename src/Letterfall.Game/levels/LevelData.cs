namespace Letterfall.Levels;

/// <summary>One level: its number, its picture and its words.</summary>
public class LevelData
{
    public int LevelID;
    /// <summary>The picture is the sprite named by this number's decimal text.</summary>
    public int ImageID;
    public List<WordData> WordDataList = new();

    /// <summary>
    /// The level's words in the current language, each once. A duplicate is dropped from the level itself
    /// for the rest of the run, so labels, the found-word count and the letter count agree with the board.
    /// </summary>
    public List<string> GetLevelWords()
    {
        var result = new List<string>();
        for (int i = 0; i < WordDataList.Count; i++)
        {
            string word = WordDataList[i].Word;
            if (result.Contains(word))
            {
                WordDataList.RemoveAt(i);
                i--;
            }
            else
            {
                result.Add(word);
            }
        }
        return result;
    }

    /// <summary>As wide as the longest word, and at least two rows taller than it (or one row per word).</summary>
    public void GetPreferredRowsAndCols(out int nRow, out int nCol)
    {
        int maxLen = 0;
        foreach (var data in WordDataList)
        {
            maxLen = Math.Max(maxLen, data.Word.Length);
        }
        nCol = maxLen;
        nRow = Math.Max(WordDataList.Count, maxLen + 2);
        GameLog.Debug("-----------" + nRow + "--" + nCol);
    }

    /// <summary>Letters of all words in the current language, duplicates included: the number of tiles.</summary>
    public int GetAllLetterCount()
    {
        int count = 0;
        foreach (var data in WordDataList)
        {
            count += data.Word.Length;
        }
        return count;
    }
}

namespace Letterfall.Levels;

/// <summary>
/// The state of one level in play: the letter board (row 0 at the bottom, letter 0 for an empty cell), the
/// words found so far, the extra words, the tiles under glass and the hint progress of each word.
/// </summary>
public partial class BoardData
{
    public int rows;
    public int cols;
    /// <summary>Rows from the bottom up; each row lists its letters from the left, 0 for an empty cell.</summary>
    public List<List<char>> board = new();
    /// <summary>The level this board belongs to; not saved, set by whoever creates or loads the record.</summary>
    public LevelData? levelData;
    public List<string> foundedWord = new();
    public List<string> foundedExtra = new();
    /// <summary>Tiles under glass: x is the row, y the column.</summary>
    public List<Vector2> glassLetter = new();
    /// <summary>Parallel to the level's words: empty, or the revealed prefix followed by one "_" per hidden letter.</summary>
    public List<string> hintWord = new();

    /// <summary>Level words (duplicates counted) whose current spelling is not among the found words.</summary>
    public int GetUnfoundedWordCount()
    {
        if (levelData == null)
        {
            // Counting against no level would report a finished level; that is a wiring fault.
            throw new InvalidOperationException("the board record has no level");
        }
        int count = 0;
        foreach (var data in levelData.WordDataList)
        {
            if (!foundedWord.Contains(data.Word))
            {
                count++;
            }
        }
        return count;
    }

    public void AddToFoundedWord(string sWord)
    {
        if (!foundedWord.Contains(sWord))
        {
            foundedWord.Add(sWord);
        }
    }

    /// <summary>The save-store key of a level's board: Level12Data for level 12.</summary>
    public static string GetSaveKey(int levelId) => "Level" + levelId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "Data";
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Letterfall.Levels;

/// <summary>Reading a saved board back, refusing one that is damaged or belongs to another level.</summary>
public partial class BoardData
{
    /// <summary>
    /// The saved board of a level from its save text, with its level set; null when there is none, when the
    /// text is damaged, or when the board contradicts the level (the level then starts afresh).
    /// </summary>
    public static BoardData? ReadSaved(string sJson, LevelData level)
    {
        if (string.IsNullOrEmpty(sJson))
        {
            return null;
        }
        var data = new BoardData();
        bool read;
        try
        {
            read = data.FromJson(JsonNode.Parse(sJson));
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            // ArgumentException: a member named twice, which the reader reports only when the record is walked.
            GameLog.Warn("[BoardData] saved board of level " + level.LevelID + " is not readable; starting afresh");
            return null;
        }
        if (!read || !data.FitsLevel(level))
        {
            GameLog.Warn("[BoardData] saved board of level " + level.LevelID + " does not match the level; starting afresh");
            return null;
        }
        data.levelData = level;
        return data;
    }

    /// <summary>
    /// Whether this board can belong to the level: its letters are among the level's letters (no letter more
    /// often than the level's words hold it), glass marks lie on the board and there is no hint for a word
    /// the level does not have.
    /// </summary>
    public bool FitsLevel(LevelData level)
    {
        var available = new Dictionary<char, int>();
        foreach (var data in level.WordDataList)
        {
            foreach (char letter in data.Word)
            {
                available[letter] = available.GetValueOrDefault(letter) + 1;
            }
        }
        foreach (var row in board)
        {
            if (row.Count != cols)
            {
                return false;
            }
            foreach (char letter in row)
            {
                if (letter == 0)
                {
                    continue;
                }
                int left = available.GetValueOrDefault(letter);
                if (left == 0)
                {
                    return false;
                }
                available[letter] = left - 1;
            }
        }
        foreach (var glass in glassLetter)
        {
            if (glass.X < 0 || glass.X >= rows || glass.Y < 0 || glass.Y >= cols)
            {
                return false;
            }
        }
        return hintWord.Count <= level.WordDataList.Count;
    }
}

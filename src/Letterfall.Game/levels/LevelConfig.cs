namespace Letterfall.Levels;

/// <summary>Every level of the game; levels are looked up by their ID, never by position.</summary>
public class LevelConfig
{
    public List<LevelData> LevelDataList = new();

    /// <summary>Why each level record that could not be read was left out; the others play.</summary>
    public List<string> SkippedRecords = new();

    /// <summary>The level with this ID, or null when the content has none.</summary>
    public LevelData? GetLevel(int levelId)
    {
        foreach (var level in LevelDataList)
        {
            if (level.LevelID == levelId)
            {
                return level;
            }
        }
        return null;
    }
}

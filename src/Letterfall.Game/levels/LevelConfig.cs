namespace Letterfall.Levels;

/// <summary>Every level of the game; levels are looked up by their ID, never by position.</summary>
public class LevelConfig
{
    public List<LevelData> LevelDataList = new();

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

namespace Letterfall.Game.Tests.Support;

internal static class LevelFixtures
{
    /// <summary>A level whose words are spelled the same in English and French (enough for most tests).</summary>
    public static LevelData Level(int id, params string[] words)
    {
        var level = new LevelData { LevelID = id, ImageID = id };
        foreach (string word in words)
        {
            level.WordDataList.Add(new WordData { English = word, French = word });
        }
        return level;
    }
}

using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Topic;

/// <summary>
/// Where the picture area reaches the rest of the game: the progress store, the grid, the game controller
/// and the sound. Each may be missing while the game scene is being put together; the picture then does
/// its own part and skips the call.
/// </summary>
internal static class TopicLinks
{
    public static BoardData? CurrentBoard() => null;

    public static string? LevelImage(int levelId) => levelId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void InitTopicDialog()
    {
    }

    public static void AddRightWord(bool bTotalAdd, bool bSeriesAdd)
    {
    }

    public static int GetRightWordCount(out bool bLastWord)
    {
        bLastWord = false;
        return 0;
    }

    public static bool HasGrid() => false;

    public static void CheckWin()
    {
    }

    public static void ShowCombo()
    {
    }

    public static void PlayHint()
    {
    }

    public static void PlayCombo()
    {
    }

    public static void PlaySelectLetter(int nFound)
    {
    }

    public static void PlayCancelLetter(int nFound)
    {
    }

    public static string EnglishName() => LanguageManager.instance?.GetCountryData().EnglishName ?? "English";
}

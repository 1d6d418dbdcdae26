using Letterfall.State;

namespace Letterfall.Scenes;

/// <summary>The "Level 12" caption in the current language, shared by the home card and the header.</summary>
public static class LevelCaption
{
    public static string For(int levelId)
    {
        string word = LanguageManager.instance?.CountryData?.TextData.Level ?? "";
        if (word.Length == 0)
            word = "Level";
        return word + " " + levelId.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

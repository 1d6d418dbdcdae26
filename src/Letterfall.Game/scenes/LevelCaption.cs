namespace Letterfall.Scenes;

/// <summary>The "Level 12" caption in the current language, shared by the home card and the header.</summary>
public static class LevelCaption
{
    public static string For(int levelId) =>
        ScreenTexts.Current.Level + " " + levelId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

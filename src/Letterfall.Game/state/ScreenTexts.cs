namespace Letterfall.State;

/// <summary>The current language's screen texts, for any screen that shows words.</summary>
public static class ScreenTexts
{
    private static readonly TextData s_fallback = new();

    /// <summary>The current language's texts; the built-in English ones while no language is loaded.</summary>
    public static TextData Current
    {
        get
        {
            var manager = LanguageManager.instance;
            if (manager == null || (manager.CountryData == null && manager.LanguageConfig.Countries.Count == 0))
                return s_fallback;
            return manager.GetCountryData().TextData;
        }
    }
}

namespace Letterfall.State;

/// <summary>The current language's screen texts, for any screen that shows words.</summary>
public static class ScreenTexts
{
    private static readonly TextData s_fallback = new();

    /// <summary>The current language's texts; the built-in English ones while no language is loaded.</summary>
    public static TextData Current => Of(LanguageManager.instance);

    /// <summary>The texts of a given engine's language, for code that has its engine at hand (a behaviour's
    /// every frame need not look up the current one).</summary>
    public static TextData For(GameEngine engine) => Of(engine.Instances.Get<LanguageManager>());

    private static TextData Of(LanguageManager? manager)
    {
        if (manager == null || (manager.CountryData == null && manager.LanguageConfig.Countries.Count == 0))
            return s_fallback;
        return manager.GetCountryData().TextData;
    }
}

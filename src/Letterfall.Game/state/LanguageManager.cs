namespace Letterfall.State;

/// <summary>Decides which language is current and hands out its record.</summary>
public class LanguageManager
{
    public static LanguageManager? instance;

    public LanguageConfig LanguageConfig = new();
    /// <summary>The configured mode: one fixed language, or Multilingual for the player's choice.</summary>
    public CountryType CountryType = CountryType.Multilingual;
    public Country? CountryData;

    /// <summary>The current language's type, or null while no manager exists.</summary>
    public static CountryType? CurrentCountryType => instance?.GetCountryData().CountryType;

    public Country GetCountryData()
    {
        return CountryData ?? throw new InvalidOperationException("no current language");
    }
}

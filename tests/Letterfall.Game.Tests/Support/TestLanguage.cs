namespace Letterfall.Game.Tests.Support;

/// <summary>Makes one language current for a test, the way the language manager would.</summary>
internal static class TestLanguage
{
    public static Country Use(CountryType type, string jsonFileName = "")
    {
        var country = new Country { ID = (int)type, CountryType = type, EnglishName = type.ToString(), JsonFileName = jsonFileName };
        LanguageManager.instance = new LanguageManager
        {
            CountryType = type,
            CountryData = country,
            LanguageConfig = new LanguageConfig { Countries = { country } },
        };
        return country;
    }
}

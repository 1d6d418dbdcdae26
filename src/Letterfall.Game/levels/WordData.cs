namespace Letterfall.Levels;

/// <summary>One level word in every language, with its check and label positions on the picture.</summary>
public class WordData
{
    public string English = "";
    public string French = "";
    public string German = "";
    public string Spanish = "";
    public string Swedish = "";
    public string Italian = "";
    public string Danish = "";
    public string Norwegian = "";
    public string Portuguese = "";
    public string Russian = "";
    /// <summary>Where the check mark sits, in the picture's local units (origin at its centre, y up).</summary>
    public Vector2 CheckPosition;
    /// <summary>Where the found word's label is shown, in the picture's local units.</summary>
    public Vector2 WordPosition;

    /// <summary>The spelling in the current language; empty when no language is current.</summary>
    public string Word => GetWord(LanguageManager.CurrentCountryType);

    /// <summary>The spelling for a given language; empty for Multilingual or an unknown value.</summary>
    public string GetWord(CountryType? type) => type switch
    {
        CountryType.English => English,
        CountryType.French => French,
        CountryType.German => German,
        CountryType.Spanish => Spanish,
        CountryType.Swedish => Swedish,
        CountryType.Italian => Italian,
        CountryType.Danish => Danish,
        CountryType.Norwegian => Norwegian,
        CountryType.Portuguese => Portuguese,
        CountryType.Russian => Russian,
        _ => "",
    };
}

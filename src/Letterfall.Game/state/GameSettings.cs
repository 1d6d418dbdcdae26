namespace Letterfall.State;

/// <summary>
/// The tunable settings of content/settings.json that the persistent managers are set up with. Members of
/// the file that other parts of the game read (guide levels, store page, …) are simply not listed here.
/// </summary>
public class GameSettings
{
    /// <summary>Coins a new player starts with.</summary>
    public int StartCoin = 200;
    /// <summary>Extra words that fill the extra-word meter.</summary>
    public int ExtraFullCount = 10;
    /// <summary>One fixed word language, or Multilingual for the player's choice.</summary>
    public CountryType CountryType = CountryType.Multilingual;
    /// <summary>The ad network's app key; never logged or shown.</summary>
    public string AdAppKey = "";
    /// <summary>The usage-statistics key; never logged or shown.</summary>
    public string UsageStatisticsApiKey = "";
    /// <summary>The install-attribution key; never logged or shown.</summary>
    public string InstallAttributionDevKey = "";
}

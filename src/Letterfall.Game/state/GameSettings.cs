namespace Letterfall.State;

/// <summary>
/// The tunable settings of content/settings.json that the persistent managers are set up with. Members of
/// the file that other parts of the game read are simply not listed here.
/// </summary>
public class GameSettings
{
    /// <summary>Coins a new player starts with.</summary>
    public int StartCoin = 200;
    /// <summary>Extra words that fill the extra-word meter.</summary>
    public int ExtraFullCount = 10;
    /// <summary>The levels that teach linking, each prop, and the one that offers rating.</summary>
    public int LinkLevel = 1;
    public int HintLevel = 2;
    public int ShuffleLevel = 3;
    public int GlassLevel = 4;
    public int RateLevel = 8;
    /// <summary>One fixed word language, or Multilingual for the player's choice.</summary>
    public CountryType CountryType = CountryType.Multilingual;
    /// <summary>Where the feedback e-mail goes.</summary>
    public string SupportEmail = "";
    /// <summary>The game's store page, opened to rate it.</summary>
    public string StorePage = "";
    /// <summary>The ad network's app key; never logged or shown.</summary>
    public string AdAppKey = "";
    /// <summary>The usage-statistics key; never logged or shown.</summary>
    public string UsageStatisticsApiKey = "";
    /// <summary>The install-attribution key; never logged or shown.</summary>
    public string InstallAttributionDevKey = "";
    /// <summary>Chance (0..1) that the stand-in ad network finds an ad when it loads one; none when absent.</summary>
    public float AdFillRate;
    /// <summary>Seconds a rewarded video runs before it pays.</summary>
    public float AdVideoSeconds = 15f;
    /// <summary>Seconds an interstitial runs before it can be closed.</summary>
    public float AdInterstitialSeconds = 5f;
    /// <summary>Chance (0..1) that a loaded ad fails to show.</summary>
    public float AdFailureRate;

    /// <summary>The stand-in ad network's settings.</summary>
    public Services.AdSimulatorSettings AdSimulator => new()
    {
        FillRate = AdFillRate,
        VideoSeconds = AdVideoSeconds,
        InterstitialSeconds = AdInterstitialSeconds,
        FailureRate = AdFailureRate,
    };
}

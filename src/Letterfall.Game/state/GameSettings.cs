namespace Letterfall.State;

/// <summary>The tunable game settings of content/settings.json that the progress store and its helpers read.</summary>
public class GameSettings
{
    /// <summary>Coins a new player starts with.</summary>
    public int StartCoin = 200;
    /// <summary>Extra words that fill the extra-word meter.</summary>
    public int ExtraFullCount = 5;
}

using Letterfall.Dialogs;

namespace Letterfall.State;

// A won level's coins are the player's from the moment it is won. They are held here until the win
// screen's button flies them into the purse; a game that closes before that pays them at its next start.
public partial class GameManager
{
    public const string UnclaimedCoinKey = "UnclaimedCoin";

    public int GetUnclaimedCoin() => Math.Max(0, Prefs.GetInt(UnclaimedCoinKey, 0));

    /// <summary>Holds <paramref name="nCoin"/> as the open win screen's reward until it is claimed.</summary>
    public void SetUnclaimedCoin(int nCoin)
    {
        Prefs.SetInt(UnclaimedCoinKey, Math.Max(0, nCoin));
        Prefs.Save();
    }

    /// <summary>
    /// Adds <paramref name="nCoin"/> (the held reward, or more with a video) and clears the held reward, in one
    /// save, so neither a crash nor a second claim can pay it twice or lose it.
    /// </summary>
    public void ClaimCoin(int nCoin, bool bFreshText)
    {
        Prefs.DeleteKey(UnclaimedCoinKey);
        AddCoin(nCoin, bFreshText, false);
    }

    /// <summary>Pays a reward left unclaimed when the game last closed on a win screen.</summary>
    public void PayUnclaimedCoin()
    {
        if (Prefs.HasKey(UnclaimedCoinKey))
            ClaimCoin(Math.Max(0, GetUnclaimedCoin()), true);
    }

    /// <summary>
    /// Records a level won in a game that closed before its win screen opened, with the coins that screen pays
    /// (a chapter box's on a chapter level), both in one save.
    /// </summary>
    public void RecordUnseenWin(int nLevel)
    {
        int reward = ChapterProgress.ForLevel(nLevel).IsChapterLevel
            ? WinRewards.RollChapterCoins(Engine.Random)
            : WinRewards.RollLevelCoins(Engine.Random);
        Prefs.SetInt(CoinCountKey, SaturatingAdd(GetCoinCount(), reward));
        SetLastCompletedLevel(nLevel);
        Events.RaiseCurrentGoldChanged();
    }
}

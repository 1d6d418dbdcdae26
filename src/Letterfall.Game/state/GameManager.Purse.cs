namespace Letterfall.State;

// Coins and props. Every setter stores and flushes at once, so a crash never undoes a purchase.
public partial class GameManager
{
    public const string CoinCountKey = "CoinCount";

    /// <summary>A count below zero (a damaged or hand-edited file) reads as zero.</summary>
    public int GetCoinCount() => Math.Max(0, Prefs.GetInt(CoinCountKey, StartCoin));

    public void SetCoinCount(int nCount, bool bFreshText)
    {
        Prefs.SetInt(CoinCountKey, nCount);
        Prefs.Save();
        if (bFreshText)
        {
            Events.RaiseCurrentGoldChanged();
        }
    }

    public void AddCoin(int nAdd, bool bFreshText, bool bAudio)
    {
        SetCoinCount(SaturatingAdd(GetCoinCount(), nAdd), bFreshText);
        if (bAudio)
        {
            AudioManager.instance?.PlayAudioEffect(AudioEffect.GetCoin);
        }
    }

    /// <summary>Pays <paramref name="nCost"/> coins; false, with nothing changed, when the purse holds fewer.</summary>
    public bool ConsumeCoin(int nCost, bool bFreshText)
    {
        int coins = GetCoinCount();
        if (coins < nCost)
        {
            return false;
        }
        SetCoinCount(coins - nCost, bFreshText);
        return true;
    }

    public int GetPropCount(RewardType type) => Math.Max(0, Prefs.GetInt(PropRules.GetPropKey(type), type == RewardType.Power ? PowerRefill.StartCount : 0));

    public void SetPropCount(RewardType type, int nCount)
    {
        Prefs.SetInt(PropRules.GetPropKey(type), nCount);
        Prefs.Save();
    }

    public void AddProp(RewardType type, int nAdd) => SetPropCount(type, SaturatingAdd(GetPropCount(type), nAdd));

    public int GetPropCost(RewardType type) => PropRules.GetPropCost(type);

    public bool IsPropCanUse(RewardType type) => GetPropCount(type) >= 1 || GetCoinCount() >= GetPropCost(type);

    /// <summary>Spends one held prop, else its price in coins; false, with nothing changed, when neither is possible.</summary>
    public bool ConsumeProp(RewardType type)
    {
        int count = GetPropCount(type);
        if (count >= 1)
        {
            SetPropCount(type, count - 1);
            Events.RaisePropCountChanged(type);
            return true;
        }
        return ConsumeCoin(GetPropCost(type), true);
    }

    // Rewards can pile up, but a counter must never wrap round to a negative purse.
    private static int SaturatingAdd(int a, int b)
    {
        long sum = (long)a + b;
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }
}

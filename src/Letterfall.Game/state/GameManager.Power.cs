namespace Letterfall.State;

// Energy bookkeeping; the count itself is the Power prop.
public partial class GameManager
{
    public const string UseLevelPowerKey = "UseLevelPower";
    public const string PowerLowTimeKey = "PowerLowTime";

    /// <summary>Records that level <paramref name="nLevel"/> has been paid for, so re-entering it is free.</summary>
    public void SetUseLevelPower(int nLevel)
    {
        Prefs.SetInt(UseLevelPowerKey, nLevel);
        Prefs.Save();
    }

    public int GetUseLevelPower() => Math.Max(0, Prefs.GetInt(UseLevelPowerKey, 0));

    /// <summary>
    /// Pays level <paramref name="nLevel"/>'s energy (one unit, else its price in coins) and records the
    /// level as paid, in one save: a crash can neither charge it twice nor let it be played unpaid. False,
    /// with nothing changed, when neither a unit nor the coins are there.
    /// </summary>
    public bool PayForLevel(int nLevel)
    {
        using (Prefs.Batch())
        {
            if (!ConsumeProp(RewardType.Power))
                return false;
            SetUseLevelPower(nLevel);
            return true;
        }
    }

    public void SetPowerLowTime(string sTime)
    {
        Prefs.SetString(PowerLowTimeKey, sTime);
        Prefs.Save();
    }

    public string GetPowerLowTime() => Prefs.GetString(PowerLowTimeKey, "");
}

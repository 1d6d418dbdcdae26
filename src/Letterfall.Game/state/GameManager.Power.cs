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

    public int GetUseLevelPower() => Prefs.GetInt(UseLevelPowerKey, 0);

    public void SetPowerLowTime(string sTime)
    {
        Prefs.SetString(PowerLowTimeKey, sTime);
        Prefs.Save();
    }

    public string GetPowerLowTime() => Prefs.GetString(PowerLowTimeKey, "");
}

namespace Letterfall.State;

// Counters and once-only flags.
public partial class GameManager
{
    public const string ExtraCountKey = "ExtraCount";
    public const string ExtraGuidedKey = "ExtraGuided";
    public const string RatedKey = "Rated";

    public int GetExtraCount() => Math.Max(0, Prefs.GetInt(ExtraCountKey, 0));

    public void SetExtraCount(int nCount)
    {
        Prefs.SetInt(ExtraCountKey, nCount);
        Prefs.Save();
        onExtraCountChanged?.Invoke();
    }

    public void SetExtraGuided() => SetFlag(ExtraGuidedKey);

    public bool IsExtraGuided() => Prefs.GetInt(ExtraGuidedKey, 0) == 1;

    public void SetRated() => SetFlag(RatedKey);

    public bool IsRated() => Prefs.GetInt(RatedKey, 0) == 1;

    private void SetFlag(string key)
    {
        Prefs.SetInt(key, 1);
        Prefs.Save();
    }
}

namespace Letterfall.State;

// The daily limit of rewarded videos.
public partial class GameManager
{
    public const string VideoTimesKey = "VideoTimes";
    public const string LastDayKey = "LastDay";
    public const int DailyVideoLimit = 20;

    public void AddVideoTimes()
    {
        Prefs.SetInt(VideoTimesKey, Math.Max(0, Prefs.GetInt(VideoTimesKey, 0)) + 1);
        Prefs.Save();
    }

    /// <summary>
    /// Whether another rewarded video may count today. The first check on another calendar day starts a new
    /// count; that includes a day before the stored one (the clock set back), so a player is never locked
    /// out of videos until some future date.
    /// </summary>
    public bool CanShowVideo()
    {
        DateTime today = Clock.Now.Date;
        DateTime? lastDay = DateText.Parse(Prefs.GetString(LastDayKey, ""));
        if (lastDay == null || lastDay.Value.Date != today)
        {
            Prefs.SetString(LastDayKey, DateText.Format(today));
            Prefs.SetInt(VideoTimesKey, 0);
            return true;
        }
        return Math.Max(0, Prefs.GetInt(VideoTimesKey, 0)) < DailyVideoLimit;
    }
}

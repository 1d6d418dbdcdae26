namespace Letterfall.State;

/// <summary>The screen texts of one language; the wordings are content.</summary>
public class TextData
{
    public string Level = "";
    public string Setting = "";
    public string Contact = "";
    public string RateUs = "";
    public string RewardVideo = "";
    public string WatchVideoToGetRewards = "";
    public string Watch = "";
    public string NoThanks = "";
    public string ExtraWords = "";
    public string ExtraWordsYouHaveFoundInThisLevel = "";
    public string Close = "";
    public string NEXT = "";
    public string ChapterReward = "";
    public string CalimX4WithAdVideo = "";
    public string Claim = "";
}

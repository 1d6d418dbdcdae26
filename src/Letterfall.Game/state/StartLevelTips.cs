namespace Letterfall.State;

/// <summary>The short tip the home screen shows when a level cannot start, in the given language.</summary>
public static class StartLevelTips
{
    public static (string Title, string Message) For(StartLevelFailure failure, TextData texts) => failure switch
    {
        StartLevelFailure.AllLevelsDone => (texts.WellDone, texts.EveryLevelIsDone),
        StartLevelFailure.ContentDamaged => (texts.NotThisTime, texts.ContentDamaged),
        _ => (texts.NotThisTime, texts.LevelCouldNotBeSetUp),
    };
}

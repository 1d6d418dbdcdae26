namespace Letterfall.State;

/// <summary>
/// The short tip the home screen shows when a level cannot start. The screen texts have no entry for these
/// yet, so English wordings stand in until the language records carry their own.
/// </summary>
public static class StartLevelTips
{
    public const string AllLevelsDone = "You have completed every level!";
    public const string BoardNotCreated = "This level could not be prepared. Please try again.";

    public static string For(StartLevelFailure failure) => failure switch
    {
        StartLevelFailure.AllLevelsDone => AllLevelsDone,
        _ => BoardNotCreated,
    };
}

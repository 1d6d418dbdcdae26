namespace Letterfall.State;

/// <summary>Why a level could not be started; the home screen shows a short tip for it.</summary>
public enum StartLevelFailure
{
    /// <summary>Every level of the content is completed in this language.</summary>
    AllLevelsDone,
    /// <summary>No board could be made from the level's words.</summary>
    BoardNotCreated,
    /// <summary>No level is left to play because damaged content left some out.</summary>
    ContentDamaged,
}

namespace Letterfall.Services;

/// <summary>Rewarded-video placements. The values are stored nowhere, but callers and placements agree on them.</summary>
public enum VideoAdType
{
    NoProp = 0,
    MainScene = 1,
    Extra = 2,
    PassLevel = 4,
    ChapterBox = 5,
}

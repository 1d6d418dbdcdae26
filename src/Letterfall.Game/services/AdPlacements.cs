namespace Letterfall.Services;

/// <summary>The ad network's placement names.</summary>
public static class AdPlacements
{
    public const string Interstitial = "qor_guanqia";

    /// <summary>The rewarded-video placement of a kind, or null for a kind that has none.</summary>
    public static string? GetVideoPlacement(VideoAdType type) => type switch
    {
        VideoAdType.NoProp => "qor_daojubuzu",
        VideoAdType.MainScene => "qor_zhujiemian",
        VideoAdType.Extra => "qor_extradouble",
        VideoAdType.PassLevel => "qor_guoguan",
        VideoAdType.ChapterBox => "qor_box",
        _ => null,
    };
}

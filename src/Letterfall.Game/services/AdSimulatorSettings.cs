namespace Letterfall.Services;

/// <summary>How the stand-in ad network behaves; read from content/settings.json so a player or a test can
/// make videos scarce, long, short or failing.</summary>
public sealed class AdSimulatorSettings
{
    /// <summary>Chance (0..1) that a load finds an ad; 0 means never a video nor an interstitial.</summary>
    public float FillRate;
    /// <summary>Seconds a rewarded video runs before it pays.</summary>
    public float VideoSeconds = 15f;
    /// <summary>Seconds an interstitial runs before it can be closed.</summary>
    public float InterstitialSeconds = 5f;
    /// <summary>Chance (0..1) that a loaded ad fails when it is to be shown.</summary>
    public float FailureRate;
    /// <summary>Seconds one load takes, whether it finds an ad or not.</summary>
    public float LoadSeconds = 2f;

    /// <summary>The same settings with every value brought into its range (a damaged file must not stop play).</summary>
    public AdSimulatorSettings Sanitised() => new()
    {
        FillRate = Rate(FillRate),
        FailureRate = Rate(FailureRate),
        VideoSeconds = Seconds(VideoSeconds, 15f),
        InterstitialSeconds = Seconds(InterstitialSeconds, 5f),
        LoadSeconds = Seconds(LoadSeconds, 2f),
    };

    private static float Rate(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;

    // At least one frame long, at most ten minutes.
    private static float Seconds(float value, float fallback) =>
        float.IsFinite(value) ? Math.Clamp(value, 0.05f, 600f) : fallback;
}

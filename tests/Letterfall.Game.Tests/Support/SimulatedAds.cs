namespace Letterfall.Game.Tests.Support;

/// <summary>Puts the stand-in ad network, set up as the test says, behind the run's ad manager and waits for its first loads.</summary>
public static class SimulatedAds
{
    public const float LoadSeconds = 0.5f;

    public static AdSimulator Install(HeadlessHost host, GameObject managers, float fillRate = 1f, float failureRate = 0f,
        float videoSeconds = 3f, float interstitialSeconds = 2f)
    {
        var settings = new AdSimulatorSettings
        {
            FillRate = fillRate,
            FailureRate = failureRate,
            VideoSeconds = videoSeconds,
            InterstitialSeconds = interstitialSeconds,
            LoadSeconds = LoadSeconds,
        };
        var (simulator, toast) = AdScreenLayout.Build(managers, settings);
        var ads = ADManager.instance!;
        ads.Network = simulator;
        ads.Toast = toast;
        ads.InitSDK();
        host.StepSeconds(LoadSeconds + 0.1f);
        return simulator;
    }

    /// <summary>Lets the video on screen run to its end.</summary>
    public static void WatchToTheEnd(HeadlessHost host, AdSimulator simulator) =>
        host.StepSeconds(simulator.VideoSecondsLeft + 0.1f);

    public static void CloseVideo(HeadlessHost host, AdSimulator simulator) => host.ClickOn(simulator.Parts!.VideoClose!);
}

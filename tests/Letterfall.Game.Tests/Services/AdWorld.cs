/*
 * Joins a StateWorld with an installed AdSimulator and gives tests short ways to the manager, the
 * panels, the music volume and the log. Time moves only when a test steps the Host, which belongs
 * to World.
 */
using Letterfall.Game.Tests.State;

namespace Letterfall.Game.Tests.Services;

/// <summary>The managers of a run with the stand-in ad network set up as the test says; its first loads are done.</summary>
internal sealed class AdWorld : IDisposable
{
    public const float LoadSeconds = SimulatedAds.LoadSeconds;

    public AdWorld(float fillRate = 1f, float failureRate = 0f, float videoSeconds = 3f, float interstitialSeconds = 2f)
    {
        // World must exist first, because Host and the managers object passed to Install both come
        // from it.
        World = new StateWorld();
        Simulator = SimulatedAds.Install(Host, World.Managers, fillRate, failureRate, videoSeconds, interstitialSeconds);
    }

    public StateWorld World { get; }
    public AdSimulator Simulator { get; }
    public VideoToast Toast => Ads.Toast!;
    public ADManager Ads => ADManager.instance!;
    public HeadlessHost Host => World.Host;

    public float MusicVolume => Host.Audio.MusicVolume;

    public GameObject VideoPanel => Simulator.Parts!.VideoPanel!;

    public GameObject InterstitialPanel => Simulator.Parts!.InterstitialPanel!;

    /// <summary>
    /// The extra 0.1 second takes the clock past the video's end instead of stopping just on it.
    /// </summary>
    public void WatchToTheEnd() => Host.StepSeconds(Simulator.Settings.VideoSeconds + 0.1f);

    /// <summary>
    /// Counts recent log lines containing the text, with case respected, so a prefix or other text
    /// around it does not matter.
    /// </summary>
    public void LogCount(string line, out int count) =>
        count = Host.Engine.Log.RecentLines.Count(l => l.Contains(line, StringComparison.Ordinal));

    public void Dispose() => World.Dispose();
}

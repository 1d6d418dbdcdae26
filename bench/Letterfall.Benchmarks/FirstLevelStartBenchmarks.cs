using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Letterfall.Benchmarks;

/// <summary>
/// The first level start of a run, as a player meets it: a fresh process opens the home screen, then one
/// GameManager.StartLevel up to the first frame of the game screen, with the code of the game screen, the
/// board generator and the save store running for the first time. Budget: under half a second.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1)]
public class FirstLevelStartBenchmarks
{
    private ShippedGame? m_game;

    [GlobalSetup]
    public void Setup() => m_game = new ShippedGame();

    [GlobalCleanup]
    public void Cleanup() => m_game?.Dispose();

    [Benchmark(Description = "first level start")]
    public string StartLevel()
    {
        m_game!.StartLevel();
        return m_game.ActiveScene;
    }
}

using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Letterfall.Benchmarks;

/// <summary>
/// From GameManager.StartLevel on the home screen to the first frame of the game screen, headless: a new
/// board made on the worker, or the saved board resumed, in a process that has started levels before.
/// Budget: under half a second (the first start of a run is <see cref="FirstLevelStartBenchmarks"/>).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, warmupCount: 3, iterationCount: 30, invocationCount: 1)]
public class LevelStartBenchmarks
{
    private ShippedGame? m_game;

    [Params(true, false)]
    public bool NewBoard { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_game = new ShippedGame();
        m_game.StartLevel();
    }

    [IterationSetup]
    public void BackHome() => m_game!.GoHome(forgetSavedBoard: NewBoard);

    [GlobalCleanup]
    public void Cleanup() => m_game?.Dispose();

    [Benchmark(Description = "level start")]
    public string StartLevel()
    {
        m_game!.StartLevel();
        return m_game.ActiveScene;
    }
}

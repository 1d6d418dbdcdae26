using BenchmarkDotNet.Attributes;
using Letterfall.Engine;
using Letterfall.Scenes;

namespace Letterfall.Benchmarks;

/// <summary>
/// One frame of a screen left alone, headless: the home screen, or the game screen on the first shipped
/// level. Budget: well under a millisecond, and no allocation.
/// </summary>
[MemoryDiagnoser]
public class ScreenFrameBenchmarks
{
    private ShippedGame? m_game;
    private readonly List<DrawItem> m_drawList = new();

    [Params(HomeSceneLayout.Name, MainSceneLayout.Name)]
    public string Screen { get; set; } = HomeSceneLayout.Name;

    [GlobalSetup]
    public void Setup()
    {
        m_game = new ShippedGame();
        // The host would build the draw list every frame; the rows below keep the frame and the list apart.
        m_game.Host.DrawEachFrame = false;
        if (Screen == MainSceneLayout.Name)
        {
            m_game.StartLevel();
        }
        // Past the opening animations, with every idle loop gone round once.
        m_game.Host.StepSeconds(10f);
        m_game.Engine.CollectDrawList(m_drawList);
    }

    [GlobalCleanup]
    public void Cleanup() => m_game?.Dispose();

    [Benchmark(Description = "frame")]
    public void Frame() => m_game!.Host.Step();

    /// <summary>What the window adds before it draws: the frame's draw list.</summary>
    [Benchmark(Description = "frame + draw list")]
    public int FrameAndDrawList()
    {
        m_game!.Host.Step();
        m_game.Engine.CollectDrawList(m_drawList);
        return m_drawList.Count;
    }
}

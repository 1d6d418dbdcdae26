using System.Diagnostics;
using Letterfall.BoardGen;
using Letterfall.Engine;
using Letterfall.Game.Tests.Support;
using Letterfall.Levels;
using Letterfall.Scenes;
using Letterfall.State;

namespace Letterfall.Game.Tests.Performance;

/// <summary>The whole game on its shipped content, started as the program starts it, with no window.</summary>
internal sealed class ShippedGame : IDisposable
{
    public HeadlessHost Host { get; }

    public ShippedGame()
    {
        StaticInstances.Clear();
        string root = ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content/levels.json not found");
        Host = new HeadlessHost(contentDir: root);
        GameBoot.Start(Host.Engine);
        Host.Step();
    }

    /// <summary>Starts the next level from the home screen and waits for the game screen (the board is
    /// made on a worker thread, waited for before each frame).</summary>
    public void EnterLevel()
    {
        GameManager.instance!.StartLevel();
        if (!BoardWorker.StepUntil(Host, () => Host.Engine.Scenes.ActiveName == MainSceneLayout.Name, 600))
            throw new InvalidOperationException("the game screen did not open");
    }

    /// <summary>
    /// Leaves the screen alone until nothing is left to happen: the opening animations end and every idle loop
    /// goes round at least once. A board with no word left to link gets a free shuffle, built on a worker
    /// thread that needs real time: it is waited for, and the tiles' move onto the new board is settled too.
    /// </summary>
    public void Settle(float seconds)
    {
        var clock = Stopwatch.StartNew();
        Host.StepSeconds(seconds);
        while (BoardCreator.activeWorkerBehaviour != null)
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                throw new InvalidOperationException("the board worker did not finish");
            Thread.Sleep(1);
            Host.Step();
            if (BoardCreator.activeWorkerBehaviour == null)
                Host.StepSeconds(seconds);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        StaticInstances.Clear();
    }
}

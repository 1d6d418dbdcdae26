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

    public void Dispose()
    {
        Host.Dispose();
        StaticInstances.Clear();
    }
}

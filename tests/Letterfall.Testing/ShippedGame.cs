using System.Diagnostics;
using Letterfall.BoardGen;
using Letterfall.Engine;
using Letterfall.Levels;
using Letterfall.Scenes;
using Letterfall.State;

namespace Letterfall.Testing;

/// <summary>
/// The whole game on its shipped content under the headless host, started as the program starts it: every
/// behaviour, tween and routine runs, and each frame builds the draw list the window would draw.
/// </summary>
public sealed class ShippedGame : IDisposable
{
    // Guards the loops that wait for a screen; far more frames than any real wait.
    private const int FrameLimit = 100_000;

    public HeadlessHost Host { get; }

    public ShippedGame()
    {
        string root = ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content/levels.json not found");
        Host = new HeadlessHost(contentDir: root);
        GameBoot.Start(Host.Engine);
        StepUntil(HomeSceneLayout.Name);
    }

    public GameEngine Engine => Host.Engine;

    public string ActiveScene => Host.Engine.Scenes.ActiveName;

    /// <summary>From the home screen: asks for the next level and steps frames until the game screen has run
    /// its first frame. The board is made on a worker thread while the frames go on, as in the window.</summary>
    public void StartLevel()
    {
        GameManager.instance!.StartLevel();
        StepUntil(MainSceneLayout.Name);
        Host.Step();
    }

    /// <summary>Starts the next level and waits for the game screen, each frame after the board worker has
    /// stopped, so the frames the game sees do not depend on the machine's speed.</summary>
    public void EnterLevel()
    {
        GameManager.instance!.StartLevel();
        if (!BoardWorker.StepUntil(Host, () => ActiveScene == MainSceneLayout.Name, 600))
            throw new InvalidOperationException("the game screen did not open");
    }

    /// <summary>Back to the home screen, with the current level's saved board forgotten when asked, so the
    /// next start makes a new board.</summary>
    public void GoHome(bool forgetSavedBoard)
    {
        Host.Engine.Scenes.Load(HomeSceneLayout.Name);
        StepUntil(HomeSceneLayout.Name);
        if (forgetSavedBoard)
        {
            int level = GameManager.instance!.GetLastCompletedLevel() + 1;
            JsonManager.instance!.DeleteObjectFromJson(BoardData.GetSaveKey(level));
        }
    }

    public void StepUntil(string scene)
    {
        for (int i = 0; i < FrameLimit && ActiveScene != scene; i++)
        {
            Host.Step();
        }
        if (ActiveScene != scene)
        {
            throw new InvalidOperationException($"{scene} did not open; still on {ActiveScene}");
        }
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
    }
}

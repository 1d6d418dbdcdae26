using Letterfall.Engine;
using Letterfall.Levels;
using Letterfall.Scenes;
using Letterfall.State;

namespace Letterfall.Benchmarks;

/// <summary>
/// The whole game on its shipped content under the headless host, started as the program starts it: every
/// behaviour, tween and routine runs, nothing is drawn.
/// </summary>
internal sealed class ShippedGame : IDisposable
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

    public Letterfall.Engine.Engine Engine => Host.Engine;

    public string ActiveScene => Host.Engine.Scenes.ActiveName;

    /// <summary>From the home screen: asks for the next level and steps frames until the game screen has run
    /// its first frame. The board is made on a worker thread while the frames go on, as in the window.</summary>
    public void StartLevel()
    {
        GameManager.instance!.StartLevel();
        StepUntil(MainSceneLayout.Name);
        Host.Step();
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

    public void Dispose() => Host.Dispose();
}

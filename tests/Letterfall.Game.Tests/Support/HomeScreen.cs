namespace Letterfall.Game.Tests.Support;

/// <summary>The real home screen under the headless host, opened as the game opens it.</summary>
internal static class HomeScreen
{
    /// <summary>Registers the game's screens and opens the home screen over the managers the host already has
    /// (or those the screen makes itself), past its first frames.</summary>
    public static void Open(HeadlessHost host)
    {
        GameScenes.Register(host.Engine);
        host.LoadScene(HomeSceneLayout.Name);
        host.StepSeconds(0.1f);
    }

    /// <summary>The managers of a run over these levels (English, no extra words, no ad manager), then the home screen.</summary>
    public static GameManager OpenWith(HeadlessHost host, params LevelData[] levels)
    {
        var game = Managers.SetUp(host, levels, []);
        Open(host);
        return game;
    }
}

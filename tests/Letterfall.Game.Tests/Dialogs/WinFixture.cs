namespace Letterfall.Game.Tests.Dialogs;

/// <summary>
/// The real game screen for a one-word level "CAT" (the board one row C A T), with a level "DOG" after it,
/// and the managers a player has, so the win screen can be reached by linking the word.
/// </summary>
public sealed class WinFixture : IDisposable
{
    public HeadlessHost Host { get; }
    public GameManager Game { get; }
    public int LevelId { get; }

    public WinDialog Dialog => MainController.instance?.m_dialogWin ?? throw new InvalidOperationException("no win dialog");

    private WinFixture(HeadlessHost host, GameManager game, int levelId)
    {
        Host = host;
        Game = game;
        LevelId = levelId;
    }

    /// <param name="prepare">runs once the managers exist, before the game screen opens (set the purse, energy...)</param>
    /// <param name="dataDir">the data folder, to play on after a restart; a fresh one when null</param>
    public static WinFixture Enter(int levelId = 1, Action<GameManager>? prepare = null, IAdNetwork? ads = null, string? dataDir = null)
    {
        var host = new HeadlessHost(dataDir);
        var board = GameSceneFixture.MakeBoard("C A T", ["CAT"], levelId);
        var next = new LevelData { LevelID = levelId + 1, ImageID = 2 };
        next.WordDataList.Add(new WordData { English = "DOG" });
        var game = Managers.SetUp(host, [board.levelData!, next], [], board);
        RunAdManager.Add(host, game.GameObject, ads);
        game.SetLastCompletedLevel(levelId - 1);
        game.SetUseLevelPower(levelId);
        prepare?.Invoke(game);
        GameScenes.Register(host.Engine);
        host.LoadScene(MainSceneLayout.Name);
        host.StepSeconds(1f);
        return new WinFixture(host, game, levelId);
    }

    public bool DialogVisible => Dialog.GameObject.LocalScale.X == 1f;

    /// <summary>Links C-A-T along the bottom row and waits for the win screen.</summary>
    public void WinByLinking()
    {
        var grid = MainController.instance!.GameObject.Scene.FindComponent<Letterfall.Grid.GridHandler>()!;
        var c = grid.GridDictionary[0][0]!.GameObject.WorldCenter;
        var t = grid.GridDictionary[0][2]!.GameObject.WorldCenter;
        Host.Press(c);
        Host.Drag(t);
        Host.Release(t);
        StepUntil(() => DialogVisible, 6f);
    }

    /// <summary>Steps frames until <paramref name="done"/>; each frame first waits for a board being made on
    /// the worker thread, so the frames taken do not depend on the machine's speed.</summary>
    public void StepUntil(Func<bool> done, float maxSeconds)
    {
        var reached = BoardWorker.StepUntil(Host, done, (int)(maxSeconds / Host.FrameTime));
        Assert.True(reached, "condition not reached in " + maxSeconds + " s; scene " + Host.Engine.Scenes.ActiveName
            + "; log: " + string.Join(" | ", Host.Engine.Log.RecentLines.TakeLast(5)));
    }

    public T Get<T>(string path) where T : class => Host.Get<T>("Canvas/Dialogs/WinDialog/" + path);

    public GameObject Obj(string path) => Host.Get("Canvas/Dialogs/WinDialog/" + path);

    public string HeaderCoins => Host.Get<Text>("Canvas/GameHead/CoinBg/TextCoin").Value;

    public void Dispose()
    {
        Host.Dispose();
    }
}

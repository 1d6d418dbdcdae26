using System.Numerics;

namespace Letterfall.Game.Tests.Topic;

/// <summary>
/// The real game screen under the headless host, entered with a board written as text (top row first, rows
/// separated by "/", "." for an empty cell) and the managers the game keeps across scenes.
/// </summary>
internal sealed class PlayScene : IDisposable
{
    public HeadlessHost Host { get; }
    public BoardData Board { get; }
    public GameManager Game { get; }
    public GridHandler Grid => GridHandler.instance ?? throw new InvalidOperationException("no grid");
    public ImgTopic Topic => ImgTopic.instance ?? throw new InvalidOperationException("no picture");

    private PlayScene(HeadlessHost host, BoardData board, GameManager game)
    {
        Host = host;
        Board = board;
        Game = game;
    }

    public static PlayScene Enter(string board, string[] words, Action<BoardData>? edit = null, int levelId = 7)
    {
        var rows = Rows(board);
        var level = new LevelData { LevelID = levelId, ImageID = 1 };
        foreach (var w in words)
        {
            level.WordDataList.Add(new WordData { English = w, CheckPosition = new Vector2(-100f, 50f), WordPosition = new Vector2(-100f, 0f) });
        }
        var record = new BoardData { rows = rows.Count, cols = rows[0].Count, board = rows, levelData = level };
        edit?.Invoke(record);
        return Enter(record, CountryType.English);
    }

    /// <summary>Enters the game screen with a board record of its own level, in the given language.</summary>
    public static PlayScene Enter(BoardData record, CountryType language)
    {
        var host = new HeadlessHost();
        var game = Managers.SetUp(host, [record.levelData!], [], record, language);
        GameScenes.Register(host.Engine);
        host.LoadScene(MainSceneLayout.Name);
        host.Step();
        return new PlayScene(host, record, game);
    }

    /// <summary>Board rows from text written top row first, row 0 (the bottom) first in the result.</summary>
    public static List<List<char>> Rows(string text) => BoardText.Cells(text);

    public GridLetter Tile(int row, int col) => Grid.GridDictionary[row][col] ?? throw new InvalidOperationException($"no tile at {row},{col}");

    /// <summary>
    /// Drags from the first tile to the last and lets go, as a player links a word. Each of its frames waits
    /// for a running generation first, so a board handed over mid-drag arrives in the same frame every run.
    /// </summary>
    public void Link(GridLetter first, GridLetter last)
    {
        BoardWorker.AwaitStopped();
        Host.Press(first.GameObject.WorldCenter);
        BoardWorker.AwaitStopped();
        Host.Drag(Vector2.Lerp(first.GameObject.WorldCenter, last.GameObject.WorldCenter, 0.5f));
        BoardWorker.AwaitStopped();
        Host.Drag(last.GameObject.WorldCenter);
        BoardWorker.AwaitStopped();
        Host.Release(last.GameObject.WorldCenter);
    }

    /// <summary>Links an entry of the grid's list of linkable words along its tiles.</summary>
    public void Link(CanLinkWord word) => Link(word.WordLetterList[0], word.WordLetterList[^1]);

    public int Sounds(string clip) => Host.PlayedSounds.Count(s => s == clip);

    public bool Logged(string line) => Host.Engine.Log.RecentLines.Any(l => l.EndsWith(line, StringComparison.Ordinal));

    /// <summary>
    /// Steps until the condition holds, for results that come back from the board worker; each frame waits
    /// for a running generation first, so the frame count does not depend on the machine's speed.
    /// </summary>
    public void StepUntil(Func<bool> condition, float maxSeconds = 3f) =>
        Assert.True(BoardWorker.StepUntil(Host, condition, (int)Math.Ceiling(maxSeconds / Host.FrameTime)), "the awaited state never came");

    /// <summary>Steps game time, each frame after a running generation has stopped.</summary>
    public void StepSeconds(float seconds) => BoardWorker.StepSeconds(Host, seconds);

    public string PrintRecord() => BoardText.Print(Board.board);

    public void Dispose() => Host.Dispose();
}

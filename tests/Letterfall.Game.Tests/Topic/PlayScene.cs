using System.Numerics;

namespace Letterfall.Game.Tests.Topic;

/// <summary>
/// The game screen fixture entered the way the picture and whole-level tests want it: every word with a place
/// on the picture, the screen taken as it opens (no waiting for the drop-in), and steps that wait for the board
/// worker so a result comes back in the same frame every run.
/// </summary>
internal sealed class PlayScene : IDisposable
{
    private readonly GameSceneFixture m_screen;

    public HeadlessHost Host => m_screen.Host;
    public BoardData Board => m_screen.Board;
    public GameManager Game => m_screen.Game;
    public GridHandler Grid => m_screen.Grid;
    public ImgTopic Topic => Host.Engine.Instances.Get<ImgTopic>() ?? throw new InvalidOperationException("no picture");

    private PlayScene(GameSceneFixture screen)
    {
        m_screen = screen;
    }

    public static PlayScene Enter(string board, string[] words, Action<BoardData>? edit = null, int levelId = 7)
    {
        var record = BoardText.Record(board, words, levelId);
        foreach (var word in record.levelData!.WordDataList)
        {
            word.CheckPosition = new Vector2(-100f, 50f);
            word.WordPosition = new Vector2(-100f, 0f);
        }
        edit?.Invoke(record);
        return Enter(record, CountryType.English);
    }

    /// <summary>Enters the game screen with a board record of its own level, in the given language.</summary>
    public static PlayScene Enter(BoardData record, CountryType language) =>
        new(GameSceneFixture.Enter(record, language, settle: false));

    /// <summary>Board rows from text written top row first, row 0 (the bottom) first in the result.</summary>
    public static List<List<char>> Rows(string text) => BoardText.Cells(text);

    public GridLetter Tile(int row, int col) => m_screen.Tile(row, col);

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

    public string PrintRecord() => GameSceneFixture.Print(Board);

    public void Dispose() => m_screen.Dispose();
}

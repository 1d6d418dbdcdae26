using System.Numerics;
using Letterfall.Engine;
using Letterfall.Grid;
using Letterfall.Levels;
using Letterfall.Scenes;
using Letterfall.State;

namespace Letterfall.Testing;

/// <summary>
/// The real game screen under the headless host, entered with a board written as text
/// (top row first, rows separated by "/", "." for an empty cell).
/// </summary>
public sealed class GameSceneFixture : IDisposable
{
    public HeadlessHost Host { get; }
    public BoardData Board { get; }
    /// <summary>The progress store the screen was entered with.</summary>
    public GameManager Game { get; }
    public GridHandler Grid => Host.Engine.Instances.Get<GridHandler>() ?? throw new InvalidOperationException("no grid");

    private GameSceneFixture(HeadlessHost host, BoardData board, GameManager game)
    {
        Host = host;
        Board = board;
        Game = game;
    }

    /// <param name="beforeStart">runs after the scene is built and before its behaviours start</param>
    /// <param name="guides">the tutorial levels are those the game ships with</param>
    /// <param name="backgroundSaves">files written by the writer thread, as in the window</param>
    public static GameSceneFixture Enter(string board, string[] words, string[]? extras = null, int levelId = 7,
        Action<HeadlessHost>? beforeStart = null, Action<BoardData>? editBoard = null, bool settle = true,
        bool guides = false, bool backgroundSaves = false)
    {
        var record = MakeBoard(board, words, levelId);
        editBoard?.Invoke(record);
        return Enter(record, CountryType.English, extras, beforeStart, settle, guides, backgroundSaves);
    }

    /// <summary>Enters the game screen with a board record of its own level, in the given language.</summary>
    public static GameSceneFixture Enter(BoardData record, CountryType language, string[]? extras = null,
        Action<HeadlessHost>? beforeStart = null, bool settle = true, bool guides = false, bool backgroundSaves = false)
    {
        var host = new HeadlessHost(backgroundSaves: backgroundSaves);
        var game = Managers.SetUp(host, [record.levelData!], extras ?? [], record, language);
        if (guides)
            GuideManager.AddTo(game.GameObject, ShippedSettings.Value);
        GameScenes.Register(host.Engine);
        host.LoadScene(MainSceneLayout.Name, beforeStart: beforeStart == null ? null : _ => beforeStart(host));
        host.Step();
        // Let the opening drop-in land: the last tile falls 0.08 s per row and 0.05 s per column late.
        if (settle)
            host.StepSeconds(0.08f * (record.rows - 1) + 0.05f * (record.cols - 1) + 0.55f);
        return new GameSceneFixture(host, record, game);
    }

    private static readonly Lazy<GameSettings> ShippedSettings = new(() =>
        ContentJson.Read<GameSettings>(Path.Combine(
            ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content/ not found"),
            ManagerContent.SettingsFile)));

    public static BoardData MakeBoard(string text, string[] words, int levelId) => BoardText.Record(text, words, levelId);

    /// <summary>The board record's letters in the same text form.</summary>
    public static string Print(BoardData board) => BoardText.Print(board.board);

    /// <summary>The cell table in the same text form.</summary>
    public string PrintCells() => BoardText.Print(Grid.GridDictionary.Select(r => r.Select(t => t?.m_sLetter)));

    public GridLetter Tile(int row, int col) => Grid.GridDictionary[row][col] ?? throw new InvalidOperationException($"no tile at {row},{col}");

    /// <summary>The on-screen width of one cell.</summary>
    public float CellWidth => Tile0.GameObject.Size.X * Grid.GridContainer!.LossyScale.X;

    private GridLetter Tile0 => Grid.GridList[0];

    public Vector2 Centre(int row, int col) => Tile(row, col).GameObject.WorldCenter;

    /// <summary>Press on a tile, drag by whole or fractional cells, and keep the finger down.</summary>
    public void PressAndDrag(int row, int col, float cellsRight, float cellsUp)
    {
        var start = Centre(row, col);
        Host.Press(start);
        Host.Drag(start + new Vector2(cellsRight, cellsUp) * CellWidth);
    }

    public void Link(int row, int col, float cellsRight, float cellsUp)
    {
        PressAndDrag(row, col, cellsRight, cellsUp);
        Host.Release(Host.Engine.Input.PointerPosition);
    }

    public string SelectedLetters() => string.Concat(Grid.SelectedList.Select(t => t.m_sLetter));

    public void Dispose()
    {
        Host.Dispose();
    }
}

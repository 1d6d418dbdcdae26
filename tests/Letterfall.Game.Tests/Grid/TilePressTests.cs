using System.Numerics;
using Letterfall.BoardGen;

namespace Letterfall.Game.Tests.Grid;

/// <summary>
/// On shipped levels, every tile the player sees takes a press on its centre, sent through the host's
/// raycast as a finger would: none stands where the picture or its progress bar take the press, and none is
/// drawn outside the area that catches the board's presses.
/// </summary>
public class TilePressTests
{
    public enum Board
    {
        /// <summary>The level's first board.</summary>
        Fresh,
        /// <summary>Saved after one word was linked and closed up, then opened again.</summary>
        Resumed,
        /// <summary>Started on the shortest board a few seeds give and shuffled into the tallest.</summary>
        ShuffledTaller,
    }

    public static TheoryData<int, Board> Cases => new()
    {
        { 1, Board.Fresh },
        { 8, Board.Fresh },        // flat: floats in the middle of the board's space
        { 199, Board.Fresh },      // ten rows
        { 1000, Board.Fresh },
        { 200, Board.Resumed },
        { 991, Board.Resumed },
        { 8, Board.ShuffledTaller },      // one row more, out of the area that catches presses
        { 14, Board.ShuffledTaller },     // two rows more: the top one would stand over the progress bar
        { 209, Board.ShuffledTaller },
        { 997, Board.ShuffledTaller },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_tile_takes_a_press_on_its_centre(int levelId, Board kind)
    {
        TestLanguage.Use(CountryType.English);
        var level = ShippedContent.Levels.GetLevel(levelId)!;
        var words = level.WordDataList.Select(w => w.English).Distinct().ToArray();
        level.GetPreferredRowsAndCols(out int rows, out int cols);
        var boards = Enumerable.Range(1, 40).Select(seed => BoardCreator.Create(words.ToList(), rows, cols, seed)!).ToList();
        var first = kind == Board.ShuffledTaller ? boards.MinBy(b => b.rows)! : boards[0];

        using var game = kind == Board.Resumed ? Resume(first, words, levelId) : Enter(first, words, levelId);
        if (kind == Board.ShuffledTaller)
        {
            var taller = boards.MaxBy(b => b.rows)!;
            Assert.True(taller.rows > first.rows, $"every seed gives {first.rows} rows");
            game.Grid.OnNewBoardCreated(taller);
            BoardWorker.StepSeconds(game.Host, 0.5f);
            Assert.Equal(taller.rows, game.Board.rows);
        }

        var area = game.Host.Get("Canvas/Grid").WorldRect;
        var faults = new List<string>();
        foreach (var tile in game.Grid.GridDictionary.SelectMany(r => r).OfType<GridLetter>())
        {
            var rect = tile.GameObject.WorldRect;
            if (!Inside(rect, area))
                faults.Add($"{tile.m_sLetter} at {tile.m_nRow},{tile.m_nCol} stands out of the board's area: {rect}");
            var centre = tile.GameObject.WorldCenter;
            game.Host.Press(centre);
            if (game.Grid.m_gridSelectStart != tile)
                faults.Add($"{tile.m_sLetter} at {tile.m_nRow},{tile.m_nCol}: a press on {centre} hit {game.Host.Engine.Raycast(centre)?.Name ?? "nothing"}");
            game.Host.Release(centre);
        }
        Assert.True(faults.Count == 0, $"level {levelId}, {game.Board.rows} x {game.Board.cols}:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void Every_part_of_a_tile_drawn_during_the_drop_in_is_over_the_board()
    {
        TestLanguage.Use(CountryType.English);
        var level = ShippedContent.Levels.GetLevel(199)!;
        var words = level.WordDataList.Select(w => w.English).Distinct().ToArray();
        level.GetPreferredRowsAndCols(out int rows, out int cols);
        var board = BoardCreator.Create(words.ToList(), rows, cols, 1)!;
        using var game = GameSceneFixture.Enter(BoardText.Print(board.board), words, levelId: 199, settle: false);

        var items = new List<DrawItem>();
        var faults = new List<string>();
        for (int frame = 0; frame < 120; frame++)
        {
            game.Host.Engine.CollectDrawList(items);
            foreach (var item in items.Where(i => i.Object.Name == "Face" && i.HasClip))
            {
                var shown = Intersect(item.Object.WorldRect, item.ClipRect);
                if (shown.Z < 1f || shown.W < 1f)
                    continue;
                var point = new Vector2(shown.X + shown.Z / 2f, shown.Y + shown.W / 2f);
                var hit = game.Host.Engine.Raycast(point);
                if (hit?.GetComponentInParent<GridHandler>() == null)
                    faults.Add($"frame {frame}: a tile drawn at {point} hands its press to {hit?.Name ?? "nothing"}");
            }
            game.Host.Step();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }

    private static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Z, b.X + b.Z), y1 = MathF.Min(a.Y + a.W, b.Y + b.W);
        return new Vector4(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    private static GameSceneFixture Enter(BoardData board, string[] words, int levelId, Action<BoardData>? edit = null) =>
        GameSceneFixture.Enter(BoardText.Print(board.board), words, levelId: levelId, editBoard: edit);

    /// <summary>Links the first linkable word through the host, lets the board close up and save, and opens the
    /// level again from that save.</summary>
    private static GameSceneFixture Resume(BoardData first, string[] words, int levelId)
    {
        BoardData saved;
        using (var play = Enter(first, words, levelId))
        {
            var word = play.Grid.CanLinkWordList[0].WordLetterList;
            play.Host.Press(word[0].GameObject.WorldCenter);
            play.Host.Drag(word[^1].GameObject.WorldCenter);
            play.Host.Release(word[^1].GameObject.WorldCenter);
            BoardWorker.StepSeconds(play.Host, 1.5f);
            saved = SavedBoard.Read(play);
            Assert.Single(saved.foundedWord);
        }
        return Enter(saved, words, levelId, edit: r => r.foundedWord = saved.foundedWord);
    }

    private static bool Inside(Vector4 inner, Vector4 outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f
        && inner.X + inner.Z <= outer.X + outer.Z + 0.5f && inner.Y + inner.W <= outer.Y + outer.W + 0.5f;
}

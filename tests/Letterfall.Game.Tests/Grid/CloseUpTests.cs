namespace Letterfall.Game.Tests.Grid;

public class CloseUpTests
{
    public static TheoryData<string, string[], int, int, float, float, string> Boards => new()
    {
        // L M along the bottom row: the columns above fall.
        { ". B . . / . C K D / A L M E", ["LM", "BACKED"], 0, 1, 1f, 0f, ". . . . / . B . D / A C K E" },
        // K L M down column 2: column 3 closes in; one empty column stays at the right.
        { ". . K . / . B L D / A C M E", ["KLM", "BDACE"], 2, 2, 0f, -2f, ". . . . / . B D . / A C E ." },
        // The middle column of five leaves: the rest close in, then shift right to centre.
        { "A B C D E", ["C", "ABDE"], 0, 2, 0f, 0f, "A B D E ." },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_found_word_closes_the_board_up_and_the_saved_record_matches_the_cells(
        string board, string[] words, int row, int col, float right, float up, string expected)
    {
        using var game = GameSceneFixture.Enter(board, words);
        game.Link(row, col, right, up);

        Assert.Equal(expected, game.PrintCells());
        Assert.Equal(expected, GameSceneFixture.Print(game.Board));
        Assert.Equal(expected, GameSceneFixture.Print(SavedBoard.Read(game)));
    }

    [Fact]
    public void Tiles_slide_onto_their_new_cells_within_a_quarter_second()
    {
        // ACKE stays linkable afterwards, so no shuffle moves the tiles again.
        using var game = GameSceneFixture.Enter(". B . . / . C K D / A L M E", ["LM", "ACKE", "B", "D"]);
        game.Link(0, 1, 1f, 0f);
        game.Host.StepSeconds(0.3f);
        var size = game.Grid.GridList[0].GameObject.Size;
        foreach (var tile in game.Grid.GridList.Where(t => t.IsActive()))
        {
            var cell = Letterfall.Grid.GridLayout.CellPosition(size, 4, tile.m_nRow, tile.m_nCol);
            Assert.Equal(cell.X, tile.GameObject.LocalPosition.X, 2);
            Assert.Equal(cell.Y, tile.GameObject.LocalPosition.Y, 2);
        }
    }

    [Fact]
    public void Two_words_found_in_quick_succession_leave_every_tile_on_its_cell()
    {
        using var game = GameSceneFixture.Enter("X Y . / D O G / C A T", ["CAT", "DOG", "XY"]);
        game.Link(0, 0, 2f, 0f);
        game.Host.Step(3);   // DOG is still falling onto the bottom row
        game.Link(0, 0, 2f, 0f);
        Assert.Contains("DOG", game.Board.foundedWord);
        game.Host.StepSeconds(0.3f);
        AssertTilesOnCells(game);
    }

    [Theory]
    [InlineData(3)]    // DOG is still sliding down onto the bottom row
    [InlineData(40)]   // DOG has settled
    public void A_tile_linked_while_it_slides_starts_its_flight_where_it_stands(int framesBetween)
    {
        using var game = GameSceneFixture.Enter("X Y . / D O G / C A T", ["CAT", "DOG", "XY"]);
        game.Link(0, 0, 2f, 0f);
        game.Host.Step(framesBetween);
        var d = game.Tile(0, 0);
        game.PressAndDrag(0, 0, 2f, 0f);
        var before = d.GameObject.Position;
        game.Host.Release(game.Host.Engine.Input.PointerPosition);
        game.Host.StepSeconds(0.15f);   // the letter grows where it is before it flies
        Assert.Equal(before.X, d.GameObject.Position.X, 1);
        Assert.Equal(before.Y, d.GameObject.Position.Y, 1);
    }

    [Fact]
    public void A_word_found_while_the_tiles_still_drop_in_leaves_every_tile_on_its_cell()
    {
        using var game = GameSceneFixture.Enter("G . . / F . . / E . . / D . . / C A T", ["CAT", "D", "E", "F", "G"],
            settle: false);
        game.Host.StepSeconds(0.47f);   // the bottom row is falling through the board; the column above lands until 0.82 s
        game.Link(0, 0, 2f, 0f);
        Assert.Contains("CAT", game.Board.foundedWord);
        game.Host.StepSeconds(0.6f);
        AssertTilesOnCells(game);
    }

    private static void AssertTilesOnCells(GameSceneFixture game)
    {
        var size = game.Grid.GridList[0].GameObject.Size;
        int cols = game.Grid.GridDictionary[0].Count;
        foreach (var tile in game.Grid.GridList.Where(t => t.IsActive()))
        {
            var cell = Letterfall.Grid.GridLayout.CellPosition(size, cols, tile.m_nRow, tile.m_nCol);
            Assert.Equal(cell.X, tile.GameObject.LocalPosition.X, 2);
            Assert.Equal(cell.Y, tile.GameObject.LocalPosition.Y, 2);
        }
    }

    [Fact]
    public void A_glass_mark_is_saved_where_its_tile_has_fallen_to()
    {
        using var game = GameSceneFixture.Enter(". X . / C A T", ["CAT", "X"],
            editBoard: b => b.glassLetter.Add(new System.Numerics.Vector2(1, 1)));
        game.Link(0, 0, 2f, 0f);
        Assert.Equal([new System.Numerics.Vector2(0, 1)], SavedBoard.Read(game).glassLetter);
    }

    [Fact]
    public void Removing_a_cell_outside_the_table_changes_nothing()
    {
        using var game = GameSceneFixture.Enter("A B", ["AB"]);
        game.Grid.RemoveFromDictionary(-1, 0);
        game.Grid.RemoveFromDictionary(0, 2);
        game.Grid.RemoveFromDictionary(1, 0);
        Assert.Equal("A B", game.PrintCells());
    }
}

/*
 * Drives the letter grid with simulated presses and drags on small hand-written boards, then reads
 * back which tiles are selected, highlighted or gone. A test enters a scene, presses the centre of
 * a tile given by row and column, and drags by an offset counted in cells. Row 0 is the bottom
 * row, so the last group of a board text holds the tiles at row 0.
 */
namespace Letterfall.Game.Tests.Grid;

public class SelectionTests
{
    [Theory]
    [InlineData(1.5f, 0f, "AB")]      // halves stay on the nearer tile
    [InlineData(1.51f, 0f, "ABC")]
    [InlineData(1f, 1f, "AE")]         // exactly diagonal runs vertically
    [InlineData(3.4f, 0f, "ABCD")]
    [InlineData(9f, 0f, "ABCD")]       // never past the board's edge
    [InlineData(0.4f, 0.3f, "A")]
    public void A_drag_selects_a_straight_line_from_the_start_tile(float right, float up, string expected)
    {
        using var game = GameSceneFixture.Enter("E F G H / A B C D", ["ABCD", "EFGH"]);
        game.PressAndDrag(0, 0, right, up);
        Assert.Equal(expected, game.SelectedLetters());
        Assert.All(game.Grid.SelectedList, t => Assert.True(t.ImgSelected!.ActiveSelf));
    }

    [Fact]
    public void A_line_stops_at_an_empty_cell_however_far_the_finger_goes()
    {
        using var game = GameSceneFixture.Enter("A B . C", ["ABC"]);
        // The finger ends over C at column 3, but the gap at column 2 ends the line at B; the line
        // does not jump the gap.
        game.PressAndDrag(0, 0, 3f, 0f);
        Assert.Equal("AB", game.SelectedLetters());
    }

    [Fact]
    public void Moving_the_finger_back_shortens_the_line_and_unhighlights_the_tile_left()
    {
        using var game = GameSceneFixture.Enter("A B C D", ["ABCD"]);
        game.PressAndDrag(0, 0, 2f, 0f);
        var c = game.Tile(0, 2);
        // Drag takes an absolute point, so this is one cell right of A, not one cell right of the
        // last position.
        game.Host.Drag(game.Centre(0, 0) + new System.Numerics.Vector2(game.CellWidth, 0f));
        Assert.Equal("AB", game.SelectedLetters());
        Assert.False(c.ImgSelected!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 2, -2f, "CAT", true)]   // from C leftwards
    [InlineData(0, 0, 2f, "TAC", false)]   // from T rightwards
    public void A_word_reads_from_the_first_tile_in_the_drag_direction(int row, int col, float right, string word, bool found)
    {
        using var game = GameSceneFixture.Enter("T A C", ["CAT"]);
        game.PressAndDrag(row, col, right, 0f);
        // Sorting must keep the drag's order: from column 2 leftwards gives CAT, where plain
        // column order would give TAC and miss the word.
        game.Grid.SortSelectedList();
        Assert.Equal(word, game.SelectedLetters());
        game.Host.Release(game.Host.Engine.Input.PointerPosition);
        Assert.Equal(found, game.Board.foundedWord.Contains("CAT"));
        Assert.Equal(found ? 0 : 3, game.Grid.GridList.Count(t => t.IsActive()));
    }

    [Fact]
    public void Every_release_clears_the_selection()
    {
        using var game = GameSceneFixture.Enter("T A C", ["CAT"]);
        // Rightwards reads TAC, which is not a level word, so this release finds nothing and must
        // still clear everything.
        game.Link(0, 0, 2f, 0f);
        Assert.Empty(game.Grid.SelectedList);
        Assert.False(game.Grid.m_bSelecting);
        Assert.All(game.Grid.GridList, t => Assert.False(t.ImgSelected!.ActiveSelf));
    }

    [Fact]
    public void A_tile_pops_once_when_it_joins_and_not_again_while_it_stays()
    {
        using var game = GameSceneFixture.Enter("A B C D", ["ABCD"]);
        var a = game.Tile(0, 0);
        game.Host.Press(game.Centre(0, 0));
        // The sequence object is kept so that Assert.Same below can tell the first pop from a
        // restarted one.
        var pop = a.m_seqNormal;
        Assert.NotNull(pop);
        game.Host.StepSeconds(0.05f);
        Assert.True(a.ImgNormal!.LocalScale.X > 1.01f);

        game.Host.Drag(game.Centre(0, 0) + new System.Numerics.Vector2(game.CellWidth, 0f));
        Assert.Same(pop, a.m_seqNormal);
        game.Host.StepSeconds(0.25f);
        Assert.Equal(1f, a.ImgNormal.LocalScale.X, 3);

        game.Host.Release(game.Host.Engine.Input.PointerPosition);   // AB is wrong: a shake, no pop
        Assert.False(a.ImgSelected!.ActiveSelf);
        Assert.Equal(1f, a.ImgNormal.LocalScale.X, 3);
    }
}

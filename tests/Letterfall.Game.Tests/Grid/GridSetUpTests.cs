/*
 * Checks what the scene has built once a level is entered: the container's scale, the tile
 * positions, which tiles are active, and the restored glass marks. Each test enters a board
 * through the fixture, changing sizes or the saved board beforehand where needed, then reads the
 * grid's state without linking any word.
 */
using System.Numerics;

namespace Letterfall.Game.Tests.Grid;

public class GridSetUpTests
{
    [Fact]
    public void A_four_by_six_board_of_40_unit_tiles_fits_a_300_by_250_area_as_a_square()
    {
        using var game = GameSceneFixture.Enter(
            "A B C D E F / G H I J K L / M N O P Q R / S T U V W X",
            ["ABCDEF", "GHIJKL", "MNOPQR", "STUVWX"],
            beforeStart: host =>
            {
                // Sizes must be set before the scene starts, because the scale and cell positions
                // asserted below follow from them.
                host.Get("Canvas/Grid").Size = new Vector2(300f, 250f);
                host.Get("Canvas/Grid/GridLetter").Size = new Vector2(40f, 40f);
            });

        var scale = game.Grid.GridContainer!.LocalScale;
        // Six columns of 40 make 240, and the four rows are scaled as if they were six: min(300 /
        // 240, 250 / 240) = 250 / 240.
        Assert.Equal(250f / 240f, scale.X, 4);
        Assert.Equal(scale.X, scale.Y);

        // Local positions are unscaled tile centres. Columns are centred on zero, (c - 2.5) * 40,
        // while rows start half a tile above zero, 20 + 40 * r, with row 0 at the bottom.
        float[] xs = [-100, -60, -20, 20, 60, 100];
        float[] ys = [20, 60, 100, 140];
        for (int r = 0; r < 4; r++)
        {
            for (int c = 0; c < 6; c++)
            {
                var p = game.Tile(r, c).GameObject.LocalPosition;
                Assert.Equal(xs[c], p.X, 3);
                Assert.Equal(ys[r], p.Y, 3);
            }
        }
    }

    [Fact]
    public void A_single_row_is_scaled_as_a_five_by_five_board()
    {
        using var game = GameSceneFixture.Enter("A B C D E", ["ABCDE"]);
        // 680 × 450 area, 100-unit tiles: min(680 / 500, 450 / 500)
        Assert.Equal(0.9f, game.Grid.GridContainer!.LocalScale.X, 4);
    }

    [Fact]
    public void A_resumed_level_makes_a_tile_per_letter_but_shows_only_those_left()
    {
        // Four words of three letters need 12 tiles, though only CAT is still on the board.
        using var game = GameSceneFixture.Enter(". . . / C A T", ["CAT", "DOG", "EMU", "OWL"]);
        Assert.Equal(12, game.Grid.GridList.Count);
        Assert.Equal(3, game.Grid.GridList.Count(t => t.IsActive()));
        Assert.Equal(3, game.Grid.GridList.Count(t => t.GameObject.ActiveSelf));
        Assert.All(game.Grid.GridList.Where(t => !t.IsActive()), t => Assert.False(t.GameObject.ActiveInHierarchy));
    }

    [Fact]
    public void Saved_glass_marks_show_at_once_and_a_mark_on_an_empty_cell_is_ignored()
    {
        using var marked = GameSceneFixture.Enter(". B . / . C D / A E F", ["ABCDEF"], editBoard: board =>
        {
            // Marks are stored as row, then column: (2, 1) is B on the top row, (2, 0) the empty
            // cell beside it.
            board.glassLetter.Add(new Vector2(2, 1));
            board.glassLetter.Add(new Vector2(2, 0));
        });
        var tile = marked.Tile(2, 1);
        Assert.True(tile.IsGlassed());
        Assert.True(tile.ImgGlass!.ActiveSelf);
        Assert.Equal(1, marked.Grid.GridList.Count(t => t.IsGlassed()));
        Assert.DoesNotContain(Letterfall.State.AudioClipNames.Effect(Letterfall.State.AudioEffect.Glass), marked.Host.PlayedSounds);
    }
}

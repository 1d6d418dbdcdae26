/*
 * Checks two things on a running game scene: that tiles stay masked off the topic picture while
 * they drop in, and where the settled board ends up vertically. The first test steps the scene
 * frame by frame and inspects the draw list, using IsTilePart to pick out tile graphics and
 * Intersect to work out what the mask leaves visible. The second compares the extent of the active
 * tiles with the grid area and the layout's board space.
 */
using System.Numerics;

namespace Letterfall.Game.Tests.Grid;

/// <summary>Where the board sits on the game screen, and its opening drop-in.</summary>
public class BoardPlaceTests
{
    /// <summary>
    /// Rectangles are X, Y for the lower corner, Z for width and W for height. Sizes are clamped at
    /// zero, so rectangles that are apart or only touch give zero area rather than a negative size.
    /// </summary>
    private static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Z, b.X + b.Z), y1 = MathF.Min(a.Y + a.W, b.Y + b.W);
        return new Vector4(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    /// <summary>
    /// Climbs from the object itself through its parents, so a face or overlay nested under a tile
    /// counts too.
    /// </summary>
    private static bool IsTilePart(GameObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<GridLetter>() != null)
                return true;
        return false;
    }

    [Fact]
    public void No_tile_is_drawn_over_the_picture_at_any_frame_of_the_drop_in()
    {
        using var game = GameSceneFixture.Enter("M . . / O . . / O . . / N A P", ["MOON", "NAP"], settle: false);
        var picture = ImgTopic.instance!.Img!.GameObject.WorldRect;
        var items = new List<DrawItem>();
        bool sawPartlyShown = false;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Host.Engine.CollectDrawList(items);
            foreach (var item in items.Where(i => IsTilePart(i.Object)))
            {
                Assert.True(item.HasClip, item.Object.Name + " is drawn unmasked");
                var full = item.Object.WorldRect;
                var shown = Intersect(full, item.ClipRect);
                Assert.Equal(0f, Intersect(shown, picture).W * Intersect(shown, picture).Z);
                // Guards against a vacuous pass: some face must be cut by the mask, with over one
                // unit visible and over one hidden.
                if (item.Object.Name == "Face" && shown.W > 1f && shown.W < full.W - 1f)
                    sawPartlyShown = true;
            }
            game.Host.Step();
        }
        // The tiles really come in over the mask's edge, not all at once.
        Assert.True(sawPartlyShown);
    }

    [Theory]
    [InlineData("A B C D E / F G H I J", true)]                 // a flat board floats in the middle of its space
    [InlineData("A B C / D E F / G H I / J K L / M N O", false)] // a tall one fills the grid area from its bottom up
    public void The_board_is_centred_between_the_progress_bar_and_the_prop_bar_within_the_grid_area(string board, bool centred)
    {
        // Each row becomes one level word, "A B C D E" giving ABCDE.
        var words = board.Split('/', StringSplitOptions.TrimEntries).Select(r => r.Replace(" ", "")).ToArray();
        using var game = GameSceneFixture.Enter(board, words);
        var faces = game.Grid.GridList.Where(t => t.IsActive()).Select(t => t.GameObject.WorldRect).ToList();
        float bottom = faces.Min(r => r.Y), top = faces.Max(r => r.Y + r.W);
        var area = game.Host.Get("Canvas/Grid").WorldRect;

        Assert.InRange(bottom, area.Y - 0.5f, area.Y + area.W);
        Assert.InRange(top, area.Y, area.Y + area.W + 0.5f);
        float middle = (MainSceneLayout.BoardSpaceTop + MainSceneLayout.BoardSpaceBottom) / 2f;
        if (centred)
            Assert.Equal(middle, (bottom + top) / 2f, 0.6f);
        else
            Assert.Equal(area.Y + area.W, top, 0.6f);
    }
}

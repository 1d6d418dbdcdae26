/*
 * Opens each tutorial over an eight-row board and compares its caption's rectangle with that of
 * every visible tile. The level number picks the tutorial: those of levels 1 and 2 open by
 * themselves, while the one on level 7 is opened by a direct call because no extra word is linked
 * here.
 */
namespace Letterfall.Game.Tests.Scenes;

/// <summary>Every tutorial's line stands clear of the board, even a board as tall as its space.</summary>
public class GuideCaptionPlaceTests
{
    // Eight rows: the board reaches up to the band under the picture.
    private const string TallBoard = "C A T / D O G / H E N / P I G / C O W / E M U / O W L / R A M";
    private static readonly string[] Words = ["CAT", "DOG", "HEN", "PIG", "COW", "EMU", "OWL", "RAM"];

    /// <summary>
    /// Rectangles hold a corner in X and Y and a size in Z and W. The comparisons are strict, so
    /// spans of 0 to 10 and 10 to 20 touch without overlapping.
    /// </summary>
    private static bool Overlap(System.Numerics.Vector4 a, System.Numerics.Vector4 b) =>
        a.X < b.X + b.Z && b.X < a.X + a.Z && a.Y < b.Y + b.W && b.Y < a.Y + a.W;

    [Theory]
    [InlineData(1, "LinkGuide")]
    [InlineData(2, "PropGuide")]
    [InlineData(7, "ExtraGuide")]
    public void The_tutorials_line_covers_no_tile(int level, string guide)
    {
        using var game = GameSceneFixture.Enter(TallBoard, Words, levelId: level, guides: true);
        if (level == 7)
            MainController.instance!.m_guideExtra!.ShowGuide();
        var root = game.Host.Get("Canvas/Guides/" + guide);
        Assert.True(BoardWorker.StepUntil(game.Host, () => root.ActiveSelf, 200), "the tutorial did not open");
        game.Host.StepSeconds(2f);

        var caption = root.Find("TextBack")!.WorldRect;
        var tiles = game.Grid.GridList.Where(t => t.GameObject.ActiveInHierarchy).ToList();
        // Eight words of three letters make 24 tiles; the count keeps the check below from passing
        // on a partly filled board.
        Assert.Equal(Words.Sum(w => w.Length), tiles.Count);
        Assert.All(tiles, t => Assert.False(Overlap(caption, t.GameObject.WorldRect), $"{t.m_sLetter} at {t.m_nRow},{t.m_nCol}"));
    }
}

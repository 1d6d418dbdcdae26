/*
 * Tests level building from single rules up to whole plans: which words may not share a picture,
 * where labels and rows go, and what LevelPlanner makes of a topic. Obj supplies the word data for
 * the clash and planning tests, while the placement tests use plain coordinates and widths.
 * Failure has two forms here: LabelPlacer returns null when nothing fits, and LevelPlanner throws
 * a ContentException listing its problems.
 */
using System.Numerics;
using Letterfall.ContentBuilder.Levels;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Levels;

public class LevelLayoutTests
{
    /// <summary>
    /// The spellings go in the order English, French, German, Spanish, Portuguese; the tests rely
    /// on that order when they compare words by language.
    /// </summary>
    private static WordObject Obj(params string[] words) => new("⭐", words);

    [Theory]
    [InlineData(new[] { "SALT", "SEL", "SALZ", "SAL", "SAL" }, new[] { "SALAD", "SALADE", "SALAT", "ENSALADA", "SALADA" }, true)] // Spanish SAL in ENSALADA
    [InlineData(new[] { "BOAT", "BATEAU", "BOOT", "BARCO", "BARCO" }, new[] { "SHIP", "NAVIRE", "SCHIFF", "BUQUE", "NAVIO" }, false)]
    [InlineData(new[] { "BOAT", "BATEAU", "BOOT", "BARCO", "BARCO" }, new[] { "SHIP", "NAVIRE", "SCHIFF", "BARCO", "NAVIO" }, true)]  // equal in one language
    public void Words_clash_when_one_spelling_holds_another_in_any_language(string[] a, string[] b, bool clash)
    {
        Assert.Equal(clash, WordRules.Clash(Obj(a), Obj(b)));
        // Asked both ways round, because the shorter spelling may belong to either object.
        Assert.Equal(clash, WordRules.Clash(Obj(b), Obj(a)));
    }

    [Fact]
    public void Neighbouring_long_labels_are_placed_apart_inside_the_picture()
    {
        // The first two icons are 170 apart on one row, so their eight-letter labels compete for
        // the same space.
        Vector2[] icons = [new(-85, 10), new(85, 10), new(0, -122)];
        int[] widths = [PictureGeometry.LabelWidth(8), PictureGeometry.LabelWidth(8), PictureGeometry.LabelWidth(8)];
        var labels = LabelPlacer.Place(icons, widths);

        Assert.NotNull(labels);
        // Place returns label centres in the order of the icons, so index i pairs a position with
        // its width.
        var boxes = labels!.Select((p, i) => new Box(p.X, p.Y, widths[i], PictureGeometry.LabelHeight)).ToList();
        Assert.All(boxes, b => Assert.True(b.InsidePicture(PictureGeometry.Margin)));
        for (int i = 0; i < boxes.Count; i++)
        {
            for (int j = i + 1; j < boxes.Count; j++) Assert.False(boxes[i].Overlaps(boxes[j]));
            // A label must keep clear of all the icons, its own included.
            foreach (var icon in icons)
                Assert.False(boxes[i].Overlaps(new Box(icon.X, icon.Y, PictureGeometry.ProtectedSize, PictureGeometry.ProtectedSize)));
        }
    }

    [Fact]
    public void No_layout_when_labels_cannot_fit()
    {
        // Twelve eight-letter labels around one crowded middle row have nowhere to go.
        var icons = Enumerable.Range(0, 12).Select(i => new Vector2(-300 + i * 55, 10)).ToList();
        // The icons run from x = -300 to 305 in steps of 55. The answer must be null, not a
        // partial or overlapping layout.
        Assert.Null(LabelPlacer.Place(icons, icons.Select(_ => PictureGeometry.LabelWidth(8)).ToList()));
    }

    [Theory]
    [InlineData(9, new[] { 3, 3, 3 })]
    [InlineData(10, new[] { 3, 4, 3 })]
    [InlineData(11, new[] { 4, 3, 4 })]
    [InlineData(12, new[] { 4, 4, 4 })]
    public void Objects_fill_three_rows(int count, int[] rows)
    {
        // The rows add up to the count and mirror each other: 10 puts its extra object in the
        // middle row, 11 puts its two in the outer rows.
        Assert.Equal(rows, SlotLayout.RowCounts(count));
    }

    [Fact]
    public void Planning_is_the_same_every_run_and_follows_the_ramp()
    {
        var objects = new List<WordObject>
        {
            Obj("MOON", "LUNE", "MOND", "LUNA", "LUA"), Obj("BEAR", "OURS", "BÄR", "OSO", "URSO"),
            Obj("WOLF", "LOUP", "WOLF", "LOBO", "LOBO"), Obj("LAKE", "LAC", "SEE", "LAGO", "LAGO"),
            Obj("FIRE", "FEU", "FEUER", "FUEGO", "FOGO"), Obj("STAR", "ÉTOILE", "STERN", "ESTRELLA", "ESTRELA"),
        };
        var topics = new[] { new Topic(1, "night", "Lake", objects) };
        // Comparing the JSON text covers order and values together, so any unseeded choice in the
        // planner would show up here.
        string first = LevelsWriter.ToJson(LevelPlanner.Plan(topics)), second = LevelsWriter.ToJson(LevelPlanner.Plan(topics));

        Assert.Equal(first, second);
        var levels = LevelPlanner.Plan(topics);
        Assert.Equal([1, 2, 3, 4, 5], levels.Select(l => l.LevelId));
        // Four of the six objects stay within four letters in all languages. FIRE is out through
        // FEUER with five, and STAR through ESTRELLA with eight.
        Assert.All(levels.Take(3), l => Assert.All(l.Words, w => Assert.True(w.Object.LongestSpelling <= 4)));
        Assert.DoesNotContain(levels, l => l.Words.Any(w => w.Object.English == "STAR")); // ESTRELLA is too long this early
    }

    [Fact]
    public void A_picture_too_poor_for_its_levels_is_reported()
    {
        // Two objects are too few to fill even the first level.
        var topics = new[] { new Topic(1, "night", "Lake", [Obj("MOON", "LUNE", "MOND", "LUNA", "LUA"), Obj("BEAR", "OURS", "BÄR", "OSO", "URSO")]) };
        var e = Assert.Throws<ContentException>(() => LevelPlanner.Plan(topics));
        // The space after the number keeps "level 10" from matching.
        Assert.Contains(e.Problems, p => p.StartsWith("level 1 "));
    }
}

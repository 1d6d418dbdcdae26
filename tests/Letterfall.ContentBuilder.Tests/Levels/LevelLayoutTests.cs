/*
 * Checks the steps that turn topics into playable levels: the word clash rule, label placement,
 * scene composition, level planning and the difficulty ramp. Geometry tests feed hand-placed items
 * to LabelPlacer or generated objects to SceneLayout, then rebuild boxes from the result and test
 * them for overlap and picture margins. Planning tests cut prefixes of different length from one
 * ordered object list, so that list's order matters. Composing and planning are each run twice on
 * the same topic and must give equal results.
 */
using System.Numerics;
using Letterfall.ContentBuilder.Levels;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Levels;

public class LevelLayoutTests
{
    /// <summary>
    /// Words come in the order English, French, German, Spanish, Portuguese. The icon is the same
    /// for all objects, and the BOAT and SHIP case still expects no clash, so a shared icon alone
    /// must not count as one.
    /// </summary>
    private static WordObject Obj(params string[] words) => new("⭐", words);

    [Theory]
    [InlineData(new[] { "SALT", "SEL", "SALZ", "SAL", "SAL" }, new[] { "SALAD", "SALADE", "SALAT", "ENSALADA", "SALADA" }, true)] // Spanish SAL in ENSALADA
    [InlineData(new[] { "BOAT", "BATEAU", "BOOT", "BARCO", "BARCO" }, new[] { "SHIP", "NAVIRE", "SCHIFF", "BUQUE", "NAVIO" }, false)]
    [InlineData(new[] { "BOAT", "BATEAU", "BOOT", "BARCO", "BARCO" }, new[] { "SHIP", "NAVIRE", "SCHIFF", "BARCO", "NAVIO" }, true)]  // equal in one language
    public void Words_clash_when_one_spelling_holds_another_in_any_language(string[] a, string[] b, bool clash)
    {
        Assert.Equal(clash, WordRules.Clash(Obj(a), Obj(b)));
        // The rule must be symmetric: SAL inside ENSALADA clashes whichever object is passed
        // first.
        Assert.Equal(clash, WordRules.Clash(Obj(b), Obj(a)));
    }

    [Fact]
    public void Neighbouring_long_labels_are_placed_apart_inside_the_picture_and_off_every_object()
    {
        // Two large objects side by side, centres 170 apart, with a third below them, so that
        // eight-letter labels compete for the same gaps.
        SceneItem[] items = [new(new(-85, 10), 86), new(new(85, 10), 108), new(new(0, -150), 70)];
        int[] widths = [PictureGeometry.LabelWidth(8), PictureGeometry.LabelWidth(8), PictureGeometry.LabelWidth(8)];
        var labels = LabelPlacer.Place(items, widths);

        Assert.NotNull(labels);
        var boxes = labels!.Select((p, i) => new Box(p.X, p.Y, widths[i], PictureGeometry.LabelHeight)).ToList();
        Assert.All(boxes, b => Assert.True(b.InsidePicture(PictureGeometry.Margin)));
        for (int i = 0; i < boxes.Count; i++)
        {
            // Starting j at i + 1 tests each pair of labels once and never a label against itself.
            for (int j = i + 1; j < boxes.Count; j++) Assert.False(boxes[i].Overlaps(boxes[j]));
            // A label must stay off the guard box of its own object as well as those of the
            // others.
            Assert.All(items, item => Assert.False(boxes[i].Overlaps(item.Guard)));
        }
    }

    [Fact]
    public void A_label_never_takes_the_corner_under_the_magnifier_badge()
    {
        // An object just above the badge: below it and to its right would be the nearest spots.
        var badge = PictureGeometry.ZoomBadge;
        SceneItem[] items = [new(new((float)badge.X - 40, (float)badge.Top + 50), 70)];
        var labels = LabelPlacer.Place(items, [PictureGeometry.LabelWidth(8)]);

        Assert.NotNull(labels);
        Assert.False(new Box(labels![0].X, labels[0].Y, PictureGeometry.LabelWidth(8), PictureGeometry.LabelHeight).Overlaps(badge));
    }

    [Fact]
    public void No_layout_when_labels_cannot_fit()
    {
        // Twelve eight-letter labels around one crowded middle row have nowhere to go.
        var items = Enumerable.Range(0, 12).Select(i => new SceneItem(new Vector2(-300 + i * 55, 10), 50)).ToList();
        // Null is the answer for "no layout"; callers must test for it, as Place does not fall
        // back to overlapping labels. The centres run from -300 to 305 in steps of 55 with objects
        // of size 50, so hardly any room is left between them.
        Assert.Null(LabelPlacer.Place(items, items.Select(_ => PictureGeometry.LabelWidth(8)).ToList()));
    }

    [Fact]
    public void A_scene_keeps_objects_apart_inside_the_picture_sky_things_high_and_big_things_big()
    {
        // Sixteen objects: the first four go in the sky, and sizes cycle 1, 2, 3 by index. Only
        // the English words differ; the AAA spellings are equal throughout, so composing a scene
        // must not depend on words being free of clashes.
        var objects = Enumerable.Range(0, 16).Select(i => new WordObject("⭐", [$"W{i:D2}X", "AAA", "AAA", "AAA", "AAA"],
            i < 4 ? Placement.Sky : Placement.Ground, 1 + i % 3)).ToList();
        var scene = SceneLayout.Compose(new Topic(3, "day", "Busy", objects));

        // The same topic must give the same scene each time, item by item; a random choice without
        // a fixed seed would fail here.
        Assert.Equal(scene, SceneLayout.Compose(new Topic(3, "day", "Busy", objects)));
        // Clear of the game's frame and of the corner under its magnifier badge.
        Assert.All(scene, s => Assert.True(s.Bounds.InsidePicture(PictureGeometry.IconEdge)));
        Assert.All(scene, s => Assert.False(s.Bounds.Overlaps(PictureGeometry.ZoomBadge)));
        // Compares the full bounds of each pair of objects once.
        for (int i = 0; i < scene.Length; i++)
            for (int j = i + 1; j < scene.Length; j++) Assert.False(scene[i].Bounds.Overlaps(scene[j].Bounds), $"{i} and {j} overlap");
        // Relies on scene[i] belonging to objects[i], so the first four items are the sky objects.
        // Y points up. The two bands may share heights from 40 to 70, since sky centres start at
        // 40 and ground centres end at 70.
        Assert.True(scene.Take(4).Min(s => s.Centre.Y) >= 40, "sky things sit above the horizon");
        Assert.True(scene.Skip(4).Max(s => s.Centre.Y) <= 70, "ground things sit below it");
        var sizes = objects.Zip(scene, (o, s) => (o.Size, s.Size)).ToList();
        // The largest object of size 1 must be drawn smaller than the smallest of size 3. Size 2
        // is left free to lie anywhere.
        Assert.True(sizes.Where(p => p.Item1 == 1).Max(p => p.Item2) < sizes.Where(p => p.Item1 == 3).Min(p => p.Item2));
    }

    /// <summary>
    /// The order matters because tests take prefixes. The first five objects have no spelling over
    /// 4 letters in any language, which feeds the first three levels; the next three reach 5
    /// letters (FEUER, NUAGE, SAPIN). STAR comes last because ESTRELLA, with 8 letters, is the one
    /// that cannot be placed, so [..8] plans and [..9] fails.
    /// </summary>
    private static readonly WordObject[] Lake =
    [
        Obj("MOON", "LUNE", "MOND", "LUNA", "LUA"), Obj("BEAR", "OURS", "BÄR", "OSO", "URSO"),
        Obj("WOLF", "LOUP", "WOLF", "LOBO", "LOBO"), Obj("LAKE", "LAC", "SEE", "LAGO", "LAGO"),
        Obj("ROSE", "ROSE", "ROSE", "ROSA", "ROSA"), Obj("FIRE", "FEU", "FEUER", "FUEGO", "FOGO"),
        Obj("CLOUD", "NUAGE", "WOLKE", "NUBE", "NUVEM"), Obj("FIR", "SAPIN", "TANNE", "ABETO", "ABETO"),
        Obj("STAR", "ÉTOILE", "STERN", "ESTRELLA", "ESTRELA"),
    ];

    [Fact]
    public void A_chapter_asks_every_object_and_no_level_repeats_more_than_one_word_of_the_one_before()
    {
        var topics = new[] { new Topic(1, "night", "Lake", Lake[..8]) };
        var levels = LevelPlanner.Plan(topics);

        // Comparing the JSON compares the whole plan by value, and shows that planning the same
        // topic again changes nothing.
        Assert.Equal(LevelsWriter.ToJson(levels), LevelsWriter.ToJson(LevelPlanner.Plan(topics)));
        // One picture makes a chapter of five levels, numbered from 1.
        Assert.Equal([1, 2, 3, 4, 5], levels.Select(l => l.LevelId));
        // Both sides are sorted, so this checks that the set of asked words is exactly the eight
        // objects, whichever level asks them.
        Assert.Equal(Lake[..8].Select(o => o.English).Order(), levels.SelectMany(l => l.Words).Select(w => w.Object.English).Distinct().Order());
        for (int i = 1; i < levels.Count; i++) Assert.True(LevelPlanner.Shared(levels[i], levels[i - 1]) <= 1, $"level {i + 1}");
        // The limit applies to the longest of the five spellings, because one plan serves every
        // language: FIRE has 4 letters but FEUER has 5, so it must wait until level 4.
        Assert.All(levels.Take(3), l => Assert.All(l.Words, w => Assert.True(w.Object.LongestSpelling <= 4)));
    }

    [Theory]
    [InlineData(4, "has 4 objects; its chapter needs 5 to 15")]          // too few for the variety rule
    [InlineData(9, "STAR too long for every level of the chapter")]      // ESTRELLA never fits the first chapter
    public void A_picture_that_cannot_make_its_chapter_is_reported(int count, string named)
    {
        // The last Topic argument, 4, is the line in topics.txt that the message must name; it has
        // nothing to do with the object count. With three words a level and one shared, two
        // neighbouring levels need 3 + 3 - 1 = 5 objects, so four are too few.
        var e = Assert.Throws<ContentException>(() => LevelPlanner.Plan([new Topic(1, "night", "Lake", Lake[..count], 4)]));
        Assert.Contains(e.Problems, p => p.StartsWith("picture 1 'Lake' (topics.txt line 4)") && p.Contains(named));
    }

    [Fact]
    public void The_difficulty_ramps_up_then_cycles_hard_chapters_with_an_easy_one()
    {
        Assert.Equal([3, 4, 8], new[] { 1, 11, 200 }.Select(LevelRamp.WordCount));
        // The second argument of Range is a count, so this covers levels 201 to 1000. The filter l
        // % 5 == 1 keeps the first level of each chapter: 201, 206 and so on up to 996, which
        // makes 160 chapters.
        var chapters = Enumerable.Range(201, 800).Where(l => l % 5 == 1).Select(LevelRamp.WordCount).ToList();
        Assert.All(chapters, c => Assert.InRange(c, 5, 8));
        // Slides a window of six neighbouring chapters along the list; each window must hold an
        // easy chapter of 5 words.
        Assert.All(Enumerable.Range(0, chapters.Count - 6), i => Assert.Contains(5, chapters.Skip(i).Take(6)));
        Assert.All(Enumerable.Range(201, 800), l => Assert.Equal(8, LevelRamp.MaxLetters(l)));
    }
}

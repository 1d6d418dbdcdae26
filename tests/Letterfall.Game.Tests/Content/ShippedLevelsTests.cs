/*
 * Checks the shipped levels for numbering, spelling, variety, dictionary membership and picture
 * layout. The levels come from ContentRules, which loads them once for all tests. Most checks
 * gather their faults in a list and assert at the end that it is empty, so one run reports every
 * offending level. The layout checks work in picture units with the origin at the picture's
 * centre, using Rect, Inside and Overlap at the end of the class.
 */
using System.Numerics;
using static Letterfall.Game.Tests.Content.ContentRules;

namespace Letterfall.Game.Tests.Content;

/// <summary>The shipped levels and pictures keep the rules the game relies on.</summary>
public sealed class ShippedLevelsTests
{
    private static List<LevelData> All => ShippedLevels.LevelDataList;

    [Fact]
    public void Level_ids_run_from_one_without_gaps_over_enough_pictures()
    {
        Assert.Equal(Enumerable.Range(1, All.Count), All.Select(l => l.LevelID));
        Assert.True(All.Count >= 1000, $"{All.Count} levels");
        Assert.True(All.Select(l => l.ImageID).Distinct().Count() >= 200);
    }

    [Fact]
    public void Every_picture_exists_at_one_and_a_half_times_its_design_size()
    {
        foreach (int id in All.Select(l => l.ImageID).Distinct())
        {
            string path = Path.Combine(Root, "pictures", id + ".png");
            Assert.True(File.Exists(path), path);
            // The design size of 680 by 460 gives 1020 by 690 pixels.
            Assert.Equal((PictureWidth * 3 / 2, PictureHeight * 3 / 2), PngSize(path));
        }
    }

    [Fact]
    public void Every_spelling_is_upper_case_letters_of_its_own_language()
    {
        var bad = new List<string>();
        foreach (var level in All)
            foreach (var word in level.WordDataList)
            {
                foreach (var (type, accented) in Shipped)
                {
                    string s = word.GetWord(type);
                    if (s.Length < 3 || s.Length > 8 || !s.All(c => IsLetter(c, accented)))
                        bad.Add($"level {level.LevelID} {type} '{s}'");
                }
                // Languages that are not shipped must have exactly an empty spelling; a stray word
                // there is reported too.
                foreach (var type in NotShipped)
                    if (word.GetWord(type) != "") bad.Add($"level {level.LevelID} {type} '{word.GetWord(type)}'");
            }
        Assert.Empty(bad);
    }

    [Fact]
    public void No_word_of_a_level_equals_or_hides_inside_another_in_any_language()
    {
        var clashes = new List<string>();
        foreach (var level in All)
            foreach (var (type, _) in Shipped)
            {
                var words = level.WordDataList.Select(w => w.GetWord(type)).ToList();
                // Containment is not symmetric, so both orders are tried: CAR hides in CARD but
                // not the other way round. Two equal words contain each other and are reported
                // twice.
                for (int i = 0; i < words.Count; i++)
                    for (int j = 0; j < words.Count; j++)
                        if (i != j && words[i].Contains(words[j], StringComparison.Ordinal))
                            clashes.Add($"level {level.LevelID} {type}: {words[j]} in {words[i]}");
            }
        Assert.Empty(clashes);
    }

    [Fact]
    public void Levels_grow_from_three_short_words_then_chapters_vary_from_five_to_eight()
    {
        foreach (var level in All.Take(3))
        {
            Assert.Equal(3, level.WordDataList.Count);
            Assert.All(level.WordDataList, w => Assert.InRange(Longest(w), 3, 4));
        }
        var ramp = All.Take(200).Select(l => l.WordDataList.Count).ToList();
        // Pairs each count with the next one. Equal neighbours pass, so 3, 3, 4 is fine and 4, 3
        // fails.
        Assert.True(ramp.Zip(ramp.Skip(1)).All(p => p.Second >= p.First), "word counts must not shrink over the opening ramp");
        Assert.All(All.Skip(200), l => Assert.InRange(l.WordDataList.Count, 5, 8));
        Assert.Contains(All.Skip(200), l => l.WordDataList.Count == 5);
        Assert.All(All, l => Assert.All(l.WordDataList, w => Assert.True(Longest(w) <= 8)));
    }

    [Fact]
    public void Words_vary_from_level_to_level_and_every_object_of_a_picture_is_asked()
    {
        var faults = new List<string>();
        for (int i = 1; i < All.Count; i++)
        {
            // A word counts as shared when its spelling matches a word of the previous level in at
            // least one shipped language, even if the English words differ. One shared word is
            // tolerated, two are a fault.
            int shared = All[i].WordDataList.Count(w => All[i - 1].WordDataList.Any(o => Shipped.Any(s => o.GetWord(s.Type) == w.GetWord(s.Type))));
            if (shared > 1) faults.Add($"level {All[i].LevelID} repeats {shared} words of level {All[i - 1].LevelID}");
        }
        Assert.Empty(faults);
        Assert.True(All.Take(20).SelectMany(l => l.WordDataList).Select(w => w.English).Distinct().Count() >= 40);
        // Grouping ignores position, so this fixes only how many levels use a picture, not that
        // they follow one another.
        Assert.All(All.GroupBy(l => l.ImageID), chapter => Assert.Equal(5, chapter.Count()));
        foreach (var (type, _) in Shipped)
        {
            int distinct = All.SelectMany(l => l.WordDataList).Select(w => w.GetWord(type)).Distinct().Count();
            Assert.True(distinct >= 600, $"{type}: only {distinct} distinct level words");
        }
    }

    [Fact]
    public void Every_level_word_is_in_the_checked_dictionary_words_or_on_the_allow_list()
    {
        // The word lists belong to the content builder, in the tools folder beside the content
        // root, so this test needs the source tree and not just the content.
        string builder = Path.Combine(Root, "..", "tools", "Letterfall.ContentBuilder");
        // Each entry is a language name and a word separated by a space, the name spelled as in
        // CountryType. Anything after a second space is ignored, while a line without a space
        // makes the index fail.
        var allowed = File.ReadAllLines(Path.Combine(builder, "authored", "allowed-words.txt"))
            .Where(l => l.Length > 0 && !l.StartsWith('#')).Select(l => l.Split(' ')).Select(p => (p[0], p[1])).ToHashSet();
        var missing = new List<string>();
        foreach (var (type, _) in Shipped)
        {
            var known = File.ReadAllLines(Path.Combine(builder, "checked", type.ToString().ToLowerInvariant() + ".txt")).ToHashSet();
            foreach (string word in All.SelectMany(l => l.WordDataList).Select(w => w.GetWord(type)).Distinct())
                if (!known.Contains(word) && !allowed.Contains((type.ToString(), word))) missing.Add($"{type} {word}");
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void An_object_keeps_its_place_on_its_picture_in_every_level()
    {
        foreach (var picture in All.GroupBy(l => l.ImageID))
        {
            // Keyed by the English word, which identifies an object across all levels of the
            // picture.
            var places = new Dictionary<string, Vector2>();
            foreach (var word in picture.SelectMany(l => l.WordDataList))
            {
                // The first level seen sets the position and later ones must match it exactly,
                // without tolerance.
                if (places.TryGetValue(word.English, out var seen)) Assert.Equal(seen, word.CheckPosition);
                else places[word.English] = word.CheckPosition;
            }
            var spots = places.Values.ToList();
            // Compares the objects of all the picture's levels together, so two that never share a
            // level must still be 60 units apart, centre to centre.
            for (int i = 0; i < spots.Count; i++)
                for (int j = i + 1; j < spots.Count; j++)
                    Assert.True(Vector2.Distance(spots[i], spots[j]) >= GuardSize, $"picture {picture.Key}: objects overlap");
        }
    }

    [Fact]
    public void Labels_stay_inside_the_picture_and_clear_of_each_other_and_of_every_check()
    {
        var faults = new List<string>();
        foreach (var level in All)
        {
            var words = level.WordDataList;
            // The label is as wide as its longest translation needs: 7 letters give 7 * 22 + 30 =
            // 184 units, whatever language is shown.
            var labels = words.Select(w => Rect(w.WordPosition, LabelWidth(Longest(w)), LabelHeight)).ToList();
            var checks = words.Select(w => Rect(w.CheckPosition, GuardSize, GuardSize)).ToList();
            for (int i = 0; i < words.Count; i++)
            {
                if (!Inside(labels[i]) || !Inside(checks[i])) faults.Add($"level {level.LevelID}: {words[i].English} leaves the picture");
                for (int j = 0; j < words.Count; j++)
                {
                    // Two labels overlap mutually, so each pair is tested once. A label against a
                    // check is a different question for every ordered pair, including a word's own
                    // check, so that test runs for all j.
                    if (j > i && Overlap(labels[i], labels[j])) faults.Add($"level {level.LevelID}: labels {words[i].English}/{words[j].English}");
                    if (Overlap(labels[i], checks[j])) faults.Add($"level {level.LevelID}: label {words[i].English} covers {words[j].English}");
                }
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void The_corner_under_the_magnifier_badge_holds_no_label_and_no_word_mark()
    {
        // The badge as the game builds it over the picture, so a badge that moves is checked where it goes.
        GameObject badge = null!;
        // The callback assigns badge while the scene loads. Only its position and size are read
        // after the host is disposed.
        using (var host = new HeadlessHost())
            host.LoadScene("Badge", _ => badge = TopicDialogLayout.BuildZoomBadge(new GameObject("Img") { Size = new Vector2(PictureWidth, PictureHeight) }));
        // The badge's local position is taken as its centre relative to the picture's centre, the
        // same frame the word positions use.
        var corner = Rect(new Vector2(badge.LocalPosition.X, badge.LocalPosition.Y), badge.Size.X, badge.Size.Y);
        var faults = new List<string>();
        foreach (var level in All)
            foreach (var word in level.WordDataList)
            {
                if (Overlap(Rect(word.WordPosition, LabelWidth(Longest(word)), LabelHeight), corner)) faults.Add($"level {level.LevelID}: label {word.English}");
                if (Overlap(Rect(word.CheckPosition, GuardSize, GuardSize), corner)) faults.Add($"level {level.LevelID}: {word.English}");
            }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Builds the edges from a centre point, with Y growing upwards so that B is below T.
    /// </summary>
    private static (float L, float B, float R, float T) Rect(Vector2 c, float w, float h) => (c.X - w / 2, c.Y - h / 2, c.X + w / 2, c.Y + h / 2);

    /// <summary>
    /// A label 184 wide fits while its centre lies within 340 - 92 = 248 units of the middle;
    /// touching the border still counts as inside.
    /// </summary>
    private static bool Inside((float L, float B, float R, float T) r) =>
        r.L >= -PictureWidth / 2f && r.R <= PictureWidth / 2f && r.B >= -PictureHeight / 2f && r.T <= PictureHeight / 2f;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at X 100 is clear of one starting at 100.
    /// </summary>
    private static bool Overlap((float L, float B, float R, float T) a, (float L, float B, float R, float T) b) =>
        a.L < b.R && b.L < a.R && a.B < b.T && b.B < a.T;
}

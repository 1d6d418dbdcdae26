using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>Chooses the words of every level. Each picture serves one chapter of
/// <see cref="LevelRamp.LevelsPerPicture"/> levels; the chapter asks every object of its picture at least once,
/// and no level asks more than one word of the level before it (the variety rule). Each level takes objects
/// that fit its difficulty, those its chapter has not asked yet first. Seeded per level, so the result never
/// changes between runs.</summary>
public static class LevelPlanner
{
    private const int Attempts = 3000;
    /// <summary>Scenes tried per picture: when no plan fits a scene's labels, the next variant is composed.</summary>
    private const int SceneVariants = 12;

    public static List<PlannedLevel> Plan(IReadOnlyList<Topic> topics)
    {
        var levels = new List<PlannedLevel>();
        var problems = new List<string>();
        var results = new List<PlannedLevel>?[topics.Count];
        var chapterProblems = new List<string>[topics.Count];
        // Chapters are planned apart (in parallel): a chapter's first level treats every object of the picture
        // before as a repeat, and the rule is checked once more over the whole run.
        Parallel.For(0, topics.Count, t => (results[t], _, chapterProblems[t]) = PlanChapter(topics[t], t > 0 ? topics[t - 1] : null));
        for (int t = 0; t < topics.Count; t++)
        {
            problems.AddRange(chapterProblems[t]);
            if (results[t] != null) levels.AddRange(results[t]!);
        }
        for (int i = 1; i < levels.Count; i++)
            if (Shared(levels[i], levels[i - 1]) > 1)
                problems.Add($"level {levels[i].LevelId} asks {Shared(levels[i], levels[i - 1])} words of level {levels[i - 1].LevelId}");
        if (problems.Count > 0) throw new ContentException(problems);
        return levels;
    }

    /// <summary>The scene each picture is drawn with: the one its chapter was planned on.</summary>
    public static SceneItem[][] Scenes(IReadOnlyList<Topic> topics)
    {
        var scenes = new SceneItem[]?[topics.Count];
        var problems = new List<string>[topics.Count];
        Parallel.For(0, topics.Count, t => (_, scenes[t], problems[t]) = PlanChapter(topics[t], t > 0 ? topics[t - 1] : null));
        if (problems.Any(p => p.Count > 0)) throw new ContentException(problems.SelectMany(p => p).ToList());
        return scenes.Select(s => s!).ToArray();
    }

    /// <summary>How many words of <paramref name="level"/> the other level also asks, in any language.</summary>
    public static int Shared(PlannedLevel level, PlannedLevel other) =>
        level.Words.Count(w => other.Words.Any(o => SharesSpelling(w.Object, o.Object)));

    private static bool SharesSpelling(WordObject a, WordObject b)
    {
        for (int i = 0; i < a.Words.Length; i++)
            if (a.Words[i] == b.Words[i]) return true;
        return false;
    }

    private static (List<PlannedLevel>?, SceneItem[]?, List<string>) PlanChapter(Topic topic, Topic? before)
    {
        var problems = new List<string>();
        string where = $"picture {topic.ImageId} '{topic.Title}' (topics.txt line {topic.Line})";
        var (min, max) = LevelRamp.ObjectRange(topic.ImageId);
        int n = topic.Objects.Count;
        if (n < min || n > max)
        {
            problems.Add($"{where}: has {n} objects; its chapter needs {min} to {max} so that every object is asked " +
                         "and no level repeats more than one word of the level before");
            return (null, null, problems);
        }
        var tooLong = topic.Objects.Where(o => LevelRamp.Chapter(topic.ImageId).All(l => o.LongestSpelling > LevelRamp.MaxLetters(l))).ToList();
        if (tooLong.Count > 0)
        {
            problems.Add($"{where}: {string.Join(", ", tooLong.Select(o => o.English))} too long for every level of the chapter");
            return (null, null, problems);
        }

        string? failure = null;
        for (int variant = 0; variant < SceneVariants; variant++)
        {
            SceneItem[] scene;
            try { scene = SceneLayout.Compose(topic, variant); }
            catch (ContentException e) { return (null, null, e.Problems.ToList()); }
            var (levels, fault) = PlanOnScene(topic, before, scene, where);
            if (levels != null) return (levels, scene, problems);
            // Labels that find no room on one scene may on another; the last reason is reported.
            failure = fault;
        }
        problems.Add(failure!);
        return (null, null, problems);
    }

    private static (List<PlannedLevel>?, string?) PlanOnScene(Topic topic, Topic? before, SceneItem[] scene, string where)
    {
        int n = topic.Objects.Count;
        var uses = new int[n];
        var levels = new List<PlannedLevel>();
        PlannedLevel? previous = null;
        var chapter = LevelRamp.Chapter(topic.ImageId).ToList();
        foreach (int levelId in chapter)
        {
            int left = chapter.Where(l => l > levelId).Sum(LevelRamp.WordCount);
            var repeatable = previous?.Words.Select(w => w.Object).ToList() ?? before?.Objects.ToList() ?? [];
            var level = PlanLevel(levelId, topic, scene, uses, repeatable, left);
            if (level == null)
                return (null, $"{where}: level {levelId} finds no {LevelRamp.WordCount(levelId)} objects of at most " +
                              $"{LevelRamp.MaxLetters(levelId)} letters that keep the variety rule and fit their labels");
            levels.Add(level);
            previous = level;
        }
        var unasked = Enumerable.Range(0, n).Where(i => uses[i] == 0).Select(i => topic.Objects[i].English).ToList();
        return unasked.Count > 0 ? (null, $"{where}: its chapter never asks {string.Join(", ", unasked)}") : (levels, null);
    }

    private static PlannedLevel? PlanLevel(int levelId, Topic topic, SceneItem[] scene, int[] uses, IReadOnlyList<WordObject> previous, int slotsLeft)
    {
        int count = LevelRamp.WordCount(levelId), cap = LevelRamp.MaxLetters(levelId);
        var objects = topic.Objects;
        var eligible = Enumerable.Range(0, objects.Count)
            .Where(i => objects[i].LongestSpelling <= cap && objects[i].ShortestSpelling >= LevelRamp.MinLetters)
            .ToList();
        if (eligible.Count < count) return null;
        bool[] repeats = objects.Select(o => previous.Any(p => SharesSpelling(p, o))).ToArray();
        int unaskedTotal = uses.Count(u => u == 0);

        var random = new Random(levelId * 7919 + 17);
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            // Objects not asked yet first, then the least used; one repeat of the level before at most,
            // preferably none; ties broken at random.
            var order = eligible
                .Select(i => (i, key: (uses[i] == 0 ? 0 : 1 + uses[i]) * 10_000 + (repeats[i] ? 5_000 : 0) + random.Next(attempt < 40 ? 1000 : 20_000)))
                .OrderBy(t => t.key).Select(t => t.i);
            var pick = new List<int>();
            bool repeated = false;
            foreach (int i in order)
            {
                if (repeats[i] && repeated) continue;
                if (pick.Any(j => WordRules.Clash(objects[i], objects[j]))) continue;
                pick.Add(i);
                repeated |= repeats[i];
                if (pick.Count == count) break;
            }
            if (pick.Count < count) continue;
            // Leave the rest of the chapter enough room to ask every object still unasked.
            if (unaskedTotal - pick.Count(i => uses[i] == 0) > slotsLeft) continue;
            pick.Sort();
            var items = pick.Select(i => scene[i]).ToList();
            var widths = pick.Select(i => PictureGeometry.LabelWidth(objects[i].LongestSpelling)).ToList();
            var others = Enumerable.Range(0, scene.Length).Where(i => !pick.Contains(i)).Select(i => scene[i]).ToList();
            var labels = LabelPlacer.Place(items, widths, others);
            if (labels == null) continue;

            foreach (int i in pick) uses[i]++;
            var words = pick.Select((i, k) => new PlannedWord(objects[i], scene[i].Centre, labels[k])).ToList();
            return new PlannedLevel(levelId, topic.ImageId, words);
        }
        return null;
    }
}

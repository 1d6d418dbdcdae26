/*
 * Turns the topics into levels by trying random word sets until one passes the clash rule and its
 * labels find room. Plan walks each topic's levels in order and hands PlanLevel two records shared
 * by that picture: how often each object was used and which sets are taken. PlanLevel updates both
 * through Commit only when it settles on a level, so each level depends on the earlier ones of its
 * picture. Levels that cannot be filled are gathered and thrown together at the end.
 */
using System.Numerics;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>Chooses the words of every level: each picture serves <see cref="LevelRamp.LevelsPerPicture"/>
/// consecutive levels, and each level takes objects of its picture that fit its difficulty, favouring objects
/// its picture's earlier levels have not used yet. Seeded per level, so the result never changes between runs.</summary>
public static class LevelPlanner
{
    private const int Attempts = 4000;

    public static List<PlannedLevel> Plan(IReadOnlyList<Topic> topics)
    {
        var levels = new List<PlannedLevel>();
        var problems = new List<string>();
        foreach (var topic in topics)
        {
            var slots = SlotLayout.Positions(topic);
            var uses = new int[topic.Objects.Count];
            var taken = new HashSet<string>();
            for (int k = 0; k < LevelRamp.LevelsPerPicture; k++)
            {
                // Image ids count from 1: picture 3 with k = 0 gives level 11, and with k = 4
                // level 15.
                int levelId = (topic.ImageId - 1) * LevelRamp.LevelsPerPicture + k + 1;
                var level = PlanLevel(levelId, topic, slots, uses, taken);
                if (level == null)
                {
                    problems.Add($"level {levelId} (picture {topic.ImageId} '{topic.Title}'): no {LevelRamp.WordCount(levelId)} " +
                                 $"objects of at most {LevelRamp.MaxLetters(levelId)} letters fit together");
                    // A failed level leaves uses and taken untouched; going on lets one run report
                    // every failing level.
                    continue;
                }
                levels.Add(level);
            }
        }
        if (problems.Count > 0) throw new ContentException(problems);
        return levels;
    }

    private static PlannedLevel? PlanLevel(int levelId, Topic topic, Vector2[] slots, int[] uses, HashSet<string> taken)
    {
        int count = LevelRamp.WordCount(levelId), cap = LevelRamp.MaxLetters(levelId);
        var eligible = Enumerable.Range(0, topic.Objects.Count)
            .Where(i => topic.Objects[i].LongestSpelling <= cap && topic.Objects[i].ShortestSpelling >= LevelRamp.MinLetters)
            .ToList();
        if (eligible.Count < count) return null;

        var random = new Random(levelId * 7919 + 17);
        PlannedLevel? fallback = null;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            // Least-used objects first, ties broken at random.
            var order = eligible.Select(i => (i, key: uses[i] * 1000 + random.Next(1000))).OrderBy(t => t.key).Select(t => t.i);
            var pick = new List<int>();
            foreach (int i in order)
            {
                if (pick.Any(j => WordRules.Clash(topic.Objects[i], topic.Objects[j]))) continue;
                pick.Add(i);
                if (pick.Count == count) break;
            }
            // The greedy pick can get stuck on one order and succeed on another, so this costs an
            // attempt, not the level.
            if (pick.Count < count) continue;
            // Sorting makes the key independent of pick order: 7,0,3 and 0,3,7 both become
            // "0,3,7". Icons, widths and labels below stay parallel to this list.
            pick.Sort();
            var icons = pick.Select(i => slots[i]).ToList();
            var widths = pick.Select(i => PictureGeometry.LabelWidth(topic.Objects[i].LongestSpelling)).ToList();
            var others = Enumerable.Range(0, slots.Length).Where(i => !pick.Contains(i)).Select(i => slots[i]).ToList();
            var labels = LabelPlacer.Place(icons, widths, others);
            if (labels == null) continue;

            var words = pick.Select((i, n) => new PlannedWord(topic.Objects[i], slots[i], labels[n])).ToList();
            var level = new PlannedLevel(levelId, topic.ImageId, words);
            string key = string.Join(",", pick);
            if (taken.Contains(key))
            {
                fallback ??= level; // a repeat is better than no level, but keep looking for a new set
                continue;
            }
            Commit(pick, key);
            return level;
        }
        // The repeated set is already in taken, so the empty key skips adding it, but its objects
        // still count as used for later levels.
        if (fallback != null) Commit(fallback.Words.Select(w => topic.Objects.ToList().IndexOf(w.Object)).ToList(), "");
        return fallback;

        void Commit(List<int> pick, string key)
        {
            foreach (int i in pick) uses[i]++;
            if (key.Length > 0) taken.Add(key);
        }
    }
}

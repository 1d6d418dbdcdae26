/*
 * Times board generation for each shipped level and turns the result into an exit code. Run loads
 * the levels language by language, lets Measure collect timings over many seeds, and has Print
 * write one row per language and one for them all. It then times the slowest runs again through
 * Time, so that one disturbed run does not decide the verdict. This works only while Measure and
 * Time derive the generator's seed in the same way.
 */
using System.Diagnostics;
using System.Globalization;
using Letterfall.BoardGen;

namespace Letterfall.Benchmarks;

/// <summary>
/// Times every shipped level in every language separately, over many seeds, and prints the mean, the 95th
/// percentile, the slowest generation and the slowest level against the budget of a third of a 60 Hz frame.
/// </summary>
internal static class LevelTimes
{
    /// <summary>
    /// A third of a 60 Hz frame: 1000 / 60 / 3 is about 5.56 ms.
    /// </summary>
    private const double BudgetMs = 1000.0 / 60 / 3;
    private const int RetimedRuns = 20;

    /// <summary>
    /// Returns 0 when the slowest generation is under the budget and 1 otherwise. It needs at least
    /// one seed per level, because Print cannot summarise an empty list.
    /// </summary>
    public static int Run(int seedsPerLevel)
    {
        var all = new List<(LevelInput Level, double Ms)>();
        var slowRuns = new List<(LevelInput Level, int Seed, double Ms)>();
        Console.WriteLine($"Board generation per level, {seedsPerLevel} seeds each (budget {BudgetMs:F2} ms)");
        Console.WriteLine("language    boards   mean ms    p95 ms    max ms   slowest level (mean / max ms)");
        foreach (var language in ShippedBoards.Languages)
        {
            var levels = ShippedBoards.Load(language);
            // An untimed pass over the levels first, its results dropped, so that first-call costs
            // such as JIT compilation stay out of the samples.
            Measure(levels, 1, null);
            var samples = new List<(LevelInput Level, double Ms)>();
            var seeded = new List<(LevelInput Level, int Seed, double Ms)>();
            Measure(levels, seedsPerLevel, samples, seeded);
            all.AddRange(samples);
            slowRuns.AddRange(seeded);
            Print(language.ToString(), samples);
        }
        Print("all", all);
        // A single run can be stretched by a collection or by another process; the slowest runs are timed
        // again, and a run counts as slow only if it stays slow.
        var slowest = slowRuns.OrderByDescending(r => r.Ms).Take(RetimedRuns).ToList();
        Console.WriteLine($"The {RetimedRuns} slowest runs timed again (best of 5):");
        // The slowest run that is not timed again sets the floor for the verdict, or 0 when there
        // are 20 runs or fewer. If it took 4.0 ms and the retimed ones all drop to 3.5 ms, the
        // worst stays 4.0 ms.
        double worst = slowRuns.OrderByDescending(r => r.Ms).Skip(RetimedRuns).Select(r => r.Ms).DefaultIfEmpty(0).First();
        (LevelInput Level, int Seed, double Ms) worstRun = default;
        foreach (var run in slowest)
        {
            // The first timing takes part in the minimum, so timing again can lower a figure but
            // never raise it.
            double again = Math.Min(run.Ms, Enumerable.Range(0, 5).Min(_ => Time(run.Level, run.Seed)));
            Console.WriteLine($"  {run.Level.Language,-10} level {run.Level.LevelID,3} seed {run.Seed,3}: first {Ms(run.Ms)} ms, again {Ms(again)} ms");
            if (again >= worst)
            {
                worst = again;
                worstRun = (run.Level, run.Seed, again);
            }
        }
        bool within = worst < BudgetMs;
        // Level is null when no retimed run reached the floor; the verdict then names no level.
        string which = worstRun.Level == null ? "" : $" ({worstRun.Level.Language} level {worstRun.Level.LevelID}, seed {worstRun.Seed})";
        Console.WriteLine(within
            ? $"Slowest generation {Ms(worst)} ms{which} is within the budget of {BudgetMs:F2} ms."
            : $"Slowest generation {Ms(worst)} ms{which} is OVER the budget of {BudgetMs:F2} ms.");
        return within ? 0 : 1;
    }

    private static void Measure(List<LevelInput> levels, int seeds, List<(LevelInput, double)>? samples)
    {
        Measure(levels, seeds, samples, null);
    }

    private static void Measure(List<LevelInput> levels, int seeds, List<(LevelInput, double)>? samples, List<(LevelInput, int, double)>? seeded)
    {
        // Seeds form the outer loop, so the runs of one level are spread over the whole
        // measurement and a short disturbance does not hit them all.
        for (int seed = 1; seed <= seeds; seed++)
        {
            foreach (var level in levels)
            {
                long start = Stopwatch.GetTimestamp();
                // Seed 2 on level 5 gives 2 * 7919 + 5 = 15843. Time repeats this formula to
                // generate the same board again, so change both together.
                var data = BoardCreator.Create(level.Words, level.Rows, level.Cols, seed * 7919 + level.LevelID);
                double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (data == null)
                {
                    throw new InvalidOperationException($"{level.Language} level {level.LevelID}: no board");
                }
                samples?.Add((level, ms));
                seeded?.Add((level, seed, ms));
            }
        }
    }

    private static double Time(LevelInput level, int seed)
    {
        long start = Stopwatch.GetTimestamp();
        BoardCreator.Create(level.Words, level.Rows, level.Cols, seed * 7919 + level.LevelID);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void Print(string name, List<(LevelInput Level, double Ms)> samples)
    {
        var sorted = samples.Select(s => s.Ms).OrderBy(ms => ms).ToList();
        // Nearest-rank percentile: 50 samples give ceil(47.5) = 48, which is index 47 of the
        // sorted list.
        double p95 = sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(sorted.Count * 0.95) - 1)];
        // Ranked by mean, so the overall maximum printed before it may belong to another level.
        // The language is part of the key because the "all" row mixes languages.
        var slowest = samples
            .GroupBy(s => (s.Level.Language, s.Level.LevelID))
            .Select(g => (g.Key, Mean: g.Average(s => s.Ms), Max: g.Max(s => s.Ms)))
            .OrderByDescending(g => g.Mean)
            .First();
        Console.WriteLine($"{name,-10} {sorted.Count,7} {Ms(sorted.Average()),9} {Ms(p95),9} {Ms(sorted[^1]),9}   "
            + $"{slowest.Key.Language} {slowest.Key.LevelID} ({Ms(slowest.Mean)} / {Ms(slowest.Max)})");
    }

    private static string Ms(double ms) => ms.ToString("F3", CultureInfo.InvariantCulture);
}

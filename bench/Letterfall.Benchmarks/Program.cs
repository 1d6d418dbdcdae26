/*
 * Picks the run by the first argument alone: one of three custom modes, whose result becomes the
 * exit code, or BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Letterfall.Benchmarks;

// "--levels [seeds]" prints per-level generation times; anything else goes to BenchmarkDotNet.
if (args.Length > 0 && args[0] == "--levels")
{
    int seeds = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 50;
    return LevelTimes.Run(seeds);
}
if (args.Length > 0 && args[0] == "--found-word")
{
    return FoundWordTimes.Run();
}
if (args.Length > 0 && args[0] == "--abort")
{
    return AbortTimes.Run();
}
// Benchmark classes are found by reflection over this assembly, so a new public one needs no
// registration here.
BenchmarkSwitcher.FromAssembly(typeof(BoardGenerationBenchmarks).Assembly).Run(args);
return 0;

using System.Diagnostics;
using System.Globalization;
using Letterfall.BoardGen;

namespace Letterfall.Benchmarks;

/// <summary>
/// How long a search that takes seconds keeps its thread after it is told to stop: a slow ten-word list is
/// started, stopped after a random moment, and the time from the stop to the thread's end is measured.
/// </summary>
internal static class AbortTimes
{
    private static readonly List<string> SlowWords = new()
    {
        "FORDS", "RUNAWAY", "SUMMITS", "CREDOS", "HEIGHTS", "STORMS", "ULTRAS", "BARRIER", "SHACKLE", "CLINICS",
    };

    public static int Run()
    {
        var times = new List<double>();
        var random = new Random(3);
        for (int i = 0; i < 30; i++)
        {
            using var stop = new CancellationTokenSource();
            var thread = new Thread(() => BoardCreator.Create(SlowWords, 7, 7, 12345, stop.Token));
            thread.Start();
            Thread.Sleep(20 + random.Next(100));
            var watch = Stopwatch.StartNew();
            stop.Cancel();
            thread.Join();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"abort to thread end over {times.Count} runs: median {times[times.Count / 2]:0.000} ms, max {times[^1]:0.000} ms"));
        return 0;
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Letterfall.Benchmarks;

/// <summary>
/// The main thread's time and allocation over the four frames of a found word on the real game screen
/// (press, drag, release, the next frame), headless, warm: with the save written in the frame (flush to disk
/// and rename on the main thread) and with it handed to the background writer, in one run.
/// </summary>
internal static class FoundWordTimes
{
    private const int Runs = 41;

    public static int Run()
    {
        var inFrame = Measure(backgroundSaves: false);
        var handedOver = Measure(backgroundSaves: true);
        Console.WriteLine("found word, four frames, median of " + (Runs - 1) + " warm runs:");
        Console.WriteLine(Line("save written in the frame", inFrame));
        Console.WriteLine(Line("save handed to the writer", handedOver));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio (writer / in the frame): {handedOver.Ms / inFrame.Ms:0.00}"));
        return 0;
    }

    private static string Line(string what, (double Ms, long Bytes) m) =>
        string.Create(CultureInfo.InvariantCulture, $"  {what}: {m.Ms:0.000} ms, {m.Bytes / 1024.0:0.0} KB allocated");

    private static (double Ms, long Bytes) Measure(bool backgroundSaves)
    {
        var times = new List<double>();
        var bytes = new List<long>();
        for (int run = 0; run < Runs; run++)
        {
            using var game = GameSceneFixture.Enter(". . . / D O G / C A T", ["CAT", "DOG"], backgroundSaves: backgroundSaves);
            game.Host.Engine.Saves.Flush();
            var start = game.Centre(0, 0);
            var end = start + new System.Numerics.Vector2(2f * game.CellWidth, 0f);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            game.Host.Press(start);
            game.Host.Drag(end);
            game.Host.Release(end);
            game.Host.Step();
            watch.Stop();
            long used = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (!game.Board.foundedWord.Contains("CAT"))
                throw new InvalidOperationException("the word was not found");
            if (run == 0)
                continue; // cold code
            times.Add(watch.Elapsed.TotalMilliseconds);
            bytes.Add(used);
        }
        times.Sort();
        bytes.Sort();
        return (times[times.Count / 2], bytes[bytes.Count / 2]);
    }
}

using BenchmarkDotNet.Attributes;
using Letterfall.Benchmarks.Baseline;
using Letterfall.BoardGen;
using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Benchmarks;

/// <summary>
/// The game's generator beside the plain one it replaced (<see cref="PlainBoardCreator"/>), on the same
/// inputs and seeds, so the ratio column compares like with like: every shipped English level, and fixed
/// random lists of 8 and of 10 words.
/// </summary>
[MemoryDiagnoser]
public class GeneratorSideBySideBenchmarks
{
    private List<LevelInput> m_inputs = new();

    [Params("shipped levels", "8 words", "10 words")]
    public string Input { get; set; } = "shipped levels";

    [GlobalSetup]
    public void Setup()
    {
        m_inputs = Input switch
        {
            "8 words" => RandomLists(8),
            "10 words" => RandomLists(10),
            _ => ShippedBoards.Load(CountryType.English),
        };
    }

    /// <summary>
    /// Lists of words of 3 to 7 letters from the English extra words, drawn by a fixed seed: the first twenty
    /// of 8 words and the first twelve of 10 words, leaving out the two ten-word lists (numbers 2 and 20 of
    /// that seed) whose search runs for seconds even in the game's generator and would swamp the figure.
    /// </summary>
    private static List<LevelInput> RandomLists(int count)
    {
        string root = ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content not found");
        var pool = ExtraWordListLoader.ReadWords(Path.Combine(root, "extra", "english.txt")).Where(w => w.Length is >= 3 and <= 7).ToList();
        var pick = new Random(count * 1000 + 17);
        int[] skipped = count == 10 ? [2, 20] : [];
        int wanted = count == 10 ? 12 : 20;
        var lists = new List<LevelInput>();
        for (int n = 0; lists.Count < wanted; n++)
        {
            var words = new List<string>();
            while (words.Count < count)
            {
                string w = pool[pick.Next(pool.Count)];
                if (!words.Contains(w))
                    words.Add(w);
            }
            if (!skipped.Contains(n))
                lists.Add(new LevelInput(CountryType.English, n, words, words.Max(w => w.Length), words.Max(w => w.Length)));
        }
        return lists;
    }

    [Benchmark(Baseline = true, Description = "plain generator")]
    public int Plain()
    {
        int cols = 0;
        int seed = 0;
        foreach (var input in m_inputs)
            cols += PlainBoardCreator.Create(input.Words, input.Rows, input.Cols, ++seed)?.cols ?? 0;
        return cols;
    }

    [Benchmark(Description = "game's generator")]
    public int Game()
    {
        int cols = 0;
        int seed = 0;
        foreach (var input in m_inputs)
            cols += BoardCreator.Create(input.Words, input.Rows, input.Cols, ++seed)?.cols ?? 0;
        return cols;
    }
}

using BenchmarkDotNet.Attributes;
using Letterfall.Levels;

namespace Letterfall.Benchmarks;

/// <summary>The check a wrong or extra link makes against the language's extra words: list scan versus set.</summary>
[MemoryDiagnoser]
public class ExtraWordCheckBenchmarks
{
    private ExtraConfig m_extras = new();

    [Params("english", "french")]
    public string List { get; set; } = "english";

    [GlobalSetup]
    public void Setup()
    {
        string root = ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content not found");
        m_extras = ExtraWordListLoader.Load(Path.Combine(root, "extra", List + ".txt"));
    }

    // A word that is in no list: the list scan's worst and most common case (a wrong link).
    private const string Wrong = "QZXJ";

    [Benchmark(Baseline = true, Description = "List.Contains")]
    public bool ListScan() => m_extras.ExtraDataList.Contains(Wrong);

    [Benchmark(Description = "set")]
    public bool SetLookup() => m_extras.Contains(Wrong);
}

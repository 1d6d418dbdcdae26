using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Letterfall.BoardGen;
using Letterfall.State;

namespace Letterfall.Benchmarks;

/// <summary>Generating the board of every shipped level of one language, one after another.</summary>
[MemoryDiagnoser]
[Config(typeof(PercentileConfig))]
public class BoardGenerationBenchmarks
{
    private sealed class PercentileConfig : ManualConfig
    {
        public PercentileConfig()
        {
            AddColumn(StatisticColumn.P95, StatisticColumn.Max);
        }
    }

    private List<LevelInput> m_levels = new();
    private int m_seed;

    public static IEnumerable<CountryType> Languages => ShippedBoards.Languages;

    [ParamsSource(nameof(Languages))]
    public CountryType Language { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_levels = ShippedBoards.Load(Language);
    }

    [Benchmark(Description = "all levels")]
    public int GenerateEveryLevel()
    {
        int letters = 0;
        foreach (var level in m_levels)
        {
            // A new seed each time, so the figures cover many different searches.
            var data = BoardCreator.Create(level.Words, level.Rows, level.Cols, ++m_seed);
            letters += data?.cols ?? 0;
        }
        return letters;
    }
}

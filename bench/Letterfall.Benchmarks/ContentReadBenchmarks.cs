using System.Text.Json;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Letterfall.Levels;

namespace Letterfall.Benchmarks;

/// <summary>
/// Reading levels.json at start with its repeated-key check: as it was (the parsed tree written back to text
/// only to meet a repeated key) and as it is (the reader refuses a repeated key while it reads).
/// </summary>
[MemoryDiagnoser]
public class ContentReadBenchmarks
{
    private string m_path = "";

    private static readonly JsonDocumentOptions PlainOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    [GlobalSetup]
    public void Setup()
    {
        string root = ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content not found");
        m_path = Path.Combine(root, LevelConfigLoader.FileName);
    }

    [Benchmark(Baseline = true, Description = "parse, then write the tree back")]
    public int ParseAndWriteBack()
    {
        var root = (JsonObject)JsonNode.Parse(File.ReadAllText(m_path), documentOptions: PlainOptions)!;
        return CompactJson.Write(root).Length;
    }

    [Benchmark(Description = "reader checks while it reads")]
    public int ReaderChecks() => ContentJson.ReadObject(m_path).Count;
}

using BenchmarkDotNet.Attributes;
using Letterfall.Engine;
using Letterfall.Levels;

namespace Letterfall.Benchmarks;

/// <summary>
/// The main thread's share of saving the board after a found word: the whole save file written there
/// (temporary file, flush to disk, rename) as before, against the snapshot handed to the background writer.
/// </summary>
[MemoryDiagnoser]
public class BoardSaveBenchmarks
{
    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "letterfall-bench-" + Guid.NewGuid().ToString("N"));
    private JsonManager m_store = new();
    private SaveWriter? m_writer;
    private BoardData m_board = new();

    [Params(false, true)]
    public bool Background { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Directory.CreateDirectory(m_dir);
        m_writer = new SaveWriter(background: Background);
        m_store = new JsonManager { DataDir = m_dir, Writer = m_writer };
        m_store.LoadJson();
        // A mid-level board of the size the shipped levels make.
        m_board = BoardCreatorInputs.MidLevelBoard();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_writer?.Dispose();
        Directory.Delete(m_dir, recursive: true);
    }

    [Benchmark(Description = "save the board")]
    public bool Save() => m_store.AddObjectToJson("Level12Data", m_board.ToJson());
}

internal static class BoardCreatorInputs
{
    public static BoardData MidLevelBoard()
    {
        var words = new List<string> { "HORSE", "SADDLE", "STABLE", "MANE", "HAY", "FOAL" };
        var board = Letterfall.BoardGen.BoardCreator.Create(words, 7, 7, 5) ?? throw new InvalidOperationException("no board");
        board.foundedWord.AddRange(new[] { "HAY", "MANE" });
        board.foundedExtra.Add("ASH");
        return board;
    }
}

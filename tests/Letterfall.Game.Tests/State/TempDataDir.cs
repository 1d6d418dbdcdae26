namespace Letterfall.Game.Tests.State;

/// <summary>A data folder that outlives one headless run, for restart tests; removed afterwards.</summary>
internal sealed class TempDataDir : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "letterfall-state-" + Guid.NewGuid().ToString("N"));

    public TempDataDir()
    {
        Directory.CreateDirectory(Path);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

namespace Letterfall.Game.Tests.Support;

/// <summary>A fresh folder per test (also a data folder that outlives one headless run, for restart tests), removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "letterfall-test-" + Guid.NewGuid().ToString("N"));

    public TempFolder()
    {
        Directory.CreateDirectory(Path);
    }

    public void Dispose()
    {
        try
        {
            // A file still open can raise IOException here; the folder then stays behind rather
            // than failing the test.
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

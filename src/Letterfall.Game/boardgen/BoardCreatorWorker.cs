namespace Letterfall.BoardGen;

/// <summary>Runs one board generation off the main thread; the result is read once the worker has stopped.</summary>
public class BoardCreatorWorker : Worker
{
    /// <summary>A list owned by this job; nobody changes it while the job runs.</summary>
    public List<string> Words { get; set; } = new();
    public int Rows { get; set; }
    public int Cols { get; set; }
    public int Seed { get; set; }
    /// <summary>The generated board, or null when generation failed. Written before the stop flags are set.</summary>
    public BoardData? FinishedBoardDada { get; private set; }

    /// <summary>The generation this one replaces: it was asked to stop and is waited for before this one
    /// begins, so two searches never run side by side.</summary>
    public Worker? Previous { get; set; }

    protected override void Begin()
    {
        var previous = Previous;
        Previous = null;
        previous?.WaitUntilEnded(Timeout.Infinite);
    }

    protected override void DoWork()
    {
        // An abort ends the search within a step of it; the result is then null and nobody reads it.
        FinishedBoardDada = BoardCreator.Create(Words, Rows, Cols, Seed, StopToken);
        Stop();
    }
}

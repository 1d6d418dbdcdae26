using Letterfall.Levels;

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

    protected override void Begin()
    {
    }

    protected override void DoWork()
    {
        FinishedBoardDada = BoardCreator.Create(Words, Rows, Cols, Seed);
        Stop();
    }
}

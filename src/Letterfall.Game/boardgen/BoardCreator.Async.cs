namespace Letterfall.BoardGen;

public static partial class BoardCreator
{
    /// <summary>The poller of the generation now running, or null. Main thread only.</summary>
    public static WorkerBehaviour? activeWorkerBehaviour { get => Generation.ActiveWorkerBehaviour; set => Generation.ActiveWorkerBehaviour = value; }

    /// <summary>The maxima of the last request; nothing in the search reads them.</summary>
    public static int m_nMaxRow { get => Generation.MaxRow; set => Generation.MaxRow = value; }
    public static int m_nMaxCol { get => Generation.MaxCol; set => Generation.MaxCol = value; }

    // The last generation started, stopped or not: the next one waits for its thread before searching.
    private static Worker? s_lastWorker { get => Generation.LastWorker; set => Generation.LastWorker = value; }

    // One engine's generations: another engine's (a test beside this one) neither waits for nor stops them.
    private static GenerationState Generation => InstanceRegistry.Current.GetOrAdd<GenerationState>();

    private sealed class GenerationState
    {
        public WorkerBehaviour? ActiveWorkerBehaviour;
        public int MaxRow;
        public int MaxCol;
        public Worker? LastWorker;
    }

    /// <summary>Generates on a worker thread (seed 0: a clock seed); the maxima are only recorded.</summary>
    public static void CreateBoardAsync(List<string> words, int preferredRows, int preferredCols,
        Action<BoardData?> finishedCallback, int nMaxRow, int nMaxCol, int seed = 0)
    {
        m_nMaxRow = nMaxRow;
        m_nMaxCol = nMaxCol;
        CreateBoardAsync(words, preferredRows, preferredCols, seed, finishedCallback);
    }

    /// <summary>
    /// Generates on a worker thread; the board (null when none could be made) reaches finishedCallback on the
    /// main thread in the first frame after the worker stops. A newer request aborts this one, and then its
    /// callback never runs.
    /// </summary>
    public static void CreateBoardAsync(List<string> words, int preferredRows, int preferredCols, int seed,
        Action<BoardData?> finishedCallback)
    {
        if (activeWorkerBehaviour != null && !activeWorkerBehaviour.GameObject.IsDestroyed)
        {
            activeWorkerBehaviour.Abort();
        }
        // Whatever the last generation was for, nobody will take its board now (its poller is aborted or
        // went with its scene): stop it, so its thread ends at once instead of searching to the end.
        s_lastWorker?.Stop();
        var worker = new BoardCreatorWorker
        {
            // The job owns its own copy, so the caller may go on changing its list.
            Words = new List<string>(words),
            Rows = preferredRows,
            Cols = preferredCols,
            Seed = seed,
            Previous = s_lastWorker,
        };
        s_lastWorker = worker;
        activeWorkerBehaviour = WorkerBehaviour.StartWorker(worker, done =>
        {
            activeWorkerBehaviour = null;
            finishedCallback(((BoardCreatorWorker)done).FinishedBoardDada);
        });
    }

    /// <summary>Drops the running generation, if any: its callback will not run.</summary>
    public static void Abort()
    {
        if (activeWorkerBehaviour != null && !activeWorkerBehaviour.GameObject.IsDestroyed)
        {
            activeWorkerBehaviour.Abort();
            activeWorkerBehaviour = null;
        }
    }
}

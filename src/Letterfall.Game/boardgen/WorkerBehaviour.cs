namespace Letterfall.BoardGen;

/// <summary>
/// Watches a worker from the main thread: in the first frame after the worker has stopped it hands the
/// worker to its callback (unless aborted) and removes its own throw-away object.
/// </summary>
public class WorkerBehaviour : Behaviour
{
    private Worker? worker;
    private Action<Worker>? finishedCallback;
    private bool aborted;

    /// <summary>The worker being watched; null once it has been delivered.</summary>
    public Worker? Worker => worker;

    public bool Aborted => aborted;

    /// <summary>Starts the worker with a new poller on a new object named "worker" in the current scene.</summary>
    public static WorkerBehaviour StartWorker(Worker worker, Action<Worker> finishedCallback)
    {
        var host = new GameObject("worker");
        var behaviour = host.AddComponent<WorkerBehaviour>();
        behaviour.Run(worker, finishedCallback);
        return behaviour;
    }

    public void Run(Worker worker, Action<Worker> finishedCallback)
    {
        this.worker = worker;
        this.finishedCallback = finishedCallback;
        worker.StartWorker();
    }

    /// <summary>No callback will run; the thread is asked to stop and is not interrupted.</summary>
    public void Abort()
    {
        aborted = true;
        worker?.Stop();
    }

    /// <summary>A poller that goes with its scene before delivering stops its worker: nobody will read the result.</summary>
    protected override void OnDestroy()
    {
        worker?.Stop();
    }

    protected override void Update()
    {
        if (worker == null || !worker.Stopped)
        {
            return;
        }
        // Cleared before the callback, so a failing callback is not called again next frame.
        var done = worker;
        worker = null;
        GameObject.Destroy();
        if (!aborted)
        {
            finishedCallback?.Invoke(done);
        }
    }
}

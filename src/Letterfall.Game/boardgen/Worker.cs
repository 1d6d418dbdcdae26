namespace Letterfall.BoardGen;

/// <summary>
/// A job that runs on a thread of its own until told to stop. The stop flags are the only state shared
/// with the main thread, and they are read and written under one lock; the lock is never held while
/// calling out.
/// </summary>
public abstract class Worker
{
    private readonly object stopLock = new();
    private readonly object progressLock = new();
    private bool stopping;
    private bool stopped;
    private float progress;
    // Mirrors the stop request for a long step that wants to end early: reading it takes no lock.
    private readonly CancellationTokenSource stopSource = new();
    private Thread? thread;

    /// <summary>Called on the worker thread right after the job has stopped.</summary>
    public Action? OnStopped;

    /// <summary>One step of the job; the thread repeats it until a stop is requested.</summary>
    protected abstract void DoWork();

    /// <summary>Runs once on the worker thread before the first step.</summary>
    protected abstract void Begin();

    /// <summary>Starts a new thread for this job. One thread per job, no pool.</summary>
    public virtual void StartWorker()
    {
        thread = new Thread(Run) { IsBackground = true, Name = GetType().Name };
        thread.Start();
    }

    /// <summary>Set once a stop is requested; a long step checks it to end without finishing.</summary>
    protected CancellationToken StopToken => stopSource.Token;

    /// <summary>Waits up to <paramref name="timeoutMs"/> for the thread to end; true when it has (or never started).</summary>
    public bool WaitUntilEnded(int timeoutMs)
    {
        var t = thread;
        return t == null || t.Join(timeoutMs);
    }

    /// <summary>Asks the job to stop after its current step; a step that watches <see cref="StopToken"/> ends early.</summary>
    public void Stop()
    {
        lock (stopLock)
        {
            stopping = true;
        }
        stopSource.Cancel();
    }

    public bool Stopping
    {
        get
        {
            lock (stopLock)
            {
                return stopping;
            }
        }
    }

    public bool Stopped
    {
        get
        {
            lock (stopLock)
            {
                return stopped;
            }
        }
    }

    public float Progress
    {
        get
        {
            lock (progressLock)
            {
                return progress;
            }
        }
        set
        {
            lock (progressLock)
            {
                progress = value;
            }
        }
    }

    /// <summary>The thread body. The job counts as stopped even when a step fails, so no poller waits for ever.</summary>
    protected void Run()
    {
        try
        {
            Begin();
            while (!Stopping)
            {
                DoWork();
            }
        }
        catch (Exception e)
        {
            Letterfall.Levels.GameLog.Error("[Worker] " + GetType().Name + " failed: " + e);
        }
        finally
        {
            SetStopped();
        }
    }

    protected virtual void SetStopped()
    {
        lock (stopLock)
        {
            stopped = true;
        }
        OnStopped?.Invoke();
    }
}

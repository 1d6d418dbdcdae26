/*
 * Checks the hand-over of finished work from a worker thread to the main thread. StartWorker puts
 * a poller object into the scene, which looks at its worker as frames pass, runs the callback on
 * the main thread once the worker has stopped, and then goes away. Frames advance only through
 * m_host.Step while workers run in real time, so the tests either step until something happens or
 * wait without stepping. BoardCreator holds its active poller in a static field, which the
 * constructor clears and Dispose aborts before the host goes.
 */
namespace Letterfall.Game.Tests.BoardGen;

/// <summary>Boards made on a worker thread reach the game on the main thread, newest request only.</summary>
public sealed class BackgroundCreationTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly int m_mainThread = Environment.CurrentManagedThreadId;

    public BackgroundCreationTests()
    {
        BoardCreator.activeWorkerBehaviour = null;
    }

    public void Dispose()
    {
        BoardCreator.Abort();
        m_host.Dispose();
    }

    /// <summary>A job that waits at a gate before its first step and counts its steps.</summary>
    private sealed class GatedWorker : Worker
    {
        public readonly ManualResetEventSlim Gate = new(false);
        public int Steps;

        /// <summary>
        /// The timeout lets the thread end even if a test fails before it opens the gate.
        /// </summary>
        protected override void Begin() => Gate.Wait(TimeSpan.FromSeconds(10));

        protected override void DoWork()
        {
            Steps++;
            Stop();
        }
    }

    /// <summary>
    /// Throws without ever calling Stop, so the base class has to mark the worker as stopped.
    /// </summary>
    private sealed class FailingWorker : Worker
    {
        protected override void Begin()
        {
        }

        protected override void DoWork() => throw new InvalidOperationException("broken job");
    }

    /// <summary>
    /// Runs frames until the condition holds, with a short sleep between them to give the worker
    /// time. After ten seconds it fails the test instead of looping forever.
    /// </summary>
    private void StepUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            m_host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Waits without running a frame, so no poller can deliver anything in the meantime.
    /// </summary>
    private static void WaitUntil(Func<bool> done)
    {
        Assert.True(SpinWait.SpinUntil(done, TimeSpan.FromSeconds(10)), "timed out");
    }

    [Fact]
    public void Only_the_newest_request_is_delivered_and_both_pollers_go_away()
    {
        var delivered = new List<(string Request, BoardData? Board, int Thread)>();
        BoardCreator.CreateBoardAsync(new List<string> { "CAT", "DOG" }, 5, 3, 11, b => delivered.Add(("first", b, Environment.CurrentManagedThreadId)));
        var words = new List<string> { "HORSE", "BIRD", "EGG" };
        BoardCreator.CreateBoardAsync(words, 7, 5, b => delivered.Add(("second", b, Environment.CurrentManagedThreadId)), 100, 100);
        // The caller's list is emptied while the board may still be in the making. The finished
        // board must hold all three words, so the request cannot depend on this list after the
        // call.
        words.Clear();

        StepUntil(() => delivered.Count > 0 && m_host.Find("worker") == null);
        // A late delivery from the replaced first request would show up in these extra frames.
        m_host.Step(3);

        var (request, board, thread) = Assert.Single(delivered);
        Assert.Equal("second", request);
        Assert.Equal(m_mainThread, thread);
        Assert.NotNull(board);
        Assert.Null(BoardShape.Fault(board, new[] { "HORSE", "BIRD", "EGG" }));
        Assert.Null(BoardCreator.activeWorkerBehaviour);
        Assert.Equal((100, 100), (BoardCreator.m_nMaxRow, BoardCreator.m_nMaxCol));
    }

    [Fact]
    public void The_callback_runs_in_the_first_frame_after_the_worker_stops()
    {
        var worker = new GatedWorker();
        int calls = 0;
        int thread = 0;
        var poller = WorkerBehaviour.StartWorker(worker, w =>
        {
            calls++;
            thread = Environment.CurrentManagedThreadId;
        });
        m_host.Step(5);
        Assert.Equal(0, calls);
        Assert.False(poller.GameObject.IsDestroyed);

        worker.Gate.Set();
        WaitUntil(() => worker.Stopped);
        // The worker has stopped, but no frame has run since, so the callback must not have been
        // called yet.
        Assert.Equal(0, calls);

        m_host.Step();
        Assert.Equal(1, calls);
        Assert.Equal(m_mainThread, thread);
        Assert.True(poller.GameObject.IsDestroyed);
        m_host.Step(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_abort_before_the_first_step_runs_nothing_and_delivers_nothing()
    {
        var worker = new GatedWorker();
        int calls = 0;
        var poller = WorkerBehaviour.StartWorker(worker, _ => calls++);
        m_host.Step();
        // The abort comes while the worker still waits in Begin. Once the gate opens it must stop
        // without entering DoWork, which leaves Steps at 0.
        poller.Abort();
        worker.Gate.Set();
        WaitUntil(() => worker.Stopped);

        m_host.Step();
        Assert.Equal(0, worker.Steps);
        Assert.Equal(0, calls);
        Assert.True(poller.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_failing_job_still_counts_as_stopped()
    {
        var worker = new FailingWorker();
        int stoppedCalls = 0;
        // This hook runs on the worker thread, so the counter is changed and read with thread-safe
        // operations.
        worker.OnStopped = () => Interlocked.Increment(ref stoppedCalls);
        Worker? delivered = null;
        WorkerBehaviour.StartWorker(worker, w => delivered = w);

        StepUntil(() => delivered != null);
        Assert.Same(worker, delivered);
        // The stop is marked before the hook runs on the worker thread, so the board may be delivered first.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref stoppedCalls) > 0, TimeSpan.FromSeconds(10)));
        Assert.Equal(1, Volatile.Read(ref stoppedCalls));
    }

    [Fact]
    public void Abort_drops_the_running_generation()
    {
        int calls = 0;
        BoardCreator.CreateBoardAsync(new List<string> { "CAT", "DOG" }, 5, 3, 5, _ => calls++);
        // Taken before the abort, which clears the static field, so that the test can still watch
        // this poller go away.
        var poller = BoardCreator.activeWorkerBehaviour;
        Assert.NotNull(poller);
        BoardCreator.Abort();
        Assert.Null(BoardCreator.activeWorkerBehaviour);

        StepUntil(() => poller.GameObject.IsDestroyed);
        m_host.Step(2);
        Assert.Equal(0, calls);
    }

    /// <summary>Ten words that take the search many seconds from this seed, whatever the machine.</summary>
    private static readonly List<string> SlowWords = new()
    {
        "FORDS", "RUNAWAY", "SUMMITS", "CREDOS", "HEIGHTS", "STORMS", "ULTRAS", "BARRIER", "SHACKLE", "CLINICS",
    };

    [Fact]
    public void An_abort_ends_a_long_search_at_once_and_a_new_request_never_runs_beside_the_old()
    {
        var delivered = new List<BoardData?>();
        BoardCreator.CreateBoardAsync(SlowWords, 7, 7, 12345, delivered.Add);
        // Taken now because the next request puts its own poller into the static field.
        var slow = (BoardCreatorWorker)BoardCreator.activeWorkerBehaviour!.Worker!;
        Thread.Sleep(200);
        // If the search had already finished, the abort below would have nothing to interrupt and
        // the test would prove nothing.
        Assert.False(slow.Stopped);

        var abortedAt = System.Diagnostics.Stopwatch.StartNew();
        // No Abort is called here: the new request itself must end the old search.
        BoardCreator.CreateBoardAsync(new List<string> { "CAT", "DOG" }, 5, 3, 11, delivered.Add);
        Assert.True(slow.WaitUntilEnded(5000), "the aborted search kept running");
        // Far above the search's own stop time, so a loaded machine does not fail it; a search that ignores
        // the request runs for seconds.
        Assert.True(abortedAt.ElapsedMilliseconds < 1000, $"the aborted search took {abortedAt.ElapsedMilliseconds} ms to end");
        Assert.Null(slow.FinishedBoardDada);

        StepUntil(() => delivered.Count > 0);
        // Both requests share one callback, so a single entry that is not null shows that the
        // aborted search did not even deliver an empty result.
        Assert.NotNull(Assert.Single(delivered));
    }
}

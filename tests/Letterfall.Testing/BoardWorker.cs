using Letterfall.BoardGen;
using Letterfall.Engine;

namespace Letterfall.Testing;

/// <summary>
/// Boards are made on a worker thread and handed over in the first frame after it stops. Headless frames
/// cost next to no real time, so stepping them while the thread runs races it, and a loaded machine loses
/// the race. Waiting for the thread in real time before each frame lets the game see every board in the
/// same frame however slow the machine is: generation takes no game time in tests.
/// </summary>
public static class BoardWorker
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>Blocks until the running generation, if any, has stopped; fails after ten seconds.</summary>
    public static void AwaitStopped()
    {
        var worker = BoardCreator.activeWorkerBehaviour?.Worker;
        if (worker != null && !SpinWait.SpinUntil(() => worker.Stopped, Limit))
            throw new TimeoutException("the board worker did not stop within " + Limit.TotalSeconds + " s");
    }

    /// <summary>Steps frames, each after any running generation has stopped.</summary>
    public static void Step(HeadlessHost host, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            AwaitStopped();
            host.Step();
        }
    }

    /// <summary>As <see cref="HeadlessHost.StepSeconds"/>, each frame after any running generation has stopped.</summary>
    public static void StepSeconds(HeadlessHost host, float seconds) =>
        Step(host, (int)Math.Ceiling(seconds / host.FrameTime - 1e-4));

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="maxFrames"/> frames.</summary>
    public static bool StepUntil(HeadlessHost host, Func<bool> done, int maxFrames)
    {
        for (var i = 0; i < maxFrames && !done(); i++)
            Step(host);
        return done();
    }
}

using System.Collections;

namespace Letterfall.Engine.Tests;

public class CoroutineTests
{
    private sealed class Script : Behaviour
    {
        public readonly List<string> Log = new();

        private void Note(string what) => Log.Add($"{what}@{Time.FrameCount}");

        public IEnumerator Waits()
        {
            Note("begin");
            yield return null;
            Note("after-frame");
            yield return new WaitForSeconds(0.5f);
            Note("after-half-second");
            yield return Inner();
            Note("after-inner");
            yield return StartCoroutine(Other());
            Note("after-other");
        }

        private IEnumerator Inner()
        {
            Note("inner");
            yield return new WaitForSeconds(0.1f);
            Note("inner-end");
        }

        private IEnumerator Other()
        {
            yield return null;
            Note("other-end");
        }
    }

    [Fact]
    public void RoutineWaitsFramesSecondsAndNestedRoutines()
    {
        // 0.1 s frames keep the arithmetic readable: frame n runs at time 0.1 n
        using var host = new HeadlessHost(frameTime: 0.1f);
        var script = new GameObject("S").AddComponent<Script>();
        host.Step(); // frame 1
        script.StartCoroutine(script.Waits());
        host.Step(12);
        Assert.Equal(
            [
                "begin@1",             // runs at once to its first yield
                "after-frame@2",       // yield null: next frame
                "after-half-second@7", // 0.5 s after frame 2 (t = 0.2) is t = 0.7
                "inner@7",             // a nested IEnumerator runs inline
                "inner-end@8",
                "after-inner@8",       // parent resumes in the same step
                "other-end@9",
                "after-other@10",      // a yielded Coroutine is checked once a frame
            ],
            script.Log);
    }

    [Fact]
    public void RoutinesStopWhenTheOwnerIsDeactivatedOrDestroyedButNotWhenDisabled()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("T");
        var ticker = obj.AddComponent<Ticker>();
        var routine = ticker.StartCoroutine(ticker.Count());
        host.Step(3);
        Assert.Equal(4, ticker.Ticks);

        ticker.Enabled = false;
        host.Step();
        Assert.Equal(5, ticker.Ticks);

        obj.SetActive(false);
        host.Step(3);
        Assert.Equal(5, ticker.Ticks);
        Assert.True(routine.IsDone);

        obj.SetActive(true);
        host.Step(3);
        Assert.Equal(5, ticker.Ticks); // a stopped routine does not come back

        var again = ticker.StartCoroutine(ticker.Count());
        obj.Destroy();
        host.Step(3);
        Assert.True(again.IsDone);
        Assert.Equal(7, ticker.Ticks); // started (6), then one step in the frame whose end destroys it
        Assert.Equal(0, host.Engine.ActiveCoroutineCount);
    }

    [Fact]
    public void StopCoroutineStopsOnlyThatRoutineAndInactiveOwnersCannotStartOne()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("T");
        var a = obj.AddComponent<Ticker>();
        var b = obj.AddComponent<Ticker>();
        var ra = a.StartCoroutine(a.Count());
        b.StartCoroutine(b.Count());
        host.Step();
        a.StopCoroutine(ra);
        host.Step(2);
        Assert.Equal(2, a.Ticks);
        Assert.Equal(4, b.Ticks);

        obj.SetActive(false);
        var refused = a.StartCoroutine(a.Count());
        Assert.True(refused.IsDone);
        Assert.Equal(2, a.Ticks);
    }
    /// <summary>A behaviour whose routine ends its own owner in one of several ways, with code after it.</summary>
    private sealed class SelfEnder : Behaviour
    {
        public Coroutine? Mine;
        public Coroutine? Sibling;
        public bool RanAfter;
        public bool ParentResumed;

        public IEnumerator EndsOwner(string how, bool nested)
        {
            yield return new WaitForSeconds(0.1f);
            if (nested)
            {
                yield return EndStep(how); // the stop lands while an inner step is on top
                ParentResumed = true;
            }
            else
            {
                End(how);
                RanAfter = true;
            }
        }

        private IEnumerator EndStep(string how)
        {
            End(how);
            RanAfter = true;
            yield break;
        }

        private void End(string how)
        {
            switch (how)
            {
                case "deactivate":
                    GameObject.SetActive(false);
                    break;
                case "destroy":
                    GameObject.Destroy();
                    break;
                case "stop itself":
                    StopCoroutine(Mine);
                    break;
                case "start another, then deactivate":
                    Sibling = StartCoroutine(Forever());
                    GameObject.SetActive(false);
                    break;
            }
        }

        private static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Theory]
    [InlineData("deactivate", false)]
    [InlineData("deactivate", true)]
    [InlineData("destroy", false)]
    [InlineData("destroy", true)]
    [InlineData("stop itself", false)]
    [InlineData("stop itself", true)]
    [InlineData("start another, then deactivate", false)]
    [InlineData("start another, then deactivate", true)]
    public void RoutineThatEndsItsOwnOwnerEndsQuietly(string how, bool nested)
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var ender = new GameObject("Dialog").AddComponent<SelfEnder>();
        ender.Mine = ender.StartCoroutine(ender.EndsOwner(how, nested));

        host.StepSeconds(0.5f); // the host rethrows any error a frame collected

        Assert.True(ender.Mine.IsDone);
        Assert.True(ender.Sibling?.IsDone ?? true);
        Assert.Equal(0, host.Engine.ActiveCoroutineCount);
        // stopping from inside the step does not cut the step short: the rest of that step still ran
        Assert.True(ender.RanAfter);
        // but a stopped routine is over: the parent of the inner step does not resume (a destroy only lands at
        // the frame's end, so there the parent still finishes inline)
        Assert.Equal(how == "destroy" && nested, ender.ParentResumed);
    }
}

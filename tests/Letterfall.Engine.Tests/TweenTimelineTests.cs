/*
 * Checks the times and the order in which sequence callbacks fire, using a table of builders. The
 * one test method gives each builder two factories: one makes callbacks that log a label with the
 * engine time, the other makes float tweens. It then steps a headless host for one second and
 * compares the log with the expected strings. Times count from the moment the sequence is built,
 * so no frame may pass between reading the start time and building.
 */
namespace Letterfall.Engine.Tests;

/// <summary>When sequence parts run: each case builds a sequence and lists when its callbacks fire.</summary>
public class TweenTimelineTests
{
    /// <summary>
    /// Callbacks fire only in a frame, so a logged time is a frame end: parts at 0.01, 0.02 and
    /// 0.03 all log 0.05, and only their order in the list tells them apart.
    /// </summary>
    private const float Frame = 0.05f;

    private sealed class Probe
    {
        public float Value;
    }

    // Each builder gets a "mark(name)" action to use as callbacks, and a float tween factory.
    public static TheoryData<string, Action<Sequence, Func<string, Action>, Func<float, float, Tween>>, string[]> Cases => new()
    {
        { "insert callback at its time", (s, mark, tw) => s.InsertCallback(0.5f, mark("cb")), ["cb@0.50"] },
        { "append callback after a tween", (s, mark, tw) => s.Append(tw(1, 0.3f)).AppendCallback(mark("end")), ["end@0.30"] },
        { "join runs in parallel: the end is the longer part",
            (s, mark, tw) => s.Append(tw(1, 0.3f)).Join(tw(2, 0.5f)).AppendCallback(mark("end")), ["end@0.50"] },
        { "appends chain one after another",
            (s, mark, tw) => s.Append(tw(1, 0.2f)).AppendCallback(mark("a")).Append(tw(2, 0.3f)).AppendCallback(mark("b")), ["a@0.20", "b@0.50"] },
        { "interval delays what follows",
            (s, mark, tw) => s.AppendInterval(0.2f).Append(tw(1, 0.3f).OnStart(mark("start"))).AppendCallback(mark("end")), ["start@0.20", "end@0.50"] },
        { "insert is measured from the sequence start, not its end",
            (s, mark, tw) => s.Append(tw(1, 1f)).Insert(0.25f, tw(2, 0.1f).OnStart(mark("ins"))).AppendCallback(mark("end")), ["ins@0.25", "end@1.00"] },
        { "join goes with the last inserted part",
            (s, mark, tw) => s.Append(tw(1, 0.2f)).Insert(0.5f, tw(2, 0.1f)).Join(tw(3, 0.3f).OnStart(mark("join"))).AppendCallback(mark("end")),
            ["join@0.50", "end@0.80"] },
        { "prepend interval shifts everything",
            (s, mark, tw) => s.AppendCallback(mark("a")).InsertCallback(0.1f, mark("b")).PrependInterval(0.4f), ["a@0.40", "b@0.50"] },
        { "a delayed part starts after its delay", (s, mark, tw) => s.Append(tw(1, 0.2f).SetDelay(0.3f).OnStart(mark("start")).OnComplete(mark("done"))),
            ["start@0.30", "done@0.50"] },
        { "sequence completion comes after its last callback",
            (s, mark, tw) => s.AppendInterval(0.3f).AppendCallback(mark("last")).OnComplete(mark("complete")), ["last@0.30", "complete@0.30"] },
        { "a frame that jumps past several parts fires them in timeline order",
            (s, mark, tw) => s.InsertCallback(0.02f, mark("x")).InsertCallback(0.01f, mark("y")).InsertCallback(0.03f, mark("z")),
            ["y@0.05", "x@0.05", "z@0.05"] },
        { "endless loop restarts from the start (the interval follows the callback: 0.5 s cycles)",
            (s, mark, tw) => s.InsertCallback(0.1f, mark("tick")).AppendInterval(0.4f).SetLoops(-1), ["tick@0.10", "tick@0.60"] },
        { "endless loop of a fixed timeline",
            (s, mark, tw) => s.InsertCallback(0.1f, mark("tick")).InsertCallback(0.4f, () => { }).SetLoops(-1), ["tick@0.10", "tick@0.50", "tick@0.90"] },
        { "two restart loops then completion",
            (s, mark, tw) => s.AppendInterval(0.2f).AppendCallback(mark("end")).SetLoops(2).OnStepComplete(mark("step")).OnComplete(mark("done")),
            ["end@0.20", "step@0.20", "end@0.40", "step@0.40", "done@0.40"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CallbacksFireAtTheirPlaceOnTheTimeline(string name, Action<Sequence, Func<string, Action>, Func<float, float, Tween>> build, string[] expected)
    {
        _ = name;
        using var host = new HeadlessHost(frameTime: Frame);
        // One frame runs before the start time is read, so the host's first frame is not part of
        // the measured second.
        host.Step();
        var engine = host.Engine;
        var t0 = engine.Time.TimeAsDouble;
        var fired = new List<string>();
        var probe = new Probe();
        Func<string, Action> mark = label => () => fired.Add($"{label}@{engine.Time.TimeAsDouble - t0:0.00}");
        // Tweens from this factory share one probe and may overlap on it; that does no harm,
        // because only their durations matter here.
        Func<float, float, Tween> tween = (to, dur) => Tweens.To(() => probe.Value, v => probe.Value = v, to, dur);

        build(Tweens.Sequence(), mark, tween);
        // Twenty frames. This length fixes how often the endless cases tick: with 0.5 s cycles the
        // ticks fall at 0.10 and 0.60, and the next, at 1.10, is out of reach.
        host.StepSeconds(1.0f);

        // Comparing the first entries shows which one differs, and also fails when too few fired;
        // the count below then rejects extra ones.
        Assert.Equal(expected, fired.Take(expected.Length));
        Assert.Equal(expected.Length, fired.Count);
    }
}

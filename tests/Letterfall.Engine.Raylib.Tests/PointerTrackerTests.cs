/*
 * Feeds a tracker one button state and mouse position per frame and compares the press, move and
 * release callbacks, kept in order as text, with the expected list. The tracker holds state
 * between calls, so the order of frames within a test matters. Positions become world units from
 * the window's centre with y up: at scale 0.5, pixel (510, 300) is ((510 - 500) / 0.5, (320 - 300)
 * / 0.5) = (20, 40).
 */
using System.Numerics;
using Letterfall.Engine.Raylib;

namespace Letterfall.Engine.Raylib.Tests;

public class PointerTrackerTests
{
    // A 1000 x 640 window: the design area is 360 px wide from x = 320, scale 0.5.
    static readonly Letterbox s_box = Letterbox.Fit(1000, 640);

    readonly PointerTracker m_tracker = new();
    readonly List<string> m_events = new();

    void Frame(bool down, float x, float y) => m_tracker.Sample(down, new Vector2(x, y), s_box,
        p => m_events.Add($"press {p.X},{p.Y}"), p => m_events.Add($"move {p.X},{p.Y}"), p => m_events.Add($"release {p.X},{p.Y}"));

    [Fact]
    public void PressDragReleaseArriveInWorldUnits()
    {
        Frame(false, 500, 320);
        Frame(true, 500, 320);   // the centre
        Frame(true, 500, 320);   // held still: nothing new
        Frame(true, 510, 300);
        Frame(false, 510, 300);
        Assert.Equal(new[] { "press 0,0", "move 20,40", "release 20,40" }, m_events);
    }

    [Fact]
    public void PressInTheBarsIsIgnoredButADragMayLeaveTheArea()
    {
        // x = 100 is left of the design area, so neither this press nor its release is reported.
        Frame(true, 100, 320);
        Frame(false, 100, 320);
        Assert.Empty(m_events);

        Frame(true, 500, 320);
        Frame(true, 100, 320);
        Frame(false, 100, 320);
        Assert.Equal(new[] { "press 0,0", "move -800,0", "release -800,0" }, m_events);
    }

    [Fact]
    public void ReleaseAtANewPlaceMovesThereFirstAndCancelReleasesOnce()
    {
        Frame(true, 500, 320);
        Frame(false, 520, 320);
        Assert.Equal(new[] { "press 0,0", "move 40,0", "release 40,0" }, m_events);

        m_events.Clear();
        Frame(true, 500, 320);
        m_tracker.Cancel(s_box, p => m_events.Add($"release {p.X},{p.Y}"));
        // No press is held any more, so this callback must not run.
        m_tracker.Cancel(s_box, p => m_events.Add("again"));
        Frame(true, 510, 320);   // the button still reads down: not a new press
        Frame(false, 500, 320);
        Frame(true, 500, 320);   // a real new press
        Assert.Equal(new[] { "press 0,0", "release 0,0", "press 0,0" }, m_events);
    }
}

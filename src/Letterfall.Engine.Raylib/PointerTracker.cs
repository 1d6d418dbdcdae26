using System.Numerics;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Turns the sampled mouse (or the first touch) into press / move / release in world units. A press in the
/// letterbox bars is ignored, but a drag that began inside keeps reporting when it leaves the design area, and
/// every press gets exactly one release (also when the window loses the button-up while unfocused).
/// </summary>
public sealed class PointerTracker
{
    bool m_down;
    bool m_waitForUp;
    Vector2 m_last;

    public bool IsPressed => m_down;

    /// <summary>Feeds one frame's sample; the callbacks receive world points.</summary>
    public void Sample(bool buttonDown, Vector2 windowPoint, Letterbox box,
        Action<Vector2> press, Action<Vector2> move, Action<Vector2> release)
    {
        if (!float.IsFinite(windowPoint.X) || !float.IsFinite(windowPoint.Y)) windowPoint = m_last;
        Vector2 world = box.WindowToWorld(windowPoint);
        if (m_waitForUp)
        {
            // After a cancelled press the button must be seen up first: a stale "down" is not a new press.
            if (!buttonDown) m_waitForUp = false;
            return;
        }
        if (buttonDown && !m_down)
        {
            if (!box.ContainsWindowPoint(windowPoint)) return;
            m_down = true;
            m_last = windowPoint;
            press(world);
        }
        else if (buttonDown && m_down)
        {
            if (windowPoint == m_last) return;
            m_last = windowPoint;
            move(world);
        }
        else if (!buttonDown && m_down)
        {
            m_down = false;
            if (windowPoint != m_last) move(world);
            m_last = windowPoint;
            release(world);
        }
    }

    /// <summary>Ends a press in progress where the pointer was last seen (window closing, focus lost).</summary>
    public void Cancel(Letterbox box, Action<Vector2> release)
    {
        if (!m_down) return;
        m_down = false;
        m_waitForUp = true;
        release(box.WindowToWorld(m_last));
    }
}

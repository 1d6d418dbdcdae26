/*
 * Turns the queued pointer and back events into handler calls on scene objects. Process walks the
 * queue in order and passes each event to Press, Move or Release. Press looks up one target per
 * handler interface with FindHandlerObject and stores it in a field; Move and Release reuse those
 * fields, and Release clears them, so they hold only for one press. Send makes the calls and
 * reports a handler's exception to the engine, so the remaining handlers and events still run.
 */
using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// Delivers queued pointer input. A press goes to the topmost raycast target under the point (the last in draw
/// order) — precisely, to the handlers on the nearest object, from the target up through its ancestors, that has
/// one. Drags and the release go to the objects chosen at the press, wherever the pointer is; a click is
/// delivered when the release's click handler is the one the press found. Inactive objects and disabled
/// behaviours receive nothing.
/// </summary>
internal sealed class PointerRouter
{
    private readonly GameEngine m_engine;
    /// <summary>
    /// Each target is searched for separately, so one press can send its down event to a button and
    /// its drags to an ancestor of that button.
    /// </summary>
    private GameObject? m_downTarget;
    private GameObject? m_dragTarget;
    private GameObject? m_upTarget;
    private GameObject? m_clickTarget;
    /// <summary>
    /// The raw raycast hit before the climb to a handler; it may be a child without handlers of its
    /// own.
    /// </summary>
    private GameObject? m_pressHit;
    private Vector2 m_last;
    private Vector2 m_pressPos;
    private bool m_pressed;

    public PointerRouter(GameEngine engine) => m_engine = engine;

    public void Process()
    {
        var input = m_engine.Input;
        var queue = input.Queue;
        // The count is fixed up front: events that a handler queues during this loop lie past n,
        // survive the RemoveRange below and wait for the next call.
        var n = queue.Count;
        if (n == 0)
            return;
        for (var i = 0; i < n; i++)
        {
            var e = queue[i];
            switch (e.Type)
            {
                case InputQueue.Kind.Press: Press(e.Point); break;
                case InputQueue.Kind.Move: Move(e.Point); break;
                case InputQueue.Kind.Release: Release(e.Point); break;
                case InputQueue.Kind.Back:
                    try
                    {
                        input.RaiseBack();
                    }
                    catch (Exception ex)
                    {
                        m_engine.ReportException(ex, "BackPressed handler");
                    }
                    break;
            }
        }
        queue.RemoveRange(0, n);
    }

    private void Press(Vector2 p)
    {
        if (m_pressed)
            Release(m_last); // a lost release (focus change): close the old press first
        var input = m_engine.Input;
        m_pressed = true;
        input.IsPressed = true;
        input.PointerPosition = p;
        m_last = p;
        m_pressPos = p;
        var hit = m_engine.Raycast(p);
        m_pressHit = hit;
        m_downTarget = FindHandlerObject<IPointerDownHandler>(hit);
        m_dragTarget = FindHandlerObject<IDragHandler>(hit);
        m_upTarget = FindHandlerObject<IPointerUpHandler>(hit);
        m_clickTarget = FindHandlerObject<IPointerClickHandler>(hit);
        if (m_downTarget != null)
        {
            var data = Data(p, Vector2.Zero, hit);
            Send<IPointerDownHandler>(m_downTarget, data, static (h, d) => h.OnPointerDown(d));
        }
    }

    private void Move(Vector2 p)
    {
        // Must be taken before m_last is overwritten: after a press at (10, 10), moves to (14, 10)
        // and (15, 12) give deltas (4, 0) and (1, 2).
        var delta = p - m_last;
        m_last = p;
        m_engine.Input.PointerPosition = p;
        if (!m_pressed || m_dragTarget == null)
            return;
        var data = Data(p, delta, m_engine.Raycast(p));
        Send<IDragHandler>(m_dragTarget, data, static (h, d) => h.OnDrag(d));
    }

    private void Release(Vector2 p)
    {
        if (!m_pressed)
            return;
        var delta = p - m_last;
        m_last = p;
        // Cleared before the handlers run, so they already see IsPressed as false.
        m_pressed = false;
        var input = m_engine.Input;
        input.IsPressed = false;
        input.PointerPosition = p;
        var hit = m_engine.Raycast(p);
        var data = Data(p, delta, hit);
        if (m_upTarget != null)
            Send<IPointerUpHandler>(m_upTarget, data, static (h, d) => h.OnPointerUp(d));
        // The search runs again after the up handlers, so one that disables the click component
        // prevents the click. Comparing handler objects, not hits, lets a press on a button's
        // label and a release on its background still count.
        if (m_clickTarget != null && FindHandlerObject<IPointerClickHandler>(hit) == m_clickTarget)
            Send<IPointerClickHandler>(m_clickTarget, data, static (h, d) => h.OnPointerClick(d));
        m_downTarget = m_dragTarget = m_upTarget = m_clickTarget = m_pressHit = null;
    }

    private PointerEventData Data(Vector2 p, Vector2 delta, GameObject? hit) =>
        new(p, delta, m_pressPos) { PointerCurrentRaycast = hit, PointerPress = m_pressHit };

    private static GameObject? FindHandlerObject<T>(GameObject? hit) where T : class
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            var comps = o.ComponentList;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T && comps[i].IsActiveAndEnabled)
                    return o;
        }
        return null;
    }

    private void Send<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        // The target was chosen at the press and may have been destroyed or deactivated since,
        // even by an earlier handler.
        if (target.IsDestroyed || target.IsDestroyQueued || !target.ActiveInHierarchy)
            return;
        var comps = target.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !comps[i].IsActiveAndEnabled)
                continue;
            if (comps[i] is Behaviour { m_awoken: false })
                continue;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                m_engine.ReportException(e, $"{typeof(T).Name} of {comps[i]}");
            }
        }
    }
}

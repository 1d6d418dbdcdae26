using System.Buffers;

namespace Letterfall.Engine;

/// <summary>
/// Keeps every behaviour's lifecycle state in step with its object's activity, and runs the Start, Update and
/// destruction steps of the frame. Structural changes made while a step iterates take effect next frame:
/// lists are walked by index up to the count they had when the step began.
/// </summary>
internal sealed class Lifecycle
{
    private readonly GameEngine m_engine;
    private readonly List<Behaviour?> m_behaviours = new();
    private List<Behaviour> m_startQueue = new();
    private List<Behaviour> m_startRetry = new();
    private readonly List<GameObject> m_destroyQueue = new();
    private readonly List<(GameObject Obj, double Due)> m_delayedDestroy = new();
    private int m_deferDepth;
    private bool m_hasHoles;

    public Lifecycle(GameEngine engine) => m_engine = engine;

    public int BehaviourCount => m_behaviours.Count;

    public bool IsDeferring => m_deferDepth > 0;

    // ---- deferral: a scene build or a clone wires its fields before anything wakes ----

    public void BeginDefer() => m_deferDepth++;

    public void EndDefer(IReadOnlyList<GameObject> roots)
    {
        if (m_deferDepth > 0)
            m_deferDepth--;
        if (m_deferDepth > 0)
            return;
        ReconcileRoots(roots);
    }

    public void ReconcileRoots(IReadOnlyList<GameObject> roots)
    {
        // Awake may move a root to the kept scene or make new roots: walk a snapshot
        var count = roots.Count;
        var snapshot = ArrayPool<GameObject>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            snapshot[i] = roots[i];
        try
        {
            for (var i = 0; i < count; i++)
                Reconcile(snapshot[i]);
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<GameObject>.Shared.Return(snapshot);
        }
    }

    // ---- reconcile: idempotent, safe to call again from inside callbacks ----

    public void Reconcile(GameObject obj)
    {
        if (m_deferDepth > 0)
            return;
        var comps = obj.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour b)
                ReconcileBehaviour(b);
            if (obj.IsDestroyed)
                return;
        }
        var children = obj.ChildList;
        if (children.Count > 0)
            ReconcileRoots(children);
    }

    public void ReconcileComponent(Component c)
    {
        if (m_deferDepth > 0 || c is not Behaviour b)
            return;
        ReconcileBehaviour(b);
    }

    private void ReconcileBehaviour(Behaviour b)
    {
        if (b.m_destroyed || !b.IsAttached)
            return;
        var obj = b.GameObject;
        if (obj.ActiveInHierarchy)
        {
            if (!b.m_awoken)
            {
                b.m_awoken = true;
                b.m_registryIndex = m_behaviours.Count;
                m_behaviours.Add(b);
                Call(b, CallKind.Awake);
                // Awake may have deactivated the object or disabled the behaviour
                if (!obj.ActiveInHierarchy || b.m_destroyed)
                    return;
            }
            if (b.Enabled && !b.m_isOn)
            {
                b.m_isOn = true;
                Call(b, CallKind.OnEnable);
                if (!b.m_started && !b.m_startQueued)
                {
                    b.m_startQueued = true;
                    m_startQueue.Add(b);
                }
            }
            else if (!b.Enabled && b.m_isOn)
            {
                b.m_isOn = false;
                Call(b, CallKind.OnDisable);
            }
        }
        else
        {
            if (b.m_isOn)
            {
                b.m_isOn = false;
                Call(b, CallKind.OnDisable);
            }
            // routines belong to an active object: deactivation stops them
            m_engine.Coroutines.StopAll(b);
        }
    }

    // ---- frame steps ----

    public void RunStarts()
    {
        // Starts may queue further behaviours (objects built in Start): keep going until the queue is empty,
        // so every behaviour starts before its first Update.
        while (m_startQueue.Count > 0)
        {
            var queue = m_startQueue;
            m_startQueue = m_startRetry;
            for (var i = 0; i < queue.Count; i++)
            {
                var b = queue[i];
                if (b.m_destroyed || b.m_started || b.GameObject.IsDestroyQueued)
                {
                    b.m_startQueued = false;
                    continue;
                }
                if (!b.m_isOn)
                {
                    // disabled again before it started: it starts when it is next enabled
                    b.m_startQueued = false;
                    continue;
                }
                b.m_started = true;
                b.m_startQueued = false;
                Call(b, CallKind.Start);
            }
            queue.Clear();
            m_startRetry = queue;
        }
    }

    public void RunUpdates()
    {
        var n = m_behaviours.Count;
        for (var i = 0; i < n; i++)
        {
            var b = m_behaviours[i];
            // an object already marked for destruction (a duplicate manager removing itself) runs no more
            if (b != null && b.m_started && b.m_isOn && !b.m_destroyed && !b.GameObject.IsDestroyQueued)
                Call(b, CallKind.Update);
        }
    }

    public void QueueDestroy(GameObject obj) => m_destroyQueue.Add(obj);

    public void QueueDelayedDestroy(GameObject obj, float delay) =>
        m_delayedDestroy.Add((obj, m_engine.Time.TimeAsDouble + delay));

    public void RunDestroys()
    {
        if (m_delayedDestroy.Count > 0)
        {
            var now = m_engine.Time.TimeAsDouble + 1e-5;
            for (var i = m_delayedDestroy.Count - 1; i >= 0; i--)
            {
                if (m_delayedDestroy[i].Due <= now)
                {
                    var obj = m_delayedDestroy[i].Obj;
                    m_delayedDestroy.RemoveAt(i);
                    obj.Destroy();
                }
            }
        }
        // OnDestroy may destroy more objects; they go in this same step
        for (var i = 0; i < m_destroyQueue.Count; i++)
            DestroyNow(m_destroyQueue[i]);
        m_destroyQueue.Clear();
        if (m_hasHoles)
        {
            // close the gaps, keeping creation order and each behaviour's slot number
            var kept = 0;
            for (var i = 0; i < m_behaviours.Count; i++)
            {
                var b = m_behaviours[i];
                if (b == null)
                    continue;
                b.m_registryIndex = kept;
                m_behaviours[kept++] = b;
            }
            m_behaviours.RemoveRange(kept, m_behaviours.Count - kept);
            m_hasHoles = false;
        }
    }

    /// <summary>Destroys an object and its subtree at once: OnDisable, OnDestroy, then detach.</summary>
    public void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
            return;
        obj.DetachFromTree();
        Teardown(obj);
    }

    private void Teardown(GameObject obj)
    {
        obj.MarkDestroyed();
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
            Teardown(children[i]);
        var comps = obj.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.m_destroyed)
                continue;
            if (b.m_isOn)
            {
                b.m_isOn = false;
                Call(b, CallKind.OnDisable);
            }
            m_engine.Coroutines.StopAll(b);
            b.m_destroyed = true;
            if (b.m_awoken)
            {
                Call(b, CallKind.OnDestroy);
                var idx = b.m_registryIndex;
                if (idx >= 0 && idx < m_behaviours.Count && m_behaviours[idx] == b)
                {
                    m_behaviours[idx] = null;
                    b.m_registryIndex = -1;
                    m_hasHoles = true;
                }
            }
        }
    }

    private enum CallKind
    {
        Awake,
        OnEnable,
        Start,
        Update,
        OnDisable,
        OnDestroy,
    }

    private void Call(Behaviour b, CallKind kind)
    {
        try
        {
            switch (kind)
            {
                case CallKind.Awake: b.CallAwake(); break;
                case CallKind.OnEnable: b.CallOnEnable(); break;
                case CallKind.Start: b.CallStart(); break;
                case CallKind.Update: b.CallUpdate(); break;
                case CallKind.OnDisable: b.CallOnDisable(); break;
                case CallKind.OnDestroy: b.CallOnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            m_engine.ReportException(e, kind switch
            {
                CallKind.Awake => "Awake",
                CallKind.OnEnable => "OnEnable",
                CallKind.Start => "Start",
                CallKind.Update => "Update",
                CallKind.OnDisable => "OnDisable",
                _ => "OnDestroy",
            } + " of " + b);
        }
    }
}

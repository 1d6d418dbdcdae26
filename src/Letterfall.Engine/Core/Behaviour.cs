using System.Collections;

namespace Letterfall.Engine;

/// <summary>
/// A component with a lifecycle. The engine calls, in this order:
/// <list type="bullet">
/// <item><c>Awake</c> once, when the object is first active in the hierarchy (at once when added to an active
/// object; after the whole scene is built during a scene load or a clone);</item>
/// <item><c>OnEnable</c> right after Awake and whenever the behaviour becomes enabled and active again;</item>
/// <item><c>Start</c> once, at the start of the next frame's Start step, before its first Update;</item>
/// <item><c>Update</c> every frame while enabled and active;</item>
/// <item><c>OnDisable</c> when disabled, deactivated or destroyed; the owner's routines stop on deactivation;</item>
/// <item><c>OnDestroy</c> in the frame's destruction step, if Awake ran.</item>
/// </list>
/// </summary>
public abstract class Behaviour : Component
{
    internal bool m_awoken;
    internal bool m_isOn;          // OnEnable called without a matching OnDisable
    internal bool m_started;
    internal bool m_startQueued;
    internal bool m_destroyed;
    internal int m_coroutineCount;
    internal int m_registryIndex = -1; // slot in the engine's update list

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    // The engine's way in: game code overrides the protected methods above.
    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    /// <summary>
    /// Starts a routine: it runs at once up to its first yield, then resumes in the frame's routine step.
    /// Yield null (next frame), <see cref="WaitForSeconds"/>, another IEnumerator or a <see cref="Coroutine"/>.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return GameObject.Engine.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null && coroutine.Owner == this)
            coroutine.Stop();
    }

    public void StopAllCoroutines()
    {
        if (IsAttached)
            GameObject.Engine.Coroutines.StopAll(this);
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time, as a routine of this behaviour.</summary>
    public Coroutine Invoke(Action action, float seconds) => StartCoroutine(InvokeLater(action, seconds));

    private static IEnumerator InvokeLater(Action action, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}

namespace Letterfall.Engine;

/// <summary>
/// Something attached to a scene object. Plain components (Image, Text, CanvasGroup) carry data the draw list
/// and the pointer router read; <see cref="Behaviour"/> adds the lifecycle calls.
/// </summary>
public abstract class Component
{
    private GameObject? m_gameObject;
    private bool m_enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject =>
        m_gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object yet.");

    public GameEngine Engine => GameObject.Engine;

    /// <summary>The engine clock (same as Engine.Time).</summary>
    public Clock Time => GameObject.Engine.Time;

    /// <summary>A disabled component is not drawn, hit or updated.</summary>
    public bool Enabled
    {
        get => m_enabled;
        set
        {
            if (m_enabled == value)
                return;
            m_enabled = value;
            if (m_gameObject != null)
                m_gameObject.Engine.Lifecycle.ReconcileComponent(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => m_enabled && m_gameObject is { ActiveInHierarchy: true };

    internal bool IsAttached => m_gameObject != null;

    internal void Attach(GameObject owner) => m_gameObject = owner;

    /// <summary>Called once right after the component is attached, before any lifecycle call.</summary>
    internal virtual void OnAttached()
    {
    }

    internal void SetEnabledSilently(bool enabled) => m_enabled = enabled;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public override string ToString() =>
        m_gameObject == null ? GetType().Name : $"{m_gameObject.Path} ({GetType().Name})";

    // Unity-style shortcuts so behaviour code reads naturally.
    protected static GameObject Instantiate(GameObject template, GameObject? parent = null) =>
        GameObject.Instantiate(template, parent);

    protected static T Instantiate<T>(T template, GameObject? parent = null) where T : Component =>
        GameObject.Instantiate(template, parent);

    protected static void Destroy(GameObject? obj) => GameObject.Destroy(obj);

    protected static void Destroy(GameObject? obj, float delay) => GameObject.Destroy(obj, delay);

    protected static void DontDestroyOnLoad(GameObject obj) => GameObject.DontDestroyOnLoad(obj);
}

using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// A scene object: a node of the scene tree with a 2-D transform, a UI rectangle and components.
/// Coordinates are y-up; an object's local origin is its pivot point, and its children's local positions are
/// measured from that point. Children are drawn in list order.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> m_children = new();
    private readonly List<Component> m_components = new();
    private readonly GameEngine m_engine;
    private GameObject? m_parent;
    private Scene m_scene;
    private bool m_activeSelf = true;
    private bool m_activeInHierarchy;
    private Vector3 m_localPosition;
    private Vector3 m_localScale = Vector3.One;
    private float m_localRotation;
    private Vector2 m_size = new(100f, 100f);
    private Vector2 m_pivot = new(0.5f, 0.5f);

    /// <summary>Creates an active object at the root of the engine's active scene, or under <paramref name="parent"/>.</summary>
    public GameObject(string name, GameObject? parent = null)
        : this(name, parent, parent?.m_engine ?? GameEngine.Current
            ?? throw new InvalidOperationException("No running engine: create a HeadlessHost or set GameEngine.Current first."))
    {
    }

    /// <summary>Creates an active object at the root of <paramref name="scene"/>.</summary>
    public GameObject(string name, Scene scene)
        : this(name, null, scene.Engine, scene)
    {
    }

    internal GameObject(string name, GameObject? parent, GameEngine engine, Scene? scene = null)
    {
        Name = name ?? string.Empty;
        m_engine = engine;
        if (parent != null)
        {
            if (parent.m_engine != engine)
                throw new ArgumentException("Parent belongs to another engine.", nameof(parent));
            m_parent = parent;
            m_scene = parent.m_scene;
            parent.m_children.Add(this);
            m_activeInHierarchy = parent.m_activeInHierarchy;
        }
        else
        {
            m_scene = scene ?? engine.Scenes.ActiveScene;
            m_scene.AddRoot(this);
            m_activeInHierarchy = true;
        }
    }

    public string Name { get; set; }

    public GameEngine Engine => m_engine;

    public GameObject? Parent => m_parent;

    /// <summary>Children in drawing order. Do not cast and modify; use SetParent / SetSiblingIndex.</summary>
    public IReadOnlyList<GameObject> Children => m_children;

    public int ChildCount => m_children.Count;

    public GameObject GetChild(int index) => m_children[index];

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>The scene this object lives in (its root's scene).</summary>
    public Scene Scene => m_scene;

    public bool ActiveSelf => m_activeSelf;

    /// <summary>True when this object and all its ancestors are active (and it is not destroyed).</summary>
    public bool ActiveInHierarchy => m_activeInHierarchy;

    /// <summary>True once the object has been removed by the frame's destruction step.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment Destroy() is called.</summary>
    public bool IsDestroyQueued { get; private set; }

    /// <summary>Drawing layer of this subtree; null inherits the parent's (the roots' default is 0).</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The layer this object is drawn in: its own SortingOrder or the nearest ancestor's.</summary>
    public int EffectiveSortingOrder
    {
        get
        {
            for (var o = this; o != null; o = o.m_parent)
                if (o.SortingOrder.HasValue)
                    return o.SortingOrder.Value;
            return 0;
        }
    }

    /// <summary>Extra scale used by pressed-button feedback; kept apart from LocalScale so tweens are unaffected.</summary>
    internal float FeedbackScale { get; set; } = 1f;

    public Vector3 LocalPosition
    {
        get => m_localPosition;
        set => m_localPosition = Checked(value, m_localPosition);
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set => m_localScale = Checked(value, m_localScale);
    }

    /// <summary>Rotation about z in degrees (counter-clockwise, y up).</summary>
    public float LocalRotation
    {
        get => m_localRotation;
        set => m_localRotation = float.IsFinite(value) ? value : m_localRotation;
    }

    /// <summary>Rectangle size in local units.</summary>
    public Vector2 Size
    {
        get => m_size;
        set => m_size = float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : m_size;
    }

    /// <summary>Where the local origin lies in the rectangle: (0,0) bottom-left, (1,1) top-right.</summary>
    public Vector2 Pivot
    {
        get => m_pivot;
        set => m_pivot = float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : m_pivot;
    }

    public override string ToString() => Path;

    /// <summary>The object's path from its scene root, e.g. "Canvas/Header/BtCash".</summary>
    public string Path => m_parent == null ? Name : m_parent.Path + "/" + Name;

    private static Vector3 Checked(Vector3 value, Vector3 old) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) ? value : old;

    // ---- activation ----

    public void SetActive(bool active)
    {
        if (IsDestroyed || m_activeSelf == active)
            return;
        m_activeSelf = active;
        RefreshActiveInHierarchy();
        m_engine.Lifecycle.Reconcile(this);
    }

    internal void RefreshActiveInHierarchy()
    {
        var parentActive = m_parent == null || m_parent.m_activeInHierarchy;
        m_activeInHierarchy = !IsDestroyed && m_activeSelf && parentActive;
        for (var i = 0; i < m_children.Count; i++)
            m_children[i].RefreshActiveInHierarchy();
    }

    // ---- hierarchy ----

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: a root of its scene), appended as last child.
    /// With <paramref name="worldPositionStays"/> the object keeps its place, rotation and size on screen.
    /// </summary>
    public void SetParent(GameObject? parent, bool worldPositionStays = true)
    {
        if (parent == m_parent || IsDestroyed)
            return;
        if (parent != null)
        {
            for (var p = parent; p != null; p = p.m_parent)
                if (p == this)
                    throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant.");
            if (parent.m_engine != m_engine)
                throw new ArgumentException("Parent belongs to another engine.", nameof(parent));
        }

        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        if (m_parent != null)
            m_parent.m_children.Remove(this);
        else
            m_scene.RemoveRoot(this);

        m_parent = parent;
        if (parent != null)
        {
            parent.m_children.Add(this);
            SetSceneRecursive(parent.m_scene);
        }
        else
        {
            m_scene.AddRoot(this);
        }

        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            m_localScale = new Vector3(
                ps.X != 0f ? worldScale.X / ps.X : m_localScale.X,
                ps.Y != 0f ? worldScale.Y / ps.Y : m_localScale.Y,
                ps.Z != 0f ? worldScale.Z / ps.Z : m_localScale.Z);
        }

        RefreshActiveInHierarchy();
        m_engine.Lifecycle.Reconcile(this);
    }

    internal void SetSceneRecursive(Scene scene)
    {
        m_scene = scene;
        for (var i = 0; i < m_children.Count; i++)
            m_children[i].SetSceneRecursive(scene);
    }

    /// <summary>The scene root above this object (itself when it is a root).</summary>
    public GameObject Root
    {
        get
        {
            var o = this;
            while (o.m_parent != null)
                o = o.m_parent;
            return o;
        }
    }

    public int SiblingIndex
    {
        get => m_parent != null ? m_parent.m_children.IndexOf(this) : m_scene.IndexOfRoot(this);
    }

    public void SetSiblingIndex(int index)
    {
        var list = m_parent != null ? m_parent.m_children : m_scene.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(GameObject ancestor)
    {
        for (var p = this; p != null; p = p.m_parent)
            if (p == ancestor)
                return true;
        return false;
    }

    /// <summary>
    /// Finds a descendant by a path of names separated by '/', e.g. "BtCash/qian"; inactive objects count.
    /// Returns null when any step is missing.
    /// </summary>
    public GameObject? Find(string path)
    {
        var current = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
                end = path.Length;
            var segment = path.AsSpan(start, end - start);
            if (segment.Length > 0)
            {
                GameObject? next = null;
                for (var i = 0; i < current.m_children.Count; i++)
                {
                    if (segment.SequenceEqual(current.m_children[i].Name))
                    {
                        next = current.m_children[i];
                        break;
                    }
                }
                if (next == null)
                    return null;
                current = next;
            }
            start = end + 1;
        }
        return current;
    }

    /// <summary>Depth-first search of the descendants (not this object) for the first with the given name.</summary>
    public GameObject? FindInDescendants(string name)
    {
        for (var i = 0; i < m_children.Count; i++)
        {
            var c = m_children[i];
            if (c.Name == name)
                return c;
            var deep = c.FindInDescendants(name);
            if (deep != null)
                return deep;
        }
        return null;
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"'{Name}' is destroyed.");
        c.Attach(this);
        m_components.Add(c);
        c.OnAttached();
        m_engine.Lifecycle.ReconcileComponent(c);
    }

    internal void DetachComponent(Component c) => m_components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < m_components.Count; i++)
            if (m_components[i] is T t)
                return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>Adds the components of type T on this object to <paramref name="results"/> (not cleared).</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < m_components.Count; i++)
            if (m_components[i] is T t)
                results.Add(t);
    }

    /// <summary>This object's first T, else the first in its descendants (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !m_activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        for (var i = 0; i < m_children.Count; i++)
        {
            var found = m_children[i].GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !m_activeInHierarchy)
            return;
        GetComponents(list);
        for (var i = 0; i < m_children.Count; i++)
            m_children[i].CollectInChildren(list, includeInactive);
    }

    /// <summary>This object's first T, else the nearest ancestor's.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.m_parent)
        {
            var c = o.GetComponent<T>();
            if (c != null)
                return c;
        }
        return null;
    }

    // ---- destruction ----

    /// <summary>Destroys this object and its subtree at the end of the current frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyQueued)
            return;
        IsDestroyQueued = true;
        m_engine.Lifecycle.QueueDestroy(this);
    }

    /// <summary>Destroys this object after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(float delay)
    {
        if (delay <= 0f)
            Destroy();
        else
            m_engine.Lifecycle.QueueDelayedDestroy(this, delay);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        m_activeInHierarchy = false;
    }

    internal void DetachFromTree()
    {
        if (m_parent != null)
            m_parent.m_children.Remove(this);
        else
            m_scene.RemoveRoot(this);
        m_parent = null;
    }

    internal List<GameObject> ChildList => m_children;

    internal List<Component> ComponentList => m_components;

    internal void SetActiveSelfSilently(bool active) => m_activeSelf = active;

    // ---- static helpers in the style game programmers expect ----

    /// <summary>Clones <paramref name="template"/> with its subtree and components under <paramref name="parent"/>.</summary>
    public static GameObject Instantiate(GameObject template, GameObject? parent = null) =>
        Cloner.Clone(template, parent, null);

    /// <summary>Clones with the clone's own active flag set to <paramref name="active"/> before it wakes.</summary>
    public static GameObject Instantiate(GameObject template, GameObject? parent, bool active) =>
        Cloner.Clone(template, parent, active);

    /// <summary>Clones the component's object and returns the clone's counterpart of the component.</summary>
    public static T Instantiate<T>(T template, GameObject? parent = null) where T : Component
    {
        var map = Cloner.CloneWithMap(template.GameObject, parent, null);
        return (T)map[template];
    }

    public static void Destroy(GameObject? obj)
    {
        obj?.Destroy();
    }

    public static void Destroy(GameObject? obj, float delay)
    {
        obj?.Destroy(delay);
    }

    /// <summary>Keeps this object's root alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.m_engine.Scenes.Keep(obj.Root);
}

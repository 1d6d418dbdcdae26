namespace Letterfall.Engine;

/// <summary>A set of root objects built by name. Loading another scene destroys this one's objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> m_roots = new();

    internal Scene(GameEngine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public GameEngine Engine { get; }

    public string Name { get; }

    /// <summary>True once another scene replaced this one.</summary>
    public bool IsUnloaded { get; internal set; }

    /// <summary>Root objects in drawing order.</summary>
    public IReadOnlyList<GameObject> Roots => m_roots;

    internal List<GameObject> RootList => m_roots;

    internal void AddRoot(GameObject obj)
    {
        m_roots.Add(obj);
        obj.SetSceneRecursive(this);
    }

    internal void RemoveRoot(GameObject obj) => m_roots.Remove(obj);

    internal int IndexOfRoot(GameObject obj) => m_roots.IndexOf(obj);

    /// <summary>Finds an object by path from a root, e.g. "Canvas/Header/BtCash"; inactive objects count.</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        for (var i = 0; i < m_roots.Count; i++)
        {
            if (!rootName.SequenceEqual(m_roots[i].Name))
                continue;
            if (slash < 0)
                return m_roots[i];
            var found = m_roots[i].Find(path.Substring(slash + 1));
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>First object with this name anywhere in the scene (depth first, roots in order).</summary>
    public GameObject? FindByName(string name)
    {
        for (var i = 0; i < m_roots.Count; i++)
        {
            if (m_roots[i].Name == name)
                return m_roots[i];
            var deep = m_roots[i].FindInDescendants(name);
            if (deep != null)
                return deep;
        }
        return null;
    }

    /// <summary>The first component of type T in the scene, active or not.</summary>
    public T? FindComponent<T>() where T : class
    {
        for (var i = 0; i < m_roots.Count; i++)
        {
            var c = m_roots[i].GetComponentInChildren<T>(includeInactive: true);
            if (c != null)
                return c;
        }
        return null;
    }

    public override string ToString() => Name;
}

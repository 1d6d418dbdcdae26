/*
 * Builds a copy of an object subtree in two passes that share one map from each source object or
 * component to its copy. CopyTree first creates the whole tree and fills the map, then CopyFields
 * copies component fields, using the map to redirect references. The order matters because a field
 * may point to an object that comes later in the tree. Both passes run while the lifecycle is
 * deferred, and only the final Reconcile lets the clone wake.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Letterfall.Engine;

/// <summary>
/// Deep clones of a template object. Every object of the subtree is copied (name, active flag, transform,
/// rectangle, sorting order) with every component. Component fields are copied by these rules:
/// references to objects or components inside the template's subtree point to the clone's counterparts;
/// arrays and lists get fresh copies (elements remapped the same way); delegates and UI events whose target
/// is inside the subtree are re-bound to the counterpart; running tweens and routines are not copied (null);
/// fields marked [NonSerialized] or [NotCloned] keep the value the new instance's constructor gave them; anything else is
/// copied as is (reference types are shared). The clone wakes after all fields are set.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// Caches the reflected field list per type, since walking it for each cloned component would
    /// be slow; the weak keys don't keep a type alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> s_fields = new();

    public static GameObject Clone(GameObject template, GameObject? parent, bool? active) =>
        (GameObject)CloneWithMap(template, parent, active)[template];

    /// <summary>
    /// The returned map lets a caller find the counterpart of any template object or component. Its
    /// keys compare by reference, so an Equals override cannot merge two entries.
    /// </summary>
    public static Dictionary<object, object> CloneWithMap(GameObject template, GameObject? parent, bool? active)
    {
        if (template.IsDestroyed)
            throw new InvalidOperationException($"Cannot clone destroyed '{template.Name}'.");
        var engine = template.Engine;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        engine.Lifecycle.BeginDefer();
        GameObject clone;
        try
        {
            clone = CopyTree(template, parent, engine, map);
            // Overrides the root's copied flag only, so an inactive template cloned with true
            // gives an active clone while the template stays inactive. Null keeps the template's
            // flag.
            if (active.HasValue)
            {
                clone.SetActiveSelfSilently(active.Value);
                clone.RefreshActiveInHierarchy();
            }
            // Nothing may add to the map during this loop, because a dictionary that grows while
            // enumerated throws.
            foreach (var (src, dst) in map)
                if (src is Component sc)
                    CopyFields(sc, (Component)dst, map);
        }
        finally
        {
            // Runs even when a copy step throws, so deferral is not left open. The empty root list
            // means closing wakes nothing here; Reconcile below handles just the clone.
            engine.Lifecycle.EndDefer(Array.Empty<GameObject>());
        }
        engine.Lifecycle.Reconcile(clone);
        return map;
    }

    private static GameObject CopyTree(GameObject src, GameObject? parent, GameEngine engine, Dictionary<object, object> map)
    {
        var dst = new GameObject(src.Name, parent, engine);
        // Entered before the children are visited, as is each component, so the map covers the
        // full subtree when the fields are copied.
        map[src] = dst;
        dst.SetActiveSelfSilently(src.ActiveSelf);
        dst.LocalPosition = src.LocalPosition;
        dst.LocalScale = src.LocalScale;
        dst.LocalRotation = src.LocalRotation;
        dst.Size = src.Size;
        dst.Pivot = src.Pivot;
        dst.SortingOrder = src.SortingOrder;
        dst.RefreshActiveInHierarchy();

        var comps = src.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            var sc = comps[i];
            var dc = (Component)(Activator.CreateInstance(sc.GetType(), nonPublic: true)
                ?? throw new InvalidOperationException($"{sc.GetType().Name} has no parameterless constructor."));
            // The enabled flag is a field of Component, which FieldsOf leaves out, so it is
            // carried over here, silently to avoid a lifecycle call on a half-built object.
            dc.SetEnabledSilently(sc.Enabled);
            dc.Attach(dst);
            dst.ComponentList.Add(dc);
            map[sc] = dc;
        }

        var children = src.ChildList;
        for (var i = 0; i < children.Count; i++)
            CopyTree(children[i], dst, engine, map);
        return dst;
    }

    private static void CopyFields(Component src, Component dst, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(src.GetType()))
            f.SetValue(dst, CopyValue(f.GetValue(src), f.FieldType, map));
        // Held back until the fields are set, so the hook sees copied values, and still before any
        // Awake.
        dst.OnAttached();
    }

    private static object? CopyValue(object? value, Type declared, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component:
                // A reference outside the subtree has no map entry and stays shared with the
                // template.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Tween or Coroutine:
                return null;
            case Delegate d:
                return Rebind(d, map);
            case UiEvent e:
            {
                var copy = new UiEvent();
                foreach (var l in e.Listeners)
                    copy.AddListener((Action)Rebind(l, map));
                return copy;
            }
            case string:
                return value;
        }

        var type = value.GetType();
        // Structs are copied whole, so references held inside one are not remapped.
        if (type.IsValueType)
            return value;
        // The type argument is known only at run time, so the listeners are read and added through
        // reflection.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(UiEvent<>))
        {
            var copy = Activator.CreateInstance(type)!;
            var listeners = (IList)type.GetProperty("Listeners", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(value)!;
            var add = type.GetMethod("AddListener")!;
            foreach (Delegate l in listeners)
                add.Invoke(copy, [Rebind(l, map)]);
            return copy;
        }
        if (value is Array array)
        {
            var elem = type.GetElementType()!;
            var copy = Array.CreateInstance(elem, array.Length);
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i), elem, map), i);
            return copy;
        }
        // Matches List itself, not classes derived from it; those, like dictionaries, fall through
        // and are shared.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var elem = type.GetGenericArguments()[0];
            var src = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, src.Count)!;
            foreach (var item in src)
                copy.Add(CopyValue(item, elem, map));
            return copy;
        }
        return value;
    }

    private static Delegate Rebind(Delegate d, Dictionary<object, object> map)
    {
        // A combined delegate can mix targets, so each part is rebound alone and joined again in
        // order. With one handler on a component in the subtree and one static, the first moves to
        // the clone and the second is kept.
        var list = d.GetInvocationList();
        if (list.Length > 1)
        {
            Delegate? combined = null;
            foreach (var part in list)
                combined = Delegate.Combine(combined, Rebind(part, map));
            return combined!;
        }
        if (d.Target != null && map.TryGetValue(d.Target, out var target))
            return Delegate.CreateDelegate(d.GetType(), target, d.Method);
        return d;
    }

    private static FieldInfo[] FieldsOf(Type type) => s_fields.GetValue(type, static t =>
    {
        var list = new List<FieldInfo>();
        // Walks up the bases with DeclaredOnly because reflection does not return a base class's
        // private fields from a derived type. Stopping at Behaviour keeps its lifecycle flags and
        // routine count out, so a clone starts as not yet awoken.
        for (var c = t; c != null && c != typeof(Behaviour) && c != typeof(Component) && c != typeof(Graphic); c = c.BaseType)
        {
            foreach (var f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(NonSerializedAttribute), inherit: false) || f.IsDefined(typeof(NotClonedAttribute), inherit: false))
                    continue;
                list.Add(f);
            }
        }
        // Graphic's colour and raycast flag live in auto-properties of the base class
        if (typeof(Graphic).IsAssignableFrom(t))
            list.AddRange(typeof(Graphic).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return list.ToArray();
    });
}

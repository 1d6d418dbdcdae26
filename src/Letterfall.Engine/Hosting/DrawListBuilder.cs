/*
 * Turns the scene tree into the flat list of items that a frame draws. Collect empties the
 * caller's list, then Walk sends each root through Visit, which appends an object's own graphics
 * before its children's. World matrix, alpha, sorting order, raycast flag and clip pass down as
 * arguments, so siblings cannot affect each other. Visit also notes in m_needsSort whether the
 * walk order breaks the layer order, and only then does SortByLayer run. The scratch buffers and
 * counters are instance state, so one builder handles one Collect at a time.
 */
using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// Walks the active scene and then the kept objects depth first, computing world matrices top-down, and sorts
/// the result stably by (sorting order, walk order). Allocation-free once the caller's list has grown.
/// </summary>
internal sealed class DrawListBuilder
{
    private static readonly Comparison<DrawItem> s_order = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.TreeIndex.CompareTo(b.TreeIndex);

    private readonly GameEngine m_engine;
    /// <summary>
    /// Runs on across both scenes, so no two items share a TreeIndex and kept objects win ties
    /// within a layer.
    /// </summary>
    private int m_index;
    private bool m_needsSort;

    public DrawListBuilder(GameEngine engine) => m_engine = engine;

    public void Collect(List<DrawItem> items)
    {
        items.Clear();
        m_index = 0;
        m_needsSort = false;
        Walk(m_engine.Scenes.ActiveScene.RootList, items);
        Walk(m_engine.Scenes.KeptScene.RootList, items);
        if (m_needsSort)
            SortByLayer(items);
    }

    private readonly List<DrawItem> m_scratch = new();
    private readonly int[] m_layers = new int[16];

    /// <summary>
    /// Stable ordering by layer. There are only a few distinct layers in a scene, so each one is copied out
    /// in walk order (a pass per layer); many layers fall back to a comparison sort on the unique keys.
    /// </summary>
    private void SortByLayer(List<DrawItem> items)
    {
        var count = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var order = items[i].SortingOrder;
            var j = 0;
            while (j < count && m_layers[j] != order)
                j++;
            if (j < count)
                continue;
            // A 17th distinct layer does not fit the 16 slots, so the whole list goes to the
            // comparison sort.
            if (count == m_layers.Length)
            {
                System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items).Sort(s_order); // keys are unique: stable
                return;
            }
            m_layers[count++] = order;
        }
        // Layers were noted in the order first met, e.g. 0, 5, 2; the passes below need them
        // ascending.
        Array.Sort(m_layers, 0, count);
        m_scratch.Clear();
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (var l = 0; l < count; l++)
        {
            var layer = m_layers[l];
            for (var i = 0; i < span.Length; i++)
                if (span[i].SortingOrder == layer)
                    m_scratch.Add(span[i]);
        }
        items.Clear();
        items.AddRange(m_scratch);
    }

    private void Walk(List<GameObject> roots, List<DrawItem> items)
    {
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], Matrix3x2.Identity, 1f, 0, true, false, default, items);
    }

    private void Visit(GameObject obj, Matrix3x2 parentWorld, float parentAlpha, int parentOrder, bool raycast,
        bool hasClip, Vector4 clip, List<DrawItem> items)
    {
        if (!obj.ActiveInHierarchy)
            return;
        var world = obj.LocalMatrix * parentWorld;
        // An own order replaces the inherited one rather than adding to it: under a parent at 5,
        // null gives 5 and 2 gives 2.
        var order = obj.SortingOrder ?? parentOrder;
        var alpha = parentAlpha;
        var comps = obj.ComponentList;
        RectMask? mask = null;
        // Groups are applied before any item is added, so they affect the object's own graphics
        // wherever they sit in the component list.
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup g when g.Enabled:
                    alpha *= g.Alpha;
                    raycast &= g.BlocksRaycasts;
                    break;
                case RectMask m when m.Enabled:
                    mask = m;
                    break;
            }
        }

        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled)
                continue;
            Image? image = c as Image;
            Text? text = image == null ? c as Text : null;
            ParticleBurst? particles = image == null && text == null ? c as ParticleBurst : null;
            if (image == null && text == null && particles == null)
                continue;
            // Comparing neighbours is enough: orders 0, 5, 5 need no sort, while 0, 5, 0 set the
            // flag at the third item.
            if (items.Count > 0 && items[items.Count - 1].SortingOrder > order)
                m_needsSort = true;
            items.Add(new DrawItem(obj, image, text, particles, world, alpha, order, m_index++, raycast, hasClip, clip));
        }

        // Done after the object's own items were added, so a mask clips its descendants but not
        // its own graphics.
        if (mask != null)
        {
            var bounds = GameObject.WorldBounds(mask.Area ?? obj.LocalRect, world);
            clip = hasClip ? Intersect(clip, bounds) : bounds;
            hasClip = true;
        }

        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], world, alpha, order, raycast, hasClip, clip, items);
    }

    /// <summary>
    /// Rectangles are (x, y, width, height): (0, 0, 100, 100) and (60, 50, 100, 100) give (60, 50,
    /// 40, 50). Without overlap the size is clamped to 0, never negative.
    /// </summary>
    private static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        var x0 = Math.Max(a.X, b.X);
        var y0 = Math.Max(a.Y, b.Y);
        var x1 = Math.Min(a.X + a.Z, b.X + b.Z);
        var y1 = Math.Min(a.Y + a.W, b.Y + b.W);
        return new Vector4(x0, y0, Math.Max(0f, x1 - x0), Math.Max(0f, y1 - y0));
    }
}

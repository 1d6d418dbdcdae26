using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// One thing to draw: exactly one of <see cref="Image"/>, <see cref="Text"/> or <see cref="Particles"/> is set.
/// <see cref="World"/> maps the object's local space (origin at its pivot, y up, design units) to world space
/// (design area 720 × 1280, origin at its centre, y up); the rectangle in local space is
/// (−Pivot × Size) .. ((1 − Pivot) × Size).
/// </summary>
public readonly struct DrawItem
{
    internal DrawItem(GameObject obj, Image? image, Text? text, ParticleBurst? particles, Matrix3x2 world,
        float groupAlpha, int sortingOrder, int treeIndex, bool raycastEnabled, bool hasClip, Vector4 clipRect)
    {
        Object = obj;
        Image = image;
        Text = text;
        Particles = particles;
        World = world;
        GroupAlpha = groupAlpha;
        Size = obj.Size;
        Pivot = obj.Pivot;
        SortingOrder = sortingOrder;
        TreeIndex = treeIndex;
        RaycastEnabled = raycastEnabled;
        HasClip = hasClip;
        ClipRect = clipRect;
    }

    public GameObject Object { get; }

    public Image? Image { get; }

    public Text? Text { get; }

    public ParticleBurst? Particles { get; }

    public Matrix3x2 World { get; }

    /// <summary>Product of the CanvasGroup alphas above and on the object.</summary>
    public float GroupAlpha { get; }

    /// <summary>GroupAlpha × the component's colour alpha (particles: GroupAlpha only; each has its colour).</summary>
    public float Alpha => GroupAlpha * (Image?.Color.A ?? Text?.Color.A ?? 1f);

    public Vector2 Size { get; }

    public Vector2 Pivot { get; }

    /// <summary>Effective sorting order (own or inherited).</summary>
    public int SortingOrder { get; }

    /// <summary>Position in the depth-first walk, the tie-breaker within a sorting order.</summary>
    public int TreeIndex { get; }

    /// <summary>False inside a CanvasGroup that does not block raycasts.</summary>
    public bool RaycastEnabled { get; }

    /// <summary>Whether a RectMask above clips this item to <see cref="ClipRect"/>.</summary>
    public bool HasClip { get; }

    /// <summary>World-space clip rectangle: X, Y = bottom-left, Z, W = width, height.</summary>
    public Vector4 ClipRect { get; }
}

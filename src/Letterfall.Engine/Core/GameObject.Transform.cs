using System.Numerics;

namespace Letterfall.Engine;

// World transform of a scene object. Computed from the chain of parents on demand (trees are shallow);
// the draw list computes matrices top-down in one walk instead.
public sealed partial class GameObject
{
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>Local matrix (row-vector convention: world = local point * LocalMatrix * parent's WorldMatrix).</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            // scale, then rotate, then translate, written out (the draw list builds one per object per frame)
            var sx = m_localScale.X * FeedbackScale;
            var sy = m_localScale.Y * FeedbackScale;
            if (m_localRotation == 0f)
                return new Matrix3x2(sx, 0f, 0f, sy, m_localPosition.X, m_localPosition.Y);
            var (sin, cos) = MathF.SinCos(m_localRotation * DegToRad);
            return new Matrix3x2(sx * cos, sx * sin, -sy * sin, sy * cos, m_localPosition.X, m_localPosition.Y);
        }
    }

    /// <summary>Maps this object's local coordinates (origin at its pivot) to world coordinates.</summary>
    public Matrix3x2 WorldMatrix => m_parent == null ? LocalMatrix : LocalMatrix * m_parent.WorldMatrix;

    private float WorldZ => m_parent == null ? m_localPosition.Z : m_localPosition.Z + m_parent.WorldZ;

    /// <summary>World position of the pivot point.</summary>
    public Vector3 Position
    {
        get
        {
            if (m_parent == null)
                return m_localPosition;
            var p = Vector2.Transform(new Vector2(m_localPosition.X, m_localPosition.Y), m_parent.WorldMatrix);
            return new Vector3(p, WorldZ);
        }
        set
        {
            if (m_parent == null)
            {
                LocalPosition = value;
                return;
            }
            if (!Matrix3x2.Invert(m_parent.WorldMatrix, out var inv))
                return; // a parent squashed to zero size has no inverse; the point cannot be placed
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p, value.Z - m_parent.WorldZ);
        }
    }

    /// <summary>World rotation about z in degrees (sum of the chain's local rotations).</summary>
    public float Rotation
    {
        get => m_parent == null ? m_localRotation : m_localRotation + m_parent.Rotation;
        set => LocalRotation = m_parent == null ? value : value - m_parent.Rotation;
    }

    /// <summary>Product of the local scales up the chain (rotation ignored).</summary>
    public Vector3 LossyScale => m_parent == null ? m_localScale : m_localScale * m_parent.LossyScale;

    public Vector3 LocalToWorld(Vector3 localPoint)
    {
        var p = Vector2.Transform(new Vector2(localPoint.X, localPoint.Y), WorldMatrix);
        return new Vector3(p, localPoint.Z + WorldZ);
    }

    public Vector3 WorldToLocal(Vector3 worldPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv))
            return Vector3.Zero;
        var p = Vector2.Transform(new Vector2(worldPoint.X, worldPoint.Y), inv);
        return new Vector3(p, worldPoint.Z - WorldZ);
    }

    /// <summary>A world point (design units, centre origin, y up) in this object's local space.</summary>
    public Vector2 ScreenToLocal(Vector2 worldPoint)
    {
        var p = WorldToLocal(new Vector3(worldPoint, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The rectangle in local coordinates: X, Y = bottom-left corner, Z, W = width, height.</summary>
    public Vector4 LocalRect => new(-m_pivot.X * m_size.X, -m_pivot.Y * m_size.Y, m_size.X, m_size.Y);

    /// <summary>Centre of the rectangle in world coordinates.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var c = new Vector2((0.5f - m_pivot.X) * m_size.X, (0.5f - m_pivot.Y) * m_size.Y);
            return Vector2.Transform(c, WorldMatrix);
        }
    }

    /// <summary>True when the world point lies inside this object's rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv))
            return false;
        return RectContains(LocalRect, Vector2.Transform(worldPoint, inv));
    }

    internal static bool RectContains(Vector4 rect, Vector2 p) =>
        p.X >= rect.X && p.X <= rect.X + rect.Z && p.Y >= rect.Y && p.Y <= rect.Y + rect.W;

    /// <summary>Axis-aligned world bounds of the rectangle: X, Y = bottom-left, Z, W = width, height.</summary>
    public Vector4 WorldRect => WorldBounds(LocalRect, WorldMatrix);

    internal static Vector4 WorldBounds(Vector4 rect, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
        var b = Vector2.Transform(new Vector2(rect.X + rect.Z, rect.Y), m);
        var c = Vector2.Transform(new Vector2(rect.X, rect.Y + rect.W), m);
        var d = Vector2.Transform(new Vector2(rect.X + rect.Z, rect.Y + rect.W), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Vector4(min, max.X - min.X, max.Y - min.Y);
    }
}

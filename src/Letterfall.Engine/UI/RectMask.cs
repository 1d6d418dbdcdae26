using System.Numerics;

namespace Letterfall.Engine;

/// <summary>Clips the drawing and the pointer hits of its subtree to its object's rectangle (world-aligned), or to
/// <see cref="Area"/> when one is given.</summary>
public sealed class RectMask : Component
{
    /// <summary>The clipping rectangle in the object's local space (X, Y = bottom-left, Z, W = width, height);
    /// null clips to the object's own rectangle.</summary>
    public Vector4? Area { get; set; }
}

namespace Letterfall.Engine;

/// <summary>Clips the drawing and the pointer hits of its subtree to its object's rectangle (world-aligned).</summary>
public sealed class RectMask : Component
{
}

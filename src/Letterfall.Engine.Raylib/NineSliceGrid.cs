namespace Letterfall.Engine.Raylib;

/// <summary>
/// Where the four cut lines of a nine-slice fall, in the sprite and in the rectangle it is drawn over.
/// Corners keep the size they have at the sprite's own density (pixels per unit), so a panel of any size has
/// the same corner radius and shadow as a small one; only when the rectangle is smaller than the sprite at that
/// density do the corners shrink, uniformly, with the whole sprite. Edges stretch along, the centre both ways.
/// </summary>
public static class NineSliceGrid
{
    /// <summary>
    /// Fills the x and y cut positions (four each, outer edges included) in the texture (<paramref name="sx"/>,
    /// <paramref name="sy"/>) and in the destination (<paramref name="dx"/>, <paramref name="dy"/>), y down.
    /// The border is in sprite pixels; it is capped at half the sprite, and the drawn corners never overlap.
    /// </summary>
    public static void Build(float texWidth, float texHeight, float border, float pixelsPerUnit,
        float x, float y, float width, float height, Span<float> sx, Span<float> sy, Span<float> dx, Span<float> dy)
    {
        float srcBorder = Math.Clamp(border, 0f, MathF.Min(texWidth, texHeight) / 2f);
        float density = float.IsFinite(pixelsPerUnit) && pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
        float fit = MathF.Min(width / texWidth, height / texHeight);
        float scale = MathF.Min(1f / density, fit);
        float dstBorder = MathF.Min(srcBorder * scale, MathF.Min(width, height) / 2f);
        Edges(0f, texWidth, srcBorder, sx);
        Edges(0f, texHeight, srcBorder, sy);
        KeepMiddle(texWidth, sx);
        KeepMiddle(texHeight, sy);
        Edges(x, width, dstBorder, dx);
        Edges(y, height, dstBorder, dy);
    }

    // A border of half the sprite (a pill's round ends) leaves no middle to stretch; the middle pixel is, so a
    // pill taller than its sprite has no gap between its halves.
    static void KeepMiddle(float length, Span<float> edges)
    {
        if (edges[2] - edges[1] >= 1f || length < 2f) return;
        edges[1] = length / 2f - 0.5f;
        edges[2] = length / 2f + 0.5f;
    }

    static void Edges(float start, float length, float border, Span<float> edges)
    {
        edges[0] = start;
        edges[1] = start + border;
        edges[2] = start + length - border;
        edges[3] = start + length;
    }
}

namespace Letterfall.Engine;

public enum ImageShape
{
    Rect,
    RoundedRect,
    Circle,
}

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// A sprite (by content name) or a flat shape stretched over the object's rectangle, tinted by Color.
/// With a fill method only FillAmount (0..1) of it is drawn: from the left, from the bottom, or clockwise from
/// the top for Radial360.
/// </summary>
public sealed class Image : Graphic
{
    private float m_fillAmount = 1f;

    /// <summary>Content sprite name (e.g. "ui/btn_play"); null draws the flat <see cref="Shape"/>.</summary>
    public string? Sprite { get; set; }

    public ImageShape Shape { get; set; } = ImageShape.Rect;

    /// <summary>Corner radius in local units for RoundedRect.</summary>
    public float CornerRadius { get; set; } = 12f;

    /// <summary>
    /// For a plain Rect shape: the colour of the bottom edge, so the rectangle is a vertical gradient from
    /// <see cref="Graphic.Color"/> at the top to this; null draws it flat.
    /// </summary>
    public Color? BottomColor { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    public float FillAmount
    {
        get => m_fillAmount;
        set => m_fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : m_fillAmount;
    }

    /// <summary>Keep the sprite's aspect ratio inside the rectangle (letterboxed, centred).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Nine-slice border in sprite pixels; 0 stretches the whole sprite.</summary>
    public float SliceBorder { get; set; }

    /// <summary>
    /// Sprite pixels per local unit at which a nine-slice's corners are drawn: a sprite made at twice its size
    /// says 2. Corners keep that size however large the rectangle, and shrink only when it is smaller.
    /// </summary>
    public float SlicePixelsPerUnit { get; set; } = 1f;

    /// <summary>Sets the object's size to the sprite's native size, when the sprite store knows it.</summary>
    public bool SetNativeSize()
    {
        if (Sprite == null)
            return false;
        var size = Engine.Sprites.GetSize(Sprite);
        if (size == null)
            return false;
        GameObject.Size = size.Value;
        return true;
    }
}

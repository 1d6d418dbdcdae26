namespace Letterfall.Engine;

/// <summary>A drawn component (Image, Text): a colour and whether the pointer can hit it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press on this graphic's rectangle targets its object.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Colour alpha, as tweens fade it.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}

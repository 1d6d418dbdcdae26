using System.Numerics;

namespace Letterfall.Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// A line (or lines, split on '\n') of text drawn in the object's rectangle. With AutoWidth the object's
/// width follows the text as the engine's text metrics measure it, at once when Value or FontSize change.
/// </summary>
public sealed class Text : Graphic
{
    private string m_value = string.Empty;
    private float m_fontSize = 32f;
    private bool m_autoWidth;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => m_value;
        set
        {
            value ??= string.Empty;
            // Labels are often set every frame to the same text: measuring it again would change nothing.
            if (string.Equals(value, m_value, StringComparison.Ordinal))
                return;
            m_value = value;
            FitWidth();
        }
    }

    public float FontSize
    {
        get => m_fontSize;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                return;
            m_fontSize = value;
            FitWidth();
        }
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>The object's Size.X follows the measured text width (plus <see cref="Padding"/> on each side).</summary>
    public bool AutoWidth
    {
        get => m_autoWidth;
        set
        {
            m_autoWidth = value;
            FitWidth();
        }
    }

    /// <summary>Extra width on each side when AutoWidth sizes the object.</summary>
    public float Padding { get; set; }

    public bool Bold { get; set; }

    /// <summary>Outline colour; null draws no outline.</summary>
    public Color? OutlineColor { get; set; }

    public float OutlineWidth { get; set; } = 2f;

    /// <summary>Font name from the content fonts; null uses the game's default font.</summary>
    public string? Font { get; set; }

    /// <summary>Width the text needs at its font size.</summary>
    public float PreferredWidth => Measure().X;

    public float PreferredHeight => Measure().Y;

    public Vector2 Measure() => IsAttached ? Engine.TextMetrics.Measure(m_value, m_fontSize) : Vector2.Zero;

    internal override void OnAttached() => FitWidth();

    private void FitWidth()
    {
        if (!m_autoWidth || !IsAttached)
            return;
        var go = GameObject;
        go.Size = new Vector2(PreferredWidth + 2f * Padding, go.Size.Y);
    }
}

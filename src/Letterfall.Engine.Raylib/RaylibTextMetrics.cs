using System.Numerics;

namespace Letterfall.Engine.Raylib;

/// <summary>The engine's text measure, with the font that draws the text, so self-sized labels fit it.</summary>
public sealed class RaylibTextMetrics : ITextMetrics
{
    readonly FontSet m_fonts;
    readonly TextLayout m_layout = new();

    public RaylibTextMetrics(FontSet fonts) => m_fonts = fonts;

    // Measured with the bold face, the widest the game draws, so a self-sized text is never too narrow.
    public Vector2 Measure(string text, float fontSize) => m_layout.Measure(m_fonts.Bold.Font, text ?? "", fontSize);
}

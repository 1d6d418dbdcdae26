using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

using Color = Raylib_cs.Color;

/// <summary>
/// Lays out and draws multi-line text through a reused UTF-8 buffer, so drawing the same texts every frame
/// allocates nothing. Lines are split on '\n' and each is aligned on its own.
/// </summary>
public sealed unsafe class TextLayout
{
    /// <summary>Gap between lines, as a share of the font size.</summary>
    public const float LineGap = 0.15f;

    byte[] m_utf8 = new byte[256];
    int m_length;

    // Encodes the text and ends every line with a NUL, so each line can be passed to Raylib in place.
    void Load(string text)
    {
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (m_utf8.Length < needed) m_utf8 = new byte[Math.Max(needed, m_utf8.Length * 2)];
        m_length = Encoding.UTF8.GetBytes(text, 0, text.Length, m_utf8, 0);
        m_utf8[m_length] = 0;
        for (int i = 0; i < m_length; i++)
            if (m_utf8[i] == (byte)'\n') m_utf8[i] = 0;
    }

    public Vector2 Measure(Font font, string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text) || !(fontSize > 0f)) return new Vector2(0f, fontSize > 0f ? fontSize : 0f);
        Load(text);
        float width = 0f;
        int lines = 0;
        fixed (byte* start = m_utf8)
        {
            for (int i = 0; i <= m_length; i++)
            {
                int lineStart = i;
                while (i < m_length && m_utf8[i] != 0) i++;
                lines++;
                if (i > lineStart)
                    width = MathF.Max(width, MeasureTextEx(font, (sbyte*)(start + lineStart), fontSize, RaylibFont.Spacing).X);
            }
        }
        return new Vector2(width, lines * fontSize + (lines - 1) * fontSize * LineGap);
    }

    /// <summary>Draws the text inside a y-down rectangle: aligned horizontally, the block centred vertically.
    /// <paramref name="align"/> is -1 left, 0 centre, 1 right.</summary>
    public void Draw(Font font, string text, float fontSize, Rectangle rect, int align, Color color,
        Color outline, float outlineWidth)
    {
        if (string.IsNullOrEmpty(text) || !(fontSize > 0f)) return;
        Vector2 block = Measure(font, text, fontSize);
        float y = rect.Y + (rect.Height - block.Y) / 2f;
        fixed (byte* start = m_utf8)
        {
            for (int i = 0; i <= m_length; i++)
            {
                int lineStart = i;
                while (i < m_length && m_utf8[i] != 0) i++;
                if (i > lineStart)
                {
                    sbyte* line = (sbyte*)(start + lineStart);
                    float w = MeasureTextEx(font, line, fontSize, RaylibFont.Spacing).X;
                    float x = align < 0 ? rect.X : align > 0 ? rect.X + rect.Width - w : rect.X + (rect.Width - w) / 2f;
                    if (outline.A > 0 && outlineWidth > 0f)
                    {
                        // Eight offset copies under the text read as an outline at these sizes.
                        for (int k = 0; k < 8; k++)
                        {
                            float angle = k * MathF.PI / 4f;
                            var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outlineWidth;
                            DrawTextEx(font, line, new Vector2(x, y) + offset, fontSize, RaylibFont.Spacing, outline);
                        }
                    }
                    DrawTextEx(font, line, new Vector2(x, y), fontSize, RaylibFont.Spacing, color);
                }
                y += fontSize * (1f + LineGap);
            }
        }
    }
}

using System.Numerics;

namespace Letterfall.Engine;

/// <summary>Measures text as it will be drawn. The window backend measures with the real font.</summary>
public interface ITextMetrics
{
    /// <summary>Width and height of <paramref name="text"/> (lines split on '\n') at <paramref name="fontSize"/>.</summary>
    Vector2 Measure(string text, float fontSize);
}

/// <summary>
/// The headless metric: every character (Unicode scalar) is 0.6 × fontSize wide, every line fontSize high.
/// Deterministic, so layout tests can compute expected sizes by hand.
/// </summary>
public sealed class MonospaceTextMetrics : ITextMetrics
{
    public const float CharWidthFactor = 0.6f;

    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text))
            return new Vector2(0f, fontSize);
        var lines = 1;
        var widest = 0;
        var current = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                lines++;
                widest = Math.Max(widest, current);
                current = 0;
                continue;
            }
            if (char.IsLowSurrogate(c))
                continue;
            current++;
        }
        widest = Math.Max(widest, current);
        return new Vector2(widest * CharWidthFactor * fontSize, lines * fontSize);
    }
}

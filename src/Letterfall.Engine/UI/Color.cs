/*
 * Holds an immutable colour and converts it to and from hex text and bytes. Hex wraps TryParseHex
 * and throws where that returns false; parsing packs the digits into one RRGGBBAA integer before
 * splitting it into channels. Channels are not clamped on construction, only when ToHex writes
 * them.
 */
using System.Globalization;

namespace Letterfall.Engine;

/// <summary>A colour with float channels 0..1 (straight, not premultiplied alpha).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA" (the '#' is optional). Throws on malformed text.</summary>
    public static Color Hex(string hex)
    {
        if (!TryParseHex(hex, out var c))
            throw new FormatException($"Not a colour: '{hex}'.");
        return c;
    }

    public static bool TryParseHex(string? hex, out Color color)
    {
        // On failure the caller gets this default, whose alpha is 0; the parameter default of 1
        // does not apply to it.
        color = default;
        if (string.IsNullOrEmpty(hex))
            return false;
        var s = hex.AsSpan();
        if (s[0] == '#')
            s = s[1..];
        if (s.Length == 3)
        {
            // Doubles each digit and parses again as six: "F80" becomes "FF8800".
            Span<char> wide = stackalloc char[6] { s[0], s[0], s[1], s[1], s[2], s[2] };
            return TryParseHex(new string(wide), out color);
        }
        if (s.Length != 6 && s.Length != 8)
            return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            return false;
        // Makes room for an opaque alpha byte, so both lengths share one layout: FF8800 becomes
        // FF8800FF.
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    /// <summary>From 0..255 channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// Leaves t unclamped, so channels can go outside 0..1 when progress does.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) => new(
        a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Writes eight digits, alpha last, which TryParseHex accepts: White gives "#FFFFFFFF".
    /// </summary>
    public string ToHex() => string.Create(CultureInfo.InvariantCulture,
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}");

    /// <summary>
    /// Rounds rather than truncates, so values made by FromBytes return to the same byte.
    /// </summary>
    private static int ToByte(float f) => (int)MathF.Round(Math.Clamp(f, 0f, 1f) * 255f);
}

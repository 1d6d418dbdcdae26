/*
 * Holds the colours that paints and sprites use and mixes them channel by channel; Shade is a Lerp
 * towards white or black that keeps the alpha.
 */
using System.Globalization;

namespace Letterfall.ContentBuilder.Art.Imaging;

/// <summary>A straight (not premultiplied) colour with components from 0 to 1.</summary>
public readonly record struct Rgba(double R, double G, double B, double A = 1)
{
    public static Rgba Hex(string hex, double alpha = 1)
    {
        string h = hex.TrimStart('#');
        // Expects six digits, red first: "#FF8000" gives 1, about 0.5 and 0. Text that is not
        // hexadecimal throws.
        int v = int.Parse(h, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Rgba(((v >> 16) & 0xFF) / 255.0, ((v >> 8) & 0xFF) / 255.0, (v & 0xFF) / 255.0, alpha);
    }

    public Rgba WithAlpha(double a) => this with { A = a };

    public static Rgba Lerp(Rgba a, Rgba b, double t)
    {
        // Gradients hold their end colours beyond their range because of this clamp.
        t = Math.Clamp(t, 0, 1);
        return new Rgba(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>Mixes towards white (positive) or black (negative).</summary>
    public Rgba Shade(double amount) =>
        amount >= 0 ? Lerp(this, new Rgba(1, 1, 1, A), amount) : Lerp(this, new Rgba(0, 0, 0, A), -amount);
}

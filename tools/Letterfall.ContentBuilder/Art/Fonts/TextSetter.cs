/*
 * Measures a caption and places its glyphs in one path, left to right. Centred relies on Width
 * using the same advances and tracking as its own loop; if they differ, captions drift off centre.
 */
using Letterfall.ContentBuilder.Art.Imaging;

namespace Letterfall.ContentBuilder.Art.Fonts;

/// <summary>Lays a one-line caption out as a vector path.</summary>
public static class TextSetter
{
    public static double Width(TrueTypeFont font, string text, double pixelSize, double tracking = 0)
    {
        double scale = pixelSize / font.UnitsPerEm, width = 0;
        foreach (int cp in Codepoints(text)) width += font.Advance(font.GlyphIndex(cp)) * scale + tracking;
        // Tracking belongs between glyphs, so the one added after the last is taken off.
        return width - tracking;
    }

    /// <summary>The caption centred on (cx, cy): the middle of the capital height sits on cy.</summary>
    public static VectorPath Centred(TrueTypeFont font, string text, double pixelSize, double cx, double cy, double tracking = 0)
    {
        double scale = pixelSize / font.UnitsPerEm;
        // Capital height is estimated as 0.72 of the ascender, not read from the font.
        double capHeight = font.Ascender * 0.72 * scale;
        double x = cx - Width(font, text, pixelSize, tracking) / 2, baseline = cy + capHeight / 2;
        var path = new VectorPath();
        foreach (int cp in Codepoints(text))
        {
            int glyph = font.GlyphIndex(cp);
            font.AddGlyph(path, glyph, x, baseline, scale);
            x += font.Advance(glyph) * scale + tracking;
        }
        return path;
    }

    public static IEnumerable<int> Codepoints(string text)
    {
        // Composes a letter and a separate accent into one code point where one exists, so a
        // single glyph is looked up.
        string normal = text.Normalize(System.Text.NormalizationForm.FormC);
        for (int i = 0; i < normal.Length; i += char.IsSurrogatePair(normal, i) ? 2 : 1)
            yield return char.ConvertToUtf32(normal, i);
    }
}

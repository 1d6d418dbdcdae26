using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

using Image = Raylib_cs.Image;

/// <summary>
/// The game's TTF font, rasterised once at a large size with mipmaps and trilinear filtering, so it stays crisp
/// both in big titles and when scaled down in a small window. Measures scale linearly with the size, so measuring in
/// design units and drawing in pixels agree.
/// </summary>
public sealed unsafe class RaylibFont : IDisposable
{
    public const int BaseSize = 128;

    public Font Font { get; }
    public bool IsFallback { get; }

    RaylibFont(Font font, bool isFallback)
    {
        Font = font;
        IsFallback = isFallback;
    }

    /// <summary>Loads the font, or Raylib's built-in one (ASCII only) when the file is missing or broken, so the
    /// game still starts.</summary>
    public static RaylibFont Load(string path, Action<string>? warn = null, ContentManifest? manifest = null)
    {
        // Damaged bytes would reach the native rasteriser, which can crash on them: checked first.
        if (manifest?.Fault(path) is { } fault && File.Exists(path))
        {
            warn?.Invoke($"Font {path} is damaged ({fault}); using the built-in font.");
            return new RaylibFont(GetFontDefault(), true);
        }
        if (File.Exists(path))
        {
            Font font = Rasterise(File.ReadAllBytes(path), GlyphSet.Codepoints);
            if (font.Texture.Id != 0 && font.GlyphCount > 0 && IsFontValid(font))
            {
                SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                return new RaylibFont(font, false);
            }
            if (font.Glyphs != null) UnloadFont(font);
            warn?.Invoke($"Font {path} could not be read; using the built-in font.");
        }
        else
        {
            warn?.Invoke($"Font {path} is missing; using the built-in font.");
        }
        return new RaylibFont(GetFontDefault(), true);
    }

    // What LoadFontEx does, with the atlas's mipmaps made on the CPU before the upload: asking the GL driver to
    // make them costs a software renderer (a virtual X server) about a tenth of a second at start.
    static Font Rasterise(byte[] file, int[] codepoints)
    {
        var font = new Font { BaseSize = BaseSize, GlyphCount = codepoints.Length, GlyphPadding = Padding };
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            font.Glyphs = LoadFontData(data, file.Length, BaseSize, points, codepoints.Length, FontType.Default);
        if (font.Glyphs == null) return default;
        Rectangle* recs = null;
        Image atlas = GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, BaseSize, Padding, 0);
        font.Recs = recs;
        ImageMipmaps(ref atlas);
        font.Texture = LoadTextureFromImage(atlas);
        UnloadImage(atlas);
        return font;
    }

    // Space around each glyph in the atlas, as Raylib leaves it, so filtering never bleeds a neighbour in.
    const int Padding = 4;

    // Extra space between letters, in the same unit as the size; the font's own advances look right as they are.
    public const float Spacing = 0f;

    public void Dispose()
    {
        if (!IsFallback) UnloadFont(Font);
    }
}

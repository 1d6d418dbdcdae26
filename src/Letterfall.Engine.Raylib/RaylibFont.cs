using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// The game's TTF font, rasterised once at a large size with mipmaps and trilinear filtering, so it stays crisp
/// both in big titles and when scaled down in a small window. Measures scale linearly with the size, so measuring in
/// design units and drawing in pixels agree.
/// </summary>
public sealed class RaylibFont : IDisposable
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
    public static RaylibFont Load(string path, Action<string>? warn = null)
    {
        if (File.Exists(path))
        {
            int[] codepoints = GlyphSet.Codepoints;
            Font font = LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (font.Texture.Id != 0 && font.GlyphCount > 0 && IsFontValid(font))
            {
                Texture2D texture = font.Texture;
                GenTextureMipmaps(ref texture);
                SetTextureFilter(texture, TextureFilter.Trilinear);
                font.Texture = texture;
                return new RaylibFont(font, false);
            }
            warn?.Invoke($"Font {path} could not be read; using the built-in font.");
        }
        else
        {
            warn?.Invoke($"Font {path} is missing; using the built-in font.");
        }
        return new RaylibFont(GetFontDefault(), true);
    }

    // Extra space between letters, in the same unit as the size; the font's own advances look right as they are.
    public const float Spacing = 0f;

    public void Dispose()
    {
        if (!IsFallback) UnloadFont(Font);
    }
}

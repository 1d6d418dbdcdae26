using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Sprite textures by content name ("ui/btn_play", "pictures/3", or a unique bare name), loaded on first use
/// and kept for the run. A missing or unreadable file is reported once and then drawn as nothing.
/// </summary>
public sealed class TextureCache : IDisposable
{
    readonly FolderSpriteStore m_sprites;
    readonly Action<string> m_warn;
    readonly ContentManifest? m_manifest;
    readonly Dictionary<string, Texture2D?> m_textures = new(StringComparer.Ordinal);

    public TextureCache(FolderSpriteStore sprites, Action<string> warn, ContentManifest? manifest = null)
    {
        m_sprites = sprites;
        m_warn = warn;
        m_manifest = manifest;
    }

    public Texture2D? Get(string name)
    {
        if (m_textures.TryGetValue(name, out Texture2D? cached)) return cached;
        Texture2D? result = null;
        string? path = m_sprites.FileOf(name);
        if (path is null) m_warn($"Sprite '{name}' not found under {m_sprites.Folder}.");
        else if (m_manifest?.Fault(path) is { } fault) m_warn($"Sprite '{name}' is damaged ({fault}); it is drawn as nothing.");
        else
        {
            Texture2D texture = LoadWithMipmaps(path);
            if (IsTextureValid(texture))
            {
                SetTextureFilter(texture, TextureFilter.Trilinear);
                SetTextureWrap(texture, TextureWrap.Clamp);
                result = texture;
            }
            else m_warn($"Sprite '{name}' could not be read ({path}).");
        }
        m_textures[name] = result;
        return result;
    }

    // Mipmaps keep large art (pictures drawn at 1.5x) smooth when the window is small. They are made on the
    // CPU before the upload: asking the GL driver for them stalls a software renderer (a virtual X server)
    // for tens of milliseconds the first times, which all fell in the first frame.
    static Texture2D LoadWithMipmaps(string path)
    {
        Raylib_cs.Image image = LoadImage(path);
        if (!IsImageValid(image)) return default;
        ImageMipmaps(ref image);
        Texture2D texture = LoadTextureFromImage(image);
        UnloadImage(image);
        return texture;
    }

    public void Dispose()
    {
        foreach (Texture2D? texture in m_textures.Values)
            if (texture is { } t) UnloadTexture(t);
        m_textures.Clear();
    }
}

using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Sprite textures by name, loaded on first use and kept for the run. "name" is content/ui/name.png;
/// a name with a folder ("pictures/3") is taken from that folder of content/. A missing or unreadable file is
/// reported once and then drawn as nothing.
/// </summary>
public sealed class TextureCache : IDisposable
{
    readonly string m_contentDir;
    readonly Action<string> m_warn;
    readonly Dictionary<string, Texture2D?> m_textures = new(StringComparer.Ordinal);

    public TextureCache(string contentDir, Action<string> warn)
    {
        m_contentDir = contentDir;
        m_warn = warn;
    }

    public static string PathFor(string contentDir, string name) =>
        name.Contains('/')
            ? Path.Combine(contentDir, name + ".png")
            : Path.Combine(contentDir, "ui", name + ".png");

    public Texture2D? Get(string name)
    {
        if (m_textures.TryGetValue(name, out Texture2D? cached)) return cached;
        Texture2D? result = null;
        string path = PathFor(m_contentDir, name);
        if (!File.Exists(path)) m_warn($"Sprite '{name}' not found ({path}).");
        else
        {
            Texture2D texture = LoadTexture(path);
            if (IsTextureValid(texture))
            {
                // Mipmaps keep large art (pictures drawn at 1.5x) smooth when the window is small.
                GenTextureMipmaps(ref texture);
                SetTextureFilter(texture, TextureFilter.Trilinear);
                SetTextureWrap(texture, TextureWrap.Clamp);
                result = texture;
            }
            else m_warn($"Sprite '{name}' could not be read ({path}).");
        }
        m_textures[name] = result;
        return result;
    }

    public void Dispose()
    {
        foreach (Texture2D? texture in m_textures.Values)
            if (texture is { } t) UnloadTexture(t);
        m_textures.Clear();
    }
}

using System.Buffers.Binary;
using System.Numerics;

namespace Letterfall.Engine;

/// <summary>Sprites looked up by content name ("ui/btn_play", or a bare file name when it is unique).</summary>
public interface ISpriteStore
{
    bool Exists(string name);

    /// <summary>The sprite's native size in pixels; null when there is no such sprite.</summary>
    Vector2? GetSize(string name);
}

/// <summary>
/// The PNG files under a folder, named by their path relative to it without ".png" ("ui/btn_play") and, when
/// unique, by their bare name ("btn_play"). Sizes come from the PNG header, so no image library is needed.
/// </summary>
public sealed class FolderSpriteStore : ISpriteStore
{
    private readonly Dictionary<string, string> m_files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2?> m_sizes = new(StringComparer.Ordinal);
    private bool m_indexed;

    public FolderSpriteStore(string folder) => Folder = folder;

    /// <summary>The folder is indexed on first use, so an engine that never draws pays nothing.</summary>
    private Dictionary<string, string> Files
    {
        get
        {
            if (m_indexed)
                return m_files;
            m_indexed = true;
            if (!Directory.Exists(Folder))
                return m_files;
            var bare = new Dictionary<string, string?>(StringComparer.Ordinal);
            foreach (var file in Directory.EnumerateFiles(Folder, "*.png", SearchOption.AllDirectories))
            {
                var rel = System.IO.Path.GetRelativePath(Folder, file).Replace('\\', '/');
                m_files[rel[..^4]] = file;
                var b = System.IO.Path.GetFileNameWithoutExtension(file);
                bare[b] = bare.ContainsKey(b) ? null : file;
            }
            foreach (var (name, file) in bare)
                if (file != null)
                    m_files.TryAdd(name, file);
            return m_files;
        }
    }

    public string Folder { get; }

    public IEnumerable<string> Names => Files.Keys;

    public bool Exists(string name) => Files.ContainsKey(name);

    /// <summary>Full path of the sprite's file, or null.</summary>
    public string? FileOf(string name) => Files.TryGetValue(name, out var f) ? f : null;

    public Vector2? GetSize(string name)
    {
        if (m_sizes.TryGetValue(name, out var cached))
            return cached;
        Vector2? size = null;
        if (Files.TryGetValue(name, out var file))
            size = ReadPngSize(file);
        m_sizes[name] = size;
        return size;
    }

    /// <summary>Width and height from a PNG's IHDR chunk; null for anything that is not a PNG.</summary>
    public static Vector2? ReadPngSize(string file)
    {
        try
        {
            Span<byte> head = stackalloc byte[24];
            using var fs = File.OpenRead(file);
            if (fs.Read(head) < 24)
                return null;
            ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
            if (!head[..8].SequenceEqual(signature) || !head.Slice(12, 4).SequenceEqual("IHDR"u8))
                return null;
            var w = BinaryPrimitives.ReadUInt32BigEndian(head.Slice(16, 4));
            var h = BinaryPrimitives.ReadUInt32BigEndian(head.Slice(20, 4));
            return new Vector2(w, h);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

/// <summary>Sprites given by hand (tests, or no content at all).</summary>
public sealed class DictionarySpriteStore : ISpriteStore
{
    public Dictionary<string, Vector2> Sizes { get; } = new(StringComparer.Ordinal);

    public bool Exists(string name) => Sizes.ContainsKey(name);

    public Vector2? GetSize(string name) => Sizes.TryGetValue(name, out var s) ? s : null;
}

using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Letterfall.Engine;

/// <summary>
/// The sizes and SHA-256 digests of the shipped binary files (fonts, pictures, sprites, clips), written by the
/// content builder to content/manifest.json. A file is checked before it reaches a native loader: a damaged
/// or missing one is refused with one clear log line, and the caller falls back (the built-in font, a blank
/// sprite, silence) instead of handing a decoder bytes that could crash it.
/// </summary>
public sealed class ContentManifest
{
    public const string FileName = "manifest.json";

    /// <summary>The file kinds listed: what goes to a native decoder.</summary>
    public static readonly string[] BinaryExtensions = [".png", ".ttf", ".otf", ".wav", ".ogg", ".mp3"];

    private readonly string m_root;
    private readonly Dictionary<string, Entry>? m_entries;
    private readonly Dictionary<string, string?> m_verdicts = new(StringComparer.Ordinal);
    private readonly object m_lock = new();

    public readonly record struct Entry(long Size, string Sha256);

    private ContentManifest(string root, Dictionary<string, Entry>? entries)
    {
        m_root = Path.GetFullPath(root);
        m_entries = entries;
    }

    /// <summary>True when content/manifest.json was read; without it every present file is taken as it is.</summary>
    public bool IsLoaded => m_entries != null;

    public int Count => m_entries?.Count ?? 0;

    /// <summary>Reads the manifest of <paramref name="contentDir"/>; a missing or unreadable one is logged and checks nothing.</summary>
    public static ContentManifest Load(string contentDir, Action<string>? warn = null)
    {
        string path = Path.Combine(contentDir, FileName);
        try
        {
            if (!File.Exists(path))
            {
                warn?.Invoke($"No {FileName} in {contentDir}: shipped files are not checked.");
                return new ContentManifest(contentDir, null);
            }
            return new ContentManifest(contentDir, Parse(File.ReadAllText(path)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException)
        {
            warn?.Invoke($"{path} cannot be read ({e.Message}): shipped files are not checked.");
            return new ContentManifest(contentDir, null);
        }
    }

    /// <summary>A manifest that checks nothing (the headless host, tests).</summary>
    public static ContentManifest None(string contentDir) => new(contentDir, null);

    private static Dictionary<string, Entry> Parse(string text)
    {
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        using var doc = JsonDocument.Parse(text);
        foreach (var file in doc.RootElement.GetProperty("Files").EnumerateArray())
        {
            entries[file.GetProperty("Path").GetString()!] = new Entry(file.GetProperty("Size").GetInt64(), file.GetProperty("Sha256").GetString()!);
        }
        return entries;
    }

    /// <summary>
    /// Null when the file may be loaded; otherwise why not (missing, wrong size, wrong digest). Each file is
    /// checked once. A file the manifest does not list is taken as it is, as is everything without a manifest.
    /// </summary>
    public string? Fault(string fullPath)
    {
        string relative = Relative(fullPath);
        lock (m_lock)
        {
            if (m_verdicts.TryGetValue(relative, out var known))
                return known;
        }
        string? fault = Check(fullPath, relative);
        lock (m_lock)
            m_verdicts[relative] = fault;
        return fault;
    }

    private string? Check(string fullPath, string relative)
    {
        var info = new FileInfo(fullPath);
        if (!info.Exists)
            return "it is missing";
        if (m_entries == null || !m_entries.TryGetValue(relative, out var entry))
            return null;
        if (info.Length != entry.Size)
            return string.Create(CultureInfo.InvariantCulture, $"it holds {info.Length} bytes, not {entry.Size}");
        try
        {
            using var stream = new FileStream(fullPath, FileMode.Open, FileAccess.Read, FileShare.Read);
            return Digest(stream) == entry.Sha256 ? null : "its content differs from the shipped file";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "it cannot be read (" + e.Message + ")";
        }
    }

    /// <summary>Lower-case hex SHA-256 of a stream, as the manifest writes it.</summary>
    public static string Digest(Stream stream) => Convert.ToHexStringLower(SHA256.HashData(stream));

    /// <summary>The path relative to the content folder with "/" between parts, as the manifest names it.</summary>
    public string Relative(string fullPath) => Path.GetRelativePath(m_root, Path.GetFullPath(fullPath)).Replace('\\', '/');

    /// <summary>The manifest's text for the binary files under <paramref name="contentDir"/>, sorted by path, so every
    /// build writes the same bytes. The content builder writes it; a test compares it with the shipped one.</summary>
    public static string Build(string contentDir)
    {
        var root = Path.GetFullPath(contentDir);
        var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(f => BinaryExtensions.Contains(Path.GetExtension(f).ToLowerInvariant()))
            .Select(f => (Path: Path.GetRelativePath(root, f).Replace('\\', '/'), Full: f))
            .OrderBy(f => f.Path, StringComparer.Ordinal)
            .ToList();
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartArray("Files");
            foreach (var (path, full) in files)
            {
                using var stream = File.OpenRead(full);
                w.WriteStartObject();
                w.WriteString("Path", path);
                w.WriteNumber("Size", stream.Length);
                w.WriteString("Sha256", Digest(stream));
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }
}

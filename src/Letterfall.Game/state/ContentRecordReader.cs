using System.Text.Json;
using System.Text.Json.Nodes;

namespace Letterfall.State;

/// <summary>
/// Reads the shipped JSON content records (public fields named as in the files). A missing or damaged
/// file is logged and yields the record's defaults, so the game still starts.
/// </summary>
/// <remarks>
/// The records are filled by <see cref="ContentRecordFields"/> from the parsed tree, which the level and
/// language files are read into as well: the serializer's first use costs the start of the game tens of
/// milliseconds for these few small files.
/// </remarks>
public static class ContentRecordReader
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static T Read<T>(string path, Action<string>? log = null) where T : new()
    {
        try
        {
            if (!File.Exists(path))
            {
                log?.Invoke("content file missing: " + path);
                return new T();
            }
            return Parse<T>(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log?.Invoke("content file unreadable: " + path + ": " + e.Message);
            return new T();
        }
    }

    /// <summary>The record in <paramref name="json"/>; throws <see cref="JsonException"/> when it does not fit.</summary>
    public static T Parse<T>(string json) where T : new()
    {
        var node = JsonNode.Parse(json, documentOptions: Options);
        return node == null ? new T() : (T)ContentRecordFields.Fill(typeof(T), node, "$");
    }
}

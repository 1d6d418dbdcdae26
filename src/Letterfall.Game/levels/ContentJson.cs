using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Letterfall.Levels;

/// <summary>
/// Reads the shipped content files. A damaged file (not JSON, not an object, a member named twice, a member of
/// the wrong kind) is an <see cref="InvalidDataException"/> naming the file and the member; <see cref="Read{T}"/>
/// turns that into a log line and the record's defaults, so the game still opens.
/// </summary>
public static class ContentJson
{
    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        // A member named twice is damage, found by the reader as it reads.
        AllowDuplicateProperties = false,
    };

    public static JsonObject ReadObject(string path) => ParseObject(File.ReadAllText(path), path);

    /// <summary>A record with public fields named as in the file; a missing or damaged file is logged and
    /// yields the record's defaults.</summary>
    public static T Read<T>(string path, Action<string>? log = null) where T : new()
    {
        try
        {
            if (!File.Exists(path))
            {
                log?.Invoke("content file missing: " + path);
                return new T();
            }
            return ToRecord<T>(ReadObject(path), path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke("content file unreadable: " + e.Message);
            return new T();
        }
    }

    /// <summary>A record from content text; damaged text throws <see cref="InvalidDataException"/>.</summary>
    public static T Parse<T>(string json) where T : new() => ToRecord<T>(ParseObject(json, "content"), "content");

    private static JsonObject ParseObject(string json, string where)
    {
        try
        {
            var root = JsonNode.Parse(json, documentOptions: DocumentOptions) as JsonObject
                ?? throw new InvalidDataException(where + ": the file does not hold a JSON object");
            return root;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            throw new InvalidDataException(where + ": " + e.Message, e);
        }
    }

    private static T ToRecord<T>(JsonObject root, string where) where T : new()
    {
        try
        {
            // Filled from the tree the file was parsed into: the serializer's first use would cost the
            // game's start tens of milliseconds for these few small files.
            return (T)ContentRecordFields.Fill(typeof(T), root, where);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            throw new InvalidDataException(where + ": " + e.Message, e);
        }
    }

    /// <summary>
    /// Reads every record of <paramref name="records"/> into <paramref name="into"/>, in order. A damaged record
    /// (not an object, or refused by <paramref name="read"/>) is left out alone, its fault added to
    /// <paramref name="faults"/>; <paramref name="read"/> gets the record's place, for example "levels.json level 3".
    /// </summary>
    public static void ReadRecords<T>(JsonArray records, string path, string what, Func<JsonObject, string, T> read,
        List<T> into, List<string> faults)
    {
        for (int i = 0; i < records.Count; i++)
        {
            string where = Where(path, what, i);
            try
            {
                into.Add(read(Object(records[i], where), where));
            }
            catch (InvalidDataException e)
            {
                faults.Add(e.Message);
            }
        }
    }

    public static JsonObject Object(JsonNode? node, string where)
    {
        return node as JsonObject ?? throw new InvalidDataException(where + ": must be an object");
    }

    public static JsonArray Array(JsonObject obj, string name, string where)
    {
        return obj[name] as JsonArray ?? throw new InvalidDataException(where + ": \"" + name + "\" must be a list");
    }

    public static int Int(JsonObject obj, string name, string where)
    {
        if (obj[name] is JsonValue value && value.TryGetValue(out int number))
        {
            return number;
        }
        throw new InvalidDataException(where + ": \"" + name + "\" must be a whole number");
    }

    /// <summary>A text member; absent reads as the empty text.</summary>
    public static string Text(JsonObject obj, string name, string where)
    {
        var node = obj[name];
        if (node == null)
        {
            return "";
        }
        if (node is JsonValue value && value.TryGetValue(out string? text))
        {
            return text;
        }
        throw new InvalidDataException(where + ": \"" + name + "\" must be a text");
    }

    /// <summary>A position written [x, y]; absent reads as (0, 0).</summary>
    public static Vector2 Vector(JsonObject obj, string name, string where)
    {
        var node = obj[name];
        if (node == null)
        {
            return Vector2.Zero;
        }
        if (node is JsonArray { Count: 2 } pair && pair[0] is JsonValue x && pair[1] is JsonValue y
            && x.TryGetValue(out double vx) && y.TryGetValue(out double vy))
        {
            return new Vector2((float)vx, (float)vy);
        }
        throw new InvalidDataException(where + ": \"" + name + "\" must be [x, y], got " + node.ToJsonString());
    }

    public static string Where(string path, string what, int index) =>
        path + " " + what + " " + index.ToString(CultureInfo.InvariantCulture);
}

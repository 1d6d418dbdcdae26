using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Letterfall.Levels;

/// <summary>Reading helpers for the shipped content files; a fault names the file and the member.</summary>
internal static class ContentJson
{
    public static JsonObject ReadObject(string path)
    {
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                ?? throw new InvalidDataException(path + ": the file does not hold a JSON object");
            // A member named twice is reported only when its object is walked: walk the whole file now.
            CompactJson.Write(root);
            return root;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            throw new InvalidDataException(path + ": " + e.Message, e);
        }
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

using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Letterfall.State;

/// <summary>
/// Reads the shipped JSON content records (public fields named as in the files). A missing or damaged
/// file is logged and yields the record's defaults, so the game still starts.
/// </summary>
public static class ContentRecordReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new Vector2ArrayConverter() },
        // The records the game reads at start have build-time readers; any other type is read by reflection.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ContentJsonContext.Default, new DefaultJsonTypeInfoResolver()),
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
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? new T();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log?.Invoke("content file unreadable: " + path + ": " + e.Message);
            return new T();
        }
    }

    public static T Parse<T>(string json) where T : new() => JsonSerializer.Deserialize<T>(json, Options) ?? new T();
}

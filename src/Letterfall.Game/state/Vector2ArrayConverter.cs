/*
 * Converts a Vector2 to and from a two-number JSON array, x first, so that Read accepts what Write
 * produces.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Letterfall.State;

/// <summary>Content writes positions as [x, y].</summary>
internal sealed class Vector2ArrayConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("a position must be written as [x, y]");
        }
        // Each Read moves one token on: for [3, 4.5] to 3, to 4.5, then to the closing bracket,
        // where the serializer expects a converter to stop. With [3], GetSingle meets that bracket
        // and throws; with [1, 2, 3], the check below rejects the third number.
        reader.Read();
        float x = reader.GetSingle();
        reader.Read();
        float y = reader.GetSingle();
        reader.Read();
        if (reader.TokenType != JsonTokenType.EndArray)
        {
            throw new JsonException("a position has exactly two numbers");
        }
        return new Vector2(x, y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteEndArray();
    }
}

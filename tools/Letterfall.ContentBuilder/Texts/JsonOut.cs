using System.Text.Encodings.Web;
using System.Text.Json;

namespace Letterfall.ContentBuilder.Texts;

/// <summary>Writes indented JSON with letters kept as they are (no \u escapes for accents), so the files
/// stay readable and every run writes the same bytes.</summary>
public static class JsonOut
{
    public static string Write(Action<Utf8JsonWriter> body)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions
               { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            body(writer);
        return System.Text.Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }
}

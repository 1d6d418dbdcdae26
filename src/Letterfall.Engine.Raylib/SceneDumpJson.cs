using System.Text;
using System.Text.Json;

namespace Letterfall.Engine.Raylib;

/// <summary>The scene dump's JSON form: the scene name, frame, window size and every object in draw order.</summary>
public static class SceneDumpJson
{
    public static string Write(string sceneName, long frame, int windowWidth, int windowHeight, IEnumerable<SceneDumpEntry> entries)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("scene", sceneName);
            json.WriteNumber("frame", frame);
            json.WriteStartObject("window");
            json.WriteNumber("width", windowWidth);
            json.WriteNumber("height", windowHeight);
            json.WriteEndObject();
            json.WriteStartArray("objects");
            foreach (SceneDumpEntry e in entries)
            {
                json.WriteStartObject();
                json.WriteString("path", e.Path);
                json.WriteBoolean("active", e.Active);
                if (e.Text is not null) json.WriteString("text", e.Text);
                json.WriteStartObject("rect");
                json.WriteNumber("x", Round(e.X));
                json.WriteNumber("y", Round(e.Y));
                json.WriteNumber("w", Round(e.Width));
                json.WriteNumber("h", Round(e.Height));
                json.WriteEndObject();
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    // A tenth of a pixel is finer than any click; non-finite sizes (an object scaled to nothing) become 0.
    static double Round(float v) => float.IsFinite(v) ? Math.Round(v, 1) : 0;
}

using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Letterfall.Engine;

/// <summary>
/// A JSON list of every object of the active scene and the kept objects, depth first:
/// <c>[{"path":"Canvas/BtPlay","active":true,"text":"Play","rect":[x,y,w,h]}, …]</c> with the world rectangle
/// in design units (x, y = bottom-left, centre origin, y up); "text" only on objects with a Text.
/// The window backend converts the rectangles to pixels for its scene dump.
/// </summary>
public static class SceneDump
{
    public static string ToJson(GameEngine engine)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartArray();
            WriteScene(w, engine.Scenes.ActiveScene, "");
            WriteScene(w, engine.Scenes.KeptScene, "");
            w.WriteEndArray();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    public static void WriteFile(GameEngine engine, string path) => AtomicFile.WriteAllText(path, ToJson(engine));

    private static void WriteScene(Utf8JsonWriter w, Scene scene, string prefix)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
            WriteObject(w, scene.Roots[i], prefix);
    }

    private static void WriteObject(Utf8JsonWriter w, GameObject obj, string prefix)
    {
        var path = prefix.Length == 0 ? obj.Name : prefix + "/" + obj.Name;
        w.WriteStartObject();
        w.WriteString("path", path);
        w.WriteBoolean("active", obj.ActiveInHierarchy);
        var text = obj.GetComponent<Text>();
        if (text != null)
            w.WriteString("text", text.Value);
        Vector4 r = obj.WorldRect;
        w.WriteStartArray("rect");
        w.WriteNumberValue(MathF.Round(r.X, 2));
        w.WriteNumberValue(MathF.Round(r.Y, 2));
        w.WriteNumberValue(MathF.Round(r.Z, 2));
        w.WriteNumberValue(MathF.Round(r.W, 2));
        w.WriteEndArray();
        w.WriteEndObject();
        for (var i = 0; i < obj.ChildCount; i++)
            WriteObject(w, obj.GetChild(i), path);
    }
}

/*
 * Builds a small object tree, has it written to a file and checks the paths, texts and rectangles
 * read back. Objects are placed by their centre with y up, while the dump gives the top-left
 * corner in pixels with y down.
 */
using System.Numerics;
using System.Text.Json;
using Letterfall.Engine;
using Letterfall.Engine.Raylib;

namespace Letterfall.Engine.Raylib.Tests;

public sealed class SceneDumpWriterTests : IDisposable
{
    readonly string m_dir = Directory.CreateTempSubdirectory("scene-dump").FullName;

    public void Dispose() => Directory.Delete(m_dir, recursive: true);

    // A 1000 x 640 window: scale 0.5, the design area starts 320 px from the left.
    [Fact]
    public void RectanglesArriveInWindowPixelsWithYDown()
    {
        using var log = new Log(m_dir, toStderr: false);
        var engine = new GameEngine(new EngineOptions { DataDir = m_dir, Log = log });
        // The top edge is at 615 + 25 = 640, the top of the design area, so y is 0. The left edge
        // is 500 - 50 * 0.5 = 475.
        var top = new GameObject("Top", engine.Scenes.ActiveScene) { Size = new Vector2(100, 50), LocalPosition = new Vector3(0, 615, 0) };
        new GameObject("Label", top) { Size = new Vector2(40, 20) }.AddComponent<Text>().Value = "Été";
        new GameObject("Hidden", top).SetActive(false);

        // The "out" folder does not exist yet, so the write must create it.
        string path = Path.Combine(m_dir, "out", "scene.json");
        new SceneDumpWriter(path, log).MaybeWrite(engine, Letterbox.Fit(1000, 640), 1000, 640, force: true);

        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
        JsonElement[] objects = doc.RootElement.GetProperty("objects").EnumerateArray().ToArray();
        Assert.Equal(new[] { "Top", "Top/Label", "Top/Hidden" }, objects.Select(o => o.GetProperty("path").GetString()));
        JsonElement rect = objects[0].GetProperty("rect");
        Assert.Equal(new[] { 475.0, 0.0, 50.0, 25.0 },
            new[] { "x", "y", "w", "h" }.Select(k => rect.GetProperty(k).GetDouble()));
        Assert.Equal("Été", objects[1].GetProperty("text").GetString());
        // Left edge 500 - 20 * 0.5 = 490; top edge (640 - 625) * 0.5 = 7.5.
        Assert.Equal(490.0, objects[1].GetProperty("rect").GetProperty("x").GetDouble());
        Assert.Equal(7.5, objects[1].GetProperty("rect").GetProperty("y").GetDouble());
        Assert.False(objects[2].GetProperty("active").GetBoolean());
    }
}

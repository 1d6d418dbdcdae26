/*
 * Writes two entries and parses the result back, so the checks do not depend on the layout of the
 * JSON text.
 */
using System.Text.Json;
using Letterfall.Engine.Raylib;

namespace Letterfall.Engine.Raylib.Tests;

public class SceneDumpJsonTests
{
    [Fact]
    public void WritesParseableJsonWithEveryField()
    {
        string text = SceneDumpJson.Write("HomeScene", 42, 518, 922, new[]
        {
            new SceneDumpEntry("Canvas/BtPlay", true, "Jouer \"maintenant\" É", 10.04f, 20f, 100f, 50.26f),
            new SceneDumpEntry("Canvas/Dialog", false, null, float.NaN, 0, float.PositiveInfinity, 0),
        });

        using JsonDocument doc = JsonDocument.Parse(text);
        JsonElement root = doc.RootElement;
        Assert.Equal("HomeScene", root.GetProperty("scene").GetString());
        Assert.Equal(518, root.GetProperty("window").GetProperty("width").GetInt32());
        JsonElement[] objects = root.GetProperty("objects").EnumerateArray().ToArray();
        Assert.Equal("Jouer \"maintenant\" É", objects[0].GetProperty("text").GetString());
        Assert.Equal(50.3, objects[0].GetProperty("rect").GetProperty("h").GetDouble());
        Assert.False(objects[1].GetProperty("active").GetBoolean());
        Assert.False(objects[1].TryGetProperty("text", out _));
        Assert.Equal(0, objects[1].GetProperty("rect").GetProperty("w").GetDouble());
    }
}

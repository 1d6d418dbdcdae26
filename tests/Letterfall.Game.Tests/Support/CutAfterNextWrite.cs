using System.Text.Json;

namespace Letterfall.Game.Tests.Support;

/// <summary>
/// A crash in the middle of a decision: from the next file the game writes on, nothing more reaches the disk.
/// What the preferences file then holds is what the player would find after the crash.
/// </summary>
public static class CutAfterNextWrite
{
    public static void Arm(HeadlessHost host)
    {
        var saves = host.Engine.Saves;
        saves.OnKill = () => { };
        saves.KillAtWrite = saves.WriteCount + 1;
    }

    /// <summary>The whole numbers in the preferences file on disk.</summary>
    public static int OnDisk(HeadlessHost host, string key)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(host.Engine.Prefs.FilePath));
        return doc.RootElement.GetProperty("ints").TryGetProperty(key, out var value) ? value.GetInt32() : 0;
    }
}

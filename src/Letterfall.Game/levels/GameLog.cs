namespace Letterfall.Levels;

/// <summary>
/// Diagnostic lines of the level and board code. Safe to call from the board worker thread; nothing
/// depends on what it writes.
/// </summary>
internal static class GameLog
{
    public static void Debug(string line) => Write("debug", line);

    public static void Warn(string line) => Write("warn", line);

    public static void Error(string line) => Write("error", line);

    private static void Write(string level, string line)
    {
        System.Diagnostics.Debug.WriteLine($"[{level}] {line}");
    }
}

namespace Letterfall.Levels;

/// <summary>
/// Diagnostic lines of the level and board code. Safe to call from the board worker thread (the engine log takes a lock); nothing
/// depends on what it writes.
/// </summary>
internal static class GameLog
{
    /// <summary>Whether lines go anywhere: without an engine there is no log, and a line need not be made.</summary>
    public static bool IsOn => GameEngine.Current != null;

    public static void Debug(string line) => GameEngine.Current?.Log.Info(line);

    public static void Warn(string line) => GameEngine.Current?.Log.Warn(line);

    public static void Error(string line) => GameEngine.Current?.Log.Error(line);
}

namespace Letterfall.Levels;

/// <summary>
/// Diagnostic lines of the level and board code. Safe to call from the board worker thread (the engine log takes a lock); nothing
/// depends on what it writes.
/// </summary>
internal static class GameLog
{
    public static void Debug(string line) => Letterfall.Engine.Engine.Current?.Log.Info(line);

    public static void Warn(string line) => Letterfall.Engine.Engine.Current?.Log.Warn(line);

    public static void Error(string line) => Letterfall.Engine.Engine.Current?.Log.Error(line);
}

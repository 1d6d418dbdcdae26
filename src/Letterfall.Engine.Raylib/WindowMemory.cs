namespace Letterfall.Engine.Raylib;

/// <summary>
/// The window reopens at the size and full-screen state it was closed in. Kept in the preferences; a stored size
/// that is missing, smaller than the window's minimum or larger than the monitor is not used (the window opens at its usual size).
/// </summary>
public static class WindowMemory
{
    public const string WidthKey = "WindowWidth", HeightKey = "WindowHeight", FullScreenKey = "WindowFullScreen";
    public const int MinWidth = WindowSizing.MinWidth, MinHeight = WindowSizing.MinHeight;

    /// <summary>The remembered size when it fits this monitor, else null.</summary>
    public static (int Width, int Height)? Size(int storedWidth, int storedHeight, int monitorWidth, int monitorHeight)
    {
        if (storedWidth < MinWidth || storedHeight < MinHeight)
            return null;
        if (monitorWidth > 0 && monitorHeight > 0 && (storedWidth > monitorWidth || storedHeight > monitorHeight))
            return null;
        return (storedWidth, storedHeight);
    }

    public static (int Width, int Height)? Read(Prefs prefs, int monitorWidth, int monitorHeight) =>
        Size(prefs.GetInt(WidthKey, 0), prefs.GetInt(HeightKey, 0), monitorWidth, monitorHeight);

    public static bool ReadFullScreen(Prefs prefs) => prefs.GetInt(FullScreenKey, 0) == 1;

    /// <summary>Stores the state at closing. In full screen only the flag changes, so leaving full screen next
    /// time comes back to the size the player had chosen.</summary>
    public static void Write(Prefs prefs, int width, int height, bool fullScreen)
    {
        prefs.SetInt(FullScreenKey, fullScreen ? 1 : 0);
        if (fullScreen)
            return;
        prefs.SetInt(WidthKey, width);
        prefs.SetInt(HeightKey, height);
    }
}

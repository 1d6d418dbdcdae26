namespace Letterfall.Engine.Raylib;

/// <summary>The size the window opens at: the design shape at 90 % of the monitor's height, narrowed if the
/// monitor is too narrow for it.</summary>
public static class WindowSizing
{
    public const float ScreenShare = 0.9f;

    public static (int Width, int Height) Initial(int monitorWidth, int monitorHeight,
        float designWidth = Letterbox.DefaultDesignWidth, float designHeight = Letterbox.DefaultDesignHeight)
    {
        // No monitor reported (some virtual displays): half the design size is a safe guess.
        if (monitorWidth <= 0 || monitorHeight <= 0)
            return ((int)(designWidth / 2), (int)(designHeight / 2));
        float height = monitorHeight * ScreenShare;
        float width = height * designWidth / designHeight;
        float maxWidth = monitorWidth * ScreenShare;
        if (width > maxWidth)
        {
            width = maxWidth;
            height = width * designHeight / designWidth;
        }
        return ((int)MathF.Round(width), (int)MathF.Round(height));
    }

    /// <summary>The smallest window at which every text stays readable: the design area at half size
    /// (360 × 640 pixels), or what fits the monitor when it is smaller than that.</summary>
    public const int MinWidth = 360, MinHeight = 640;

    public static (int Width, int Height) Minimum(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0)
            return (MinWidth, MinHeight);
        float fit = MathF.Min(1f, MathF.Min(monitorWidth * ScreenShare / MinWidth, monitorHeight * ScreenShare / MinHeight));
        return ((int)MathF.Floor(MinWidth * fit), (int)MathF.Floor(MinHeight * fit));
    }
}

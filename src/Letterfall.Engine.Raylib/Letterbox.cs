using System.Numerics;

namespace Letterfall.Engine.Raylib;

/// <summary>
/// Where the design area sits inside the window: uniformly scaled to fit, centred, bars on the long side.
/// World points are design units with the origin at the area's centre and y up; window points are pixels,
/// origin top-left, y down. The offsets are whole pixels so the area's edges stay sharp.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, float DesignWidth, float DesignHeight)
{
    public const float DefaultDesignWidth = 720f;
    public const float DefaultDesignHeight = 1280f;

    public static Letterbox Fit(int windowWidth, int windowHeight,
        float designWidth = DefaultDesignWidth, float designHeight = DefaultDesignHeight)
    {
        // A minimised window reports 0 x 0: keep a tiny positive scale so nothing divides by zero.
        float scale = MathF.Max(1e-4f, MathF.Min(windowWidth / designWidth, windowHeight / designHeight));
        float offsetX = MathF.Floor((windowWidth - designWidth * scale) / 2f);
        float offsetY = MathF.Floor((windowHeight - designHeight * scale) / 2f);
        var (x, w) = DrawSpan(offsetX, designWidth * scale, windowWidth);
        var (y, h) = DrawSpan(offsetY, designHeight * scale, windowHeight);
        return new Letterbox(scale, offsetX, offsetY, designWidth, designHeight) { DrawArea = (x, y, w, h) };
    }

    /// <summary>Bars thinner than this are the rounding of the fit, not a letterbox: they are drawn into.</summary>
    public const int RoundingBar = 2;

    /// <summary>
    /// The whole window pixels the screen is drawn in: those the design area touches, and out to the window's
    /// edge where the bar left there is only the rounding of the fit (a 518 x 922 window shows the area 920.9
    /// pixels tall). Something laid past the area's edge, such as a panel meant to hide everything, then
    /// covers that row too; a design-sized screen leaves it to the bar colour as before.
    /// </summary>
    public (int X, int Y, int Width, int Height) DrawArea { get; init; }

    static (int Start, int Length) DrawSpan(float offset, float length, int window)
    {
        int start = (int)offset, end = (int)MathF.Ceiling(offset + length);
        if (start < RoundingBar) start = 0;
        if (window - end < RoundingBar) end = Math.Max(end, window);
        return (start, Math.Max(0, end - start));
    }

    public float PixelWidth => DesignWidth * Scale;
    public float PixelHeight => DesignHeight * Scale;

    public Vector2 WorldToWindow(Vector2 world) =>
        new(OffsetX + (world.X + DesignWidth / 2f) * Scale, OffsetY + (DesignHeight / 2f - world.Y) * Scale);

    public Vector2 WindowToWorld(Vector2 pixel) =>
        new((pixel.X - OffsetX) / Scale - DesignWidth / 2f, DesignHeight / 2f - (pixel.Y - OffsetY) / Scale);

    public bool ContainsWindowPoint(Vector2 pixel) =>
        pixel.X >= OffsetX && pixel.X < OffsetX + PixelWidth && pixel.Y >= OffsetY && pixel.Y < OffsetY + PixelHeight;
}

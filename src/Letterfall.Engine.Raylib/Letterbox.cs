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
        return new Letterbox(scale, offsetX, offsetY, designWidth, designHeight);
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

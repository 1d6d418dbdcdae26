using EngineColor = Letterfall.Engine.Color;
using RayColor = Raylib_cs.Color;

namespace Letterfall.Engine.Raylib;

static class ColorConvert
{
    /// <summary>The engine's float colour, its alpha multiplied by the inherited alpha, as Raylib bytes.</summary>
    public static RayColor ToRay(EngineColor c, float alpha = 1f) => new(
        Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    static byte Byte(float v) => float.IsFinite(v) ? (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f) : (byte)0;
}

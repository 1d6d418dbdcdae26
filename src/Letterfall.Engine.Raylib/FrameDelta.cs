namespace Letterfall.Engine.Raylib;

/// <summary>The time step handed to the game. A stall (window dragged, machine asleep, debugger) would otherwise
/// arrive as one huge step and make tweens and timers jump to their ends.</summary>
public static class FrameDelta
{
    public const float Max = 0.1f;

    public static float Clamp(float seconds) => float.IsFinite(seconds) ? Math.Clamp(seconds, 0f, Max) : 0f;
}

using Letterfall.Engine;

namespace Letterfall.State;

/// <summary>
/// The player's reduced-motion choice ("ReducedMotion" in the preferences, 1 = on, default off): entrances,
/// drop-ins, flights and idle loops become near-instant and rays and confetti stay off.
/// </summary>
public static class MotionSettings
{
    public const string Key = "ReducedMotion";

    /// <summary>How long a shortened animation lasts: short enough to read as instant, long enough that
    /// anything waiting for its end still sees it end.</summary>
    public const float ReducedSeconds = 0.01f;

    public static bool Reduced => Letterfall.Engine.Engine.Current is { } engine && engine.Prefs.GetInt(Key, 0) == 1;

    public static void SetReduced(Letterfall.Engine.Engine engine, bool reduced)
    {
        engine.Prefs.SetInt(Key, reduced ? 1 : 0);
        engine.Prefs.Save();
    }

    /// <summary>An animation's length under the player's choice.</summary>
    public static float Duration(float seconds) => Reduced ? Math.Min(seconds, ReducedSeconds) : seconds;
}

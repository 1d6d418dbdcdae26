namespace Letterfall.State;

/// <summary>
/// The player's reduced-motion choice ("ReducedMotion" in the preferences, 1 = on, default off): entrances,
/// drop-ins, flights and idle loops become near-instant and rays and confetti stay off.
/// </summary>
public static class MotionSettings
{
    public const string Key = "ReducedMotion";

    /// <summary>What a timing is multiplied by under reduced motion: near-instant, but staggered steps keep
    /// their order and anything waiting for an animation's end still sees it end.</summary>
    public const float ReducedFactor = 0.02f;

    public static bool Reduced => GameEngine.Current is { } engine && IsReduced(engine);

    public static bool IsReduced(GameEngine engine) => SwitchPref.Read(engine.Prefs, Key, false);

    public static void SetReduced(GameEngine engine, bool reduced)
    {
        engine.Prefs.SetInt(Key, reduced ? 1 : 0);
        engine.Prefs.Save();
    }

    /// <summary>An animation's time (a length or a delay) under the player's choice.</summary>
    public static float Scaled(float seconds) => Reduced ? seconds * ReducedFactor : seconds;
}

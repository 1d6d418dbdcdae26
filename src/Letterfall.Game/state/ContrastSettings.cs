namespace Letterfall.State;

/// <summary>
/// The player's high-contrast choice ("HighContrast" in the preferences, 1 = on, default off): stronger tile
/// edges and type, and no see-through overlays.
/// </summary>
public static class ContrastSettings
{
    public const string Key = "HighContrast";

    public static bool High => GameEngine.Current is { } engine && IsHigh(engine);

    public static bool IsHigh(GameEngine engine) => SwitchPref.Read(engine.Prefs, Key, false);

    public static void SetHigh(GameEngine engine, bool high)
    {
        engine.Prefs.SetInt(Key, high ? 1 : 0);
        engine.Prefs.Save();
    }
}

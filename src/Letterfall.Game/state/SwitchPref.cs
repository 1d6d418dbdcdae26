namespace Letterfall.State;

/// <summary>An on/off switch stored as 1 or 0. Any other number (a hand-edited or damaged preferences file)
/// reads as the switch's default.</summary>
public static class SwitchPref
{
    public static bool Read(Prefs prefs, string key, bool defaultOn) =>
        prefs.GetInt(key, defaultOn ? 1 : 0) switch
        {
            1 => true,
            0 => false,
            _ => defaultOn,
        };
}

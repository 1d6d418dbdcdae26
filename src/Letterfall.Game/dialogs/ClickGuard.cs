namespace Letterfall.Dialogs;

/// <summary>
/// Lets each action of a dialog through once per short window, so a double click on OK or on a switch is
/// taken as one press. Different actions do not block each other.
/// </summary>
public sealed class ClickGuard
{
    /// <summary>Two presses of the same action closer than this are one double click.</summary>
    public const double WindowSeconds = 0.35;

    private readonly Dictionary<string, double> m_lastAccepted = new();

    /// <summary>True when <paramref name="action"/> may run at <paramref name="now"/> (seconds, any clock that
    /// only moves forward); the accepted time is remembered.</summary>
    public bool Accept(string action, double now)
    {
        if (m_lastAccepted.TryGetValue(action, out var last) && now - last < WindowSeconds && now >= last)
            return false;
        m_lastAccepted[action] = now;
        return true;
    }
}

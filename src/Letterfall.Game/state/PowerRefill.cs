namespace Letterfall.State;

/// <summary>
/// Energy refill arithmetic: below <see cref="Ceiling"/> units one unit arrives every <see cref="Interval"/>
/// of wall-clock time, also while the game is closed. Pure, so every case is checked with plain dates.
/// </summary>
public static class PowerRefill
{
    public const int Ceiling = 10;
    public const int StartCount = 30;
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(5);

    /// <summary>What catching up on elapsed time does to the meter.</summary>
    public readonly record struct CatchUp(int Added, string PowerLowTime, TimeSpan LeftRunTime, bool CountTime);

    /// <summary>
    /// The refill owed for the time since <paramref name="powerLowTime"/> (the start of the running interval),
    /// for a player holding <paramref name="count"/> units.
    /// </summary>
    public static CatchUp Apply(int count, string powerLowTime, DateTime now)
    {
        if (count >= Ceiling)
        {
            return new CatchUp(0, "", TimeSpan.Zero, false);
        }
        DateTime? start = DateText.Parse(powerLowTime);
        if (start == null)
        {
            // No interval running yet (or an unreadable one): one starts now.
            return new CatchUp(0, DateText.Format(now), Interval, true);
        }
        TimeSpan elapsed = now - start.Value;
        if (elapsed < TimeSpan.Zero)
        {
            // The clock was set back: restart the interval from now; energy is never taken away.
            return new CatchUp(0, DateText.Format(now), Interval, true);
        }
        long intervals = elapsed.Ticks / Interval.Ticks;
        TimeSpan left = Interval - (elapsed - TimeSpan.FromTicks(intervals * Interval.Ticks));
        if (count + intervals >= Ceiling)
        {
            return new CatchUp(Ceiling - count, "", TimeSpan.Zero, false);
        }
        int added = (int)intervals;
        string next = DateText.Format(start.Value + TimeSpan.FromTicks(intervals * Interval.Ticks));
        if (added >= 1 && left == TimeSpan.Zero)
        {
            left = Interval;
        }
        return new CatchUp(added, next, left, true);
    }

    /// <summary>What the running countdown does when it reaches zero with <paramref name="count"/> units held.</summary>
    public static CatchUp CountdownEnded(int count, DateTime now)
    {
        if (count >= Ceiling)
        {
            return new CatchUp(0, "", TimeSpan.Zero, false);
        }
        if (count == Ceiling - 1)
        {
            return new CatchUp(1, "", TimeSpan.Zero, false);
        }
        return new CatchUp(1, DateText.Format(now), Interval, true);
    }

    /// <summary>The whole seconds <see cref="FormatLeft"/> shows: the label changes exactly when this does.</summary>
    public static long ShownSeconds(TimeSpan left) => left < TimeSpan.Zero ? 0 : (long)left.TotalSeconds;

    /// <summary>The countdown as the meter shows it, minutes and two-digit seconds (4:07).</summary>
    public static string FormatLeft(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
        {
            left = TimeSpan.Zero;
        }
        int minutes = left.Minutes;
        int seconds = left.Seconds;
        return minutes + ":" + (seconds < 10 ? "0" : "") + seconds;
    }
}

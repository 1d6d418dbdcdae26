using System.Globalization;

namespace Letterfall.State;

/// <summary>
/// Dates kept in the preferences ("LastDay", "PowerLowTime"). Written in one fixed, culture-free form so a
/// change of the desktop's locale cannot make them unreadable; read leniently, and a text that still does
/// not parse counts as no date rather than stopping the game.
/// </summary>
public static class DateText
{
    public static string Format(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    public static DateTime? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var exact))
        {
            return ToLocal(exact);
        }
        // A hand-written or older text is in the desktop's own form first: reading it invariant-first would take
        // "03/04/2025" under a day-first culture as 4 March. The invariant form is the last resort.
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AllowWhiteSpaces, out var local))
        {
            return ToLocal(local);
        }
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var invariant))
        {
            return ToLocal(invariant);
        }
        return null;
    }

    // Every comparison is made on the local wall clock, like the times we write.
    private static DateTime ToLocal(DateTime time) =>
        time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : DateTime.SpecifyKind(time, DateTimeKind.Local);
}

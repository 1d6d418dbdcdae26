using System.Globalization;

namespace Letterfall.Game.Tests.State;

public class DateTextTests
{
    /// <summary>Runs <paramref name="body"/> with this culture as the current one, then gives the test's own back.</summary>
    private static void InCulture(string culture, Action body)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            body();
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void RoundTripsWhateverTheLocale()
    {
        var time = new DateTime(2026, 11, 3, 21, 7, 9, DateTimeKind.Local);
        string text = "";
        InCulture("de-DE", () => text = DateText.Format(time));
        InCulture("en-US", () => Assert.Equal(time, DateText.Parse(text)));
    }

    [Theory]
    [InlineData("3/14/2026 8:00:00 AM")]   // a time written by an older, locale-bound build
    [InlineData("2026-03-14 08:00:00")]
    public void ReadsOtherCommonForms(string text) =>
        Assert.Equal(new DateTime(2026, 3, 14, 8, 0, 0), DateText.Parse(text));

    // Texts in the desktop's own default form, as the keys are described to players who edit them by hand.
    // A day-first culture must not have a day of 12 or less read as the month.
    [Theory]
    [InlineData("fr-FR", 3, 4)]
    [InlineData("fr-FR", 25, 4)]
    [InlineData("de-DE", 3, 4)]
    [InlineData("de-DE", 12, 11)]
    [InlineData("en-GB", 3, 4)]
    [InlineData("en-GB", 13, 4)]
    [InlineData("en-US", 3, 4)]
    public void ReadsTheDesktopsOwnFormInItsCulture(string culture, int day, int month)
    {
        var time = new DateTime(2025, month, day, 9, 18, 0);
        InCulture(culture, () => Assert.Equal(time, DateText.Parse(time.ToString(CultureInfo.CurrentCulture))));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday-ish")]
    public void UnreadableIsNoDate(string? text) => Assert.Null(DateText.Parse(text));
}

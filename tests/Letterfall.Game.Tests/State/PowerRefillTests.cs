namespace Letterfall.Game.Tests.State;

public class PowerRefillTests
{
    private static readonly DateTime Now = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Local);

    private static string Ago(double minutes) => DateText.Format(Now.AddMinutes(-minutes));

    [Theory]
    // count, start minutes ago (null = none), added, interval moves to (minutes ago, null = cleared), left seconds, counting
    [InlineData(8, 12.0, 2, null, 0, false)]      // 8 + 2 reaches the ceiling
    [InlineData(3, 12.0, 2, 2.0, 180, true)]      // two units, interval moved 10 minutes, 3:00 left
    [InlineData(3, 4.0, 0, 4.0, 60, true)]        // mid-interval: nothing yet
    [InlineData(0, 600.0, 10, null, 0, false)]    // closed for hours: full, never more than the ceiling
    [InlineData(12, 30.0, 0, null, 0, false)]     // above the ceiling: never refills
    [InlineData(5, null, 0, 0.0, 300, true)]      // no interval yet: one starts now
    [InlineData(5, -30.0, 0, 0.0, 300, true)]     // clock set back: restart now, keep the energy
    public void CatchesUpOnElapsedTime(int count, double? startAgo, int added, double? nextAgo, int leftSeconds, bool counting)
    {
        var result = PowerRefill.Apply(count, startAgo == null ? "" : Ago(startAgo.Value), Now);

        Assert.Equal(added, result.Added);
        Assert.Equal(nextAgo == null ? "" : Ago(nextAgo.Value), result.PowerLowTime);
        Assert.Equal(TimeSpan.FromSeconds(leftSeconds), result.LeftRunTime);
        Assert.Equal(counting, result.CountTime);
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("   ")]
    public void UnreadableStartCountsAsNone(string stored)
    {
        var result = PowerRefill.Apply(4, stored, Now);
        Assert.Equal(0, result.Added);
        Assert.Equal(DateText.Format(Now), result.PowerLowTime);
        Assert.True(result.CountTime);
    }

    [Theory]
    [InlineData(9, 1, false)]   // the last unit: full, countdown stops
    [InlineData(4, 1, true)]    // another interval starts now
    [InlineData(10, 0, false)]  // already full: nothing added
    public void CountdownEnd(int count, int added, bool counting)
    {
        var result = PowerRefill.CountdownEnded(count, Now);
        Assert.Equal(added, result.Added);
        Assert.Equal(counting, result.CountTime);
        Assert.Equal(counting ? DateText.Format(Now) : "", result.PowerLowTime);
    }

    [Theory]
    [InlineData(247, "4:07")]
    [InlineData(300, "5:00")]
    [InlineData(-3, "0:00")]
    public void FormatsCountdown(int seconds, string text) =>
        Assert.Equal(text, PowerRefill.FormatLeft(TimeSpan.FromSeconds(seconds)));
}

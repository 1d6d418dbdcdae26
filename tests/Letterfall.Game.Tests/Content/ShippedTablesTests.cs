/*
 * Checks the shipped cash table and settings in two ways: as raw JSON, for rules between the
 * entries, and as loaded by ManagerContent, to show that the game ends up with the same values.
 * The level count in ShippedLevels is the yardstick for the cash table, so adding or removing a
 * level means changing the table too.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using static Letterfall.Game.Tests.Content.ContentRules;

namespace Letterfall.Game.Tests.Content;

/// <summary>The cash table and the settings agree with the levels and keep their stated forms.</summary>
public sealed class ShippedTablesTests
{
    [Fact]
    public void Cash_table_has_every_level_and_a_running_balance()
    {
        var list = ReadJson("cash.json").GetProperty("CashList").EnumerateArray().ToList();
        // Compares whole sequences, so a gap, a duplicate, a wrong order or a surplus entry fails,
        // not just a wrong count.
        Assert.Equal(Enumerable.Range(1, ShippedLevels.LevelDataList.Count), list.Select(e => e.GetProperty("LevelId").GetInt32()));
        double balance = 0, last = 0;
        int paying = 0;
        foreach (var entry in list)
        {
            double cash = entry.GetProperty("LevelCash").GetDouble();
            Assert.True(cash >= last || cash == 0, "the cash a level pays never shrinks");
            // Only paying levels move the mark, so zeros in between don't reset it: 0.5, 0, 1
            // passes, but 0.5, 0, 0.3 fails at the third.
            if (cash > 0) { paying++; last = cash; }
            balance += cash;
            // Compared to four decimals, because adding fractions as doubles leaves tiny rounding
            // errors.
            Assert.Equal(balance, entry.GetProperty("CashAmount").GetDouble(), 4);
        }
        // Both bounds are whole-number divisions and inclusive: with 45 levels, between 4 and 22
        // must pay.
        Assert.InRange(paying, list.Count / 10, list.Count / 2);
    }

    [Fact]
    public void Guide_levels_are_early_distinct_shipped_levels()
    {
        var settings = ReadJson("settings.json");
        var guides = new[] { "LinkLevel", "ShuffleLevel", "HintLevel", "GlassLevel", "RateLevel" }.Select(k => settings.GetProperty(k).GetInt32()).ToList();
        Assert.Equal(guides.Count, guides.Distinct().Count());
        Assert.All(guides, l => Assert.InRange(l, 1, 10));
        Assert.Equal(1, settings.GetProperty("LinkLevel").GetInt32());
        Assert.True(settings.GetProperty("StartCoin").GetInt32() > 0);
        Assert.True(settings.GetProperty("ExtraFullCount").GetInt32() > 0);
        Assert.Equal(10, settings.GetProperty("CountryType").GetInt32()); // the player picks the language
    }

    [Fact]
    public void The_game_reads_the_shipped_settings_and_cash_table()
    {
        var logged = new List<string>();
        var content = ManagerContent.Load(Root, logged.Add);

        // Load reports through the callback, so an entry here fails the test even when the values
        // below agree.
        Assert.Empty(logged);
        var settings = ReadJson("settings.json");
        Assert.Equal(settings.GetProperty("StartCoin").GetInt32(), content.Settings.StartCoin);
        Assert.Equal(settings.GetProperty("ExtraFullCount").GetInt32(), content.Settings.ExtraFullCount);
        Assert.Equal(CountryType.Multilingual, content.Settings.CountryType);
        Assert.Equal(settings.GetProperty("AdAppKey").GetString(), content.Settings.AdAppKey);
        Assert.Equal(ShippedLevels.LevelDataList.Count, content.Cash.CashList.Count);
        Assert.Equal(content.Cash.CashList[^1].CashAmount, content.Cash.GetCashAmount(ShippedLevels.LevelDataList.Count));
    }

    /// <summary>
    /// The last two patterns demand a host under .invalid, a top-level domain reserved so that it
    /// never resolves.
    /// </summary>
    [Theory]
    [InlineData("AdAppKey", "^[0-9a-f]{8}$")]
    [InlineData("UsageStatisticsApiKey", "^[A-Z0-9]{20}$")]
    [InlineData("InstallAttributionDevKey", "^[A-Za-z0-9]{22}$")]
    [InlineData("SupportEmail", @"^[^@\s]+@[^@\s]+\.invalid$")]
    [InlineData("StorePage", @"^https://[^/\s]+\.invalid/")]
    public void Service_settings_keep_their_forms_and_placeholders_stay_unroutable(string key, string pattern)
    {
        Assert.Matches(new Regex(pattern), ReadJson("settings.json").GetProperty(key).GetString());
    }
}

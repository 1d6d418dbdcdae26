/*
 * Checks that the game's JSON content loads, and that damage costs only the damaged record.
 * ManagerContent.Load reads a whole folder, while ContentJson.Parse and Read handle one record
 * from text or from a file. Problems don't throw out of Load or Read: they go to the log callback,
 * so the tests count log lines to tell a real load from a fallback to defaults.
 */
namespace Letterfall.Game.Tests.State;

public class ManagerContentTests
{
    [Fact]
    public void ReadsTheShippedContent()
    {
        var log = new List<string>();
        var content = ManagerContent.Load(ContentPaths.FindContentRoot()!, log.Add);

        // An empty log matters as much as the values, since a file that failed to load would be
        // replaced by defaults and leave a line here.
        Assert.Empty(log);
        Assert.NotEmpty(content.Levels.LevelDataList);
        Assert.Equal(5, content.Languages.Countries.Count);
        Assert.NotEmpty(content.Cash.CashList);
        Assert.Equal(CountryType.Multilingual, content.Settings.CountryType);
        // Only the form is checked, eight lowercase hex digits, so the key can change without
        // touching the test.
        Assert.Matches("^[0-9a-f]{8}$", content.Settings.AdAppKey);
        Assert.True(content.Settings.StartCoin > 0 && content.Settings.ExtraFullCount > 0);
    }

    [Fact]
    public void DamagedContentStillOpensTheGame()
    {
        // Settings and levels are cut off, cash repeats a member, and no languages file is written
        // at all. The missing file counts as a fault too: it gives the fourth log line and a list
        // with English alone.
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), "{\"StartCoin\": \"lots\"");
        File.WriteAllText(Path.Combine(folder.Path, "levels.json"), "[");
        // A member named twice is damage too, not a silent choice between the two.
        File.WriteAllText(Path.Combine(folder.Path, "cash.json"),
            "{\"CashList\":[],\"CashList\":[{\"LevelId\":1,\"LevelCash\":5,\"CashAmount\":5}]}");
        var log = new List<string>();

        var content = ManagerContent.Load(folder.Path, log.Add);

        Assert.Equal(new GameSettings().StartCoin, content.Settings.StartCoin);
        Assert.Empty(content.Levels.LevelDataList);
        Assert.Empty(content.Cash.CashList);
        Assert.Equal(CountryType.English, Assert.Single(content.Languages.Countries).CountryType);
        Assert.Equal(4, log.Count); // settings, cash, levels, languages
    }

    [Fact]
    public void A_record_reads_numbers_languages_lists_comments_and_trailing_commas()
    {
        // The unknown member is skipped with its nested values, the number 2 is taken as an enum
        // value, and UsageStatisticsApiKey, which the text doesn't mention, keeps its empty
        // default.
        var settings = ContentJson.Parse<GameSettings>("""
            { // tuned by hand
              "StartCoin": 75, "ExtraFullCount": 12, "CountryType": 2, "AdAppKey": "k", "Unknown": [1, {"x": 2}], }
            """);
        Assert.Equal((75, 12, (CountryType)2, "k", ""),
            (settings.StartCoin, settings.ExtraFullCount, settings.CountryType, settings.AdAppKey, settings.UsageStatisticsApiKey));
        var cash = ContentJson.Parse<CashConfig>("""{"CashList":[{"LevelId":4,"LevelCash":0.2,"CashAmount":1}]}""");
        var row = Assert.Single(cash.CashList);
        Assert.Equal((4, 0.2f, 1f), (row.LevelId, row.LevelCash, row.CashAmount));
    }

    /// <summary>
    /// The cases are text for a number, a fraction for a whole number, null for an enum, a number
    /// for text, and an array where an object is expected.
    /// </summary>
    [Theory]
    [InlineData("""{"StartCoin": "lots"}""")]
    [InlineData("""{"StartCoin": 1.5}""")]
    [InlineData("""{"CountryType": null}""")]
    [InlineData("""{"AdAppKey": 7}""")]
    [InlineData("""[1, 2]""")]
    public void A_value_of_the_wrong_kind_leaves_the_whole_record_at_its_defaults(string json)
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "settings.json");
        File.WriteAllText(path, json);
        var log = new List<string>();

        var settings = ContentJson.Read<GameSettings>(path, log.Add);

        Assert.Equal((200, 10, CountryType.Multilingual), (settings.StartCoin, settings.ExtraFullCount, settings.CountryType));
        // Exactly one line is logged and it names the file, so a damaged record can be found.
        Assert.Contains(path, Assert.Single(log));
    }
}

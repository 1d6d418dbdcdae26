using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Game.Tests.State;

public class ManagerContentTests
{
    [Fact]
    public void ReadsTheShippedContent()
    {
        var log = new List<string>();
        var content = ManagerContent.Load(ContentPaths.FindContentRoot()!, log.Add);

        Assert.Empty(log);
        Assert.NotEmpty(content.Levels.LevelDataList);
        Assert.Equal(5, content.Languages.Countries.Count);
        Assert.NotEmpty(content.Cash.CashList);
        Assert.Equal(CountryType.Multilingual, content.Settings.CountryType);
        Assert.Matches("^[0-9a-f]{8}$", content.Settings.AdAppKey);
        Assert.True(content.Settings.StartCoin > 0 && content.Settings.ExtraFullCount > 0);
    }

    [Fact]
    public void DamagedContentStillOpensTheGame()
    {
        using var folder = new TempDataDir();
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
}

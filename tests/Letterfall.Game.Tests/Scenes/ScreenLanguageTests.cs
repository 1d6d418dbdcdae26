using static Letterfall.Game.Tests.Content.ContentRules;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>The home screen and its messages speak the current language, and only that one.</summary>
public sealed class ScreenLanguageTests
{
    [Theory]
    [InlineData(CountryType.English)]
    [InlineData(CountryType.French)]
    [InlineData(CountryType.German)]
    [InlineData(CountryType.Spanish)]
    [InlineData(CountryType.Portuguese)]
    public void Home_screen_captions_and_messages_are_in_the_current_language(CountryType language)
    {
        // As the program opens: the shipped content, the managers made by the first home screen, the
        // language the player chose earlier.
        using var host = new HeadlessHost(contentDir: Root);
        host.Engine.Prefs.SetInt(LanguageManager.CurrentCountryKey, (int)language);
        HomeScreen.Open(host);
        var game = GameManager.instance!;
        var config = LanguageManager.instance!.LanguageConfig;
        // Play past the last level opens the tip; the energy notice is opened as its button would.
        game.SetLastCompletedLevel(game.LevelConfigData.LevelDataList.Count);
        host.ClickOn("Canvas/BtPlay");
        host.Step();
        HomeController.instance!.m_dialogBuyPower!.Show();
        host.Step();

        var shown = host.Engine.Scenes.ActiveScene.Roots
            .SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true))
            .Select(t => t.Value.Replace('\n', ' ')).ToHashSet();   // a long message is drawn on two lines
        var own = config.Countries.Single(c => c.CountryType == language).TextData;
        var english = config.Countries.Single(c => c.CountryType == CountryType.English).TextData;

        Assert.Subset(shown, new HashSet<string>
        {
            own.Play, own.Full, own.OK, own.Level + " 1", own.WellDone, own.EveryLevelIsDone,
            own.GetEnergy, own.EnergyRefillsWithTime,
        });
        var foreign = Wordings(english).Except(Wordings(own)).ToList();
        Assert.Empty(shown.Intersect(foreign));
    }

    [Fact]
    public void Without_the_language_file_the_buttons_still_read_as_the_shipped_English()
    {
        // The built-in wordings are what a damaged languages.json leaves on screen; they must not drift from
        // what the English player sees.
        var english = ShippedLanguages.Countries.Single(c => c.CountryType == CountryType.English).TextData;
        Assert.Equal(Wordings(english), Wordings(new TextData()));
    }

    private static List<string> Wordings(TextData texts) =>
        typeof(TextData).GetFields().Select(f => (string)f.GetValue(texts)!).ToList();
}

namespace Letterfall.Game.Tests.Scenes;

/// <summary>
/// Every caption of every button, in every language, stays on the straight part of its face: a wording that
/// runs into the rounded ends reads as cut off (French "Donner une note", German "Geschenkkarte").
/// </summary>
public class CaptionMarginTests
{
    /// <summary>Captions (on a sliced button face) that reach into the face's rounded ends, as "name: why".</summary>
    private static IEnumerable<string> CaptionsOnTheEnds(ShippedGame game)
    {
        foreach (var text in game.Engine.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true)))
        {
            var label = text.GameObject;
            if (text.Value.Length == 0 || label.Parent is not { } face || face.GetComponent<Button>() == null
                || face.GetComponent<Image>() is not { SliceBorder: > 0f } image)
                continue;
            // A sliced face's corners keep their sprite size: that far in from each end the face is round.
            float corner = image.SliceBorder / image.SlicePixelsPerUnit;
            float left = label.LocalPosition.X - text.PreferredWidth / 2f, right = label.LocalPosition.X + text.PreferredWidth / 2f;
            float straight = face.Size.X / 2f - corner;
            if (left < -straight - 0.01f || right > straight + 0.01f)
                yield return $"{face.Name} \"{text.Value.Replace('\n', ' ')}\": {left:0.#}..{right:0.#} on a straight part of ±{straight:0.#}";
        }
    }

    private static void Look(ShippedGame game, string screen, List<string> failures, Action open)
    {
        open();
        game.Host.StepSeconds(0.6f);
        // Hidden dialogs' captions are looked at too; each fault is told once, with the first screen it showed on.
        failures.AddRange(CaptionsOnTheEnds(game).Where(f => !failures.Any(seen => seen.EndsWith(": " + f, StringComparison.Ordinal)))
            .Select(f => screen + ": " + f));
    }

    [Theory]
    [InlineData(CountryType.English)]
    [InlineData(CountryType.French)]      // "Donner une note"
    [InlineData(CountryType.German)]      // "Geschenkkarte"
    [InlineData(CountryType.Spanish)]
    [InlineData(CountryType.Portuguese)]  // "Cartão-presente"
    public void Button_captions_keep_clear_of_the_rounded_ends(CountryType language)
    {
        var failures = new List<string>();
        using var game = new ShippedGame();
        var languages = LanguageManager.instance!;
        languages.SwitchCountry(languages.LanguageConfig.Countries.Single(c => c.CountryType == language).ID);
        game.Host.Step();
        game.StepUntil(HomeSceneLayout.Name);
        Assert.Equal(language, LanguageManager.CurrentCountryType);

        Look(game, "home", failures, () => { });
        SharedDialogs.LookAtEach("home", (screen, open) => Look(game, screen, failures, open));
        var settings = HomeController.instance!.m_dialogSetting!;
        Look(game, "settings", failures, settings.Show);
        Look(game, "language list", failures, settings.OnClickBtLanguage);
        settings.LanguageDialog!.GameObject.SetActive(false);
        settings.GameObject.SetActive(false);

        GameManager.instance!.SetLastCompletedLevel(20);
        game.EnterLevel();
        game.Settle(1f);
        SharedDialogs.LookAtEach("game", (screen, open) => Look(game, screen, failures, open));
        Look(game, "extra words", failures, () => MainController.instance!.m_dialogExtra!.Show());
        MainController.instance!.m_dialogExtra!.GameObject.SetActive(false);
        Look(game, "rating prompt", failures, MainController.instance!.ShowRate);

        foreach (int level in new[] { 22, 25 })   // an ordinary win and a chapter's
        {
            GameManager.instance!.SetLastCompletedLevel(level - 1);
            game.EnterLevel();
            game.Settle(1f);
            Look(game, "win screen of level " + level, failures, () =>
            {
                MainController.instance!.WhenWin(GameManager.instance.CurrentBoardData!);
                game.Host.StepSeconds(3f);
            });
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}

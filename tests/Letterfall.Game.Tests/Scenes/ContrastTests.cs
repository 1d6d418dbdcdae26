/*
 * Walks the shipped game through its home screen, dialogs, levels and win screens, once in the
 * normal look and once in high contrast, and measures the texts at each stop with one shared
 * ContrastProbe. Look opens a screen, lets it settle and adds its failures to a list that is
 * asserted only at the end, so one run reports every stop. The order matters: a dialog left open
 * would lie over the next stop, so each is hidden before moving on.
 */
using Letterfall.Game.Tests.Performance;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>Every text of every screen and dialog stands out from what is drawn under it by at least 4.5 : 1.</summary>
public class ContrastTests
{
    private static readonly ContrastProbe s_probe = new();

    private static void Look(ShippedGame game, string screen, List<string> failures, Action? open = null)
    {
        open?.Invoke();
        // Time for the opening animation: a text still fading in would be skipped or measured at
        // the wrong strength.
        game.Host.StepSeconds(0.6f);
        failures.AddRange(s_probe.Failures(game.Host.Engine).Select(f => screen + ": " + f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // the high-contrast look must never read worse
    public void Every_text_on_every_screen_reads_at_least_4_5_to_1_against_what_is_under_it(bool highContrast)
    {
        var failures = new List<string>();
        using var game = new ShippedGame();
        // Switched before the first Look, so that every stop is measured in the chosen look.
        if (highContrast)
        {
            ContrastSettings.SetHigh(game.Host.Engine, true);
            HighContrastLook.Apply(game.Host.Engine, true);
        }
        Look(game, "home", failures);
        SharedDialogs.LookAtEach("home", (screen, open) => Look(game, screen, failures, open));
        var settings = HomeController.instance!.m_dialogSetting!;
        Look(game, "settings", failures, settings.Show);
        // The settings dialog stays open beneath, since the language list and level chooser are
        // opened from it.
        Look(game, "language list", failures, settings.OnClickBtLanguage);
        settings.LanguageDialog!.GameObject.SetActive(false);
        Look(game, "level chooser", failures, settings.OnClickBtLevels);
        settings.LevelChooser!.GameObject.SetActive(false);
        settings.GameObject.SetActive(false);

        game.EnterLevel();
        game.Settle(2f);
        Look(game, "first level with its linking tutorial", failures);

        // Moves past the first level, whose tutorial has just been measured, to an ordinary board.
        GameManager.instance!.SetLastCompletedLevel(20);
        game.EnterLevel();
        game.Settle(2f);
        Look(game, "game", failures);
        Look(game, "game + hinted words", failures, () =>
        {
            // One word with every letter revealed, one with its first: both in the hinted label's look.
            var labels = ImgTopic.instance!.TopicWordList;
            foreach (var (label, hints) in new[] { (labels[0], labels[0].m_sWord.Length), (labels[1], 1) })
            {
                // The hint count is raised first; HintLetter is then called once for the label.
                for (int i = 0; i < hints; i++)
                    label.AddHintNum();
                label.HintLetter();
            }
        });
        Look(game, "game + toast", failures, () => ADManager.instance!.Toast!.Show(ScreenTexts.Current.NotEnoughCoins));
        SharedDialogs.LookAtEach("game", (screen, open) => Look(game, screen, failures, open));
        Look(game, "extra words", failures, () => MainController.instance!.m_dialogExtra!.Show());
        MainController.instance!.m_dialogExtra!.GameObject.SetActive(false);
        Look(game, "enlarged picture", failures, () => MainController.instance!.m_dialogTopic!.Show());
        MainController.instance!.m_dialogTopic!.GameObject.SetActive(false);

        foreach (int level in new[] { 22, 25 })
        {
            // EnterLevel starts the level after the last completed one, so 21 leads to 22.
            GameManager.instance!.SetLastCompletedLevel(level - 1);
            game.EnterLevel();
            game.Settle(1f);
            MainController.instance!.WhenWin(GameManager.instance.CurrentBoardData!);
            // Together with the wait in Look, the win screen is read 3.6 seconds after the win.
            game.Host.StepSeconds(3f);
            Look(game, "win screen of level " + level, failures);
        }

        // Same-named texts on one screen can yield identical lines; these are told once.
        Assert.True(failures.Count == 0, string.Join("\n", failures.Distinct()));
    }
}

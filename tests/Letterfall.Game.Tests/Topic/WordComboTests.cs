/*
 * Checks the combo badge and its light by calling ShowCombo directly instead of linking words. Two
 * tests enter a small scene, write the grid's counters by hand and step the host to see what shows
 * and for how long. The third needs no scene and looks for the badge images on disk.
 */
namespace Letterfall.Game.Tests.Topic;

public class WordComboTests
{
    [Theory]
    [InlineData(1, false, null)]
    [InlineData(2, false, "ui/combo/EnglishGood")]
    [InlineData(3, false, "ui/combo/EnglishGreat")]
    [InlineData(4, false, "ui/combo/EnglishExcellent")]
    [InlineData(5, false, "ui/combo/EnglishAmazing")]
    [InlineData(9, false, "ui/combo/EnglishUnbelievable")]
    [InlineData(1, true, "ui/combo/EnglishUnbelievable")]
    public void Each_series_step_shows_its_badge_and_the_last_word_the_last_one(int series, bool lastWord, string? badge)
    {
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG" });
        s.Host.StepSeconds(0.1f);
        var combo = MainController.instance!.m_wordCombo!;
        s.Grid.m_nRightWord = series;
        // The scene has two words, so a total of 2 means the last one was found; that picks the
        // final badge even for a series of 1, where otherwise nothing shows.
        s.Grid.m_nTotalRightWord = lastWord ? 2 : 1;

        MainController.instance.ShowCombo();
        s.Host.Step();

        Assert.Equal(badge != null, combo.ImgCombo!.GameObject.ActiveSelf);
        Assert.Equal(badge != null, combo.ComboLight!.ActiveSelf);
        if (badge != null)
        {
            Assert.Equal(badge, combo.ImgCombo.Sprite);
            Assert.Equal(1, s.Sounds(Letterfall.State.AudioClipNames.Effect(Letterfall.State.AudioEffect.Combo)));
        }
    }

    [Fact]
    public void A_badge_shows_for_under_a_second_while_the_light_stays_until_the_series_breaks()
    {
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG" });
        s.Host.StepSeconds(0.1f);
        var combo = MainController.instance!.m_wordCombo!;
        s.Grid.m_nRightWord = 2;

        combo.ShowCombo();
        s.Host.StepSeconds(0.5f);
        combo.ShowCombo();
        // Read with no frame stepped since the second call, so the call itself must put the scale
        // back to 0.5.
        Assert.Equal(0.5f, combo.ImgCombo!.GameObject.LocalScale.X, 3);
        s.Host.StepSeconds(0.7f);
        // This is 1.2 s after the first call but 0.7 s after the second: the second call restarts
        // the badge's time, which has run out by 0.9 s.
        Assert.True(combo.ImgCombo.GameObject.ActiveSelf);
        s.Host.StepSeconds(0.2f);
        Assert.False(combo.ImgCombo.GameObject.ActiveSelf);
        Assert.True(combo.ComboLight!.ActiveSelf);

        combo.HideComboLight();
        Assert.False(combo.ComboLight.ActiveSelf);
    }

    [Fact]
    public void Every_language_has_a_badge_for_every_step()
    {
        string folder = Letterfall.Levels.ContentPaths.FindContentRoot()!;
        foreach (string language in new[] { "English", "French", "German", "Spanish", "Portuguese" })
        {
            foreach (string step in WordComboLayout.BadgeNames)
            {
                Assert.True(File.Exists(Path.Combine(folder, TopicSprites.ComboFolder + language + step + ".png")), language + step);
            }
        }
    }
}

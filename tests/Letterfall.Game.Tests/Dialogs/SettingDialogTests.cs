/*
 * Works through the settings window as a player would, clicking switches, the language list and
 * the links, then reading captions, sounds, opened addresses and saved preferences.
 * SettingsFixture provides the running home screen, and OpenSettings has to come before a click on
 * the window's own buttons. Where a setting must outlast a run, a second reader or fixture is
 * opened on the same data folder. The mail-format tests need no screen and build their link from a
 * Device alone.
 */
namespace Letterfall.Game.Tests.Dialogs;

public sealed class SettingDialogTests
{
    [Fact]
    public void The_gear_opens_the_settings_with_their_captions_and_the_close_button_closes_them_with_the_sounds()
    {
        using var f = new SettingsFixture();
        f.OpenSettings();
        Assert.True(f.Settings.IsOpen);
        Assert.Equal(1, f.Sounds(AudioEffect.DialogIn));
        Assert.Equal("Settings", f.Settings.TextTitle!.Value);
        Assert.Equal("English", f.Settings.TextLanguage!.Value);
        Assert.Equal("ui/flag_english", f.Settings.ImgLanguage!.Sprite);

        f.Click("Panel/BtClose");
        Assert.False(f.Settings.IsOpen);
        Assert.Equal(1, f.Sounds(AudioEffect.DialogOut));
    }

    /// <summary>
    /// Rows with an icon pair are checked by their sprite, the others by the mark that shows while
    /// they are on.
    /// </summary>
    [Theory]
    [InlineData("BtMusic", AudioManager.MusicStateKey, "Panel/BtMusic/ImgMusic", "ui/music_off", "ui/music_on")]
    [InlineData("BtSound", AudioManager.SoundsStateKey, "Panel/BtSound/ImgSound", "ui/sound_off", "ui/sound_on")]
    [InlineData("BtMotion", MotionSettings.Key, null, null, null)]
    [InlineData("BtContrast", ContrastSettings.Key, null, null, null)]
    public void Each_switch_flips_once_for_a_double_click_is_stored_at_once_and_survives_a_restart(
        string row, string key, string? icon, string? offIcon, string? onIcon)
    {
        // A plain variable with try and finally, because it is later replaced by the second run
        // and a using variable cannot be reassigned.
        var f = new SettingsFixture();
        try
        {
            f.OpenSettings();
            // An unset key counts as off for motion and contrast and as on for music and sound, so
            // one flip gives 0 to 1 for the former and 1 to 0 for the latter.
            bool wasOn = f.Host.Engine.Prefs.GetInt(key, key is MotionSettings.Key or ContrastSettings.Key ? 0 : 1) == 1;
            f.Host.ClickOn(SettingsFixture.Path + "Panel/" + row);
            // No time is stepped between the presses. If both counted, the switch would be back
            // where it started.
            f.Host.ClickOn(SettingsFixture.Path + "Panel/" + row);   // the second press of a double click
            // The fallback of -1 matches neither expected value, so a key that was never written
            // fails the check.
            Assert.Equal(wasOn ? 0 : 1, f.Host.Engine.Prefs.GetInt(key, -1));
            if (icon != null)
                Assert.Equal(wasOn ? offIcon : onIcon, f.Host.Get<Image>(SettingsFixture.Path + icon).Sprite);

            // Stored on the disc at once: a run that ends without saving still remembers it.
            f.Host.Dispose();
            // A fresh reader on the same folder sees what reached the disc, not what the first run
            // held in memory.
            var stored = new Prefs(f.DataDir);
            Assert.Equal(wasOn ? 0 : 1, stored.GetInt(key, -1));
            var again = new SettingsFixture(f.DataDir);
            f = again;
            f.OpenSettings();
            // Motion and contrast start off, so after one flip their mark must be showing in the
            // new run.
            if (icon != null)
                Assert.Equal(wasOn ? offIcon : onIcon, f.Host.Get<Image>(SettingsFixture.Path + icon).Sprite);
            else
                Assert.True((row == "BtMotion" ? f.Settings.ImgMotion : f.Settings.ImgContrast)!.ActiveSelf);
        }
        finally
        {
            f.Dispose();
        }
    }

    [Fact]
    public void The_audio_manager_obeys_the_music_and_sound_switches()
    {
        using var f = new SettingsFixture();
        f.OpenSettings();
        Assert.True(f.Host.Audio.IsMusicPlaying);
        f.Click("Panel/BtMusic");
        Assert.False(f.Host.Audio.IsMusicPlaying);
        f.Click("Panel/BtSound");
        // Drops the sounds recorded so far, so that the check below sees only what closing the
        // window plays.
        f.Host.Audio.ClearRecord();
        f.Click("Panel/BtClose");
        Assert.Empty(f.Host.PlayedSounds);   // no dialog-out sound with sounds off
        f.OpenSettings();
        // Music comes back while sounds are still off: the two switches work independently.
        f.Click("Panel/BtMusic");
        Assert.True(f.Host.Audio.IsMusicPlaying);
    }

    [Fact]
    public void Choosing_French_and_OK_reloads_the_home_screen_in_French_with_its_own_progress()
    {
        using var f = new SettingsFixture();
        // Progress is kept per language. Four levels completed in French make the card read level
        // 4 + 1 = 5 after the switch.
        f.Host.Engine.Prefs.SetInt("french_LastCompletedLevel", 4);
        f.OpenSettings();
        f.Click("Panel/BtLanguage");
        var french = f.Settings.ItemList.Single(i => i.CountryData!.CountryType == CountryType.French);
        f.Host.ClickOn(french.BtChoose!.GameObject);
        Assert.True(french.ImgCheck!.ActiveSelf);
        f.Click("LanguageDialog/Panel/BtOK");
        // The reload needs some frames before the new home screen and its captions can be read.
        f.Host.StepSeconds(0.2f);

        Assert.Equal(HomeSceneLayout.Name, f.Host.Engine.Scenes.ActiveName);
        Assert.Equal((int)CountryType.French, LanguageManager.instance!.GetCurrentCountryID());
        Assert.Equal("Niveau 5", f.Host.Get<Text>("Canvas/Card/TextLevel").Value);
        // The reload built a new screen, so the window has to be opened again to read its French
        // captions.
        f.OpenSettings();
        Assert.Equal("Paramètres", f.Settings.TextTitle!.Value);
        Assert.Equal("Français", f.Settings.TextLanguage!.Value);
    }

    [Fact]
    public void Reopening_the_list_discards_a_choice_not_confirmed_and_OK_on_the_current_language_only_closes_it()
    {
        using var f = new SettingsFixture();
        f.OpenSettings();
        f.Click("Panel/BtLanguage");
        var german = f.Settings.ItemList.Single(i => i.CountryData!.CountryType == CountryType.German);
        f.Host.ClickOn(german.BtChoose!.GameObject);
        // Leaves by the close button instead of OK, so German is ticked but not confirmed.
        f.Click("LanguageDialog/Panel/BtClose");
        f.Click("Panel/BtLanguage");

        // The tick must be back on the language in use, and on that one alone.
        var ticked = f.Settings.ItemList.Where(i => i.ImgCheck!.ActiveSelf).ToList();
        Assert.Equal(CountryType.English, Assert.Single(ticked).CountryData!.CountryType);
        Assert.Equal(
            ["English", "Français", "Deutsch", "Español", "Português"],
            f.Settings.ItemList.Select(i => i.TextName!.Value));

        // A reload would create a new controller, so finding the same object afterwards proves
        // that none took place.
        var before = HomeController.instance;
        f.Click("LanguageDialog/Panel/BtOK");
        Assert.Same(before, HomeController.instance);   // not reloaded
        Assert.False(f.Settings.LanguageDialog!.IsOpen);
        Assert.True(f.Settings.IsOpen);
    }

    [Fact]
    public void Esc_closes_the_language_list_first_then_the_settings()
    {
        using var f = new SettingsFixture();
        f.OpenSettings();
        f.Click("Panel/BtLanguage");
        // Each Back closes one layer, the topmost first, and leaves the one beneath it open.
        f.Host.Back();
        Assert.False(f.Settings.LanguageDialog!.IsOpen);
        Assert.True(f.Settings.IsOpen);
        f.Host.Back();
        Assert.False(f.Settings.IsOpen);
    }

    [Fact]
    public void A_language_the_configuration_does_not_hold_is_ignored()
    {
        using var f = new SettingsFixture();
        // No configured language has the number 77. The current one must stay at 0, and nothing
        // may be saved that the next start would read.
        LanguageManager.instance!.SwitchCountry(77);
        f.Host.Step();
        Assert.Equal(0, LanguageManager.instance!.GetCurrentCountryID());
        Assert.False(f.Host.Engine.Prefs.HasKey(LanguageManager.CurrentCountryKey));
    }

    [Fact]
    public void A_single_language_game_shows_no_language_row_and_builds_no_list()
    {
        // Sets up its own host because the case needs a configuration with English alone.
        using var host = new HeadlessHost();
        HomeScreen.OpenWith(host, LevelFixtures.Level(1, "CAT"));   // English only
        host.ClickOn("Canvas/BtSetting");
        host.Step();

        var settings = HomeController.instance!.m_dialogSetting!;
        Assert.False(host.Get(SettingsFixture.Path + "Panel/BtLanguage").ActiveSelf);
        Assert.Empty(settings.ItemList);
        // the rows below move up: no gap where the language row was
        float step = host.Get(SettingsFixture.Path + "Panel/BtContrast").LocalPosition.Y
            - host.Get(SettingsFixture.Path + "Panel/BtLevels").LocalPosition.Y;
        // Contrast and Levels stand on either side of the hidden language row. They must be one
        // RowStep apart; a gap left behind would make it two.
        Assert.Equal(settings.RowStep, step, 3);
    }

    [Fact]
    public void Contact_opens_the_feedback_mail_and_without_a_mail_program_a_tip_gives_our_address()
    {
        using var f = new SettingsFixture();
        f.OpenSettings();
        f.Click("Panel/BtContact");
        var mail = Assert.Single(f.Host.OpenedUrls);
        Assert.StartsWith("mailto:support@letterfall.invalid?subject=PLAYER_FEEDBACK&body=%0A%0A%0A*******", mail);

        f.Click("Panel/BtRate");
        // Reads the last address, since the feedback mail opened before it is still in the list.
        Assert.Equal("https://store.letterfall.invalid/apps/letterfall", f.Host.OpenedUrls[^1]);

        // An opener that returns false reports that nothing could open the link, and the tip must
        // then give the address itself.
        f.Host.Engine.Device.UrlOpener = _ => false;
        f.Click("Panel/BtContact");
        var tips = HomeController.instance!.m_dialogTips!;
        Assert.True(tips.IsOpen);
        Assert.Contains("support@letterfall.invalid", tips.TextTips!.Value);
        Assert.True(f.Settings.IsOpen);
    }

    [Fact]
    public void An_opener_that_finds_no_program_for_the_link_ends_in_a_tip_a_moment_later()
    {
        using var f = new SettingsFixture();
        // Without an opener delegate the device starts OpenerProgram, here the standard command
        // that does nothing but exit with a failure code.
        f.Host.Engine.Device.UrlOpener = null;
        f.Host.Engine.Device.OpenerProgram = "false";   // as xdg-open ends when no browser is set up
        f.OpenSettings();
        f.Host.ClickOn(SettingsFixture.Path + "Panel/BtRate");
        var tips = HomeController.instance!.m_dialogTips!;
        // The outcome comes from a real process, so real time has to pass: up to 250 waits of 4
        // ms, about a second, with a frame after each so the game can notice it. The loop stops as
        // soon as the tip opens.
        for (int i = 0; i < 250 && !tips.IsOpen; i++)
        {
            Thread.Sleep(4);
            f.Host.Step();
        }
        Assert.True(tips.IsOpen);
        Assert.Equal("No web browser found.", tips.TextTips!.Value);
    }

    [Fact]
    public void The_feedback_mail_is_spelled_out_exactly_with_two_spaces_after_Version()
    {
        var device = new Device { AppVersion = "1.2.3", Platform = "Linux", PackageId = "org.letterfall.game", DeviceName = "desk 7" };
        // Spaces are written as %20 and line breaks as %0A, while the apostrophe, colon, asterisk
        // and exclamation mark stay as they are.
        Assert.Equal(
            "mailto:help@example.org?subject=PLAYER_FEEDBACK&body=%0A%0A%0A*******%0APlease%20don't%20delete%20the%20important"
            + "%20info%20below!%0AVersion:%20%201.2.3%0APlatform:%20Linux%0APackageName:%20org.letterfall.game%0A%0ASent%20from%20my%20desk%207",
            FeedbackMail.Link("help@example.org", device));
    }

    // Whatever the machine calls itself, the mail program gets the whole body and the fixed subject: the
    // query's own separators in a device name or version are encoded, not taken as the body's end.
    [Theory]
    [InlineData("Tom & Jerry #1", "1.2.3")]
    [InlineData("desk+50%", "2.0.0?beta=1")]
    [InlineData("Küche", "1.0.0")]
    public void The_feedback_mail_keeps_a_device_name_with_link_characters_inside_its_body(string deviceName, string version)
    {
        var device = new Device { AppVersion = version, Platform = "Linux", PackageId = "org.letterfall.game", DeviceName = deviceName };
        var link = FeedbackMail.Link("help@example.org", device);

        Assert.True(Device.IsOpenable(link));
        // Parsed as a mail program might do it: a bare # in the name would push the rest into the
        // fragment, and a bare & would make a third field.
        var uri = new Uri(link);
        Assert.Equal("", uri.Fragment);
        var fields = uri.Query.TrimStart('?').Split('&');
        Assert.Equal(2, fields.Length);
        Assert.Equal("subject=" + FeedbackMail.Subject, fields[0]);
        Assert.StartsWith("body=", fields[1]);
        // Decoding must give back the exact body, which also covers the plus, percent and
        // non-ASCII characters of the cases.
        Assert.Equal(FeedbackMail.Body(version, "Linux", "org.letterfall.game", deviceName),
            Uri.UnescapeDataString(fields[1]["body=".Length..]));
    }

    [Theory]
    [InlineData(AudioManager.MusicStateKey, 7, true)]
    [InlineData(AudioManager.MusicStateKey, 0, false)]
    [InlineData(AudioManager.SoundsStateKey, -1, true)]
    [InlineData(MotionSettings.Key, 2, false)]
    [InlineData(MotionSettings.Key, 1, true)]
    public void A_stored_switch_that_is_neither_0_nor_1_reads_as_its_default(string key, int stored, bool on)
    {
        using var host = new HeadlessHost();
        Managers.SetUp(host, [], []);
        // Written straight to the preferences, past the switches, which store only 0 or 1. So 7
        // and -1 read as on for music and sounds, and 2 as off for motion, while a stored 0 or 1
        // is taken as it is.
        host.Engine.Prefs.SetInt(key, stored);
        var audio = AudioManager.instance!;
        bool read = key switch
        {
            AudioManager.MusicStateKey => audio.GetMusicState(),
            AudioManager.SoundsStateKey => audio.GetSoundsState(),
            _ => MotionSettings.Reduced,
        };
        Assert.Equal(on, read);
    }
}

/*
 * Covers the balance dialog on both screens that open it: after a win, where it shows what the
 * level earned, and from the home screen's cash button, where it shows the balance and the
 * distance to the next paying level. The fixtures run the real screens on a headless host with a
 * small five-level cash table put in place of the shipped one. Time moves only when a test steps
 * the host, so each check of a timed effect follows a step long enough for it.
 */
namespace Letterfall.Game.Tests.Dialogs;

public class BalanceDialogTests
{
    private const string Card = "Canvas/Dialogs/BalanceDialog/Panel/";

    // Levels 2 and 5 earn cash; the balance holds between them.
    private static CashConfig Table() => new()
    {
        CashList =
        {
            new CashItem { LevelId = 1, LevelCash = 0f, CashAmount = 0f },
            new CashItem { LevelId = 2, LevelCash = 0.5f, CashAmount = 0.5f },
            new CashItem { LevelId = 3, LevelCash = 0f, CashAmount = 0.5f },
            new CashItem { LevelId = 4, LevelCash = 0f, CashAmount = 0.5f },
            new CashItem { LevelId = 5, LevelCash = 1f, CashAmount = 1.5f },
        },
    };

    /// <summary>
    /// Whole amounts lose their decimals, and thousands get no group separator: 1234.567 stays as
    /// it is in English.
    /// </summary>
    [Theory]
    [InlineData(0.5f, CountryType.English, "0.5")]
    [InlineData(12.25f, CountryType.French, "12,25")]
    [InlineData(20.5f, CountryType.German, "20,5")]
    [InlineData(1f, CountryType.Spanish, "1")]
    [InlineData(0.1f, CountryType.Portuguese, "0,1")]
    [InlineData(1234.567f, CountryType.English, "1234.567")]
    public void Amounts_are_short_floats_with_the_languages_decimal_separator(float amount, CountryType language, string text) =>
        Assert.Equal(text, CashText.Format(amount, language));

    [Theory]
    [InlineData(1, false)] // earns nothing: no cash dialog at all
    [InlineData(2, true)]
    public void After_a_win_the_level_cash_shows_only_when_the_level_earns_some(int level, bool shows)
    {
        using var f = WinFixture.Enter(levelId: level, prepare: g => g.CashConfigData = Table());
        f.WinByLinking();
        f.Host.StepSeconds(0.8f); // the chapter bar fills, then the cash dialog's turn
        var balance = MainController.instance!.m_dialogBalance!;
        Assert.Equal(shows, balance.GameObject.ActiveSelf);
        if (!shows)
            return;

        // The dialog has two faces, LevelCash and Cash, and just one may be active at a time.
        Assert.True(balance.LevelCash!.ActiveSelf);
        Assert.False(balance.Cash!.ActiveSelf);
        Assert.Equal("0.5", f.Host.Get<Text>(Card + "LevelCash/TextCash").Value);
        // The amount earned and the running balance are both 0.5 here because level 2 is the first
        // in the table that pays.
        Assert.Equal("BALANCE:$0.5", f.Host.Get<Text>(Card + "LevelCash/TextAmount").Value);
        Assert.True(balance.FlyCash!.ActiveSelf);
        f.Host.StepSeconds(0.6f);
        Assert.Contains(AudioClipNames.Effect(AudioEffect.Cash), f.Host.PlayedSounds);

        var mark = f.Obj("BtCash/qian");
        // The money mark on the win screen's cash button waits until the dialog is closed.
        Assert.False(mark.ActiveSelf);
        f.Host.ClickOn(Card + "BtClose");
        Assert.False(balance.GameObject.ActiveSelf);
        Assert.True(mark.ActiveSelf);
    }

    // The cash button pressed on the win screen before the chapter bar has filled: the balance already on
    // show turns to the level's cash when its turn comes, so the earned cash and the money mark still appear.
    [Fact]
    public void A_balance_opened_early_on_the_win_screen_still_turns_to_the_levels_cash()
    {
        using var f = WinFixture.Enter(levelId: 2, prepare: g => g.CashConfigData = Table());
        f.WinByLinking();
        // No time has been stepped since the win, so the dialog opens by the button on its Cash
        // face, ahead of its automatic turn.
        f.Host.ClickOn(f.Obj("BtCash"));
        var balance = MainController.instance!.m_dialogBalance!;
        Assert.True(balance.Cash!.ActiveSelf);

        f.Host.StepSeconds(0.8f);
        Assert.True(balance.LevelCash!.ActiveSelf);
        Assert.False(balance.Cash.ActiveSelf);
        Assert.Equal("0.5", f.Host.Get<Text>(Card + "LevelCash/TextCash").Value);
        f.Host.ClickOn(Card + "BtClose");
        Assert.False(balance.GameObject.ActiveSelf);
        Assert.True(f.Obj("BtCash/qian").ActiveSelf);
    }

    /// <summary>
    /// The count is the next paying level minus the last completed one: after level 2 the next is
    /// 5, so 5 - 2 = 3. With no paying level ahead it is 0, and exactly 1 takes the singular
    /// "level".
    /// </summary>
    [Theory]
    [InlineData(2, "0.5", "3 levels left to get more!")]
    [InlineData(5, "1.5", "0 levels left to get more!")] // after the last cash level
    [InlineData(0, "0", "2 levels left to get more!")]  // before any level: level 2 is the first that pays
    [InlineData(1, "0", "1 level left to get more!")]
    public void The_cash_button_shows_the_balance_and_the_levels_to_the_next_cash(int lastCompleted, string cash, string levels)
    {
        using var f = HomeFixture.Enter(g =>
        {
            g.CashConfigData = Table();
            g.SetLastCompletedLevel(lastCompleted);
        });
        f.Host.ClickOn("Canvas/BtCash");

        Assert.True(f.Dialog("BalanceDialog").ActiveSelf);
        Assert.False(f.Host.Get(Card + "LevelCash").ActiveSelf);
        Assert.Equal(cash, f.Host.Get<Text>(Card + "Cash/TextCash").Value);
        Assert.Equal(levels, f.Host.Get<Text>(Card + "Cash/TextLevel").Value);
        Assert.Contains(AudioClipNames.Effect(AudioEffect.DialogIn), f.Host.PlayedSounds);
    }

    [Fact]
    public void The_exchange_buttons_only_show_a_short_tip_and_the_rules_open_and_close()
    {
        using var f = HomeFixture.Enter(g => g.CashConfigData = Table());
        var coins = f.Game.GetCoinCount();
        f.Host.ClickOn("Canvas/BtCash");
        var tip = f.Host.Get(Card + "ExchangeTips");

        f.Host.ClickOn(Card + "BtGiftCard");
        Assert.True(tip.ActiveSelf);
        f.Host.StepSeconds(0.5f);
        f.Host.ClickOn(Card + "BtBankTransfer"); // while the tip is up: it does not stay longer
        // This ends 1.05 seconds after the first press but only 0.55 after the second, so the
        // tip's time has to run from the first.
        f.Host.StepSeconds(0.55f);
        Assert.False(tip.ActiveSelf);
        Assert.Equal(coins, f.Game.GetCoinCount());

        f.Host.ClickOn(Card + "BtRules");
        Assert.True(f.Host.Get(Card + "ImgRules").ActiveSelf);
        // The rules text has line breaks of its own, which could split the phrase being looked
        // for.
        Assert.Contains("never paid out", f.Host.Get<Text>(Card + "ImgRules/TextRules").Value.Replace('\n', ' '));
        f.Host.ClickOn(Card + "ImgRules/BtCloseRules");
        Assert.False(f.Host.Get(Card + "ImgRules").ActiveSelf);
        Assert.True(f.Dialog("BalanceDialog").ActiveSelf);
    }
}

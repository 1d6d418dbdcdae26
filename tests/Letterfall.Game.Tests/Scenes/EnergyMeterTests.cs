/*
 * Follows the energy count from the stored values to the meter on the game and home screens, and
 * through a payment on the win screen. The low time is a text stamp from which the refill is
 * reckoned, and it is empty once the count is full again. The first test writes a stamp from the
 * real clock, while the second swaps in a manual clock so that half an hour passes by assignment.
 */
using Letterfall.Game.Tests.Dialogs;
using Letterfall.Game.Tests.State;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>The energy meter in the header of both screens, and the win screen's spend and flight.</summary>
public class EnergyMeterTests
{
    private const string Meter = "Canvas/GameHead/GamePower";

    [Fact]
    public void The_game_header_has_a_live_meter_whose_plus_opens_the_energy_offer()
    {
        using var f = GameSceneFixture.Enter("C A T", ["CAT"], beforeStart: host =>
        {
            // Both values go in before the screen starts, so the meter opens on them.
            GameManager.instance!.SetPropCount(RewardType.Power, 9);
            GameManager.instance.SetPowerLowTime(DateText.Format(DateTime.Now.AddMinutes(-1)));
        });
        var meter = GamePower.instance!;
        Assert.Same(meter, f.Host.Get<GamePower>(Meter));
        Assert.Equal("9", meter.TextPowerNum!.Value);
        Assert.True(meter.TextTime!.GameObject.ActiveInHierarchy);
        Assert.False(meter.TextFull!.GameObject.ActiveInHierarchy);
        // The stamp is a minute old; matching only the prefix leaves the last digit free, because
        // the real clock runs on while the screen opens.
        Assert.StartsWith("3:5", meter.TextTime.Value);

        f.Host.ClickOn(Meter + "/BtAdd");
        Assert.True(MainController.instance!.m_dialogBuyPower!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Energy_spent_on_the_win_screen_starts_its_refill_at_once()
    {
        var clock = new ManualClock();
        using var f = WinFixture.Enter(levelId: 1, prepare: g =>
        {
            g.Clock = clock;
            // Ten is a full meter, so no refill is running until the next level is paid for.
            g.SetPropCount(RewardType.Power, 10);
        });
        var meter = GamePower.instance!;
        Assert.True(meter.TextFull!.GameObject.ActiveInHierarchy);
        var dialog = f.Dialog;
        f.WinByLinking();
        f.Host.StepSeconds(1.1f);

        f.Host.ClickOn(dialog.BtNext!);
        Assert.Equal(9, f.Game.GetPropCount(RewardType.Power));
        // The manual clock stands still, so the stamp can be compared exactly.
        Assert.Equal(DateText.Format(clock.Now), f.Game.GetPowerLowTime());
        Assert.Equal("9", meter.TextPowerNum!.Value);
        Assert.True(meter.TextTime!.GameObject.ActiveInHierarchy);

        // The energy icon leaves the real meter and ends on the next button.
        var icon = dialog.PlayPower!.GameObject;
        Assert.Equal(meter.ImgPower!.Position, icon.Position);
        f.Host.StepSeconds(1.95f);
        Assert.Equal(dialog.BtNext!.Position, icon.Position);

        // The level number alone is not enough: a different win dialog shows that the next level's
        // screen has replaced the one this dialog belonged to.
        f.StepUntil(() => f.Game.CurrentBoardData?.levelData?.LevelID == 2 && MainController.instance?.m_dialogWin != dialog, 3f);
        // Half an hour is enough to bring 9 back to 10, and reaching full clears the stamp.
        clock.Now = clock.Now.AddMinutes(30);
        f.Host.LoadScene(HomeSceneLayout.Name);
        f.Host.StepSeconds(0.1f);
        Assert.Equal(10, f.Game.GetPropCount(RewardType.Power));
        Assert.Equal("10", f.Host.Get<Text>(Meter + "/TextPowerNum").Value);
        Assert.Equal("", f.Game.GetPowerLowTime());
    }
}

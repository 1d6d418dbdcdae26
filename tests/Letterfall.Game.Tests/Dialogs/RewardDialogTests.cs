/*
 * Checks that a granted reward is saved the moment its dialog opens, while the screen catches up
 * later. RewardGrant.Grant raises the stored count and shows the dialog; the claim then flies an
 * icon to the header, energy meter or prop bar, which refreshes on delivery. The tests therefore
 * compare the stored count with the displayed one at chosen moments of simulated time. The restart
 * test runs two home screens in turn on one data folder to show that an unclaimed reward is
 * neither lost nor paid again.
 */
namespace Letterfall.Game.Tests.Dialogs;

public class RewardDialogTests
{
    private const string Claim = "Canvas/Dialogs/RewardDialog/Panel/BtClaim";

    /// <summary>
    /// The prepare step runs before the screen starts, so the counts it sets are there when the
    /// screen first shows them.
    /// </summary>
    private static GameSceneFixture GameScreen(Action<GameManager>? prepare = null) =>
        GameSceneFixture.Enter("C A T", ["CAT"], beforeStart: _ => prepare?.Invoke(GameManager.instance!));

    private static string HeaderCoins(HeadlessHost host) => host.Get<Text>("Canvas/GameHead/CoinBg/TextCoin").Value;

    [Fact]
    public void Coins_are_stored_on_opening_and_counted_into_the_header_on_claim()
    {
        using var f = GameScreen();
        var game = GameManager.instance!;
        var dialog = MainController.instance!.m_dialogReward!;
        var coinBg = GameHead.instance!.CoinBg!;

        RewardGrant.Grant(RewardType.Coin, 25);
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.True(dialog.ImgCoin!.ActiveSelf);
        Assert.Equal("25", dialog.TextCount!.Value);
        // The player starts with 200 coins, so the store already holds 200 + 25 before any claim.
        Assert.Equal(225, game.GetCoinCount());
        f.Host.Step();
        Assert.Equal("200", HeaderCoins(f.Host)); // the flight counts it up, not the store

        f.Host.ClickOn(Claim);
        f.Host.ClickOn(Claim); // a second press plays nothing more
        // The header is lifted over the dialog for the flight and must be back on its usual layer
        // once the dialog has closed.
        Assert.Equal(RewardDialog.HeaderLayerOverDialog, coinBg.SortingOrder);
        // Samples the header on each of 50 frames: it may not leave 200 to 225 on the way and must
        // end on 225.
        var shown = new List<int>();
        for (int i = 0; i < 50; i++)
        {
            f.Host.Step();
            shown.Add(int.Parse(HeaderCoins(f.Host)));
        }
        Assert.All(shown, v => Assert.InRange(v, 200, 225));
        Assert.Equal(225, shown[^1]);
        Assert.Equal(225, game.GetCoinCount());

        f.Host.StepSeconds(0.3f);
        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.Equal(RewardDialog.HeaderLayer, coinBg.SortingOrder);
        // One closing sound shows that the second press did not start another delivery.
        Assert.Single(f.Host.PlayedSounds, s => s == AudioClipNames.Effect(AudioEffect.DialogOut));
    }

    [Fact]
    public void Energy_is_stored_on_opening_and_the_meter_refreshes_when_the_icon_lands()
    {
        // 9 units with the last one counting down: the reward takes the meter over the ceiling.
        using var f = GameScreen(g =>
        {
            g.SetPropCount(RewardType.Power, 9);
            // Four minutes of the countdown are already gone, so the 61 s stepped at the end run
            // past its finish.
            g.SetPowerLowTime(DateText.Format(DateTime.Now.AddMinutes(-4)));
        });
        var game = GameManager.instance!;
        var meter = GamePower.instance!;
        var dialog = MainController.instance!.m_dialogReward!;
        Assert.True(meter.m_bCountTime);

        RewardGrant.Grant(RewardType.Power, 2);
        Assert.Equal(11, game.GetPropCount(RewardType.Power));
        Assert.True(dialog.ImgPower!.ActiveSelf);
        // The store holds 9 + 2 = 11, but the meter keeps its old figure until the icon lands.
        Assert.Equal("9", meter.TextPowerNum!.Value);

        f.Host.ClickOn(Claim);
        var icon = dialog.ImgPower;
        // Remembered before the flight moves the icon, to check that it is put back for the next
        // reward.
        var home = icon.LocalPosition;
        // Looks at the flight twice: under way at 0.35 s, landed by 0.75 s.
        f.Host.StepSeconds(0.35f);
        Assert.Equal("9", meter.TextPowerNum.Value); // still on its way
        f.Host.StepSeconds(0.4f);
        Assert.Equal("11", meter.TextPowerNum.Value);
        Assert.True(meter.TextFull!.GameObject.ActiveInHierarchy);
        Assert.False(meter.TextTime!.GameObject.ActiveInHierarchy);
        Assert.False(icon.ActiveSelf);
        Assert.Equal(home, icon.LocalPosition);

        // Above the ceiling nothing refills, even when the running countdown ends.
        f.Host.StepSeconds(61f);
        Assert.Equal(11, game.GetPropCount(RewardType.Power));
        Assert.False(meter.m_bCountTime);
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_prop_flies_to_its_bar_button_and_the_bar_counts_it_after_closing()
    {
        using var f = GameScreen();
        var dialog = MainController.instance!.m_dialogReward!;
        var bar = BottomButtons.instance!;

        RewardGrant.Grant(RewardType.Hint, 3);
        Assert.Equal(3, GameManager.instance!.GetPropCount(RewardType.Hint));
        f.Host.Step();
        f.Host.Back(); // Esc answers as Claim: the delivery plays, nothing is dropped
        Assert.True(dialog.PropBar!.ActiveSelf);
        // The dialog's own bar must line up with the real one, or the icon would fly to the wrong
        // place.
        Assert.Equal(bar.ImgHint!.Position, dialog.PropBar.Find("ImgHint")!.Position);
        f.Host.StepSeconds(0.6f);
        Assert.Equal(bar.ImgHint.Position, dialog.ImgHint!.Position, new Vector3Near(40f));
        f.Host.StepSeconds(0.5f);
        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.Equal("3", f.Host.Get<Text>("Canvas/BottomButtons/ImgHint/ImgCount/TextCount").Value);
    }

    [Fact]
    public void A_second_reward_while_the_first_is_on_show_leaves_the_header_showing_the_first()
    {
        using var f = GameScreen();
        var dialog = MainController.instance!.m_dialogReward!;
        RewardGrant.Grant(RewardType.Coin, 25);
        f.Host.Step();
        // Replaces the coins before they are claimed. Their flight never plays, so the header has
        // to jump from 200 to 225 by itself.
        RewardGrant.Grant(RewardType.Power, 2);
        f.Host.Step();

        Assert.Equal("225", HeaderCoins(f.Host));
        Assert.True(dialog.ImgPower!.ActiveSelf);
        Assert.False(dialog.ImgCoin!.ActiveSelf);
        f.Host.ClickOn(Claim);
        f.Host.StepSeconds(1.1f);
        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.Equal("225", HeaderCoins(f.Host));
        Assert.Equal("32", GamePower.instance!.TextPowerNum!.Value);
    }

    [Fact]
    public void A_reward_left_on_screen_when_the_game_closes_is_kept_and_paid_once()
    {
        using var folder = new TempFolder();
        // The inner block ends the first run before the second opens the same folder; the reward
        // is never claimed.
        using (var first = HomeFixture.Enter(dataDir: folder.Path))
        {
            RewardGrant.Grant(RewardType.Coin, 25);
            first.Host.Step();
            first.Host.Quit();
        }
        using var second = HomeFixture.Enter(dataDir: folder.Path);
        second.Host.StepSeconds(0.5f);
        Assert.Equal(225, second.Game.GetCoinCount());
        Assert.Equal("225", second.HeaderCoins);
        Assert.False(second.Dialog("RewardDialog").ActiveSelf);
    }

    /// <summary>
    /// Treats two points as equal when they are within the tolerance, so a moving icon can be
    /// checked near its target.
    /// </summary>
    private sealed class Vector3Near(float tolerance) : IEqualityComparer<System.Numerics.Vector3>
    {
        public bool Equals(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => System.Numerics.Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Constant because nearness cannot be hashed: at tolerance 40, points at 0 and 30 match,
        /// as do 30 and 60, but 0 and 60 do not.
        /// </summary>
        public int GetHashCode(System.Numerics.Vector3 v) => 0;
    }
}

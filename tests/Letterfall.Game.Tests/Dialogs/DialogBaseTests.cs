namespace Letterfall.Game.Tests.Dialogs;

/// <summary>What every dialog shares, on the real home screen with its energy notice and its tips.</summary>
public sealed class DialogBaseTests : IDisposable
{
    private static readonly string s_in = AudioClipNames.Effect(AudioEffect.DialogIn);
    private static readonly string s_out = AudioClipNames.Effect(AudioEffect.DialogOut);
    private readonly HeadlessHost m_host;
    private readonly GameManager m_game;

    public DialogBaseTests()
    {
        m_host = new HeadlessHost();
        m_game = HomeScreen.OpenWith(m_host, LevelFixtures.Level(1, "CAT"));
        m_host.Audio.ClearRecord();
    }

    public void Dispose()
    {
        m_host.Dispose();
    }

    private TipsDialog Tips => HomeController.instance!.m_dialogTips!;
    private BuyPowerDialog Energy => HomeController.instance!.m_dialogBuyPower!;

    private int Sounds(string clip) => m_host.PlayedSounds.Count(s => s == clip);

    [Fact]
    public void A_dialog_opens_and_closes_once_with_its_sounds_above_the_header_and_blocks_the_screen_behind()
    {
        Tips.Show("No video filled!");
        Tips.Show("No video filled!");   // a second request while open changes nothing
        m_host.Step();
        Assert.Equal(1, Sounds(s_in));
        Assert.True(Tips.IsOpen);
        Assert.True(Tips.GameObject.EffectiveSortingOrder > m_host.Get("Canvas/GameHead/CoinBg").EffectiveSortingOrder);

        // Play lies under the backdrop: the press is the dialog's, the level is not paid or started.
        int energy = m_game.GetPropCount(RewardType.Power);
        m_host.ClickOn("Canvas/BtPlay");
        m_host.StepSeconds(1f);
        Assert.Equal(energy, m_game.GetPropCount(RewardType.Power));
        Assert.Equal(HomeSceneLayout.Name, m_host.Engine.Scenes.ActiveName);

        m_host.ClickOn("Canvas/Dialogs/TipsDialog/Panel/BtOk");
        m_host.ClickOn("Canvas/Dialogs/TipsDialog/Panel/BtOk");   // the second click finds it hidden
        Assert.False(Tips.IsOpen);
        Assert.Equal(1, Sounds(s_out));
    }

    [Fact]
    public void Esc_closes_only_the_dialog_on_top_and_a_later_dialog_is_drawn_over_an_earlier_one()
    {
        Tips.Show("First");
        Energy.Show();   // built on a lower layer, but opened last: drawn above the tip
        m_host.Step();
        Assert.True(Energy.GameObject.EffectiveSortingOrder > Tips.GameObject.EffectiveSortingOrder);
        Assert.Same(Energy, DialogStack.Top(m_host.Engine));

        m_host.Back();
        Assert.False(Energy.IsOpen);
        Assert.True(Tips.IsOpen);
        m_host.Back();
        Assert.False(Tips.IsOpen);
        m_host.Back();   // nothing open: the home screen stays as it is
        Assert.Equal(HomeSceneLayout.Name, m_host.Engine.Scenes.ActiveName);
        Assert.Equal(2, Sounds(s_out));
    }

    [Fact]
    public void The_panel_pops_in_and_a_dialog_closed_on_the_way_opens_next_time_from_the_start()
    {
        var panel = Tips.Panel!;
        Tips.Show("Hello");
        m_host.Step();
        Assert.True(panel.LocalScale.X < 1f);
        Tips.OnClickBtOK();
        Assert.Equal(1f, panel.LocalScale.X);   // cut short, not left half-grown

        Tips.Show("Hello");
        m_host.Step();
        Assert.True(panel.LocalScale.X < 1f);
        m_host.StepSeconds(DialogBase.EntranceSeconds + 0.05f);
        Assert.Equal(1f, panel.LocalScale.X, 3);
        Assert.Equal(DialogFrame.Dim.A, Tips.GameObject.GetComponent<Image>()!.Alpha, 3);
    }

    [Fact]
    public void With_reduced_motion_a_dialog_is_whole_at_once()
    {
        MotionSettings.SetReduced(m_host.Engine, true);
        Tips.Show("Hello");
        m_host.Step();
        Assert.Equal(1f, Tips.Panel!.LocalScale.X);
    }

    [Theory]
    [InlineData("ok", 0.0, "ok", 0.2, false)]   // a double click
    [InlineData("ok", 0.0, "ok", 0.5, true)]    // two presses
    [InlineData("music", 0.0, "sound", 0.1, true)]
    public void The_click_guard_lets_one_press_of_a_double_click_through(string first, double at, string second, double then, bool accepted)
    {
        var guard = new ClickGuard();
        Assert.True(guard.Accept(first, at));
        Assert.Equal(accepted, guard.Accept(second, then));
    }
}

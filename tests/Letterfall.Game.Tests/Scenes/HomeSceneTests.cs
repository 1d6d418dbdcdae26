/*
 * Drives the way from the home screen into a level: what the card shows, what Play charges, and
 * what happens when no level can start. xUnit creates the class anew for each test case, so the
 * constructor gives every case its own host and a game with a single level, and Dispose ends it.
 * Payment is followed through three values: the energy count, the coins, and GetUseLevelPower,
 * which holds the number of the level paid for and is 0 before any payment.
 */
namespace Letterfall.Game.Tests.Scenes;

public sealed class HomeSceneTests : IDisposable
{
    private readonly HeadlessHost m_host;
    private readonly GameManager m_game;

    public HomeSceneTests()
    {
        m_host = new HeadlessHost();
        m_game = HomeScreen.OpenWith(m_host, LevelFixtures.Level(1, "CAT", "DOG"));
    }

    public void Dispose()
    {
        m_host.Dispose();
    }

    private void PressPlay() => m_host.ClickOn("Canvas/BtPlay");

    /// <summary>
    /// The wait ends either on arrival or at its limit, so the assertion after it is what tells the
    /// two apart.
    /// </summary>
    private void StepUntilGameScreen()
    {
        BoardWorker.StepUntil(m_host, () => m_host.Engine.Scenes.ActiveName == MainSceneLayout.Name, 600);
        Assert.Equal(MainSceneLayout.Name, m_host.Engine.Scenes.ActiveName);
    }

    [Fact]
    public void The_home_card_shows_the_next_level()
    {
        Assert.Equal("Level 1", m_host.Get<Text>("Canvas/Card/TextLevel").Value);
        Assert.Equal("200", m_host.Get<Text>("Canvas/GameHead/CoinBg/TextCoin").Value);
    }

    /// <summary>
    /// In the first case energy drops from 5 to 4 and the 500 coins stay untouched; in the second
    /// the price takes all 200 coins.
    /// </summary>
    [Theory]
    [InlineData(5, 500, 4, 500)]   // energy first
    [InlineData(0, 200, 0, 0)]     // no energy: exactly 200 coins pay
    public void Play_pays_one_energy_or_200_coins_and_flies_the_energy_before_starting(
        int energy, int coins, int energyAfter, int coinsAfter)
    {
        m_game.SetPropCount(RewardType.Power, energy);
        m_game.SetCoinCount(coins, true);

        PressPlay();
        // The charge is complete right after the press, while the energy icon is still to fly and
        // the home screen is still active.
        Assert.Equal(energyAfter, m_game.GetPropCount(RewardType.Power));
        Assert.Equal(coinsAfter, m_game.GetCoinCount());
        Assert.Equal(1, m_game.GetUseLevelPower());
        Assert.True(m_host.Get("Canvas/PanelCover").ActiveSelf);
        Assert.True(m_host.Get("Canvas/BtPlay/PlayPower").ActiveSelf);

        m_host.StepSeconds(0.5f);
        Assert.Equal(HomeSceneLayout.Name, m_host.Engine.Scenes.ActiveName);
        StepUntilGameScreen();
    }

    [Fact]
    public void With_no_energy_and_199_coins_Play_offers_energy_and_spends_nothing()
    {
        m_game.SetPropCount(RewardType.Power, 0);
        // One coin below the price of 200, so neither way of paying is open.
        m_game.SetCoinCount(199, true);

        PressPlay();
        // Waiting well past the press shows that no delayed start follows the refusal.
        m_host.StepSeconds(1.5f);

        Assert.Equal(199, m_game.GetCoinCount());
        Assert.Equal(0, m_game.GetUseLevelPower());
        Assert.True(m_host.Get("Canvas/Dialogs/BuyPowerDialog").ActiveSelf);
        Assert.False(m_host.Get("Canvas/PanelCover").ActiveSelf);
        Assert.Equal(HomeSceneLayout.Name, m_host.Engine.Scenes.ActiveName);
    }

    [Fact]
    public void The_level_card_starts_its_level_through_the_same_gate_as_Play()
    {
        m_game.SetPropCount(RewardType.Power, 0);
        m_game.SetCoinCount(199, true);
        m_host.ClickOn("Canvas/Card");
        Assert.True(m_host.Get("Canvas/Dialogs/BuyPowerDialog").ActiveSelf);
        Assert.Equal((199, 0), (m_game.GetCoinCount(), m_game.GetUseLevelPower()));

        // The dialog is closed directly to clear the way to the card. Energy is still 0, so the
        // next click has to pay with the 200 coins.
        m_host.Get("Canvas/Dialogs/BuyPowerDialog").SetActive(false);
        m_game.SetCoinCount(200, true);
        m_host.ClickOn("Canvas/Card");
        Assert.Equal((0, 1), (m_game.GetCoinCount(), m_game.GetUseLevelPower()));
        Assert.True(m_host.Get("Canvas/BtPlay/PlayPower").ActiveSelf);
        StepUntilGameScreen();
    }

    [Fact]
    public void A_level_left_and_resumed_costs_nothing_more_and_comes_back_as_it_was()
    {
        PressPlay();
        StepUntilGameScreen();
        m_host.StepSeconds(1.5f);
        // Read after the first payment, so an equal count later on means that resuming took
        // nothing more.
        int energy = m_game.GetPropCount(RewardType.Power);
        var key = BoardData.GetSaveKey(1);
        string saved = JsonManager.instance!.GetLevelJson(key);
        Assert.NotEqual("", saved);   // written on entering, before any word is found
        var managers = m_game.GameObject;

        m_host.ClickOn("Canvas/GameHead/BtReturn");
        m_host.Step();
        Assert.Equal(HomeSceneLayout.Name, m_host.Engine.Scenes.ActiveName);
        m_host.StepSeconds(0.1f);
        // The managers outlive scene changes: the same object must still be there, and the kept
        // scene must hold just one, so returning home may not build a second set.
        Assert.Same(managers, GameManager.instance!.GameObject);
        Assert.Single(m_host.Engine.Scenes.KeptScene.Roots, r => r.Name == "Managers");

        PressPlay();
        // A saved board opens at once: no energy flight first.
        Assert.Equal(MainSceneLayout.Name, m_host.Engine.Scenes.ActiveName);
        Assert.Equal(energy, m_game.GetPropCount(RewardType.Power));
        Assert.Equal(saved, JsonManager.instance!.GetLevelJson(key));
        m_host.Step();
        // Tiles and saved cells are both flattened row by row, with a missing tile and a '\0' each
        // written as a dot, so gaps have to match as well as letters.
        var cells = string.Concat(Letterfall.Grid.GridHandler.instance!.GridDictionary
            .SelectMany(r => r.Select(t => t?.m_sLetter ?? ".")));
        var record = string.Concat(m_game.CurrentBoardData!.board.SelectMany(r => r.Select(c => c == '\0' ? "." : c.ToString())));
        Assert.Equal(record, cells);
    }

    [Fact]
    public void A_board_that_cannot_be_made_leaves_the_player_home_with_a_tip_and_the_level_paid()
    {
        // Board making is replaced by a callback that reports null at once, which is how failure
        // reaches the caller.
        m_game.CreateBoard = (_, _, _, done) => done(null);
        PressPlay();
        m_host.StepSeconds(1.2f);

        Assert.Equal(HomeSceneLayout.Name, m_host.Engine.Scenes.ActiveName);
        Assert.True(m_host.Get("Canvas/Dialogs/TipsDialog").ActiveSelf);
        Assert.False(m_host.Get("Canvas/PanelCover").ActiveSelf);
        // The first press has already been charged at this point, so the comparison below isolates
        // the second press.
        int energy = m_game.GetPropCount(RewardType.Power);

        m_host.ClickOn("Canvas/Dialogs/TipsDialog/Panel/BtOk");
        PressPlay();   // already paid: no second charge
        Assert.Equal(energy, m_game.GetPropCount(RewardType.Power));
    }

    [Fact]
    public void Past_the_last_level_Play_says_so_and_spends_nothing()
    {
        // The game holds one level only, so completing level 1 leaves nothing to play.
        m_game.SetLastCompletedLevel(1);
        int energy = m_game.GetPropCount(RewardType.Power);
        PressPlay();
        m_host.Step();

        Assert.Equal(energy, m_game.GetPropCount(RewardType.Power));
        Assert.True(m_host.Get("Canvas/Dialogs/TipsDialog").ActiveSelf);
        Assert.Equal(HomeSceneLayout.Name, m_host.Engine.Scenes.ActiveName);
    }

    [Fact]
    public void Past_the_last_level_the_card_shows_a_star_and_no_level_number()
    {
        m_game.SetLastCompletedLevel(1);
        // The home screen is loaded again so that its card is built from the changed progress.
        m_host.LoadScene(HomeSceneLayout.Name);
        m_host.StepSeconds(0.1f);

        Assert.Equal(HomeSceneLayout.AllDoneSprite, m_host.Get<Image>("Canvas/Card/ImgLevel").Sprite);
        Assert.Equal(ScreenTexts.Current.WellDone, m_host.Get<Text>("Canvas/Card/TextLevel").Value);
    }

    [Fact]
    public void A_second_press_while_the_energy_flies_is_swallowed()
    {
        int energy = m_game.GetPropCount(RewardType.Power);
        PressPlay();
        // The cover raised by the first press is still up, so this click must not reach the button
        // and charge again.
        PressPlay();
        Assert.Equal(energy - 1, m_game.GetPropCount(RewardType.Power));
    }
}

namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The level chooser, reached from the settings of the real home screen.</summary>
public sealed class ChooseLevelTests : IDisposable
{
    private const string Path = "Canvas/Dialogs/SettingDialog/ChooseLevel/Panel/";
    private readonly HeadlessHost m_host;
    private readonly GameManager m_game;

    public ChooseLevelTests()
    {
        m_host = new HeadlessHost();
        m_game = HomeScreen.OpenWith(m_host, [.. Enumerable.Range(1, 3).Select(n => LevelFixtures.Level(n, "CAT"))]);
    }

    public void Dispose()
    {
        m_host.Dispose();
    }

    private ChooseLevel Chooser => HomeController.instance!.m_dialogSetting!.LevelChooser!;

    private void Open(int lastCompleted)
    {
        m_game.SetLastCompletedLevel(lastCompleted);
        m_host.ClickOn("Canvas/BtSetting");
        m_host.StepSeconds(0.3f);
        m_host.ClickOn("Canvas/Dialogs/SettingDialog/Panel/BtLevels");
        m_host.StepSeconds(0.3f);
    }

    private string Caption => m_host.Get<Text>(Path + "TextNum").Value;

    [Fact]
    public void Opening_shows_the_next_level_and_stores_nothing()
    {
        Open(1);
        Assert.True(Chooser.IsOpen);
        Assert.Equal(2, Chooser.GetLevelId());
        Assert.Equal("Level 2", Caption);
        Assert.Equal("pictures/2", Chooser.ImgLevel!.Sprite);
        Assert.Equal(1, m_game.GetLastCompletedLevel());
    }

    [Fact]
    public void Opening_on_a_store_beyond_the_slider_leaves_the_store_as_it_is()
    {
        Open(1500);   // the slider stops at 1000; writing its value back would lose the player's place
        Assert.Equal(1000, Chooser.GetLevelId());
        Assert.Equal(1500, m_game.GetLastCompletedLevel());
    }

    [Theory]
    [InlineData(0, "BtMinus", 1, 0)]        // at 1, minus does nothing and stores nothing new
    [InlineData(999, "BtAdd", 1000, 999)]   // at 1000, plus does nothing
    [InlineData(1, "BtMinus", 1, 0)]        // choosing level 1 stores 0
    [InlineData(1, "BtAdd", 3, 2)]
    public void Plus_and_minus_stop_at_the_ends_and_store_the_level_before_the_chosen_one(
        int lastCompleted, string button, int shown, int stored)
    {
        Open(lastCompleted);
        m_host.ClickOn(Path + button);
        Assert.Equal(shown, Chooser.GetLevelId());
        Assert.Equal("Level " + shown, Caption);
        Assert.Equal(stored, m_game.GetLastCompletedLevel());
    }

    [Fact]
    public void Dragging_the_slider_chooses_and_a_level_past_the_last_says_every_level_is_done()
    {
        Open(0);
        var slider = m_host.Get(Path + "Slider");
        var right = slider.WorldCenter + new System.Numerics.Vector2(slider.Size.X / 2f, 0f);
        m_host.Click(right);
        Assert.Equal(1000, Chooser.GetLevelId());
        Assert.Equal(999, m_game.GetLastCompletedLevel());
        Assert.Equal(HomeSceneLayout.AllDoneSprite, Chooser.ImgLevel!.Sprite);

        m_host.ClickOn(Path + "BtClose");
        m_host.StepSeconds(0.1f);
        Assert.Equal(ScreenTexts.Current.WellDone, m_host.Get<Text>("Canvas/Card/TextLevel").Value);
    }

    // However the chooser is left, its close button or Esc, the home card then names the level Play starts.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_chooser_shows_the_chosen_level_on_the_home_card(bool byEsc)
    {
        Open(0);
        m_host.ClickOn(Path + "BtAdd");
        Assert.Equal(1, m_game.GetLastCompletedLevel());

        if (byEsc)
            m_host.Back();
        else
            m_host.ClickOn(Path + "BtClose");
        m_host.StepSeconds(0.1f);

        Assert.False(Chooser.IsOpen);
        Assert.Equal(LevelCaption.For(2), m_host.Get<Text>("Canvas/Card/TextLevel").Value);
    }

    [Fact]
    public void The_knob_is_grabbed_where_it_stands_out_of_the_track()
    {
        // At level 1 the knob sits on the track's left end: half of it, and its top and bottom, lie outside the
        // thin track, and a player grabs it there.
        Open(0);
        var slider = m_host.Get(Path + "Slider");
        var knob = m_host.Get(Path + "Slider/Handle");
        var grab = knob.WorldCenter + new System.Numerics.Vector2(-knob.Size.X / 4f, -knob.Size.Y * 0.4f);
        Assert.True(grab.X < slider.WorldCenter.X - slider.Size.X / 2f);
        m_host.Press(grab);
        m_host.Drag(slider.WorldCenter);
        m_host.Release(slider.WorldCenter);
        Assert.InRange(Chooser.GetLevelId(), 490, 510);
        Assert.Equal(Chooser.GetLevelId() - 1, m_game.GetLastCompletedLevel());
    }

    // The chooser's Play lies over the home screen's Play: the second press of a double click reaches it once
    // the chooser is gone. For a level already paid no cover goes up, and that press must not start again.
    [Fact]
    public void A_double_click_on_Play_for_a_paid_level_asks_for_one_board_and_opens_the_chosen_level()
    {
        Open(0);
        m_host.ClickOn(Path + "BtAdd");
        m_host.ClickOn(Path + "BtAdd");
        m_game.SetUseLevelPower(3);
        int asked = 0;
        m_game.CreateBoard = (words, rows, cols, done) =>
        {
            asked++;
            Letterfall.BoardGen.BoardCreator.CreateBoardAsync(words, rows, cols, 7, done);
        };

        var play = m_host.Get(Path + "BtPlay").WorldCenter;
        Assert.True(m_host.Get("Canvas/BtPlay").ContainsWorldPoint(play));
        m_host.Click(play);
        m_host.Click(play);
        m_game.StartLevel();   // nor does a start from anywhere else replace the one on its way
        Assert.Equal(1, asked);

        BoardWorker.StepUntil(m_host, () => m_host.Engine.Scenes.ActiveName == MainSceneLayout.Name, 600);
        Assert.Equal(3, m_game.CurrentBoardData!.levelData!.LevelID);
        Assert.Equal(1, asked);
    }

    [Fact]
    public void Play_in_the_chooser_starts_the_chosen_level()
    {
        Open(0);
        m_host.ClickOn(Path + "BtAdd");
        m_host.ClickOn(Path + "BtAdd");
        m_host.ClickOn(Path + "BtPlay");
        BoardWorker.StepUntil(m_host, () => m_host.Engine.Scenes.ActiveName == MainSceneLayout.Name, 600);
        Assert.Equal(3, m_game.CurrentBoardData!.levelData!.LevelID);
    }
}

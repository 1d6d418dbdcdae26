/*
 * Plays levels in a headless game scene and checks the opening drop-in, the win, the header and
 * the ways out to the home screen. Each test builds its own GameSceneFixture from a board string
 * and a word list, moves time on by hand, then reads scene objects, manager singletons and the
 * saved JSON. Board strings list the top row first, while row numbers count from the bottom: in "D
 * O G / C A T", row 0 is CAT. The level entered here is number 7, as the header and the save key
 * show.
 */
namespace Letterfall.Game.Tests.Scenes;

public class LevelFlowTests
{
    [Fact]
    public void Tiles_drop_in_from_above_the_board_bottom_left_first()
    {
        using var game = GameSceneFixture.Enter(". . . . / . . . D / . . . C / A B C D", ["ABCD", "CD"], settle: false);
        var tile = game.Tile(2, 3).GameObject;   // falls from 0.08 × 2 + 0.05 × 3 = 0.31 s, lands at 0.81 s
        var cell = Letterfall.Grid.GridLayout.CellPosition(tile.Size, 4, 2, 3);
        // Just above the board's space, under the picture's progress bar: hidden by the board's mask.
        float startY = MainSceneLayout.BoardSpaceTop + tile.Size.Y * tile.LossyScale.Y / 2f + 1f;

        Assert.Equal(startY, tile.Position.Y, 1);
        // The tile is sampled on both sides of its fall: 0.29 s is just short of its 0.31 s start,
        // 0.29 + 0.25 = 0.54 s is part way down, and 0.84 s is past the landing at 0.81 s.
        game.Host.StepSeconds(0.29f);
        Assert.Equal(startY, tile.Position.Y, 1);
        game.Host.StepSeconds(0.25f);
        Assert.True(tile.Position.Y < startY - 1f);
        Assert.NotEqual(cell.Y, tile.LocalPosition.Y, 1);
        game.Host.StepSeconds(0.3f);
        Assert.Equal(cell.Y, tile.LocalPosition.Y, 3);
        Assert.Equal(cell.X, tile.LocalPosition.X, 3);
    }

    [Fact]
    public void The_last_word_wins_when_its_sequence_ends_and_the_save_entry_goes()
    {
        // CAT is already found when the level starts, so linking DOG alone completes it.
        using var game = GameSceneFixture.Enter(". . . / D O G / C A T", ["CAT", "DOG"], editBoard: b => b.foundedWord.Add("CAT"),
            settle: true);
        var key = BoardData.GetSaveKey(7);
        var win = game.Host.Get<Letterfall.Dialogs.WinDialog>("Canvas/Dialogs/WinDialog");
        game.Link(1, 0, 2f, 0f);
        // Straight after the link nothing is settled yet: the level is not counted as completed
        // and its save entry is still there, because both change only once the word's sequence has
        // run.
        Assert.Equal(0, GameManager.instance!.GetLastCompletedLevel());
        Assert.NotEqual("", JsonManager.instance!.GetLevelJson(key));
        Assert.False(win.IsShown);

        game.Host.StepSeconds(2.6f);   // flight 0.95 s, tick, label at +1 s, win check at +1.52 s
        Assert.Equal(7, GameManager.instance.GetLastCompletedLevel());
        Assert.Equal("", JsonManager.instance.GetLevelJson(key));
        // The dialog hides by its scale, so it is open when shown and grown, not merely active.
        Assert.True(win.IsShown);
        Assert.True(win.GameObject.LocalScale.X > 0.5f);
        Assert.False(ImgTopic.instance!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_header_shows_the_level_and_follows_the_purse()
    {
        using var game = GameSceneFixture.Enter("C A T", ["CAT"]);
        Assert.Equal("Level 7", game.Host.Get<Letterfall.Engine.Text>("Canvas/GameHead/TextLevel").Value);
        GameManager.instance!.SetCoinCount(345, true);
        // No time is stepped after SetCoinCount, so the header has to change within that call.
        Assert.Equal("345", game.Host.Get<Letterfall.Engine.Text>("Canvas/GameHead/CoinBg/TextCoin").Value);
    }

    [Fact]
    public void Esc_on_the_game_screen_goes_home_with_the_level_kept()
    {
        using var game = GameSceneFixture.Enter(". . . / D O G / C A T", ["CAT", "DOG"]);
        // Only CAT is linked, one word of two, so the level is unfinished and has progress worth
        // keeping.
        game.Link(0, 0, 2f, 0f);
        game.Host.Back();
        game.Host.Step();
        Assert.Equal(HomeSceneLayout.Name, game.Host.Engine.Scenes.ActiveName);
        var saved = BoardData.ReadSaved(JsonManager.instance!.GetLevelJson(BoardData.GetSaveKey(7)), game.Board.levelData!);
        Assert.NotNull(saved);
        Assert.Equal(["CAT"], saved.foundedWord);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_while_the_last_word_flies_waits_for_the_win_screen(bool byButton)
    {
        using var game = GameSceneFixture.Enter(". . . / D O G / C A T", ["CAT", "DOG"], editBoard: b => b.foundedWord.Add("CAT"));
        game.Link(1, 0, 2f, 0f);
        // At 0.3 s the word is still on its 0.95 s flight, so the request to leave arrives before
        // the win has been recorded.
        game.Host.StepSeconds(0.3f);
        if (byButton)
            game.Host.ClickOn("Canvas/GameHead/BtReturn");
        else
            game.Host.Back();
        game.Host.Step();
        Assert.Equal(MainSceneLayout.Name, game.Host.Engine.Scenes.ActiveName);

        // With the 0.3 s before it this makes 2.7 s, a little more than the 2.6 s the plain win
        // test allows, so the refused exit must not have held up the sequence.
        game.Host.StepSeconds(2.4f);
        Assert.Equal(7, GameManager.instance!.GetLastCompletedLevel());
        Assert.True(MainController.instance!.m_dialogWin!.IsShown);
    }
}

namespace Letterfall.Game.Tests.Grid;

public class PropOnGridTests
{
    [Fact]
    public void A_hint_goes_to_the_last_linkable_word_and_the_save_keeps_every_words_letters()
    {
        // Rows are searched bottom to top, so DOG on the top row is the last linkable word.
        using var game = GameSceneFixture.Enter("D O G . / B I R D / C A T .", ["CAT", "DOG", "BIRD"]);
        Assert.True(game.Grid.HintLetters(out var target));
        Assert.Equal("DOG", target!.m_sWord);
        Assert.Equal(["", "D__", ""], game.Board.hintWord);
        Assert.Equal(["", "D__", ""], SavedBoard.Read(game).hintWord);
    }

    [Fact]
    public void No_hint_when_every_linkable_words_label_is_revealed()
    {
        using var game = GameSceneFixture.Enter("C A T", ["CAT"]);
        for (int i = 0; i < 3; i++)
            Assert.True(game.Grid.HintLetters(out _));
        Assert.False(game.Grid.HintLetters(out var target));
        Assert.Null(target);
        Assert.Equal(["CAT"], game.Board.hintWord);
    }

    [Fact]
    public void Glass_marks_a_word_letter_by_letter_and_the_last_mark_collects_it()
    {
        using var game = GameSceneFixture.Enter(". . . . / . . . . / B I R D", ["BIRD"]);
        for (int i = 0; i < 3; i++)
            Assert.True(game.Grid.GlassLetters());
        Assert.Equal(3, game.Grid.GridList.Count(t => t.IsGlassed()));
        Assert.False(game.Tile(0, 0).ImgGlass!.ActiveSelf);   // the overlay shows half a second later
        game.Host.StepSeconds(0.55f);
        Assert.True(game.Tile(0, 2).ImgGlass!.ActiveSelf);
        Assert.Equal(3, SavedBoard.Read(game).glassLetter.Count);

        Assert.True(game.Grid.GlassLetters());
        Assert.Contains("BIRD", game.Board.foundedWord);
        Assert.All(game.Grid.GridList, t => Assert.False(t.IsActive()));
        Assert.Empty(SavedBoard.Read(game).glassLetter);
        Assert.Equal("B I R D", GameSceneFixture.Print(game.Board).Split(" / ")[^1]);   // not closed up yet

        game.Host.StepSeconds(0.55f);
        Assert.Equal(". . . . / . . . . / . . . .", GameSceneFixture.Print(SavedBoard.Read(game)));
    }

    [Fact]
    public void A_mark_cleared_before_its_overlay_shows_never_shows_and_the_glass_button_comes_back()
    {
        using var game = GameSceneFixture.Enter(". . . . / . . . . / B I R D", ["BIRD"]);
        Assert.True(game.Grid.GlassLetters());
        game.Host.StepSeconds(0.2f);
        game.Grid.ClearAllGlass();   // a paid shuffle
        game.Host.StepSeconds(0.4f);
        Assert.All(game.Grid.GridList, t => Assert.False(t.ImgGlass!.ActiveSelf));
        Assert.DoesNotContain(Letterfall.State.AudioClipNames.Effect(Letterfall.State.AudioEffect.Glass), game.Host.PlayedSounds);
        Assert.True(Letterfall.Scenes.BottomButtons.instance!.m_bGlassEnd);
    }

    [Fact]
    public void A_hint_right_after_a_find_skips_the_word_just_found()
    {
        // Rows are searched bottom to top, so CAT on the top row is the last linkable word until it is found.
        using var game = GameSceneFixture.Enter("C A T / D O G", ["CAT", "DOG"]);
        game.Link(1, 0, 2f, 0f);   // the list is brought up to date only once the close-up has settled
        Assert.True(game.Grid.HintLetters(out var target));
        Assert.Equal("DOG", target!.m_sWord);
    }

    public static TheoryData<string, string[], int, int, float, float, bool> GlassAfterAFind => new()
    {
        // CAT, the last linkable word, is found: the mark goes to DOG.
        { "C A T / D O G", ["CAT", "DOG"], 1, 0, 2f, 0f, true },
        // CB is found up column 0 and takes the C of CAT with it: CAT cannot take a mark now.
        { ". . . / B . . / C A T", ["CB", "CAT"], 0, 0, 0f, 1f, false },
    };

    [Theory]
    [MemberData(nameof(GlassAfterAFind))]
    public void Glass_right_after_a_find_marks_no_tile_that_is_flying_away(
        string board, string[] words, int row, int col, float right, float up, bool marked)
    {
        using var game = GameSceneFixture.Enter(board, words);
        game.Link(row, col, right, up);   // the list is brought up to date only once the close-up has settled
        Assert.Equal(marked, game.Grid.GlassLetters());
        Assert.DoesNotContain(game.Grid.GridList, t => !t.IsActive() && t.IsGlassed());
        Assert.Equal(marked ? 1 : 0, game.Grid.GridList.Count(t => t.IsGlassed()));
    }

    [Fact]
    public void Glass_with_nothing_linkable_marks_nothing()
    {
        using var game = GameSceneFixture.Enter("C A T", ["CAT"]);
        game.Grid.CanLinkWordList.Clear();
        Assert.False(game.Grid.GlassLetters());
        Assert.DoesNotContain(game.Grid.GridList, t => t.IsGlassed());
    }

    [Fact]
    public void Glass_collects_a_word_once_no_tile_of_it_is_unmarked_even_when_its_last_tile_was_marked_first()
    {
        // A resumed TENT whose last T carries a mark (a shuffle moved a marked T there): three more marks
        // leave nothing unmarked, and that collects the word.
        using var game = GameSceneFixture.Enter(". . . . / T E N T", ["TENT"],
            editBoard: b => b.glassLetter.Add(new System.Numerics.Vector2(0, 3)));
        Assert.True(game.Tile(0, 3).IsGlassed());

        Assert.True(game.Grid.GlassLetters());
        Assert.True(game.Grid.GlassLetters());
        Assert.DoesNotContain("TENT", game.Board.foundedWord);
        Assert.True(game.Grid.GlassLetters());

        Assert.Contains("TENT", game.Board.foundedWord);
        Assert.Contains("TENT", SavedBoard.FoundWords(game));
        Assert.False(game.Grid.GlassLetters());
    }

    [Fact]
    public void The_glass_button_does_nothing_while_the_board_closes_up_after_a_find()
    {
        using var game = GameSceneFixture.Enter("C A T / D O G", ["CAT", "DOG"]);
        var buttons = Letterfall.Scenes.BottomButtons.instance!;
        Letterfall.State.GameManager.instance!.SetPropCount(Letterfall.State.RewardType.Glass, 2);

        game.Link(1, 0, 2f, 0f);   // CAT goes; the tiles above and beside slide for a quarter of a second
        buttons.OnClickBtGlass();
        Assert.DoesNotContain(game.Grid.GridList, t => t.IsGlassed());
        Assert.Equal(2, Letterfall.State.GameManager.instance.GetPropCount(Letterfall.State.RewardType.Glass));

        game.Host.StepSeconds(0.3f);
        buttons.OnClickBtGlass();
        Assert.Single(game.Grid.GridList, t => t.IsGlassed());
        Assert.Equal(1, Letterfall.State.GameManager.instance.GetPropCount(Letterfall.State.RewardType.Glass));
    }

    [Fact]
    public void The_hint_button_does_nothing_while_its_letter_flies_to_the_picture()
    {
        using var game = GameSceneFixture.Enter("D O G . / B I R D / C A T .", ["CAT", "DOG", "BIRD"]);
        var buttons = Letterfall.Scenes.BottomButtons.instance!;
        Letterfall.State.GameManager.instance!.SetPropCount(Letterfall.State.RewardType.Hint, 3);

        buttons.OnClickBtHint();
        buttons.OnClickBtHint();   // the first letter is still on its way
        Assert.Equal(2, Letterfall.State.GameManager.instance.GetPropCount(Letterfall.State.RewardType.Hint));
        Assert.Equal(["", "D__", ""], game.Board.hintWord);

        game.Host.StepSeconds(0.6f);
        buttons.OnClickBtHint();
        Assert.Equal(1, Letterfall.State.GameManager.instance.GetPropCount(Letterfall.State.RewardType.Hint));
    }
}

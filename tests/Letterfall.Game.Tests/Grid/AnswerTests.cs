namespace Letterfall.Game.Tests.Grid;

public class AnswerTests
{
    [Fact]
    public void A_right_word_is_saved_the_moment_the_finger_lifts()
    {
        using var game = GameSceneFixture.Enter(". . . / D O G / C A T", ["CAT", "DOG"]);
        game.Link(0, 0, 2f, 0f);
        Assert.Contains("CAT", game.Board.foundedWord);
        Assert.Contains("CAT", SavedBoard.FoundWords(game));
        Assert.Single(game.Host.PlayedSounds, "audio/WordRight");
    }

    [Theory]
    [InlineData(2f, 0)]   // a wrong word of two letters breaks the series
    [InlineData(0f, 3)]   // a wrong tap keeps it
    public void A_wrong_word_shakes_and_resets_the_series_only_from_two_letters(float right, int seriesAfter)
    {
        using var game = GameSceneFixture.Enter("X Y Z", ["XYZ"]);
        game.Grid.m_nRightWord = 3;
        game.PressAndDrag(0, 0, right / 2f, 0f);
        var shaken = game.Grid.SelectedList.ToList();
        game.Host.Release(game.Host.Engine.Input.PointerPosition);
        Assert.Equal(seriesAfter, game.Grid.m_nRightWord);
        Assert.Single(game.Host.PlayedSounds, "audio/LinkWrong");
        // The shake moves each tile's face up and down (the selection pop only scales it) and ends at rest.
        game.Host.StepSeconds(0.03f);
        Assert.All(shaken, t => Assert.True(t.ImgNormal!.LocalPosition.Y > 1f, "the tile did not shake"));
        game.Host.StepSeconds(0.3f);
        Assert.All(shaken, t => Assert.Equal(0f, t.ImgNormal!.LocalPosition.Y, 3));
        Assert.Equal(3, game.Grid.GridList.Count(t => t.IsActive()));
    }

    [Fact]
    public void A_new_extra_word_is_kept_once_and_linking_it_again_only_wiggles()
    {
        using var game = GameSceneFixture.Enter("A T E", ["ATE"], extras: ["AT"]);
        // A player who has had the extra-word tutorial: nothing covers the board after the first extra word.
        GameManager.instance!.SetExtraGuided();
        game.Grid.m_nRightWord = 2;
        game.Link(0, 0, 1f, 0f);
        game.Host.StepSeconds(0.6f);   // the first letter reaches the meter
        Assert.Single(game.Host.PlayedSounds, "audio/LinkExtra");
        game.Link(0, 0, 1f, 0f);
        Assert.Single(game.Host.PlayedSounds, "audio/ExitExtra");
        Assert.Equal(["AT"], game.Board.foundedExtra);
        Assert.Equal(["AT"], SavedBoard.ExtraWords(game));
        Assert.Equal(2, game.Grid.m_nRightWord);
        Assert.Equal(3, game.Grid.GridList.Count(t => t.IsActive()));
    }

    [Fact]
    public void A_level_word_found_before_is_judged_again_as_extra_or_wrong()
    {
        using var game = GameSceneFixture.Enter(". . / A T", ["AT", "TA"], editBoard: b => b.foundedWord.Add("AT"));
        game.Link(0, 0, 1f, 0f);
        Assert.Equal(2, game.Grid.GridList.Count(t => t.IsActive()));
        Assert.Equal(["AT"], game.Board.foundedWord);
        Assert.Equal(["audio/ExitWord", "audio/LinkWrong"], game.Host.PlayedSounds.Where(n => n is "audio/ExitWord" or "audio/LinkWrong"));
    }
}

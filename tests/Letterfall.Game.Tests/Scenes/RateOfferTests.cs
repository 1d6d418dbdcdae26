/*
 * Enters a level with guides on and looks for RateDialog components under the dialogs object, to
 * see when the rating prompt appears and that play goes on after it. Whether a prompt exists and
 * whether it is open are checked separately, through Prompts and IsOpen.
 */
namespace Letterfall.Game.Tests.Scenes;

/// <summary>The rating prompt on the shipped rating level: once per visit, until the player has rated.</summary>
public class RateOfferTests
{
    private const string Board = ". . . / D O G / C A T";
    private static readonly string[] Words = ["CAT", "DOG"];

    /// <summary>
    /// Inactive objects are included, so an empty list means that no prompt exists at all, not
    /// merely that none is visible.
    /// </summary>
    private static List<RateDialog> Prompts(GameSceneFixture game) =>
        game.Host.Get("Canvas/Dialogs").GetComponentsInChildren<RateDialog>(includeInactive: true).ToList();

    [Theory]
    [InlineData(8, false, 1)]
    [InlineData(8, true, 0)]
    [InlineData(7, false, 0)]
    public void The_rating_level_offers_the_prompt_after_the_drop_in_unless_the_player_has_rated(int level, bool rated, int offered)
    {
        using var game = GameSceneFixture.Enter(Board, Words, levelId: level, guides: true, settle: false,
            beforeStart: _ => { if (rated) GameManager.instance!.SetRated(); });
        game.Host.Step();
        Assert.Empty(Prompts(game));   // not before the tiles have landed
        game.Host.StepSeconds(1.5f);

        Assert.Equal(offered, Prompts(game).Count(p => p.IsOpen));
        if (level != 8)
            return;
        MainController.instance!.ShowRate();   // a second offer in the same visit adds nothing
        // Counts closed prompts as well as open ones: one stays one, and for a player who has
        // rated, zero stays zero even when ShowRate is called directly.
        Assert.Equal(offered, Prompts(game).Count);
    }

    [Fact]
    public void Esc_closes_the_prompt_and_the_level_plays_on()
    {
        using var game = GameSceneFixture.Enter(Board, Words, levelId: 8, guides: true);
        game.Host.StepSeconds(0.5f);
        var prompt = Prompts(game).Single();
        game.Host.Back();
        game.Host.StepSeconds(0.5f);
        Assert.False(prompt.IsOpen);
        Assert.Equal(MainSceneLayout.Name, game.Host.Engine.Scenes.ActiveName);
        // Closing with Esc must not be recorded as a rating.
        Assert.False(GameManager.instance!.IsRated());
        game.Link(0, 0, 2f, 0f);
        Assert.Equal(["CAT"], game.Board.foundedWord);
    }
}

/*
 * Plays a one-row board, with ATE as its word and AT and TE as extras, to check when the
 * extra-word tutorial opens and when it counts as seen. Enter opens a level with guides switched
 * on, LinkPair makes a two-letter link, and Guide reads the overlay from the current controller.
 * Two states are kept apart: the overlay being active, and the lasting IsExtraGuided flag, which
 * is still unset if the player leaves while the overlay is open and is set after its button is
 * pressed.
 */
using System.Numerics;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>The extra-word tutorial: once per installation, on the first new extra word of a level that teaches nothing else.</summary>
public class ExtraGuideTests
{
    private const string Board = "A T E";
    private static readonly string[] Words = ["ATE"];
    private static readonly string[] Extras = ["AT", "TE"];

    private static ExtraGuide Guide => MainController.instance!.m_guideExtra!;

    private static GameSceneFixture Enter(int level, Action<Letterfall.Levels.BoardData>? editBoard = null) =>
        GameSceneFixture.Enter(Board, Words, Extras, levelId: level, guides: true, editBoard: editBoard);

    /// <summary>Links the two tiles from (0, col) rightwards through the grid's own press and release, whatever
    /// overlay the level has on top: a tutorial level's own tutorial must not hide what the grid decides.</summary>
    private static void LinkPair(GameSceneFixture game, int col)
    {
        var grid = game.Grid;
        // The grid is handed tile positions in local space, so no raycast takes part.
        Vector2 Local(int c) => new(game.Tile(0, c).GameObject.LocalPosition.X, game.Tile(0, c).GameObject.LocalPosition.Y);
        grid.GuidePointerDown(Local(col));
        // A second press on the neighbouring tile stands in for the drag; the release below
        // carries only zero positions, so the link rests on these two presses.
        grid.GuidePointerDown(Local(col + 1));
        grid.OnPointerUp(new PointerEventData(Vector2.Zero, Vector2.Zero, Vector2.Zero));
        game.Host.Step();
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(8, false)]
    public void The_first_new_extra_word_shows_it_only_on_a_level_that_teaches_nothing_else(int level, bool shown)
    {
        using var game = Enter(level);
        LinkPair(game, 0);
        // The word is recorded on each of these levels; only the overlay depends on the level.
        Assert.Equal(["AT"], game.Board.foundedExtra);
        Assert.Equal(shown, Guide.GameObject.ActiveSelf);
    }

    [Fact]
    public void Pressing_its_button_opens_the_extra_words_and_it_never_comes_back()
    {
        using var game = Enter(7);
        LinkPair(game, 0);
        var copy = Guide.BtExtra!;
        var book = game.Host.Get("Canvas/BottomButtons/ImgExtra");
        Assert.True(Vector3.Distance(book.GetChild(0).Position, copy.Position) < 0.5f, "the copy is not over the bar's button");

        game.Host.ClickOn(copy.Find("Face")!);
        game.Host.StepSeconds(0.5f);
        Assert.False(Guide.GameObject.ActiveSelf);
        Assert.True(GameManager.instance!.IsExtraGuided());
        Assert.True(MainController.instance!.m_dialogExtra!.IsOpen);

        // The dialog is put away by hand so that play can go on. TE is then a new extra word on
        // the same level, and only the flag set above keeps the overlay shut.
        MainController.instance.m_dialogExtra.GameObject.SetActive(false);
        LinkPair(game, 1);
        Assert.Equal(["AT", "TE"], game.Board.foundedExtra);
        Assert.False(Guide.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_extra_word_found_before_does_not_show_it()
    {
        // AT is on the found list before the level starts, so linking it is a repeat: it gets its
        // sound but neither opens the tutorial nor uses it up.
        using var game = Enter(7, b => b.foundedExtra.Add("AT"));
        LinkPair(game, 0);
        Assert.Contains("audio/ExitExtra", game.Host.PlayedSounds);
        Assert.False(Guide.GameObject.ActiveSelf);
        Assert.False(GameManager.instance!.IsExtraGuided());
    }

    [Fact]
    public void Esc_leads_home_past_it_and_it_counts_as_not_yet_shown()
    {
        using var game = Enter(7);
        LinkPair(game, 0);
        Assert.True(Guide.GameObject.ActiveSelf);
        game.Host.Back();
        game.Host.Step();
        Assert.Equal(HomeSceneLayout.Name, game.Host.Engine.Scenes.ActiveName);
        Assert.False(GameManager.instance!.IsExtraGuided());
    }
}

/*
 * Drives the linking tutorial with pointer input and stepped time, and checks where its tiles sit,
 * where its finger points and what closes it. Tests that need it open start from EnterUntilShown,
 * which returns as soon as the overlay is active, so their times count from that moment. The
 * tutorial's word is the one GetCanLinkWord gives; its tiles are moved under Guide.Tiles while the
 * overlay is open and leave it when a right word is linked. Guide reads the MainController
 * singleton, so a fixture must have entered the scene before it is used.
 */
using System.Numerics;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>The linking tutorial on the shipped link level: the overlay, its finger, and linking through it.</summary>
public class LinkGuideTests
{
    private const string Board = ". . . / D O G / C A T";
    private static readonly string[] Words = ["CAT", "DOG"];
    private const int LinkLevel = 1;

    private static LinkGuide Guide => MainController.instance!.m_guideLink!;

    /// <summary>Enters the level and steps until the tutorial opens; returns the time it opened.</summary>
    private static GameSceneFixture EnterUntilShown(out double shownAt, bool reduced = false)
    {
        // The motion setting is made before the scene starts, so the drop-in that comes before the
        // tutorial follows it too.
        var game = GameSceneFixture.Enter(Board, Words, levelId: LinkLevel, guides: true, settle: false,
            beforeStart: h => MotionSettings.SetReduced(h.Engine, reduced));
        // The limit of 200 bounds the wait, so a tutorial that stays shut fails here with a
        // message of its own.
        Assert.True(BoardWorker.StepUntil(game.Host, () => Guide.GameObject.ActiveSelf, 200), "the tutorial did not open");
        shownAt = game.Host.Engine.Time.TimeAsDouble;
        return game;
    }

    /// <summary>
    /// A raycast that meets nothing gives null, which counts as outside the guide.
    /// </summary>
    private static bool InGuide(GameObject? hit) => hit != null && hit.IsChildOf(Guide.GameObject);

    [Fact]
    public void The_first_linkable_words_tiles_are_lifted_above_the_backdrop_where_they_stood()
    {
        using var game = GameSceneFixture.Enter(Board, Words, levelId: LinkLevel, guides: true, settle: false);
        var word = game.Grid.GetCanLinkWord()!;
        var before = new List<Vector2>();
        while (!Guide.GameObject.ActiveSelf)
        {
            // Overwritten on every pass, so when the loop ends it holds the tile centres from just
            // before the step that opened the overlay.
            before = word.WordLetterList.Select(t => t.GameObject.WorldCenter).ToList();
            game.Host.Step();
        }

        for (int i = 0; i < word.WordLetterList.Count; i++)
        {
            var tile = word.WordLetterList[i].GameObject;
            // Lifting changes a tile's parent, which could shift it on screen; comparing world
            // centres shows that its place was kept, and the raycast shows that the guide is now
            // on top there.
            Assert.Same(Guide.Tiles, tile.Parent);
            Assert.True(Vector2.Distance(before[i], tile.WorldCenter) < 0.5f, $"letter {i} moved on screen");
            Assert.True(InGuide(game.Host.Engine.Raycast(tile.WorldCenter)));
        }
        // The other word stays in the grid, behind the backdrop, which takes the presses over it.
        var other = game.Grid.GridList.First(t => t.IsActive() && !word.WordLetterList.Contains(t));
        Assert.Same(game.Grid.GridContainer, other.GameObject.Parent);
        Assert.Equal("Backdrop", game.Host.Engine.Raycast(other.GameObject.WorldCenter)!.Name);
    }

    // Word of three letters: a 0.5 s rest on its first tile, 0.45 s along it, 0.4 s on its last, and round again.
    // With reduced motion the finger jumps where it would glide.
    [Theory]
    [InlineData(false, 0.1, "first")]
    [InlineData(false, 0.45, "first")]
    [InlineData(false, 0.72, "between")]
    [InlineData(false, 1.1, "last")]
    [InlineData(false, 1.35 + 0.1, "first")]
    [InlineData(false, 1.35 + 1.1, "last")]
    [InlineData(true, 0.45, "first")]
    [InlineData(true, 0.6, "last")]
    [InlineData(true, 1.35 + 0.1, "first")]
    public void The_finger_rests_on_the_first_letter_glides_to_the_last_rests_and_starts_again(bool reduced, double at, string where)
    {
        using var game = EnterUntilShown(out double shownAt, reduced);
        var word = game.Grid.GetCanLinkWord()!;
        // 0.5 + 0.45 + 0.4 = 1.35 s, the same period the inline times add to reach the second
        // round.
        Assert.Equal(1.35f, LinkGuide.LoopSeconds(word.WordLetterList.Count), 3);
        var first = word.WordLetterList[0].GameObject.WorldCenter;
        var last = word.WordLetterList[^1].GameObject.WorldCenter;
        // Stops at the first step at or past the wanted time, so the sample can be slightly late;
        // the inline times therefore keep a margin, such as 0.45 s for a rest that ends at 0.5 s.
        while (game.Host.Engine.Time.TimeAsDouble < shownAt + at)
            game.Host.Step();

        // The image's position is not the spot it points at, so TipOf turns it into the fingertip
        // before distances are measured.
        var tip = GuideFinger.TipOf(Guide.ImgFinger!.Position);
        var point = new Vector2(tip.X, tip.Y);
        float toFirst = Vector2.Distance(point, first), toLast = Vector2.Distance(point, last);
        switch (where)
        {
            case "first": Assert.True(toFirst < 0.5f, $"{toFirst} from the first letter {first} {last} {point} {game.Host.Engine.Time.TimeAsDouble - shownAt}"); break;
            case "last": Assert.True(toLast < 0.5f, $"{toLast} from the last letter"); break;
            // Covers "between": 0.72 s is 0.22 s into the 0.45 s glide, about half its time, so
            // the tip must be well clear of both letters.
            default: Assert.True(toFirst > 5f && toLast > 5f, $"not gliding: {toFirst}, {toLast}"); break;
        }
    }

    [Fact]
    public void A_wrong_word_leaves_the_tutorial_and_the_first_right_word_closes_it()
    {
        using var game = EnterUntilShown(out _);
        var word = game.Grid.GetCanLinkWord()!;
        // A list of its own, so the later asserts do not depend on what linking does to the word's
        // list.
        var lifted = word.WordLetterList.ToList();
        var first = lifted[0];

        // The finger goes while the player's is down; the press reaches the grid through the overlay.
        game.Host.Press(first.GameObject.WorldCenter);
        Assert.False(Guide.ImgFinger!.ActiveSelf);
        Assert.Same(first, game.Grid.m_gridSelectStart);
        // Stopping on the second of three tiles selects only the start of the word, for CAT the
        // letters CA, so the release is a wrong answer.
        game.Host.Drag(lifted[1].GameObject.WorldCenter);
        Assert.Equal(word.Word[..2], game.SelectedLetters());
        game.Host.Release(lifted[1].GameObject.WorldCenter);

        Assert.True(Guide.GameObject.ActiveSelf);
        Assert.True(Guide.ImgFinger.ActiveSelf);
        // Showing the finger again is not enough; its looping sequence must be running too.
        Assert.True(Guide.m_seqLink!.IsPlaying);
        Assert.All(lifted, t => Assert.Same(Guide.Tiles, t.GameObject.Parent));
        Assert.Empty(game.Board.foundedWord);

        game.Host.Press(first.GameObject.WorldCenter);
        // The drag goes from the first tile straight to the last, and the grid still selects the
        // letters in between.
        game.Host.Drag(lifted[^1].GameObject.WorldCenter);
        game.Host.Release(lifted[^1].GameObject.WorldCenter);
        // Checked with no time stepped after the release, so the overlay must close and give up
        // its tiles at once, without waiting for the word's own animation.
        Assert.False(Guide.GameObject.ActiveSelf);
        Assert.Equal([word.Word], game.Board.foundedWord);
        Assert.Equal(0, Guide.Tiles!.ChildCount);
    }

    // Linking the other word first closes the tutorial too; the lifted tiles go back into the grid, where the
    // close-up moves them with the rest and the hit test finds them.
    [Fact]
    public void Another_right_word_closes_the_tutorial_and_puts_the_lifted_tiles_back()
    {
        using var game = EnterUntilShown(out _);
        var lifted = game.Grid.GetCanLinkWord()!;
        var other = game.Grid.CanLinkWordList.First(w => w != lifted);

        game.Host.Press(other.WordLetterList[0].GameObject.WorldCenter);
        game.Host.Drag(other.WordLetterList[^1].GameObject.WorldCenter);
        game.Host.Release(other.WordLetterList[^1].GameObject.WorldCenter);
        // Gives the linked word's sequence and the close-up time to finish before tile positions
        // are used again.
        game.Host.StepSeconds(1.5f);

        Assert.False(Guide.GameObject.ActiveSelf);
        Assert.All(lifted.WordLetterList, t => Assert.Same(game.Grid.GridContainer, t.GameObject.Parent));
        // Single also checks that the linked word has left the list: it throws unless exactly one
        // word remains.
        var rest = game.Grid.CanLinkWordList.Single();
        // Row and column are read only now, since the close-up may have moved the tiles. Three
        // letters give 3 - 1 = 2 columns to the right.
        game.Link(rest.WordLetterList[0].m_nRow, rest.WordLetterList[0].m_nCol, rest.WordLetterList.Count - 1, 0f);
        Assert.Equal(2, game.Board.foundedWord.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_return_button_and_Esc_still_lead_home_during_the_tutorial(bool esc)
    {
        using var game = EnterUntilShown(out _);
        var back = game.Host.Get("Canvas/GameHead/BtReturn");
        // The raycast at the button's centre must return the button itself, which shows that the
        // backdrop does not cover it.
        Assert.Same(back, game.Host.Engine.Raycast(back.WorldCenter));
        if (esc)
            game.Host.Back();
        else
            game.Host.ClickOn(back);
        game.Host.Step();
        Assert.Equal(HomeSceneLayout.Name, game.Host.Engine.Scenes.ActiveName);
    }

    [Fact]
    public void A_board_with_no_linkable_word_shows_no_tutorial()
    {
        // Level and guides are set as for the tutorial; only the letter order differs, and C T A
        // does not read CAT, so the missing word is what keeps the overlay shut.
        using var game = GameSceneFixture.Enter("C T A", ["CAT"], levelId: LinkLevel, guides: true);
        game.Host.StepSeconds(1f);
        Assert.False(Guide.GameObject.ActiveSelf);
    }
}

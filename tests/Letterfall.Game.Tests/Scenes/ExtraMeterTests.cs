/*
 * Covers the extra-word meter in the bottom bar and the note for an extra word that was found
 * before. Enter stores the full count, 4 unless told otherwise, and the starting count before the
 * screen starts; the fill is count over full count, held at 1. Linking a new extra word raises the
 * count through play, while SetExtraCount changes it directly, and the tests step the host before
 * reading the bar because the fill glides to its new value.
 */
namespace Letterfall.Game.Tests.Scenes;

public class ExtraMeterTests
{
    // "AT" and "TE" are extra words on this board; "ATE" is the level's word.
    private static GameSceneFixture Enter(int count, int full = 4, Action<Letterfall.Levels.BoardData>? edit = null) =>
        GameSceneFixture.Enter("A T E", ["ATE"], extras: ["AT", "TE"], editBoard: edit, beforeStart: _ =>
        {
            GameManager.instance!.ExtraFullCount = full;
            GameManager.instance.SetExtraCount(count);
        });

    private static BottomButtons Bar => BottomButtons.instance!;

    [Fact]
    public void The_meter_fills_up_as_a_new_extra_word_comes_in()
    {
        using var game = Enter(1);
        // One of four gives 0.25, and AT makes it two of four, 0.5.
        Assert.Equal(0.25f, Bar.ImgLoading!.FillAmount);
        game.Link(0, 0, 1f, 0f);   // AT
        game.Host.StepSeconds(0.2f);
        // Partway through the glide the fill has to lie strictly between the old and new values.
        Assert.InRange(Bar.ImgLoading.FillAmount, 0.26f, 0.49f);
        game.Host.StepSeconds(0.4f);
        Assert.Equal(0.5f, Bar.ImgLoading.FillAmount);
        Assert.False(Bar.ImgExtraGlow!.ActiveSelf);
    }

    [Fact]
    public void A_full_meter_shows_its_rays_and_badge_until_the_count_drops()
    {
        // Three of four is one short, so the badge is still off and the next extra word sets it
        // off.
        using var game = Enter(3);
        Assert.False(Bar.ImgExtraBadge!.ActiveSelf);
        game.Link(0, 0, 1f, 0f);   // AT fills it
        game.Host.StepSeconds(0.6f);
        Assert.True(Bar.ImgExtraBadge.ActiveSelf);
        Assert.True(Bar.ImgExtraGlow!.ActiveInHierarchy);
        // The angle is kept to show that the rays turn, not merely that they are visible.
        float turned = Bar.ImgExtraGlow.LocalRotation;
        game.Host.StepSeconds(0.5f);
        Assert.NotEqual(turned, Bar.ImgExtraGlow.LocalRotation);

        // A claim takes one full count; a surplus below the full count turns the cue off.
        GameManager.instance!.SetExtraCount(0);
        game.Host.StepSeconds(0.6f);
        Assert.False(Bar.ImgExtraBadge.ActiveSelf);
        Assert.False(Bar.ImgExtraGlow.ActiveSelf);
        Assert.Equal(0f, Bar.ImgLoading!.FillAmount);
    }

    [Fact]
    public void A_meter_full_when_the_level_opens_shows_the_cue_at_once()
    {
        // Six of four would be 1.5, but the fill stops at 1.
        using var game = Enter(6);
        Assert.Equal(1f, Bar.ImgLoading!.FillAmount);
        Assert.True(Bar.ImgExtraBadge!.ActiveSelf);
        Assert.True(Bar.ImgExtraGlow!.ActiveSelf);
    }

    [Fact]
    public void An_extra_word_linked_again_shows_briefly_as_already_found_and_adds_nothing()
    {
        // AT is already on the found list, so the link below must leave the count at 1.
        using var game = Enter(1, edit: b => b.foundedExtra.Add("AT"));
        var preview = WordPreview.instance!;
        game.Link(0, 0, 1f, 0f);
        Assert.True(preview.GameObject.ActiveSelf);
        Assert.Equal("AT", preview.TextWord!.Value);
        Assert.True(preview.TextNote!.GameObject.ActiveSelf);
        Assert.Equal(ScreenTexts.Current.AlreadyFound, preview.TextNote.Value);
        Assert.Equal(1, GameManager.instance!.GetExtraCount());
        game.Host.StepSeconds(1.05f);
        Assert.False(preview.GameObject.ActiveSelf);

        // Touching the board while the note shows takes it away for the new selection.
        game.Link(0, 0, 1f, 0f);
        // The drag is left unreleased, so TE is a selection still being held when the old note's
        // time runs out.
        game.PressAndDrag(0, 1, 1f, 0f);
        Assert.Equal("TE", preview.TextWord.Value);
        Assert.False(preview.TextNote.GameObject.ActiveSelf);
        // This is the wait that closed the bubble above; the earlier note's ending must not close
        // it under the new selection.
        game.Host.StepSeconds(1.05f);
        Assert.True(preview.GameObject.ActiveSelf, "the new selection keeps its bubble");
    }
}

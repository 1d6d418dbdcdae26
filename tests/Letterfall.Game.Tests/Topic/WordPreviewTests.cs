/*
 * Takes the word bubble through one gesture on a small board, pressing D, dragging to G, backing
 * up to O and releasing, and checks its text, width, sounds and visibility along the way.
 */
namespace Letterfall.Game.Tests.Topic;

public class WordPreviewTests
{
    [Fact]
    public void The_bubble_follows_the_selection_with_select_and_cancel_sounds_and_hides_at_rest_size()
    {
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG", "HEN" }, b => b.foundedWord.Add("HEN"));
        s.Host.StepSeconds(1.5f);
        var preview = WordPreview.instance!;
        Assert.False(preview.GameObject.ActiveSelf);
        // Row 0 is the bottom row, so this is the D of DOG.
        var start = s.Tile(0, 0).GameObject.WorldCenter;

        s.Host.Press(start);
        Assert.True(preview.GameObject.ActiveSelf);
        Assert.Equal("D", preview.TextWord!.Value);
        s.Host.Drag(s.Tile(0, 2).GameObject.WorldCenter);
        s.Host.StepSeconds(0.05f);
        Assert.Equal("DOG", preview.TextWord.Value);
        Assert.Equal(preview.TextWord.GameObject.Size.X + 40f, preview.GameObject.Size.X, 3);
        s.Host.Drag(s.Tile(0, 1).GameObject.WorldCenter);

        // One word is found, so every letter sound is the second stage of its list.
        string select = AudioClipNames.SelectPrefix + "1", cancel = AudioClipNames.CancelPrefix + "1";
        // The drag from D to G jumps over O yet gives one select sound; backing up gives one
        // cancel. Filtering by prefix also lets in sounds of other stages, so a wrong stage fails
        // too.
        Assert.Equal(new[] { select, select, cancel }, s.Host.PlayedSounds.Where(n => n == select || n == cancel
            || n.StartsWith(AudioClipNames.SelectPrefix, StringComparison.Ordinal) || n.StartsWith(AudioClipNames.CancelPrefix, StringComparison.Ordinal)));

        s.Host.Release(start);
        Assert.False(preview.GameObject.ActiveSelf);
        Assert.Equal("", preview.m_sWord);
        Assert.Equal(WordPreview.RestSize, preview.GameObject.Size);
    }
}

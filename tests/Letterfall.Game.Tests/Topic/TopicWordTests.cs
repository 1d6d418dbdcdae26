/*
 * Checks a single word label on the topic picture: how hints reveal letters, how a saved hint is
 * restored, how the label is sized and kept inside the picture, and how hinted and found labels
 * differ in colour. Each test makes labels through LabelFixture and calls them directly, with no
 * game board involved. Tests that measure size or colour step the host first, so the label has had
 * frames to update.
 */
namespace Letterfall.Game.Tests.Topic;

public class TopicWordTests
{
    [Theory]
    [InlineData("CAT", 0, "", true)]
    [InlineData("CAT", 1, "C__", true)]
    [InlineData("CAT", 2, "CA_", true)]
    [InlineData("CAT", 3, "CAT", false)]
    [InlineData("A", 1, "A", false)]
    public void Hints_reveal_leading_letters_and_save_nothing_before_the_first(string word, int hints, string saved, bool canHintMore)
    {
        using var f = new LabelFixture();
        var label = f.Label(word, found: false);
        for (int i = 0; i < hints; i++)
        {
            label.AddHintNum();
        }

        Assert.Equal(saved, label.GetShownWord());
        // CanHint turns false once the count reaches the word's length, yet hands back the count
        // either way: CAT with 3 hints gives false and 3.
        Assert.Equal(canHintMore, label.CanHint(out int n));
        Assert.Equal(hints, n);
        // Counting hints alone does not mark the label as shown.
        Assert.False(label.m_bShown);
    }

    [Fact]
    public void A_hint_reaching_the_label_shows_the_revealed_letters_on_a_fitted_background()
    {
        using var f = new LabelFixture();
        var label = f.Label("HORSE", found: false);
        Assert.False(label.GameObject.ActiveSelf);

        label.AddHintNum();
        label.AddHintNum();
        // One call shows both counted hints, so HintLetter works from the total and not one letter
        // at a time.
        label.HintLetter();
        f.Host.StepSeconds(0.05f);

        Assert.True(label.GameObject.ActiveSelf);
        Assert.Equal("HO___", label.TextWord!.Value);
        // The background is the text's width plus 30, so it must be measured after the text has
        // changed.
        Assert.Equal(label.TextWord.GameObject.Size.X + 30f, label.GameObject.Size.X, 3);
    }

    [Theory]
    [InlineData("CA_", 2)]
    [InlineData("C", 1)]
    [InlineData("CAT__", 3)]
    [InlineData("___", 0)]
    public void A_saved_hint_restores_its_count_without_reading_past_either_string(string saved, int expected)
    {
        using var f = new LabelFixture();
        var label = f.Label("CAT", found: false);

        // The count is the number of leading letters that match the word: \"CAT__\" stops at 3,
        // the word's end, and \"C\" at 1, the saved text's end. The label still shows the saved
        // text unchanged.
        label.ShowHintedWord(saved);

        Assert.Equal(expected, label.m_nHintNum);
        Assert.Equal(saved, label.TextWord!.Value);
        Assert.True(label.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_found_label_ignores_a_saved_hint()
    {
        using var f = new LabelFixture();
        var label = f.Label("CAT", found: true);
        f.Host.Step(2);

        label.ShowHintedWord("C__");

        Assert.Equal("CAT", label.TextWord!.Value);
        Assert.Equal(0, label.m_nHintNum);
    }

    [Fact]
    public void A_long_word_near_the_edge_stays_on_the_picture()
    {
        using var f = new LabelFixture();
        float half = f.Topic.Img!.GameObject.Size.X * 0.5f;
        // The label is placed 20 units inside the right edge, where a word this long would stick
        // out unless it is moved left.
        var label = f.Label("SCHMETTERLING", found: true, x: half - 20f);
        f.Host.StepSeconds(0.05f);

        float right = label.GameObject.LocalPosition.X + label.GameObject.Size.X * 0.5f;
        Assert.True(right <= half + 0.01f, $"label reaches {right}, picture ends at {half}");
        Assert.Equal(label.TextWord!.GameObject.Size.X + 30f, label.GameObject.Size.X, 3);
    }

    [Theory]
    [InlineData("found at once", "ROSE", false)]
    [InlineData("every letter hinted", "ROSE", true)]   // the same letters as a found label, not found yet
    [InlineData("two letters hinted", "RO__", true)]
    [InlineData("saved hint restored", "ROS_", true)]
    [InlineData("hinted, then found", "ROSE", false)]
    public void A_hinted_label_that_is_not_found_never_looks_like_a_found_one(string state, string shown, bool hinted)
    {
        using var f = new LabelFixture();
        var found = f.Label("ROSE", found: true);
        var label = f.Label("ROSE", found: state == "found at once");
        // The default of 4 is the length of ROSE and serves both fully hinted states; the other
        // states start with two hints or none.
        int hints = state switch { "two letters hinted" => 2, "found at once" or "saved hint restored" => 0, _ => 4 };
        for (int i = 0; i < hints; i++)
            label.AddHintNum();
        if (hints > 0)
            label.HintLetter();
        if (state == "saved hint restored")
            label.ShowHintedWord("ROS_");
        if (state == "hinted, then found")
        {
            // Finding the word after all hints leaves the text as it was, so only the look can
            // show the change.
            label.ShowWord();
            label.SetRectSize();
        }
        f.Host.StepSeconds(0.05f);

        var back = label.GetComponent<Image>()!.Color;
        var ink = label.TextWord!.Color;
        var foundBack = found.GetComponent<Image>()!.Color;
        var foundInk = found.TextWord!.Color;
        Assert.Equal(shown, label.TextWord.Value);
        Assert.Equal(hinted, label.IsHintedLook);
        if (hinted)
        {
            // Background and ink must both differ, because a fully hinted ROSE has the same text
            // as the found label.
            Assert.NotEqual(foundBack, back);
            Assert.NotEqual(foundInk, ink);
        }
        else
        {
            Assert.Equal((foundBack, foundInk), (back, ink));
        }
    }
}

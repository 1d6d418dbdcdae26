/*
 * Checks what the picture area shows just after a level is entered, with or without earlier
 * progress. Progress is written into the board record through the edit callback of
 * PlayScene.Enter, then a tenth of a second is stepped before labels, marks and readout are
 * compared. Labels and marks are listed in the order of the level's words, so one index means the
 * same word in both.
 */
namespace Letterfall.Game.Tests.Topic;

public class PictureResumeTests
{
    [Fact]
    public void A_level_resumed_with_all_but_one_word_found_shows_their_labels_at_once()
    {
        using var s = PlayScene.Enter("B I R D", new[] { "CAT", "DOG", "BIRD" }, b => b.foundedWord.AddRange(new[] { "CAT", "DOG" }));
        s.Host.StepSeconds(0.1f);
        var t = s.Topic;

        for (int i = 0; i < 2; i++)
        {
            Assert.True(t.TopicWordList[i].GameObject.ActiveSelf);
            Assert.Equal(t.TopicWordList[i].m_sWord, t.TopicWordList[i].TextWord!.Value);
            Assert.False(t.WordMarkList[i].GameObject.ActiveSelf);
        }
        Assert.False(t.TopicWordList[2].GameObject.ActiveSelf);
        Assert.True(t.WordMarkList[2].GameObject.ActiveSelf);
        // Words restored from the record get their labels without a tick.
        Assert.All(t.TopicCheckList, c => Assert.False(c.GameObject.ActiveSelf));
        Assert.Equal("2/3", t.TextPercent!.Value);
        Assert.Equal(2f / 3f, t.ImgPercent!.FillAmount, 4);
        Assert.Equal(System.Numerics.Vector3.One, t.WordContainer!.LocalScale);
        Assert.Equal(2, s.Grid.m_nTotalRightWord);
    }

    [Fact]
    public void Saved_hints_come_back_on_their_labels_and_a_found_word_shows_whole()
    {
        using var s = PlayScene.Enter("D O G / H E N", new[] { "CAT", "DOG", "HEN" }, b =>
        {
            b.foundedWord.Add("CAT");
            // Hints match words by position: CA_ belongs to CAT, which is found and so shows
            // whole, DO_ restores two letters of DOG, and the empty entry leaves HEN with its
            // mark.
            b.hintWord.AddRange(new[] { "CA_", "DO_", "" });
        });
        s.Host.StepSeconds(0.1f);
        var t = s.Topic;

        Assert.Equal("CAT", t.TopicWordList[0].TextWord!.Value);
        Assert.Equal("DO_", t.TopicWordList[1].TextWord!.Value);
        Assert.Equal(2, t.TopicWordList[1].m_nHintNum);
        Assert.True(t.TopicWordList[1].GameObject.ActiveSelf);
        Assert.False(t.WordMarkList[1].GameObject.ActiveSelf);
        Assert.False(t.TopicWordList[2].GameObject.ActiveSelf);
        Assert.True(t.WordMarkList[2].GameObject.ActiveSelf);
        // A hinted word does not count as found, so CAT alone makes 1/3.
        Assert.Equal("1/3", t.TextPercent!.Value);
    }

    [Fact]
    public void A_fresh_level_shows_every_mark_and_an_empty_bar()
    {
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG" });
        s.Host.StepSeconds(0.1f);
        var t = s.Topic;

        Assert.All(t.WordMarkList, m => Assert.True(m.GameObject.ActiveSelf));
        Assert.All(t.TopicWordList, w => Assert.False(w.GameObject.ActiveSelf));
        Assert.Equal("0/2", t.TextPercent!.Value);
        Assert.Equal(0f, t.ImgPercent!.FillAmount);
        // Level 7 is the default id in PlayScene.Enter; the null check that follows keeps two
        // missing sprites from passing as equal.
        Assert.Equal(s.Game.GetLevelImage(7), t.Img!.Sprite);
        Assert.NotNull(t.Img.Sprite);
    }
}

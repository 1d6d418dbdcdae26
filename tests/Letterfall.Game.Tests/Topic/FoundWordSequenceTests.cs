namespace Letterfall.Game.Tests.Topic;

public class FoundWordSequenceTests
{
    /// <summary>When things first happened, in seconds after the first word was let go.</summary>
    private sealed class Timeline
    {
        public readonly Dictionary<string, float> First = new();

        public void Note(string what, bool happened, float t)
        {
            if (happened && !First.ContainsKey(what))
            {
                First[what] = t;
            }
        }
    }

    [Fact]
    public void Two_words_found_in_quick_succession_each_tick_and_label_and_the_win_follows_the_last()
    {
        // HEN was found before; DOG lies on the bottom row, CAT falls onto it once DOG has gone.
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG", "HEN" }, b => b.foundedWord.Add("HEN"));
        s.Host.StepSeconds(1.5f);
        var topic = s.Topic;
        var line = new Timeline();
        float dt = 1f / 60f;

        s.Link(s.Tile(0, 0), s.Tile(0, 2));
        Assert.Contains("DOG", s.Board.foundedWord);
        float t = 0f;
        bool catLinked = false;
        float catAt = 0f;
        while (t < 5f)
        {
            if (!catLinked && t >= 0.3f)
            {
                s.Link(s.Tile(0, 0), s.Tile(0, 2));
                t += 4 * dt;
                catLinked = true;
                catAt = t;
                Assert.Contains("CAT", s.Board.foundedWord);
            }
            s.Host.Step();
            t += dt;
            line.Note("dog tick", topic.TopicCheckList[1].GameObject.ActiveSelf, t);
            line.Note("cat tick", topic.TopicCheckList[0].GameObject.ActiveSelf, t);
            line.Note("dog label", topic.TopicWordList[1].GameObject.ActiveSelf, t);
            line.Note("cat label", topic.TopicWordList[0].GameObject.ActiveSelf, t);
            line.Note("1/3", topic.TextPercent!.Value != "1/3", t);
            line.Note("win", s.Game.GetLastCompletedLevel() == 7, t);
        }

        const float slack = 0.05f;
        Assert.InRange(line.First["dog tick"], 0.95f - slack, 0.95f + slack);
        Assert.InRange(line.First["dog label"], 1.95f - slack, 1.95f + slack);
        Assert.InRange(line.First["cat tick"], catAt + 0.95f - slack, catAt + 0.95f + slack);
        Assert.InRange(line.First["cat label"], catAt + 1.95f - slack, catAt + 1.95f + slack);
        // The readout moves only when a label shows, and counts every word the record holds by then.
        Assert.InRange(line.First["1/3"], 1.95f - slack, 1.95f + slack);
        Assert.Equal("3/3", topic.TextPercent!.Value);
        // The first sequence's own win check (at 2.47 s) must not end the level: only the last one does.
        Assert.InRange(line.First["win"], catAt + 2.47f - slack, catAt + 2.47f + slack);
        Assert.Equal(3, s.Grid.m_nFlyWord);
    }

    [Fact]
    public void A_word_already_found_starts_no_second_sequence()
    {
        using var s = PlayScene.Enter("C A T / D O G", new[] { "CAT", "DOG" });
        s.Host.StepSeconds(1.5f);

        s.Link(s.Tile(0, 0), s.Tile(0, 2));
        s.Topic.ShowWord("DOG", 0.95f);
        s.Topic.ShowWord("EMU", 0.95f);
        s.Host.StepSeconds(3f);

        Assert.Equal(1, s.Grid.m_nFlyWord);
        Assert.Equal(1, s.Grid.m_nTotalRightWord);
        Assert.Equal(0, s.Game.GetLastCompletedLevel());
    }
}

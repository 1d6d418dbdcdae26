/*
 * Checks the five-level chapter bar shown after a win: the texts and start fill worked out from a
 * level number, and the frame-by-frame fill.
 */
namespace Letterfall.Game.Tests.Dialogs;

public class ChapterProgressTests
{
    /// <summary>
    /// Levels completed before this one count modulo five: level 6 gives (6 - 1) % 5 = 0.
    /// </summary>
    [Theory]
    [InlineData(1, "0/5", "1/5", false)]
    [InlineData(4, "3/5", "4/5", false)]
    [InlineData(5, "4/5", "5/5", true)]
    [InlineData(6, "0/5", "1/5", false)]
    [InlineData(10, "4/5", "5/5", true)]
    public void StepsOfAChapter(int level, string before, string after, bool chapterBox)
    {
        var p = ChapterProgress.ForLevel(level);
        Assert.Equal(before, p.StartText);
        Assert.Equal(after, p.EndText);
        Assert.Equal(chapterBox, p.IsChapterLevel);
        Assert.Equal(p.Numerator / 5f, p.StartFill);
    }

    [Fact]
    public void BarAddsAFifthInAboutPointFourSecondsThenReportsDone()
    {
        var fill = new ChapterBarFill();
        float added = 0f;
        int frames = 0;
        bool done;
        do
        {
            added += fill.Advance(1 / 60f, out done);
            frames++;
        } while (!done && frames < 1000);

        Assert.True(done);
        // At 0.5 per second a fifth takes 0.4 seconds; the last frame may overshoot by 0.5 / 60.
        Assert.InRange(added, 0.2f, 0.2f + 0.5f / 60f);
        Assert.InRange(frames * (1 / 60f), 0.4f, 0.45f);
        Assert.Equal(0f, fill.Advance(1 / 60f, out done));
    }
}

/*
 * Checks the values that tweens write to an object over time, and what ends them: completion, a
 * kill, a destroyed object or a scene change. The tests share a pattern: start a tween on the
 * object made in the constructor, step the host by a known time, and compare the position with a
 * value worked out by hand. Most use linear easing, so the value is simply the elapsed share of
 * the distance. Frames last 0.05 s, and the step lengths are multiples of that.
 */
using System.Numerics;

namespace Letterfall.Engine.Tests;

/// <summary>What values tweens produce over time, and how they stop.</summary>
public class TweenValueTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so neither the clock nor running
    /// tweens carry over from one test to the next.
    /// </summary>
    private readonly HeadlessHost m_host = new(frameTime: 0.05f);
    private readonly GameObject m_obj;

    /// <summary>
    /// The expected values count on the new object standing at 0 on both axes.
    /// </summary>
    public TweenValueTests()
    {
        m_host.Step();
        m_obj = new GameObject("Obj");
    }

    private float Y => m_obj.LocalPosition.Y;

    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        var t = m_obj.DOLocalMoveY(100f, 1f);
        Assert.Equal(Ease.OutQuad, t.EaseType);
        // OutQuad at half time is 1 - (1 - 0.5)² = 0.75, hence 75 where a linear ease would give
        // 50.
        m_host.StepSeconds(0.5f);
        Assert.Equal(75f, Y, 3);
        m_host.StepSeconds(0.5f);
        Assert.Equal(100f, Y, 3);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void EachPartReadsItsStartValueWhenItBegins()
    {
        // the wrong-word shake: up to 5, down to -5, back to 0
        var s = Tweens.Sequence()
            .Append(m_obj.DOLocalMoveY(5f, 0.05f).SetEase(Ease.Linear))
            .Append(m_obj.DOLocalMoveY(-5f, 0.1f).SetEase(Ease.Linear))
            .Append(m_obj.DOLocalMoveY(0f, 0.05f).SetEase(Ease.Linear));
        // A step is one 0.05 s frame: the first part takes one, the second two and the third one,
        // so the sequence is over after four.
        m_host.Step();
        Assert.Equal(5f, Y, 3);
        m_host.Step();
        Assert.Equal(0f, Y, 3); // halfway from 5 to -5; a start read at creation would give -2.5
        m_host.Step();
        Assert.Equal(-5f, Y, 3);
        m_host.Step();
        Assert.Equal(0f, Y, 3);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void DelayedTweenReadsItsStartAfterTheDelay()
    {
        m_obj.DOLocalMoveX(10f, 0.2f).SetDelay(0.3f).SetEase(Ease.Linear);
        m_host.StepSeconds(0.2f);
        // Moved while the delay still runs. The start is read at 0.3 s as -10, so halfway to 10 is
        // 0; a start read at creation would give 5.
        m_obj.LocalPosition = new Vector3(-10f, 0, 0);
        m_host.StepSeconds(0.2f); // 0.1 s into the move
        Assert.Equal(0f, m_obj.LocalPosition.X, 3);
    }

    [Fact]
    public void KillStopsWhereItIsAndFiresNoCompletion()
    {
        var completed = 0;
        var called = 0;
        var s = Tweens.Sequence()
            .Append(m_obj.DOLocalMoveY(100f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++))
            .InsertCallback(0.5f, () => called++)
            .OnComplete(() => completed++);
        m_host.StepSeconds(0.3f);
        s.Kill();
        s.Kill(); // twice is harmless
        var at = Y;
        // Runs past both the callback at 0.5 s and the end at 1 s, so anything still alive would
        // show up in the counters or in Y.
        m_host.StepSeconds(1f);
        Assert.Equal(30f, at, 3);
        Assert.Equal(at, Y);
        Assert.Equal(0, completed);
        Assert.Equal(0, called);
        Assert.False(s.IsActive);
        // The part inside the sequence must be gone from the engine too, not only the sequence.
        Assert.Equal(0, m_host.Engine.ActiveTweenCount);
    }

    [Fact]
    public void KillWithCompleteJumpsToTheEndAndFiresCompletion()
    {
        var completed = 0;
        var t = m_obj.DOLocalMoveY(100f, 1f).OnComplete(() => completed++);
        m_host.Step();
        // The jump and the callback happen inside this call, as both are checked before the next
        // step; the step after that shows that completion isn't fired again.
        t.Kill(complete: true);
        Assert.Equal(100f, Y, 3);
        Assert.Equal(1, completed);
        m_host.Step();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void EndlessRestartLoopJumpsBackToTheStartValue()
    {
        // One cycle is 1 s: half a second of moving, then half a second of rest at 100.
        var seq = Tweens.Sequence().Append(m_obj.DOLocalMoveY(100f, 0.5f).SetEase(Ease.Linear)).AppendInterval(0.5f).SetLoops(-1);
        m_host.StepSeconds(0.25f);
        Assert.Equal(50f, Y, 3);
        m_host.StepSeconds(0.5f); // t = 0.75: resting at the end
        Assert.Equal(100f, Y, 3);
        m_host.StepSeconds(0.5f); // t = 1.25: second cycle, from 0 again
        Assert.Equal(50f, Y, 3);
        m_host.StepSeconds(10f);
        Assert.True(seq.IsActive);
    }

    [Fact]
    public void YoyoGoesThereAndBack()
    {
        var done = false;
        m_obj.DOLocalMoveY(10f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(() => done = true);
        // There and back count as two loops, so at 1.5 s the way back is half done. Completion
        // waits for 2 s and leaves the object at its start value.
        m_host.StepSeconds(1.5f);
        Assert.Equal(5f, Y, 3);
        Assert.False(done);
        m_host.StepSeconds(0.5f);
        Assert.Equal(0f, Y, 3);
        Assert.True(done);
    }

    [Fact]
    public void YoyoSequencePlaysItsPartsBackwardsWithoutRepeatingTheirCallbacks()
    {
        var partDone = 0;
        Tweens.Sequence()
            .Append(m_obj.DOLocalMoveY(10f, 0.5f).SetEase(Ease.Linear).OnComplete(() => partDone++))
            .Append(m_obj.DOLocalMoveX(10f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(3, LoopType.Yoyo);
        // Played backwards, t = 1.25 stands at 0.75 on the timeline: the y part is still at its
        // end, and the x part, which covers 0.5 to 1, is halfway.
        m_host.StepSeconds(1.25f); // backwards, a quarter in: x on its way back
        Assert.Equal(5f, m_obj.LocalPosition.X, 3);
        Assert.Equal(10f, Y, 3);
        m_host.StepSeconds(0.5f); // t = 1.75: y on its way back
        Assert.Equal(5f, Y, 3);
        Assert.Equal(1, partDone);
        m_host.StepSeconds(1.25f); // third cycle, forwards again, to the end
        Assert.Equal(10f, Y, 3);
        // One count for each forward pass, the first and the third; the backward pass adds none.
        Assert.Equal(2, partDone);
    }

    [Fact]
    public void TweenOnADestroyedObjectDiesSilently()
    {
        var completed = false;
        var t = m_obj.DOLocalMoveY(100f, 1f).OnComplete(() => completed = true);
        m_host.Step();
        m_obj.Destroy();
        // Long enough for the tween to have ended by itself, so the missing completion is due to
        // the destroyed object. The engine must not log an error for it either.
        m_host.StepSeconds(2f);
        Assert.False(t.IsActive);
        Assert.False(completed);
        Assert.Empty(m_host.Engine.Errors);
    }

    [Fact]
    public void SequenceDiesWithTheObjectOfItsFirstPart()
    {
        var calls = 0;
        // The callback has no object of its own; it is dropped because the sequence takes its
        // lifetime from the object of the first part.
        var s = Tweens.Sequence().Append(m_obj.DOLocalMoveY(1f, 0.2f)).AppendCallback(() => calls++);
        m_host.Step();
        m_obj.Destroy();
        m_host.StepSeconds(1f);
        Assert.Equal(0, calls);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void UntargetedTimelinesDieWithTheSceneTheyWereMadeIn()
    {
        var calls = 0;
        m_host.LoadScene("A", _ => { });
        Tweens.Sequence().InsertCallback(0.5f, () => calls++);
        Tweens.DelayedCall(0.5f, () => calls++);
        // Neither timeline has an object to follow, so the scene change alone must end them before
        // their 0.5 s are up.
        m_host.LoadScene("B", _ => { });
        m_host.StepSeconds(1f);
        Assert.Equal(0, calls);
        Assert.Equal(0, m_host.Engine.ActiveTweenCount);
    }

    /// <summary>
    /// The halfway angle is not wrapped into 0 to 360: from 350 to 10 the turn is +20, passing 360,
    /// and from 0 to 270 it is -90, passing -45.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 360f)]   // across zero, not the long way back
    [InlineData(10f, 350f, 0f)]
    [InlineData(0f, 270f, -45f)]    // three quarters round is a quarter turn back
    [InlineData(-5f, 5f, 0f)]
    public void RotateTakesTheShortestWay(float from, float to, float halfway)
    {
        m_obj.LocalRotation = from;
        m_obj.DOLocalRotate(to, 1f).SetEase(Ease.Linear);
        m_host.StepSeconds(0.5f);
        Assert.Equal(halfway, m_obj.LocalRotation, 3);
        m_host.StepSeconds(0.5f);
        // Compares the angles modulo 360, so 370 is as good as 10. C# keeps the sign of a negative
        // remainder, hence the added 360 and the second modulo.
        Assert.Equal(0f, ((m_obj.LocalRotation - to) % 360f + 360f) % 360f, 3);
    }

    [Fact]
    public void PauseHoldsAndPlayResumesWithoutAJump()
    {
        var t = m_obj.DOLocalMoveY(100f, 1f).SetEase(Ease.Linear);
        m_host.StepSeconds(0.2f);
        t.Pause();
        m_host.StepSeconds(1f);
        Assert.Equal(20f, Y, 3);
        t.Play();
        // Only 0.2 s and 0.3 s count as played; if the paused second counted as well, the tween
        // would already be at 100.
        m_host.StepSeconds(0.3f);
        Assert.Equal(50f, Y, 3);
    }

    [Fact]
    public void RestartReplaysFromTheFirstStartValue()
    {
        var t = m_obj.DOLocalMoveY(100f, 0.5f).SetEase(Ease.Linear);
        m_host.StepSeconds(1f);
        Assert.False(t.IsActive);
        // The tween has ended and Y is at 100. Restart must bring it back to life with the stored
        // start of 0; a start read anew would leave Y at 100.
        t.Restart();
        m_host.StepSeconds(0.25f);
        Assert.Equal(50f, Y, 3);
    }

    [Fact]
    public void NestedSequenceRunsAsOnePart()
    {
        var inner = Tweens.Sequence().Append(m_obj.DOLocalMoveY(10f, 0.2f).SetEase(Ease.Linear)).AppendInterval(0.1f);
        var log = new List<string>();
        Tweens.Sequence().Append(inner).AppendCallback(() => log.Add($"{m_host.Engine.Time.FrameCount}"))
            .Append(m_obj.DOLocalMoveY(0f, 0.2f).SetEase(Ease.Linear));
        // The inner sequence lasts 0.3 s, its trailing interval included, so the outer callback
        // fires now and the move back to 0 starts from here.
        m_host.StepSeconds(0.3f);
        Assert.Equal(10f, Y, 3);
        Assert.Single(log);
        m_host.StepSeconds(0.1f);
        Assert.Equal(5f, Y, 3);
    }

    [Fact]
    public void ATweenBelongsToOneSequenceAndEndlessOnesCannotJoin()
    {
        var t = m_obj.DOLocalMoveY(1f, 1f);
        Tweens.Sequence().Append(t);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(t));
        // An endless part has no end time, so nothing could be placed after it.
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(m_obj.DOScale(2f, 1f).SetLoops(-1)));
    }

    [Fact]
    public void FadeAndFillFollowTime()
    {
        var img = m_obj.AddComponent<Image>();
        img.DOFade(0f, 1f).SetEase(Ease.Linear);
        // Set before any step, so the fill runs from 0 to 1. The two tweens differ in length:
        // after 0.25 s the fade is a quarter done and the fill is half done.
        img.FillAmount = 0f;
        img.DOFillAmount(1f, 0.5f).SetEase(Ease.Linear);
        m_host.StepSeconds(0.25f);
        Assert.Equal(0.75f, img.Color.A, 3);
        Assert.Equal(0.5f, img.FillAmount, 3);
    }
}

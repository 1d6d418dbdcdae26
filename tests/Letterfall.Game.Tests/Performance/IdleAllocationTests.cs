namespace Letterfall.Game.Tests.Performance;

/// <summary>
/// A screen left alone (its idle pulses, bobbing logo and looping lights still running) must not allocate:
/// garbage made every frame turns into collection pauses that show as dropped frames.
/// </summary>
public sealed class IdleAllocationTests
{
    private const int Frames = 600;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_idle_screen_allocates_nothing_once_it_has_settled(bool gameScreen)
    {
        using var game = new ShippedGame();
        if (gameScreen)
            game.EnterLevel();
        // Settle: the opening animations end, every idle loop has gone round at least once and grown its lists,
        // and a free shuffle of a board with nothing to link has been delivered and played.
        game.Settle(8f);

        long allocated = AllocatedOver(game.Host, Frames);

        Assert.True(allocated == 0,
            $"{game.Host.Engine.Scenes.ActiveName} allocated {allocated} bytes over {Frames} idle frames ({allocated / Frames} a frame)");
    }

    [Fact]
    public void The_energy_countdown_writes_its_label_only_when_the_second_changes()
    {
        using var game = new ShippedGame();
        GameManager.instance!.SetPropCount(RewardType.Power, 5);
        GamePower.instance!.InitPower(true);
        var label = game.Host.Get<Text>("Canvas/GameHead/GamePower/TextTime");
        game.Host.StepSeconds(2f);
        string shown = label.Value;
        while (label.Value == shown)
            game.Host.Step();
        shown = label.Value;

        // A second has just begun on the label: the frames up to the next one change nothing on screen.
        // One window only: the next second must not begin inside it.
        long allocated = AllocatedOver(game.Host, 50, windows: 1);

        Assert.Equal(shown, label.Value);
        Assert.True(allocated == 0, $"the countdown allocated {allocated} bytes in 50 frames of one second");
        game.Host.StepSeconds(1f);
        Assert.NotEqual(shown, label.Value);
    }

    /// <summary>
    /// Bytes this thread allocated over the frames, in the cleanest of a few windows. A collection started
    /// meanwhile (by another thread of the test process) can move this thread's count by the unused rest of
    /// its allocation buffer, and a list may still grow once to its working size; either shows in one window
    /// only. Garbage made every frame shows in every window, so it still fails.
    /// </summary>
    private static long AllocatedOver(HeadlessHost host, int frames, int windows = 3)
    {
        long least = long.MaxValue;
        for (int attempt = 0; attempt < windows && least > 0; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(frames);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}

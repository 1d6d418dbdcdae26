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
        // Settle: the opening animations end, every idle loop has gone round at least once and grown its lists.
        game.Host.StepSeconds(8f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Step(Frames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0,
            $"{game.Host.Engine.Scenes.ActiveName} allocated {allocated} bytes over {Frames} idle frames ({allocated / Frames} a frame)");
    }
}

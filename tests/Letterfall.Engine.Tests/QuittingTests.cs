/*
 * Checks that exceptions from quit listeners and frame updates are collected in Engine.Errors
 * without stopping the other listeners or later frames, with ThrowOnError off so that they do not
 * end the test.
 */
namespace Letterfall.Engine.Tests;

public class QuittingTests
{
    [Fact]
    public void QuittingIsRaisedOnceAndAFailingListenerDoesNotStopTheOthers()
    {
        using var host = new HeadlessHost { ThrowOnError = false };
        var calls = new List<string>();
        host.Engine.Quitting += () => calls.Add("first");
        host.Engine.Quitting += () => throw new IOException("disk full");
        host.Engine.Quitting += () =>
        {
            // The last save writes preferences, which the host then puts on disk.
            calls.Add("last");
            host.Engine.Prefs.SetInt("Saved", 1);
        };

        host.Quit();
        // The second call must raise nothing, or the list below would hold each name twice.
        host.Quit();

        Assert.Equal(["first", "last"], calls);
        Assert.True(host.Engine.IsQuitting);
        Assert.IsType<IOException>(Assert.Single(host.Engine.Errors));
        Assert.Contains("\"Saved\"", File.ReadAllText(Path.Combine(host.DataDir, Prefs.FileName)));
    }

    private sealed class FailsEveryFrame : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("frame " + Time.FrameCount);
    }

    [Fact]
    public void TheErrorListKeepsOnlyTheLatestAndCanBeCleared()
    {
        using var host = new HeadlessHost { ThrowOnError = false };
        new GameObject("Broken").AddComponent<FailsEveryFrame>();
        host.Step(GameEngine.MaxErrors + 20);

        Assert.Equal(GameEngine.MaxErrors, host.Engine.Errors.Count);
        // Each frame adds one error, so after MaxErrors + 20 frames the oldest 20 have been
        // dropped and the list runs from frame 21 to the last.
        Assert.Equal("frame " + (GameEngine.MaxErrors + 20), host.Engine.Errors[^1].Message);
        Assert.Equal("frame 21", host.Engine.Errors[0].Message);

        host.Engine.ClearErrors();
        Assert.Empty(host.Engine.Errors);
    }
}

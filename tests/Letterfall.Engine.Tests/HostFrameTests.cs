namespace Letterfall.Engine.Tests;

public class HostFrameTests
{
    private sealed class HidesOnSecondFrame : Behaviour
    {
        protected override void Update()
        {
            if (Time.FrameCount == 2)
                GameObject.SetActive(false);
        }
    }

    [Fact]
    public void EachHeadlessFrameDrawsWhatTheFrameLeftOnScreen()
    {
        using var host = new HeadlessHost();
        var shown = new GameObject("Shown");
        shown.AddComponent<Image>();
        var hiding = new GameObject("Hiding");
        hiding.AddComponent<Image>();
        hiding.AddComponent<HidesOnSecondFrame>();

        host.Step();
        Assert.Equal(["Shown", "Hiding"], host.DrawList.Select(i => i.Object.Name));

        // Hidden during the frame's update: gone from that same frame's picture.
        host.Step();
        Assert.Equal(["Shown"], host.DrawList.Select(i => i.Object.Name));

        // A host told not to draw keeps the last picture it drew.
        host.DrawEachFrame = false;
        shown.SetActive(false);
        host.Step();
        Assert.Equal(["Shown"], host.DrawList.Select(i => i.Object.Name));
    }
}

using Letterfall.Game.Tests.Dialogs;

namespace Letterfall.Game.Tests.Services;

/// <summary>A double tap on an ad's close button closes the ad and presses nothing of the screen under it.</summary>
public class AdCloseTapTests
{
    public enum Closing
    {
        InterstitialClosed,
        VideoClosedEarly,
        VideoWatchedToTheEnd,
    }

    [Theory]
    [InlineData(Closing.InterstitialClosed)]
    [InlineData(Closing.VideoClosedEarly)]
    [InlineData(Closing.VideoWatchedToTheEnd)]
    public void The_tap_after_the_close_stays_on_the_ad_and_the_screen_answers_again_soon_after(Closing closing)
    {
        using var f = HomeFixture.Enter();
        var ads = SimulatedAds.Install(f.Host, f.Game.GameObject);
        var parts = ads.Parts!;
        bool interstitial = closing == Closing.InterstitialClosed;
        if (interstitial)
            ads.ShowInterstitial("test");
        else
            ads.ShowRewardedVideo("test");
        var close = interstitial ? parts.InterstitialClose! : parts.VideoClose!;
        // A button of the screen lying right under the ad's close button.
        int pressed = 0;
        var under = Ui.Box("UnderTheClose", null, 0f, 0f, 120f, 120f, Palette.White, raycast: true).GameObject;
        under.Position = close.Position;
        under.AddComponent<Button>().OnClick += () => pressed++;
        f.Host.Step();

        if (interstitial)
            f.Host.StepSeconds(2.1f);   // the close button appears once the ad's time is up
        var point = under.WorldCenter;
        if (closing == Closing.VideoWatchedToTheEnd)
            SimulatedAds.WatchToTheEnd(f.Host, ads);
        else
            f.Host.Click(point);
        Assert.False(ads.IsInterstitialShowing || ads.IsVideoShowing);

        f.Host.Click(point);   // the second tap, one frame later
        Assert.Equal(0, pressed);

        f.Host.StepSeconds(AdSimulator.ShieldSeconds);
        f.Host.Click(point);
        Assert.Equal(1, pressed);
    }
}

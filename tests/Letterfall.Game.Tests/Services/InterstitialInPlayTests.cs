/*
 * Plays a real win and checks that the interstitial opened by the Next button stays up, with the
 * music silent, while the next level loads beneath it. StepUntil carries the test from one state
 * to the next within a time limit.
 */
using Letterfall.Game.Tests.Dialogs;

namespace Letterfall.Game.Tests.Services;

public class InterstitialInPlayTests
{
    [Fact]
    public void AfterTenLevelsAnInterstitialCoversTheWayToTheNextLevelAndOutlivesItsLoad()
    {
        using var f = WinFixture.Enter(levelId: 11);
        // Level 11 is used because an interstitial needs ten completed levels. The simulator is
        // installed before the win, so that an ad can be loaded by the time Next is clicked.
        var ads = SimulatedAds.Install(f.Host, f.Game.GameObject, interstitialSeconds: 2f);
        f.WinByLinking();
        f.StepUntil(() => f.Dialog.BtNext!.ActiveInHierarchy, 3f);
        f.Host.ClickOn(f.Dialog.BtNext!);
        f.StepUntil(() => ads.IsInterstitialShowing, WinDialogDelay);
        f.StepUntil(() => f.Game.CurrentBoardData?.levelData?.LevelID == 12
            && f.Host.Engine.Scenes.ActiveName == GameManager.MainSceneName, 6f);

        Assert.True(ads.IsInterstitialShowing); // the new level opened underneath
        Assert.Equal(0f, f.Host.Audio.MusicVolume);
        // The close button works only after the ad's 2 seconds, part of which may have passed
        // during the scene load.
        f.StepUntil(() => ads.CanCloseInterstitial, 3f);
        f.Host.ClickOn(ads.Parts!.InterstitialClose!);
        f.Host.Step();
        Assert.False(ads.IsInterstitialShowing);
        Assert.Equal(ADManager.MusicVolumeAfterAd, f.Host.Audio.MusicVolume);
    }

    /// <summary>
    /// The dialog's own delay before the next level, with half a second to spare.
    /// </summary>
    private const float WinDialogDelay = Letterfall.Dialogs.WinDialog.NextLevelDelay + 0.5f;
}

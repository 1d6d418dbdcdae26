namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The game is closed (or killed) while a win screen is open, then started again.</summary>
public class WinRewardRestartTests
{
    public enum Leave { BeforeClaiming, AfterNext, AfterVideo, QuitDuringVideo }

    [Theory]
    [InlineData(2, Leave.BeforeClaiming)]
    [InlineData(5, Leave.BeforeClaiming)]
    [InlineData(2, Leave.AfterNext)]
    [InlineData(5, Leave.AfterNext)]
    [InlineData(2, Leave.AfterVideo)]
    [InlineData(2, Leave.QuitDuringVideo)]
    [InlineData(5, Leave.QuitDuringVideo)]
    public void TheWonLevelsCoinsArePaidExactlyOnce(int level, Leave leave)
    {
        using var folder = new TempFolder();
        var chapter = level % 5 == 0;
        int expected;
        using (var f = WinFixture.Enter(levelId: level, dataDir: folder.Path, ads: leave == Leave.AfterVideo ? new WatchedVideoNetwork() : null))
        {
            var dialog = f.Dialog;
            dialog.Show();
            f.Host.Step();
            var reward = chapter ? dialog.m_nChapterCoin : dialog.m_nLevelCoin;
            Assert.InRange(reward, chapter ? 20 : 5, chapter ? 29 : 10);
            expected = 200 + reward;
            if (leave == Leave.QuitDuringVideo)
            {
                // The video pays nothing while it plays; the player quits with it on screen.
                var ads = SimulatedAds.Install(f.Host, f.Game.GameObject, videoSeconds: 30f);
                f.Host.StepSeconds(chapter ? 3.5f : 1.1f);
                f.Host.ClickOn(chapter ? dialog.BtVideo! : dialog.BtLevelAd!);
                f.Host.StepSeconds(2f);
                Assert.True(ads.IsVideoShowing);
                f.Host.Quit();
            }
            else if (leave != Leave.BeforeClaiming)
            {
                f.Host.StepSeconds(chapter ? 3.5f : 1.1f);
                if (leave == Leave.AfterVideo)
                {
                    f.Host.ClickOn(dialog.BtLevelAd!);
                    expected = 200 + reward * 2;
                }
                else
                {
                    f.Host.ClickOn(chapter ? dialog.BtClaim! : dialog.BtNext!);
                }
                Assert.True(dialog.IsLeaving);
                Assert.Equal(expected, f.Game.GetCoinCount());
            }
            // Killed here: nothing runs at shutdown, the preferences on disk are all there is.
        }

        for (var start = 0; start < 2; start++)
        {
            using var again = WinFixture.Enter(levelId: level + 1, dataDir: folder.Path);
            Assert.Equal(expected, again.Game.GetCoinCount());
            Assert.Equal(expected.ToString(), again.HeaderCoins);
            Assert.Equal(0, again.Game.GetUnclaimedCoin());
        }
    }

    // The ×2 video's count and the doubled coins reach the disk together: a crash right after the first write
    // never leaves the video counted and only the plain reward held for the next start.
    [Fact]
    public void ACrashAsTheVideoPaysKeepsTheCountAndTheDoubledCoinsTogether()
    {
        using var f = WinFixture.Enter(levelId: 2);
        var dialog = f.Dialog;
        dialog.Show();
        f.Host.Step();
        int reward = dialog.m_nLevelCoin;
        var ads = SimulatedAds.Install(f.Host, f.Game.GameObject, videoSeconds: 3f);
        f.Host.StepSeconds(1.1f);
        f.Host.ClickOn(dialog.BtLevelAd!);
        f.Host.StepSeconds(1f);
        Assert.True(ads.IsVideoShowing);
        CutAfterNextWrite.Arm(f.Host);
        SimulatedAds.WatchToTheEnd(f.Host, ads);

        Assert.True(dialog.IsLeaving);
        var onDisk = (CutAfterNextWrite.OnDisk(f.Host, GameManager.VideoTimesKey),
            CutAfterNextWrite.OnDisk(f.Host, GameManager.CoinCountKey),
            CutAfterNextWrite.OnDisk(f.Host, GameManager.UnclaimedCoinKey));
        Assert.Equal((1, 200 + reward * 2, 0), onDisk);
    }
}

/*
 * Plays a won level to a chosen leaving point, disposes that session, then starts twice more on
 * the same data folder and checks the purse. The reward must reach the purse whether the player
 * left before claiming, after the normal button or after the video, which doubles it.
 */
using Letterfall.Game.Tests.Support;
using Letterfall.State;

namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The game is closed (or killed) while a win screen is open, then started again.</summary>
public class WinRewardRestartTests
{
    public enum Leave { BeforeClaiming, AfterNext, AfterVideo }

    [Theory]
    [InlineData(2, Leave.BeforeClaiming)]
    [InlineData(5, Leave.BeforeClaiming)]
    [InlineData(2, Leave.AfterNext)]
    [InlineData(5, Leave.AfterNext)]
    [InlineData(2, Leave.AfterVideo)]
    public void TheWonLevelsCoinsArePaidExactlyOnce(int level, Leave leave)
    {
        using var folder = new TempFolder();
        // Level 5 gives a chapter win, with its own coin field and its claim button in place of
        // the next button; level 2 gives a plain one.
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
            if (leave != Leave.BeforeClaiming)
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

        // The first start shows that an unclaimed reward is paid; the second shows that it is not
        // paid again, since the purse must stay the same and nothing may remain unclaimed.
        for (var start = 0; start < 2; start++)
        {
            using var again = WinFixture.Enter(levelId: level + 1, dataDir: folder.Path);
            Assert.Equal(expected, again.Game.GetCoinCount());
            Assert.Equal(expected.ToString(), again.HeaderCoins);
            Assert.Equal(0, again.Game.GetUnclaimedCoin());
        }
    }
}

/*
 * Drives the video offer through clicks and frame steps on a running level 2, and reads the
 * outcome from the purse, the stored preferences and the dialogs. xUnit builds a new instance for
 * each test case, so every case gets its own game and ad simulator from the constructor and
 * Dispose ends that game. The tests either open the offer with the bar's button or call Show
 * themselves to choose the reward. After PressWatch the simulator decides whether the video is
 * closed early or runs to its end.
 */
namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The video offer on the real game screen, with the stand-in ad network behind it.</summary>
public sealed class WatchVideoDialogTests : IDisposable
{
    private const string DialogPath = "Canvas/Dialogs/WatchVideoDialog";
    private readonly WinFixture m_f;
    private readonly AdSimulator m_ads;

    public WatchVideoDialogTests()
    {
        m_f = WinFixture.Enter(levelId: 2);
        m_ads = SimulatedAds.Install(m_f.Host, m_f.Game.GameObject);
    }

    public void Dispose() => m_f.Dispose();

    /// <summary>
    /// Looked up through the current MainController on each use, so no dialog is kept from an
    /// earlier scene.
    /// </summary>
    private WatchVideoDialog Dialog => MainController.instance!.m_dialogWatchVideo!;

    private void PressWatch() => m_f.Host.ClickOn(DialogPath + "/Panel/BtWatch");

    /// <summary>
    /// A key not yet written reads as 0, which here means that no video has been counted.
    /// </summary>
    private int VideoTimes => m_f.Host.Engine.Prefs.GetInt(GameManager.VideoTimesKey, 0);

    [Fact]
    public void TheBarsVideoButtonOffersFiftyCoinsThatOnlyAVideoWatchedToItsEndPays()
    {
        int coins = m_f.Game.GetCoinCount();
        m_f.Host.ClickOn("Canvas/BottomButtons/BtAd");
        m_f.Host.StepSeconds(0.5f);
        Assert.True(Dialog.IsOpen);
        Assert.Equal(VideoAdType.MainScene, Dialog.m_typeVideo);
        Assert.Equal("50", Dialog.TextCount!.Value);

        PressWatch();
        Assert.True(m_ads.IsVideoShowing);
        m_f.Host.StepSeconds(1f);
        SimulatedAds.CloseVideo(m_f.Host, m_ads);
        m_f.Host.StepSeconds(1f);
        // The second spent stepping before this check gives a payout that arrives late, after the
        // close, time to show up.
        Assert.Equal(coins, m_f.Game.GetCoinCount());
        Assert.Equal(0, VideoTimes);
        Assert.True(Dialog.IsOpen); // the player may watch again or decline

        PressWatch();
        SimulatedAds.WatchToTheEnd(m_f.Host, m_ads);
        m_f.Host.StepSeconds(1f);

        Assert.Equal(coins + 50, m_f.Game.GetCoinCount());
        Assert.Equal(1, VideoTimes);
        Assert.False(Dialog.IsOpen);
        var reward = MainController.instance!.m_dialogReward!;
        // The purse already holds the 50 coins while the reward dialog still waits for its claim,
        // so the claim is not what credits them.
        Assert.True(reward.IsWaitingForClaim);
        Assert.True(reward.ImgCoin!.ActiveSelf);
        Assert.Equal("50", reward.TextCount!.Value);
    }

    // The watched video's count and its coins reach the disk together: a crash right after the first write
    // never leaves a video counted against today's allowance without its reward.
    [Fact]
    public void ACrashAsTheVideoPaysKeepsTheCountAndTheCoinsTogether()
    {
        int coins = m_f.Game.GetCoinCount();
        m_f.Host.ClickOn("Canvas/BottomButtons/BtAd");
        m_f.Host.StepSeconds(0.5f);
        PressWatch();
        m_f.Host.StepSeconds(1f);
        // Armed only once the video is running: the writes made while opening the offer are past,
        // and the next one comes from the payout.
        CutAfterNextWrite.Arm(m_f.Host);
        SimulatedAds.WatchToTheEnd(m_f.Host, m_ads);

        var onDisk = (CutAfterNextWrite.OnDisk(m_f.Host, GameManager.VideoTimesKey),
            CutAfterNextWrite.OnDisk(m_f.Host, GameManager.CoinCountKey));
        // Compared as one pair, so a count of 1 beside the old purse fails, and so does a raised
        // purse beside a count of 0.
        Assert.Equal((1, coins + 50), onDisk);
    }

    /// <summary>
    /// Show is called directly to choose the reward type and a count of 2, which differs from the
    /// 50 coins of the bar's button. The Power row has a null icon: no name in the loop equals
    /// null, so all four icons must be hidden.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Coin, "ImgCoin")]
    [InlineData(RewardType.Hint, "ImgHint")]
    [InlineData(RewardType.Glass, "ImgGlass")]
    [InlineData(RewardType.Shuffle, "ImgShuffle")]
    [InlineData(RewardType.Power, null)]
    public void TheOfferShowsOnlyItsRewardsIconAndItsCount(RewardType type, string? icon)
    {
        int before = m_f.Game.GetPropCount(type);
        Dialog.Show(VideoAdType.NoProp, type, 2);
        m_f.Host.Step();

        foreach (var name in new[] { "ImgCoin", "ImgHint", "ImgGlass", "ImgShuffle" })
            Assert.Equal(name == icon, m_f.Host.Get(DialogPath + "/Panel/Body/Reward/" + name).ActiveSelf);
        Assert.Equal("2", Dialog.TextCount!.Value);

        PressWatch();
        SimulatedAds.WatchToTheEnd(m_f.Host, m_ads);
        if (type != RewardType.Coin)
            Assert.Equal(before + 2, m_f.Game.GetPropCount(type));
    }

    [Fact]
    public void WithTheDaysVideosUsedUpTheOfferGivesWayToTheTip()
    {
        Assert.True(m_f.Game.CanShowVideo()); // today's count starts
        // Uses up the whole allowance before the offer is shown, so the press on the watch button
        // is what meets the limit.
        for (int i = 0; i < GameManager.DailyVideoLimit; i++)
            m_f.Game.AddVideoTimes();
        Dialog.Show(VideoAdType.MainScene, RewardType.Coin, 50);
        m_f.Host.StepSeconds(0.5f);

        PressWatch();
        m_f.Host.Step();

        Assert.False(Dialog.IsOpen);
        Assert.False(m_ads.IsVideoShowing);
        var tips = MainController.instance!.m_dialogTips!;
        Assert.True(tips.IsOpen);
        Assert.Equal("No video filled!", tips.TextTips!.Value);
    }

    [Fact]
    public void EscOnTheVideoClosesOnlyTheVideoAndPaysNothing()
    {
        int coins = m_f.Game.GetCoinCount();
        Dialog.Show(VideoAdType.MainScene, RewardType.Coin, 50);
        m_f.Host.StepSeconds(0.5f);
        PressWatch();
        m_f.Host.Step();

        m_f.Host.Back();
        // Steps well past the key press, so a late payout or a late closing of the offer would be
        // seen by the checks below.
        m_f.Host.StepSeconds(5f);

        Assert.False(m_ads.IsVideoShowing);
        Assert.True(Dialog.IsOpen);
        // Back was used up by the video: the offer beneath is still open and the game has not left
        // the main scene.
        Assert.Equal(GameManager.MainSceneName, m_f.Host.Engine.Scenes.ActiveName);
        Assert.Equal(coins, m_f.Game.GetCoinCount());
    }
}

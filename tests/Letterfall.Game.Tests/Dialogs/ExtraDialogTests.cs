/*
 * Drives the extra-word dialog through a running game screen: the coin reward at a full meter, the
 * word list below that, and the larger payout for a video. Enter prepares the meter, saved board
 * and ad network a case needs, OpenFromBook clicks the book, and the test then steps simulated
 * time before it checks. Everything is reached through the static instances, so the Dialog and
 * Game shortcuts hold only after Enter has run. Payments are checked as a difference from the
 * coins read before the dialog opens.
 */
using System.Numerics;

namespace Letterfall.Game.Tests.Dialogs;

public class ExtraDialogTests
{
    /// <summary>
    /// Enter writes this as the meter's size, so 13 leaves 3 after a claim and 4 fills the bar to
    /// 0.4.
    /// </summary>
    private const int Full = 10;

    /// <summary>The game screen on "A T E" (extra words AT and TE) with the meter at <paramref name="count"/> and,
    /// when asked, the stand-in ad network with one-second videos.</summary>
    private static GameSceneFixture Enter(int count, Action<BoardData>? edit = null, float? fillRate = null,
        int videosWatched = 0)
    {
        var game = GameSceneFixture.Enter("A T E", ["ATE"], extras: ["AT", "TE"], editBoard: edit, beforeStart: host =>
        {
            var manager = GameManager.instance!;
            manager.ExtraFullCount = Full;
            manager.SetExtraCount(count);
            // The first check of the day starts the day's count.
            manager.CanShowVideo();
            // Uses up part of the day's videos in advance; passing DailyVideoLimit makes a later
            // click on the video button meet the limit.
            for (int i = 0; i < videosWatched; i++)
                manager.AddVideoTimes();
            // A null rate adds no ad manager here. The video cases pass 0 for a network with
            // nothing to show and 1 for one with a video.
            if (fillRate is { } rate)
            {
                var root = manager.GameObject;
                using (host.Engine.DeferLifecycle())
                    root.AddComponent<ADManager>();
                var settings = new AdSimulatorSettings { FillRate = rate, VideoSeconds = 1f, LoadSeconds = 0.2f };
                var (simulator, toast) = AdScreenLayout.Build(root, settings);
                // The network and toast are in place before InitSDK, so the set-up runs against
                // the simulator.
                ADManager.instance!.Network = simulator;
                ADManager.instance.Toast = toast;
                ADManager.instance.InitSDK();
            }
        });
        // Longer than the simulator's LoadSeconds of 0.2, so a first video has time to load before
        // the test opens the dialog.
        game.Host.StepSeconds(0.3f);
        return game;
    }

    /// <summary>
    /// Looked up at each use, so it follows the controller of the current screen instead of keeping
    /// one from an earlier test.
    /// </summary>
    private static ExtraDialog Dialog => MainController.instance!.m_dialogExtra!;
    private static GameManager Game => GameManager.instance!;

    private static void OpenFromBook(GameSceneFixture game) => game.Host.ClickOn("Canvas/BottomButtons/ImgExtra");

    private static string[] Labels() => Dialog.TextWordList.Select(l => l.GetComponent<Text>()!.Value).ToArray();

    /// <summary>
    /// Exactly full leaves 10 - 10 = 0; a surplus is carried over, 13 - 10 = 3.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(13, 3)]
    public void A_full_meter_offers_the_coins_and_a_claim_keeps_the_surplus_and_pays_once(int count, int left)
    {
        using var game = Enter(count);
        int coins = Game.GetCoinCount();
        OpenFromBook(game);
        Assert.True(Dialog.IsOpen);
        Assert.True(Dialog.ImgReward!.ActiveSelf);
        Assert.False(Dialog.ImgExtra!.ActiveSelf);
        Assert.False(Dialog.BtClaim!.ActiveSelf);
        // Brackets the delay of the claim button: still hidden at 1.9 s, shown at 2.1 s.
        game.Host.StepSeconds(1.9f);
        Assert.False(Dialog.BtClaim.ActiveSelf);
        game.Host.StepSeconds(0.2f);
        Assert.True(Dialog.BtClaim.ActiveSelf);

        game.Host.ClickOn(Dialog.BtClaim);
        // Acts as a second press after the click has already claimed; the meter and coins below
        // must show a single payment.
        Dialog.OnClickBtClaim();
        Assert.Equal(left, Game.GetExtraCount());
        Assert.Equal(coins + ExtraDialog.ClaimCoins, Game.GetCoinCount());
        Assert.False(Dialog.IsOpen);
        var reward = MainController.instance!.m_dialogReward!;
        Assert.True(reward.IsOpen);
        Assert.Equal("25", reward.TextCount!.Value);
        // The reward dialog has to be answered and its delivery played out before the book can be
        // used again.
        game.Host.StepSeconds(0.5f);
        game.Host.Back();
        game.Host.StepSeconds(2f);

        // What is left is below a full count: the book now opens the list.
        OpenFromBook(game);
        Assert.True(Dialog.ImgExtra.ActiveSelf);
        Assert.Equal($"{left}/{Full}", Dialog.TextPercent!.Value);
        // With the list showing, the claim handler must pay nothing, so the coins stay one
        // ClaimCoins above the start.
        Dialog.OnClickBtClaim();
        Assert.Equal(coins + ExtraDialog.ClaimCoins, Game.GetCoinCount());
    }

    [Fact]
    public void With_no_extra_word_yet_the_list_is_empty_under_the_meter()
    {
        using var game = Enter(0);
        OpenFromBook(game);
        game.Host.StepSeconds(0.1f);
        Assert.True(Dialog.ImgExtra!.ActiveSelf);
        Assert.False(Dialog.ImgReward!.ActiveSelf);
        Assert.Equal("0/10", Dialog.TextPercent!.Value);
        Assert.Equal(0f, Dialog.ImgPercent!.FillAmount);
        Assert.Empty(Dialog.TextWordList);
        Assert.False(Dialog.TextWordTemplate!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_damaged_saved_list_shows_each_known_word_once_in_rows_and_reopening_adds_no_copies()
    {
        // The saved list holds a repeat, a word the board doesn't know and an empty entry. TE and
        // AT remain, in the order they first appear, while the meter keeps its own count of 4.
        using var game = Enter(4, edit: b => b.foundedExtra.AddRange(["TE", "AT", "TE", "ZZZ", ""]));
        OpenFromBook(game);
        game.Host.StepSeconds(0.05f);
        Assert.Equal(["TE", "AT"], Labels());
        Assert.Equal("4/10", Dialog.TextPercent!.Value);
        Assert.Equal(0.4f, Dialog.ImgPercent!.FillAmount);

        // Flush left on the area's top edge line, the next one 30 further on the same row.
        var area = Dialog.TextWordTemplate!.GameObject.Parent!;
        var first = Dialog.TextWordList[0];
        var second = Dialog.TextWordList[1];
        // Positions are label centres measured from the middle of the area, so half a width is
        // taken off to compare left edges.
        Assert.Equal(-area.Size.X / 2f, first.LocalPosition.X - first.Size.X / 2f, 3);
        Assert.Equal(area.Size.Y / 2f, first.LocalPosition.Y, 3);
        Assert.Equal(first.LocalPosition.X + first.Size.X / 2f + 30f, second.LocalPosition.X - second.Size.X / 2f, 3);
        Assert.Equal(first.LocalPosition.Y, second.LocalPosition.Y);

        game.Host.Back();
        Assert.False(Dialog.IsOpen);
        Assert.Empty(Dialog.TextWordList);
        OpenFromBook(game);
        game.Host.StepSeconds(0.05f);
        Assert.Equal(["TE", "AT"], Labels());
        // Counts the visible children of the area too, because labels left over from the first
        // opening could be missing from TextWordList and still be on screen.
        Assert.Equal(2, area.Children.Count(c => c.ActiveSelf && !c.IsDestroyed));
    }

    [Fact]
    public void The_list_opened_while_a_new_word_flies_to_the_book_shows_it_once()
    {
        using var game = Enter(2);
        game.Link(0, 0, 1f, 0f);   // AT
        OpenFromBook(game);
        game.Host.StepSeconds(0.05f);
        Assert.Equal(["AT"], Labels());
        // The meter counts the word at once, 2 + 1 = 3, without waiting for the flight to end.
        Assert.Equal("3/10", Dialog.TextPercent!.Value);
        // By now the word has reached the book, and its arrival must not add a second label.
        game.Host.StepSeconds(1f);
        Assert.Equal(["AT"], Labels());
    }

    [Fact]
    public void The_video_caption_is_the_x4_caption_reworded_to_x2_and_broken_after_it()
    {
        using var game = Enter(10);
        OpenFromBook(game);
        Assert.Equal("Claim X2\nwith a video", Dialog.TextAdVideo!.Value);   // the second line starts with its word
    }

    public enum Video { WatchedToTheEnd, ClosedEarly, NoneToShow, DailyLimitReached }

    /// <summary>
    /// The meter starts at 12. A finished video takes the full count, 12 - 10 = 2, and adds one to
    /// the day's videos; the other outcomes leave the meter, coins and video count as they were.
    /// </summary>
    [Theory]
    [InlineData(Video.WatchedToTheEnd, 50, 2, 1)]
    [InlineData(Video.ClosedEarly, 0, 12, 0)]
    [InlineData(Video.NoneToShow, 0, 12, 0)]
    [InlineData(Video.DailyLimitReached, 0, 12, GameManager.DailyVideoLimit)]
    public void The_video_pays_fifty_only_when_watched_to_its_end(Video video, int paid, int meterAfter, int videosAfter)
    {
        using var game = Enter(12, fillRate: video == Video.NoneToShow ? 0f : 1f,
            videosWatched: video == Video.DailyLimitReached ? GameManager.DailyVideoLimit : 0);
        int coins = Game.GetCoinCount();
        OpenFromBook(game);
        game.Host.ClickOn(Dialog.GameObject.Find("Panel/ImgReward/BtVideo")!);
        var parts = ((AdSimulator)ADManager.instance!.Network).Parts!;
        if (video == Video.ClosedEarly)
        {
            // Closes 0.3 s into a one-second video. The 1.5 s stepped below carry the
            // uninterrupted case past its end.
            game.Host.StepSeconds(0.3f);
            game.Host.ClickOn(parts.VideoClose!);
        }
        game.Host.StepSeconds(1.5f);

        Assert.Equal(coins + paid, Game.GetCoinCount());
        Assert.Equal(meterAfter, Game.GetExtraCount());
        Assert.Equal(videosAfter, game.Host.Engine.Prefs.GetInt(GameManager.VideoTimesKey, 0));
        Assert.Equal(paid == 0, Dialog.IsOpen);
        var tips = MainController.instance!.m_dialogTips!;
        // The tip belongs to the daily limit alone; a network with nothing to show leaves it
        // closed.
        Assert.Equal(video == Video.DailyLimitReached, tips.GameObject.ActiveSelf);
        if (video == Video.DailyLimitReached)
            Assert.Equal("No video filled!", tips.TextTips!.Value);
    }

    // The full count taken off the meter and the coins it pays reach the disk together, for Claim and for the
    // video: a crash right after the first write never leaves the meter emptied and the coins missing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_during_the_claim_keeps_the_meter_or_the_coins(bool video)
    {
        using var game = Enter(Full, fillRate: video ? 1f : null);
        int coins = Game.GetCoinCount();
        OpenFromBook(game);
        if (video)
        {
            game.Host.ClickOn(Dialog.GameObject.Find("Panel/ImgReward/BtVideo")!);
            game.Host.StepSeconds(0.5f);
            // Armed halfway through the one-second video, after any writes made on opening, so
            // that the payout comes after it.
            CutAfterNextWrite.Arm(game.Host);
            game.Host.StepSeconds(1f);
        }
        else
        {
            // Waits until the claim button is showing, then arms the cut just before the click.
            game.Host.StepSeconds(ExtraDialog.ClaimDelay + 0.1f);
            CutAfterNextWrite.Arm(game.Host);
            game.Host.ClickOn(Dialog.BtClaim!);
        }

        int paid = video ? ExtraDialog.VideoCoins : ExtraDialog.ClaimCoins;
        Assert.Equal(coins + paid, Game.GetCoinCount());
        // The counts in memory are right even if the disk lags behind, so both are read back from
        // disk: the meter at 10 - 10 = 0 and the coins with the payment, from the same first
        // write.
        var onDisk = (CutAfterNextWrite.OnDisk(game.Host, GameManager.ExtraCountKey),
            CutAfterNextWrite.OnDisk(game.Host, GameManager.CoinCountKey));
        Assert.Equal((0, coins + paid), onDisk);
    }
}

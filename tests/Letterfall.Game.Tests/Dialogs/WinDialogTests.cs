/*
 * Tests the win screen from the won level to the start of the next one: chapter bar, coin rewards,
 * chapter box, energy charge and videos. WinFixture supplies a one-word level and the level after
 * it; some tests link the word, others call Show on the dialog to skip the play. Time moves only
 * when the host is stepped, so each step length picks the stage of the animation that is checked.
 * Unless a test prepares other amounts, the expected balances start from 200 coins and 30 energy.
 */
namespace Letterfall.Game.Tests.Dialogs;

public class WinDialogTests
{
    /// <summary>
    /// Follows a whole win: link the word, wait for the bar, press Next, watch the coins fly and
    /// arrive in level 2. Balances are read just before the press, because the payment is made at
    /// the press and not when the animation ends.
    /// </summary>
    [Fact]
    public void WinningPaysTheNextLevelsEnergyFliesTheCoinsAndStartsIt()
    {
        using var f = WinFixture.Enter(levelId: 1);
        Assert.False(f.DialogVisible);
        var dialog = f.Dialog;

        // Set up with the scene: the one word sits after the left margin on the first row.
        var word = Assert.Single(dialog.WordList);
        Assert.Equal("CAT", word.TextWord!.Value);
        var w = dialog.WordContainer!.Size;
        var l = word.GameObject.Size.X;
        // The plate is as wide as its text plus 47, and this width feeds the position checked
        // next.
        Assert.Equal(word.TextWord.GameObject.Size.X + 47f, l);
        // Positions are measured from the container's centre, so its left edge is at -w.X / 2. A
        // margin of 32 plus half the plate's width gives the plate's centre; vertically it lies 25
        // below the top edge.
        Assert.Equal(new System.Numerics.Vector3(32f + l / 2f - w.X / 2f, w.Y / 2f - 25f, 0f), word.GameObject.LocalPosition);

        f.WinByLinking();
        Assert.Equal(1, f.Game.GetLastCompletedLevel());
        Assert.Contains(AudioClipNames.Effect(AudioEffect.PassLevel), f.Host.PlayedSounds);
        Assert.Equal("0/5", dialog.TextPercent!.Value);
        Assert.True(dialog.LevelReward!.ActiveSelf);
        Assert.InRange(dialog.m_nLevelCoin, 5, 10);
        Assert.Equal("X" + dialog.m_nLevelCoin, dialog.LevelRewardCount!.Value);
        Assert.False(dialog.BtNext!.ActiveSelf);

        f.Host.StepSeconds(1.05f);
        Assert.Equal("1/5", dialog.TextPercent.Value);
        // One level of five fills 0.2 of the bar; the small upper margin allows for a frame that
        // overshoots.
        Assert.InRange(dialog.ImgLoading!.FillAmount, 0.2f, 0.21f);
        Assert.True(dialog.BtNext.ActiveSelf);

        var coins = f.Game.GetCoinCount();
        var energy = f.Game.GetPropCount(RewardType.Power);
        f.Host.ClickOn(dialog.BtNext);
        f.Host.ClickOn(dialog.BtNext); // a second press lands on the input cover
        Assert.Equal(energy - 1, f.Game.GetPropCount(RewardType.Power));
        // The energy taken is booked for level 2, which lets that level start later without a
        // second charge.
        Assert.Equal(2, f.Game.GetUseLevelPower());
        Assert.Equal(coins + dialog.m_nLevelCoin, f.Game.GetCoinCount());
        Assert.True(MainController.instance!.PanelCover!.ActiveSelf);
        Assert.Equal(coins.ToString(), f.HeaderCoins); // counted up by the flight, not at once

        f.Host.StepSeconds(1f);
        Assert.Equal((coins + dialog.m_nLevelCoin).ToString(), f.HeaderCoins);
        Assert.True(dialog.PlayPower!.GameObject.ActiveSelf);

        // A changed level ID alone would not prove that the screen was rebuilt; a different
        // WinDialog instance shows that the new scene's controller is in place.
        f.StepUntil(() => f.Game.CurrentBoardData?.levelData?.LevelID == 2 && MainController.instance?.m_dialogWin != dialog, 3f);
        f.Host.Step(2);
        Assert.Equal("MainScene", f.Host.Engine.Scenes.ActiveName);
        Assert.False(f.DialogVisible);
        // The next level was paid here, so nothing more is spent for it.
        Assert.Equal(energy - 1, f.Game.GetPropCount(RewardType.Power));
    }

    /// <summary>
    /// The two seconds before the win give a burst that plays while hidden time to emit particles,
    /// which the live count would reveal.
    /// </summary>
    [Fact]
    public void The_hidden_dialog_keeps_its_confetti_off_until_it_shows()
    {
        using var f = WinFixture.Enter(levelId: 1);
        f.Host.StepSeconds(2f);
        var confetti = f.Obj("Confetti");
        Assert.False(confetti.ActiveSelf);
        Assert.All(confetti.GetComponentsInChildren<Letterfall.Engine.ParticleBurst>(true), b => Assert.Equal(0, b.LiveCount));

        f.WinByLinking();
        f.Host.StepSeconds(0.5f);
        Assert.True(confetti.ActiveInHierarchy);
        Assert.Contains(confetti.GetComponentsInChildren<Letterfall.Engine.ParticleBurst>(true), b => b.LiveCount > 0);
    }

    /// <summary>
    /// The bar counts levels within a chapter of five: level 4 goes from 3/5 to 4/5, level 5 fills
    /// the bar, and level 6 starts again at 0/5.
    /// </summary>
    [Theory]
    [InlineData(1, "0/5", "1/5")]
    [InlineData(4, "3/5", "4/5")]
    [InlineData(5, "4/5", "5/5")]
    [InlineData(6, "0/5", "1/5")]
    public void ChapterBarStepsOnAndTheFifthLevelOpensTheBox(int level, string before, string after)
    {
        using var f = WinFixture.Enter(levelId: level);
        var dialog = f.Dialog;
        dialog.Show();
        f.Host.Step();
        Assert.Equal(before, dialog.TextPercent!.Value);
        var start = dialog.ImgLoading!.FillAmount;
        f.Host.StepSeconds(0.7f);
        Assert.Equal(after, dialog.TextPercent.Value);
        // The limits are capped at 1 for the fifth level: from 0.8 the bar may end between 0.999
        // and 1.
        Assert.InRange(dialog.ImgLoading.FillAmount, Math.Min(1f, start + 0.199f), Math.Min(1f, start + 0.21f));

        // Every fifth level ends a chapter, and there the box and its video button take the place
        // of the level reward and Next.
        var chapter = level % 5 == 0;
        f.Host.StepSeconds(1f);
        Assert.Equal(!chapter, dialog.BtNext!.ActiveSelf);
        Assert.Equal(!chapter, dialog.LevelReward!.ActiveSelf);
        Assert.Equal(chapter, dialog.BoxCoin!.ActiveSelf);
        Assert.Equal(chapter, dialog.BtVideo!.ActiveSelf);
        if (!chapter)
            return;
        Assert.Contains(AudioClipNames.Effect(AudioEffect.BoxBome), f.Host.PlayedSounds);
        Assert.InRange(dialog.m_nChapterCoin, 20, 29);
        Assert.Equal(dialog.m_nChapterCoin.ToString(), dialog.TextCoinCount!.Value);
        // The box rises over the picture: 200 above the centre on a card of three rows of words, lower on a
        // card that the level's one row made shorter.
        Assert.Equal(200f - 2 * Letterfall.Dialogs.WinRowLayout.RowHeight, dialog.GiftTop, 3);
        Assert.Equal(new System.Numerics.Vector3(0f, dialog.GiftTop, 0f), dialog.ImgGift!.GameObject.LocalPosition);
        // The claim button comes later than the video button: it is still hidden about 1.7 seconds
        // after Show and is there by 3.7.
        Assert.False(dialog.BtClaim!.ActiveSelf);
        f.Host.StepSeconds(2f);
        Assert.True(dialog.BtClaim.ActiveSelf);

        f.Host.ClickOn(dialog.BtClaim);
        Assert.Equal(200 + dialog.m_nChapterCoin, f.Game.GetCoinCount());
        Assert.Equal(level + 1, f.Game.GetUseLevelPower());
    }

    /// <summary>
    /// The two rows sit on either side of the price. With 200 coins the purse drops to 0 and then
    /// gains the level's reward, so only m_nLevelCoin remains; with 199 nothing is taken or paid,
    /// the energy offer opens and the win screen stays.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(199, false)]
    public void NextWithoutEnergyPays200CoinsOrOffersARefill(int purse, bool proceeds)
    {
        using var f = WinFixture.Enter(levelId: 3, prepare: g =>
        {
            g.SetPropCount(RewardType.Power, 0);
            g.SetCoinCount(purse, true);
        });
        var dialog = f.Dialog;
        dialog.Show();
        f.Host.StepSeconds(1.1f);
        f.Host.ClickOn(dialog.BtNext!);

        var buyPower = MainController.instance!.m_dialogBuyPower!.GameObject;
        Assert.Equal(0, f.Game.GetPropCount(RewardType.Power));
        Assert.Equal(!proceeds, buyPower.ActiveSelf);
        Assert.Equal(proceeds, MainController.instance.PanelCover!.ActiveSelf);
        // The level marked as paid moves from 3 to 4 only when the coins covered the price.
        Assert.Equal(proceeds ? 4 : 3, f.Game.GetUseLevelPower());
        Assert.Equal(proceeds ? dialog.m_nLevelCoin : purse, f.Game.GetCoinCount());
        Assert.Equal(proceeds, dialog.IsLeaving);
    }

    [Theory]
    [InlineData(0, 0)]     // no energy and no coins: the last level's reward is still taken home
    [InlineData(5, 0)]     // energy in hand: none of it is spent on a level that does not exist
    public void TheLastLevelsRewardCostsNoEnergyForALevelThatIsNotThere(int energy, int purse)
    {
        using var f = WinFixture.Enter(levelId: 3, prepare: g =>
        {
            // The fixture always adds a level after the played one; removing it before the scene
            // opens makes level 3 the last.
            g.LevelConfigData.LevelDataList.RemoveAll(l => l.LevelID == 4);
            g.SetPropCount(RewardType.Power, energy);
            g.SetCoinCount(purse, true);
        });
        var dialog = f.Dialog;
        dialog.Show();
        f.Host.StepSeconds(1.1f);
        f.Host.ClickOn(dialog.BtNext!);

        Assert.False(MainController.instance!.m_dialogBuyPower!.GameObject.ActiveSelf);
        Assert.True(dialog.IsLeaving);
        Assert.Equal(energy, f.Game.GetPropCount(RewardType.Power));
        // The purse started at 0, so it now holds just the reward, and no refill was needed to
        // collect it.
        Assert.Equal(dialog.m_nLevelCoin, f.Game.GetCoinCount());
    }

    /// <summary>
    /// A normal level doubles its coins and a chapter end multiplies them by four, each under its
    /// own ad placement. The network rewards the video within the click, so the results can be
    /// checked without stepping.
    /// </summary>
    [Theory]
    [InlineData(2, "qor_guoguan", 2)]
    [InlineData(5, "qor_box", 4)]
    public void AWatchedVideoMultipliesTheCoins(int level, string placement, int factor)
    {
        var ads = new WatchedVideoNetwork();
        using var f = WinFixture.Enter(levelId: level, ads: ads);
        var dialog = f.Dialog;
        dialog.Show();
        f.Host.StepSeconds(2f);
        var chapter = level % 5 == 0;
        f.Host.ClickOn(chapter ? dialog.BtVideo! : dialog.BtLevelAd!);

        Assert.Equal(placement, Assert.Single(ads.Shown));
        var coins = chapter ? dialog.m_nChapterCoin : dialog.m_nLevelCoin;
        Assert.Equal(200 + coins * factor, f.Game.GetCoinCount());
        // The next level's energy is charged on the video path too: 30 becomes 29.
        Assert.Equal(29, f.Game.GetPropCount(RewardType.Power));
        Assert.Equal(1, f.Host.Engine.Prefs.GetInt(GameManager.VideoTimesKey, 0));
        // The level reward is shown as "X" and a number, so the first character is cut off before
        // comparing; the box shows the bare number.
        Assert.Equal((coins * factor).ToString(), chapter ? dialog.TextCoinCount!.Value : dialog.LevelRewardCount!.Value[1..]);
        Assert.True(dialog.IsLeaving);
    }

    /// <summary>
    /// Pressing the video button charges the next level first, even though no video follows. The
    /// level is then marked as paid, so Next finds it settled and energy stays at 29, while the
    /// coins are paid once and not doubled.
    /// </summary>
    [Fact]
    public void AVideoThatDoesNotPlayChargesTheNextLevelOnlyOnce()
    {
        using var f = WinFixture.Enter(levelId: 2);
        var dialog = f.Dialog;
        dialog.Show();
        f.Host.StepSeconds(1.1f);

        f.Host.ClickOn(dialog.BtLevelAd!);
        Assert.Equal(29, f.Game.GetPropCount(RewardType.Power));
        Assert.Equal(3, f.Game.GetUseLevelPower());
        Assert.False(dialog.IsLeaving); // no video on this machine: nothing visible happens

        f.Host.ClickOn(dialog.BtNext!);
        Assert.Equal(29, f.Game.GetPropCount(RewardType.Power));
        Assert.True(dialog.IsLeaving);
        Assert.Equal(200 + dialog.m_nLevelCoin, f.Game.GetCoinCount());
    }

    [Fact]
    public void UsedUpVideoAllowanceSaysSoAndSpendsNothing()
    {
        using var f = WinFixture.Enter(levelId: 2, prepare: g =>
        {
            // Asked first so that the day's count exists before the loop fills it up to the limit.
            Assert.True(g.CanShowVideo());
            for (var i = 0; i < GameManager.DailyVideoLimit; i++)
                g.AddVideoTimes();
        });
        var dialog = f.Dialog;
        dialog.Show();
        f.Host.StepSeconds(1.1f);
        f.Host.ClickOn(dialog.BtLevelAd!);

        var tips = MainController.instance!.m_dialogTips!;
        Assert.True(tips.GameObject.ActiveSelf);
        Assert.Equal("No video filled!", tips.TextTips!.Value);
        // Without a title the message moves up into the title's room; under a title it goes back below it.
        float alone = tips.TextTips.GameObject.LocalPosition.Y;
        tips.Show("Tip", "No video filled!");
        float titled = tips.TextTips.GameObject.LocalPosition.Y;
        Assert.True(alone > titled);
        // The title and the message must be at least one title font size apart, so that they do
        // not overlap.
        Assert.True(tips.TextTitle!.GameObject.LocalPosition.Y - titled >= tips.TextTitle.FontSize);
        tips.Show("", "No video filled!");
        Assert.Equal(alone, tips.TextTips.GameObject.LocalPosition.Y);
        // Energy and the paid level are as they were, so the allowance is checked before the next
        // level is charged.
        Assert.Equal(30, f.Game.GetPropCount(RewardType.Power));
        Assert.Equal(2, f.Game.GetUseLevelPower());

        // Esc answers the message, then leaves the win screen where it is: its reward is still to be taken.
        f.Host.Back();
        Assert.False(tips.GameObject.ActiveSelf);
        f.Host.Back();
        f.Host.Step(2);
        Assert.Equal("MainScene", f.Host.Engine.Scenes.ActiveName);
        Assert.True(f.DialogVisible);
    }
}

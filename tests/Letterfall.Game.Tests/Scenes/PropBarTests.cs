/*
 * Presses the shuffle, hint and glass buttons below the board and checks what each press costs,
 * when it is refused and how the refusal looks. Tests set coins and held props on the GameManager
 * singleton, click a button by its scene path, then read the store, the board's hintWord and the
 * grid's tiles. A refused press must leave all of these as they were. The flags m_bHintEnd and
 * m_bShuffleEnd on BottomButtons are true when that prop is ready for a press.
 */
using Letterfall.Scenes.Effects;

namespace Letterfall.Game.Tests.Scenes;

public class PropBarTests
{
    private const string Board = ". . . / D O G / C A T";
    private static readonly string[] Words = ["CAT", "DOG"];

    /// <summary>Presses a prop's button and sees it turn in its refusal wiggle, then come back to rest.</summary>
    private static void PressAndSeeItWiggleToRest(GameSceneFixture game, GameObject button)
    {
        game.Host.ClickOn(button);
        // One and a half steps falls in the middle of the wiggle's second step, where the button
        // is turned away from zero.
        game.Host.StepSeconds(RefusedWiggle.StepTime * 1.5f);
        Assert.NotEqual(0f, button.LocalRotation);
        // A full Duration on top of the time already stepped ends well past the wiggle, so the
        // angle must be back at zero.
        game.Host.StepSeconds(RefusedWiggle.Duration);
        Assert.Equal(0f, button.LocalRotation, 3);
    }

    private static void AssertNoHintAndNoGlass(GameSceneFixture game)
    {
        // hintWord can hold empty strings for words without a hint, so entries are judged by
        // length and not by their number.
        Assert.DoesNotContain(game.Board.hintWord, h => h.Length > 0);
        Assert.DoesNotContain(game.Grid.GridList, t => t.IsGlassed());
    }

    /// <summary>
    /// 75 is exactly the price and leaves 75 - 75 = 0; 74 is one coin short and stays untouched.
    /// </summary>
    [Theory]
    [InlineData(75, 0, true)]
    [InlineData(74, 74, false)]
    public void A_hint_with_none_held_costs_75_coins_or_does_nothing(int coins, int coinsAfter, bool hinted)
    {
        using var game = GameSceneFixture.Enter(Board, Words);
        GameManager.instance!.SetCoinCount(coins, true);
        game.Host.ClickOn("Canvas/BottomButtons/ImgHint");
        game.Host.StepSeconds(0.6f);
        Assert.Equal(coinsAfter, GameManager.instance.GetCoinCount());
        Assert.Equal(hinted, game.Board.hintWord.Any(h => h.Length > 0));
        // The flag must be true again in both cases, because while it is false the next hint press
        // does nothing.
        Assert.True(BottomButtons.instance!.m_bHintEnd);
    }

    // Short of coins, each prop's press is answered by a wiggle of its own button that ends at rest; nothing
    // is spent and the board is untouched.
    [Theory]
    [InlineData("ImgShuffle", 49)]
    [InlineData("ImgHint", 74)]
    [InlineData("ImgGlass", 99)]
    public void A_prop_the_player_cannot_afford_wiggles_its_button_and_spends_nothing(string button, int coins)
    {
        using var game = GameSceneFixture.Enter(Board, Words);
        GameManager.instance!.SetCoinCount(coins, true);
        var target = game.Host.Get("Canvas/BottomButtons/" + button);
        // Taken before the press, so that a shuffle would show up as a different text afterwards.
        string before = game.PrintCells();

        PressAndSeeItWiggleToRest(game, target);

        Assert.Equal(coins, GameManager.instance.GetCoinCount());
        Assert.Equal(before, game.PrintCells());
        AssertNoHintAndNoGlass(game);
    }

    [Fact]
    public void A_held_glass_is_spent_before_coins_and_the_button_then_shows_its_price()
    {
        using var game = GameSceneFixture.Enter(Board, Words);
        var store = GameManager.instance!;
        store.SetPropCount(RewardType.Glass, 1);
        // The count was written to the store, so the bar is refreshed to have the button start
        // from one held glass.
        BottomButtons.instance!.RefreshPropCount(RewardType.Glass);
        int coins = store.GetCoinCount();

        game.Host.ClickOn("Canvas/BottomButtons/ImgGlass");

        Assert.Equal(0, store.GetPropCount(RewardType.Glass));
        Assert.Equal(coins, store.GetCoinCount());
        Assert.Equal(1, game.Grid.GridList.Count(t => t.IsGlassed()));
        // The last glass is gone, so the price badge replaces the count badge; only one of them
        // shows at a time.
        Assert.True(game.Host.Get("Canvas/BottomButtons/ImgGlass/ImgCost").ActiveSelf);
        Assert.False(game.Host.Get("Canvas/BottomButtons/ImgGlass/ImgCount").ActiveSelf);
    }

    // Paid for, but nothing on the board to work on (every linkable word fully hinted, or nothing linkable): the
    // press is still answered by the button's wiggle, and the held props are kept.
    [Theory]
    [InlineData("ImgHint", RewardType.Hint)]
    [InlineData("ImgGlass", RewardType.Glass)]
    public void A_prop_that_finds_nothing_to_do_wiggles_its_button_and_spends_nothing(string button, RewardType type)
    {
        using var game = GameSceneFixture.Enter(Board, Words);
        GameManager.instance!.SetPropCount(type, 2);
        // Emptying the list leaves the letters on the board but gives the prop no word to work on,
        // so payment cannot be the reason for the refusal.
        game.Grid.CanLinkWordList.Clear();
        var target = game.Host.Get("Canvas/BottomButtons/" + button);

        PressAndSeeItWiggleToRest(game, target);

        Assert.Equal(2, GameManager.instance.GetPropCount(type));
        AssertNoHintAndNoGlass(game);
    }

    [Fact]
    public void Glass_with_no_linkable_word_spends_nothing()
    {
        using var game = GameSceneFixture.Enter(Board, Words);
        GameManager.instance!.SetPropCount(RewardType.Glass, 2);
        game.Grid.CanLinkWordList.Clear();
        game.Host.ClickOn("Canvas/BottomButtons/ImgGlass");
        // Read right after the click, with no time stepped, so a glass spent at once and returned
        // later would fail here.
        Assert.Equal(2, GameManager.instance.GetPropCount(RewardType.Glass));
    }

    [Fact]
    public void The_shuffle_button_waits_until_the_board_is_placed()
    {
        using var game = GameSceneFixture.Enter(Board, Words, settle: false);
        Assert.False(BottomButtons.instance!.m_bShuffleEnd);
        // With one shuffle held, the press can be paid for, so only the unplaced board can hold it
        // back.
        GameManager.instance!.SetPropCount(RewardType.Shuffle, 1);
        game.Host.ClickOn("Canvas/BottomButtons/ImgShuffle");
        Assert.False(game.Grid.m_bShuffleNeedCoin);   // the press did nothing
        // The flag does not wait for the landing: by the drop-in timing the last tile here, row 1
        // column 2, starts at 0.08 + 0.10 = 0.18 s and lands at 0.68 s.
        game.Host.StepSeconds(0.25f);
        Assert.True(BottomButtons.instance.m_bShuffleEnd);
    }
}

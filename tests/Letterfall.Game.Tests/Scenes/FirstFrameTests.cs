using Letterfall.Game.Tests.Performance;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>The frame drawn right after a level's screen is loaded already shows the level, never a half-made screen.</summary>
public class FirstFrameTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(20)]   // level 21: every prop button is out, with its price
    public void The_first_drawn_frame_of_a_level_shows_its_picture_caption_coins_and_badges(int completed)
    {
        using var game = new ShippedGame();
        GameManager.instance!.SetLastCompletedLevel(completed);
        game.EnterLevel();

        // No frame has run since the load: this is what the window draws first.
        var items = new List<DrawItem>();
        game.Host.Engine.CollectDrawList(items);
        string TextAt(string path) => items.Single(i => i.Text != null && i.Object == game.Host.Get(path)).Text!.Value;

        Assert.Equal($"Level {completed + 1}", TextAt("Canvas/GameHead/TextLevel"));
        Assert.Equal(GameManager.instance.GetCoinCount().ToString(), TextAt("Canvas/GameHead/CoinBg/TextCoin"));
        var picture = items.Single(i => i.Image != null && i.Object.Name == "Img" && i.Object.Parent?.Name == "ImgTopic");
        Assert.False(string.IsNullOrEmpty(picture.Image!.Sprite));

        var badges = items.Where(i => i.Text != null && i.Object.Name is "TextCost" or "TextCount").ToList();
        if (completed == 20)
            Assert.Equal(3, badges.Count);
        Assert.All(badges, b => Assert.Matches("^[0-9]+$", b.Text!.Value));
    }

    [Fact]
    public void The_home_screen_is_drawn_with_its_level_card_filled_from_its_first_frame_on_every_visit()
    {
        using var game = new ShippedGame();   // the frame that opened the home screen has just run
        AssertCard(game, "Level 1");

        game.EnterLevel();
        game.Settle(1f);
        GameHead.instance!.OnClickBtReturn();
        game.Host.Step();
        Assert.Equal(HomeSceneLayout.Name, game.Host.Engine.Scenes.ActiveName);
        AssertCard(game, "Level 1");
    }

    private static void AssertCard(ShippedGame game, string caption)
    {
        var items = new List<DrawItem>();
        game.Host.Engine.CollectDrawList(items);
        Assert.Equal(caption, items.Single(i => i.Text != null && i.Object.Name == "TextLevel").Text!.Value);
        Assert.False(string.IsNullOrEmpty(items.Single(i => i.Object.Name == "ImgLevel").Image!.Sprite));
    }
}

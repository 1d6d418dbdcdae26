/*
 * Plays the first level with real presses and checks that the linking tutorial opens, gives way to
 * the first link, and returns after the player leaves midway. The overlay opens some time after
 * the screen, so the tests poll for it with an upper limit. The playing loop asks the grid for a
 * word that can be linked, drags from its first tile to its last and repeats until the win dialog
 * is open, so it relies on no particular word.
 */
using Letterfall.Game.Tests.Performance;

namespace Letterfall.Game.Tests.Scenes;

/// <summary>A new player's first level, on the shipped content, played to its win from the linking tutorial.</summary>
public class FirstLevelTutorialTests
{
    [Fact]
    public void A_new_player_links_the_first_word_through_the_tutorial_and_plays_the_level_to_its_win()
    {
        using var game = new ShippedGame();
        game.EnterLevel();
        var host = game.Host;
        var main = MainController.instance!;
        var guide = main.m_guideLink!;
        Assert.True(BoardWorker.StepUntil(host, () => guide.GameObject.ActiveSelf, 300), "no tutorial on the first level");
        // No prop is offered before its own level.
        Assert.All(new[] { "ImgShuffle", "ImgHint", "ImgGlass" }, b => Assert.False(host.Get("Canvas/BottomButtons/" + b).ActiveSelf));

        // A pass that only waits for a shuffle counts too, because continue still runs the
        // increment; the limit of 12 therefore bounds links and waits together.
        for (int words = 0; !main.m_dialogWin!.IsOpen; words++)
        {
            Assert.True(words < 12, "the level was not won");
            var word = GridHandler.instance!.GetCanLinkWord();
            if (word == null)
            {
                BoardWorker.StepSeconds(host, 0.5f);   // a free shuffle on its way
                continue;
            }
            var from = word.WordLetterList[0].GameObject.WorldCenter;
            var to = word.WordLetterList[^1].GameObject.WorldCenter;
            // Only the first link goes through the tutorial, whose overlay has to be what the
            // press hits at that tile.
            if (words == 0)
                Assert.True(host.Engine.Raycast(from)?.IsChildOf(guide.GameObject), "the first press did not land on the tutorial");
            host.Press(from);
            host.Drag(to);
            host.Release(to);
            Assert.False(guide.GameObject.ActiveSelf);
            // The board and the win dialog need time to react before the loop condition and the
            // next word are read.
            BoardWorker.StepSeconds(host, 2.5f);
        }
        Assert.Equal(1, GameManager.instance!.GetLastCompletedLevel());
    }

    [Fact]
    public void Leaving_mid_tutorial_and_coming_back_shows_it_again_after_the_drop_in()
    {
        using var game = new ShippedGame();
        game.EnterLevel();
        var host = game.Host;
        Assert.True(BoardWorker.StepUntil(host, () => MainController.instance!.m_guideLink!.GameObject.ActiveSelf, 300));
        host.Back();
        host.Step();
        Assert.Equal(HomeSceneLayout.Name, host.Engine.Scenes.ActiveName);

        game.EnterLevel();   // the saved board resumes
        // Taken afresh from the controller of the screen just entered.
        var guide = MainController.instance!.m_guideLink!;
        host.Step();
        Assert.False(guide.GameObject.ActiveSelf);   // not before the tiles have landed
        Assert.True(BoardWorker.StepUntil(host, () => guide.GameObject.ActiveSelf, 300));
        Assert.True(guide.Tiles!.ChildCount > 0);
    }
}

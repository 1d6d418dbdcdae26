/*
 * Opens the home screen over a saved level 1 board that is already solved, and checks that the win
 * is settled there and that Play then charges for level 2 only once. The state is laid down in
 * order: the managers, the mark that level 1 is paid, the saved board under its key, and only then
 * the home screen that acts on them.
 */
namespace Letterfall.Game.Tests.Scenes;

/// <summary>The game closed on level 1's last word, before its win screen; the home screen opens next.</summary>
public class FinishedLevelAtHomeTests
{
    [Fact]
    public void The_home_screen_counts_the_won_level_and_Play_pays_the_next_one_once()
    {
        using var host = new HeadlessHost();
        var game = Managers.SetUp(host, [LevelFixtures.Level(1, "CAT"), LevelFixtures.Level(2, "DOG")], []);
        game.SetUseLevelPower(1);
        // Emptied cells together with CAT on the found list describe a board with nothing left to
        // play.
        var done = new BoardData { rows = 1, cols = 3, board = [['\0', '\0', '\0']], foundedWord = ["CAT"] };
        JsonManager.instance!.AddObjectToJson(BoardData.GetSaveKey(1), done.ToJson());
        HomeScreen.Open(host);

        Assert.Equal("Level 2", host.Get<Text>("Canvas/Card/TextLevel").Value);
        Assert.Equal(1, game.GetLastCompletedLevel());
        Assert.InRange(game.GetCoinCount(), 205, 210);
        // The label is held to the actual balance, which the line above pins only to a range.
        Assert.Equal(game.GetCoinCount().ToString(), host.Get<Text>("Canvas/GameHead/CoinBg/TextCoin").Value);
        var energy = game.GetPropCount(RewardType.Power);

        host.ClickOn("Canvas/BtPlay");
        BoardWorker.StepUntil(host, () => host.Engine.Scenes.ActiveName == MainSceneLayout.Name, 600);
        Assert.Equal(2, game.CurrentBoardData?.levelData?.LevelID);
        Assert.Equal(energy - 1, game.GetPropCount(RewardType.Power));
        // The paid mark has moved from 1 to 2, so the second Play below finds level 2 paid and
        // leaves the energy alone.
        Assert.Equal(2, game.GetUseLevelPower());

        // Back home and Play again: the level resumes with nothing more to pay.
        host.StepSeconds(1f);
        host.ClickOn("Canvas/GameHead/BtReturn");
        host.StepSeconds(0.2f);
        host.ClickOn("Canvas/BtPlay");
        host.StepSeconds(0.2f);
        Assert.Equal(MainSceneLayout.Name, host.Engine.Scenes.ActiveName);
        Assert.Equal(energy - 1, game.GetPropCount(RewardType.Power));
    }
}

using System.Text.Json.Nodes;

namespace Letterfall.Game.Tests.Support;

/// <summary>The board record as the save store holds it for the fixture's level, read back from its JSON.</summary>
public static class SavedBoard
{
    public static BoardData Read(GameSceneFixture game)
    {
        var key = BoardData.GetSaveKey(game.Board.levelData!.LevelID);
        var json = JsonManager.instance!.GetLevelJson(key);
        Assert.NotEqual("", json);
        var board = new BoardData();
        Assert.True(board.FromJson(JsonNode.Parse(json)));
        return board;
    }

    public static List<string> FoundWords(GameSceneFixture game) => Read(game).foundedWord;

    public static List<string> ExtraWords(GameSceneFixture game) => Read(game).foundedExtra;
}

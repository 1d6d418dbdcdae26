using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Game.Tests.Support;

/// <summary>The board record as the save store holds it for the fixture's level.</summary>
public static class SavedBoard
{
    public static BoardData Read(GameSceneFixture game)
    {
        var key = BoardData.GetSaveKey(game.Board.levelData!.LevelID);
        var saved = JsonManager.instance!.Saved[key];
        var rows = (List<List<char>>)saved["board"];
        return new BoardData { board = rows.Select(r => r.ToList()).ToList() };
    }

    public static List<string> FoundWords(GameSceneFixture game) => Field(game, "foundedWord");

    public static List<string> ExtraWords(GameSceneFixture game) => Field(game, "foundedExtra");

    private static List<string> Field(GameSceneFixture game, string name)
    {
        var key = BoardData.GetSaveKey(game.Board.levelData!.LevelID);
        return ((List<string>)JsonManager.instance!.Saved[key][name]).ToList();
    }
}

using Letterfall.Engine;
using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Game.Tests.Support;

/// <summary>The long-lived managers a game screen expects, set up for one test.</summary>
public static class Managers
{
    public static void SetUp(HeadlessHost host, BoardData board, string[] extras)
    {
        _ = host;
        var country = new Country();
        country.ExtraConfigData.ExtraDataList.AddRange(extras);
        LanguageManager.instance = new LanguageManager { CountryData = country };
        GameManager.instance = new GameManager { CurrentBoardData = board };
        JsonManager.instance = new JsonManager();
        AudioManager.instance = new AudioManager();
    }
}

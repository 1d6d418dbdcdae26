using Letterfall.Scenes;
using Letterfall.State;

namespace Letterfall.Dialogs;

/// <summary>
/// Pays a reward on the screen on show. Until the reward dialog is on both screens this pays at once through
/// the progress store and refreshes the counters that show it (coins in the header, props on the bar).
/// </summary>
public static class SceneRewards
{
    public static void Grant(RewardType type, int count)
    {
        var game = GameManager.instance;
        if (game == null || count <= 0)
            return;
        if (type == RewardType.Coin)
        {
            game.AddCoin(count, true, true);
            return;
        }
        game.AddProp(type, count);
        BottomButtons.instance?.RefreshPropCount(type);
        if (type == RewardType.Power)
            GamePower.instance?.InitPower(false);
    }
}

using Letterfall.Dialogs;

namespace Letterfall.Scenes;

/// <summary>The dialogs every screen has, whichever screen is on show (see <see cref="SceneDialogs"/>).</summary>
public interface IScreenDialogs
{
    TipsDialog? Tips { get; }
    WatchVideoDialog? WatchVideo { get; }
    BuyPowerDialog? BuyPower { get; }
    BalanceDialog? Balance { get; }
    RewardDialog? Reward { get; }
}

using Letterfall.Dialogs;

namespace Letterfall.Scenes;

/// <summary>
/// What the home screen's and the game screen's controllers share: the dialogs every screen has (built by
/// <see cref="ScreenDialogsLayout"/>) and the full-screen cover that swallows presses while a level is paid
/// for and started.
/// </summary>
public abstract class ScreenController<T> : SingleBehaviour<T>, IScreenDialogs where T : ScreenController<T>
{
    public TipsDialog? m_dialogTips;
    public WatchVideoDialog? m_dialogWatchVideo;
    public BuyPowerDialog? m_dialogBuyPower;
    public BalanceDialog? m_dialogBalance;
    public RewardDialog? m_dialogReward;
    /// <summary>Full-screen cover that swallows presses while a level is paid for and started.</summary>
    public GameObject? PanelCover;

    TipsDialog? IScreenDialogs.Tips => m_dialogTips;
    WatchVideoDialog? IScreenDialogs.WatchVideo => m_dialogWatchVideo;
    BuyPowerDialog? IScreenDialogs.BuyPower => m_dialogBuyPower;
    BalanceDialog? IScreenDialogs.Balance => m_dialogBalance;
    RewardDialog? IScreenDialogs.Reward => m_dialogReward;
}

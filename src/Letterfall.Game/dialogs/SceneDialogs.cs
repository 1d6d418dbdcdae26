namespace Letterfall.Dialogs;

/// <summary>The dialogs of the screen on show: the game screen's while a level is loaded, else the home
/// screen's, else none.</summary>
public static class SceneDialogs
{
    public static TipsDialog? Tips =>
        MainController.instance != null ? MainController.instance.m_dialogTips : HomeController.instance?.m_dialogTips;

    public static BuyPowerDialog? BuyPower =>
        MainController.instance != null ? MainController.instance.m_dialogBuyPower : HomeController.instance?.m_dialogBuyPower;

    public static RewardDialog? Reward =>
        MainController.instance != null ? MainController.instance.m_dialogReward : HomeController.instance?.m_dialogReward;

    public static WatchVideoDialog? WatchVideo =>
        MainController.instance != null ? MainController.instance.m_dialogWatchVideo : HomeController.instance?.m_dialogWatchVideo;

    public static BalanceDialog? Balance =>
        MainController.instance != null ? MainController.instance.m_dialogBalance : HomeController.instance?.m_dialogBalance;
}

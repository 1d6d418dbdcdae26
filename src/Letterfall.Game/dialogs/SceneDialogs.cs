namespace Letterfall.Dialogs;

/// <summary>The dialogs of the screen on show: the game screen's while a level is loaded, else the home
/// screen's, else none.</summary>
public static class SceneDialogs
{
    private static IScreenDialogs? Shown => (IScreenDialogs?)MainController.instance ?? HomeController.instance;

    public static TipsDialog? Tips => Shown?.Tips;

    public static BuyPowerDialog? BuyPower => Shown?.BuyPower;

    public static RewardDialog? Reward => Shown?.Reward;

    public static WatchVideoDialog? WatchVideo => Shown?.WatchVideo;

    public static BalanceDialog? Balance => Shown?.Balance;
}

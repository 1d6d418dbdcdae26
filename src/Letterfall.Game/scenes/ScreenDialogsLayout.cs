using Letterfall.Dialogs;

namespace Letterfall.Scenes;

/// <summary>Builds the dialogs every screen has under the screen's dialog layer, in their drawing order
/// (a later one is drawn over an earlier one), and hands them to the screen's controller.</summary>
public static class ScreenDialogsLayout
{
    public static void Build<T>(GameObject dialogs, ScreenController<T> controller) where T : ScreenController<T>
    {
        controller.m_dialogBuyPower = BuyPowerDialogLayout.Build(dialogs);
        controller.m_dialogReward = RewardDialogLayout.Build(dialogs);
        controller.m_dialogBalance = BalanceDialogLayout.Build(dialogs);
        controller.m_dialogWatchVideo = WatchVideoDialogLayout.Build(dialogs);
        controller.m_dialogTips = TipsDialogLayout.Build(dialogs);
    }
}

using System.Globalization;
using Letterfall.Engine;
using Letterfall.Scenes;
using Letterfall.State;

namespace Letterfall.Dialogs;

/// <summary>Builds the hidden energy offer: the ribbon title, the energy icon with "x2", the refill line, and
/// the video and 200-coin buttons side by side; a close button at the card's corner.</summary>
public static class BuyPowerDialogLayout
{
    /// <summary>Above the win screen, which can open it.</summary>
    public const int Layer = WinDialogLayout.Layer + 2;

    public static BuyPowerDialog Build(GameObject layer)
    {
        var (root, card) = DialogPanels.Build(layer, "BuyPowerDialog", 600f, 540f, Layer);
        var dialog = root.AddComponent<BuyPowerDialog>();
        dialog.TextTitle = DialogPanels.Ribbon(card, null);
        DialogPanels.CloseButton(card, dialog.OnClickBtClose);

        var glow = Ui.Sprite("Glow", card, 0f, 80f, 330f, 330f, "combo_light");
        glow.Color = new Color(1f, 0.85f, 0.3f, 0.5f);
        Ui.Sprite("ImgPower", card, -40f, 80f, 170f, 170f, "energy");
        var times = Ui.Label("TextX2", card, 95f, 60f, 140f, 80f, "x" + BuyPowerDialog.RewardCount, 64f, Palette.Action);
        times.Bold = true;
        dialog.TextMessage = DialogPanels.Bind(Ui.Label("TextMessage", card, 0f, -65f, 520f, 44f, "", 30f, Palette.PanelText),
            t => t.EnergyRefillsWithTime, 2);

        var watch = DialogPanels.Wide("BtAd", card, -138f, -180f, 256f, 100f, "button_purple", "icon_video", t => t.Watch, 36f,
            dialog.OnClickBtAd);
        dialog.TextWatch = DialogPanels.Caption(watch);
        var buy = Ui.SpriteButton("BtBuy", card, 138f, -180f, 256f, 100f, "button_green", 72f, "coin", 60f,
            PropRules.PowerCost.ToString(CultureInfo.InvariantCulture), 44f, dialog.OnClickBtBuy);
        dialog.TextPrice = DialogPanels.Caption(buy);
        root.SetActive(false);
        return dialog;
    }
}

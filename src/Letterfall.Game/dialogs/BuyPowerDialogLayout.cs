using System.Globalization;

namespace Letterfall.Dialogs;

/// <summary>Builds the hidden energy offer: the ribbon title, the energy icon with "x2", the refill line, and
/// the video and 200-coin buttons side by side; a close button at the card's corner.</summary>
public static class BuyPowerDialogLayout
{
    public const float Width = 600f, Height = 540f;

    public static BuyPowerDialog Build(GameObject layer)
    {
        var frame = DialogFrame.Build<BuyPowerDialog>(layer, "BuyPowerDialog", Width, Height, null, out var dialog);
        // The title depends on the energy left when the offer opens.
        frame.Ribbon.SetActive(true);
        dialog.TextTitle = frame.Title;
        frame.AddCloseButton(dialog.OnClickBtClose);

        var card = frame.Panel;
        var glow = Ui.Sprite("Glow", card, 0f, 90f, 330f, 330f, "combo_light");
        glow.Color = new Color(1f, 0.85f, 0.3f, 0.5f);
        Ui.Sprite("ImgPower", card, -40f, 90f, 170f, 170f, "energy");
        var times = Ui.Label("TextX2", card, 95f, 70f, 140f, 80f, "x" + BuyPowerDialog.RewardCount, 64f, Palette.ActionText);
        times.Bold = true;
        dialog.TextMessage = ScreenText.Bind(Ui.Label("TextMessage", card, 0f, -55f, Width - 60f, 44f, "", 30f, Palette.PanelText),
            t => t.EnergyRefillsWithTime, 2);

        var watch = frame.AddButton("BtAd", "button_purple", t => t.Watch, dialog.OnClickBtAd);
        AddIcon(watch, "icon_video");
        dialog.TextWatch = DialogPanels.Caption(watch);
        var buy = frame.AddButton("BtBuy", "button_green", _ => PropRules.PowerCost.ToString(CultureInfo.InvariantCulture),
            dialog.OnClickBtBuy);
        AddIcon(buy, "coin");
        dialog.TextPrice = DialogPanels.Caption(buy);

        DialogPanels.HoldWordingsUntilShown(frame.Root);
        return dialog;
    }

    // An icon at the button's left with its caption moved over to the right of it.
    private static void AddIcon(Button button, string sprite)
    {
        var face = button.GameObject;
        float w = face.Size.X, h = face.Size.Y;
        Ui.Sprite("Icon", face, -w / 2f + h * 0.5f, 4f, h * 0.6f, h * 0.6f, sprite);
        var caption = DialogPanels.Caption(button).GameObject;
        caption.LocalPosition = new System.Numerics.Vector3(h * 0.35f, 6f, 0f);
        caption.Size = new System.Numerics.Vector2(w - h * 0.9f, h);
    }
}

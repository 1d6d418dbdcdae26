using Letterfall.Scenes.Effects;

namespace Letterfall.Dialogs;

/// <summary>
/// Builds the hidden reward dialog: the ribbon title, the reward's icon in a glow with its count under it,
/// Claim, the coin flight that starts at the icon, and a copy of the prop bar's icons where props fly.
/// </summary>
public static class RewardDialogLayout
{
    public const float Width = 560f, Height = 500f;
    public const float IconY = 70f;

    public static RewardDialog Build(GameObject layer)
    {
        var frame = DialogFrame.Build<RewardDialog>(layer, "RewardDialog", Width, Height, t => t.YourReward, out var dialog);
        var card = frame.Panel;

        var glow = Ui.Sprite("Glow", card, 0f, IconY, 340f, 340f, "combo_light");
        glow.Color = new Color(1f, 0.85f, 0.3f, 0.5f);
        ScaleCoin.AddTo(glow.GameObject);

        var one = Ui.Node("OneReward", card, 0f, 0f, Width, Height);
        dialog.OneReward = one;
        dialog.ImgCoin = Icon(one, "ImgCoin", "coin_pile", 200f, 150f);
        dialog.ImgHint = Icon(one, "ImgHint", "icon_hint", 170f, 170f);
        dialog.ImgGlass = Icon(one, "ImgGlass", "icon_glass", 170f, 170f);
        dialog.ImgShuffle = Icon(one, "ImgShuffle", "icon_shuffle", 170f, 170f);
        dialog.ImgPower = Icon(one, "ImgPower", "energy", 170f, 170f);
        // "x" then the count, meeting just left of the centre line so short counts sit about centred.
        var times = Ui.Label("TextX", one, -86f, -60f, 160f, 70f, "x", 60f, Palette.ActionText, TextAlignment.Right);
        times.Bold = true;
        var count = Ui.Label("TextCount", one, 94f, -60f, 200f, 70f, "", 60f, Palette.ActionText, TextAlignment.Left);
        count.Bold = true;
        dialog.TextCount = count;

        var multi = Ui.Node("MultiReward", card, 0f, IconY, 480f, 180f);
        (dialog.Shuffle, dialog.TextShuffle) = Row(multi, "Shuffle", -150f, "icon_shuffle");
        (dialog.Hint, dialog.TextHint) = Row(multi, "Hint", 0f, "icon_hint");
        (dialog.Glass, dialog.TextGlass) = Row(multi, "Glass", 150f, "icon_glass");
        multi.SetActive(false);

        frame.AddButton("BtClaim", "button_green", t => t.Claim, dialog.OnClickBtClaim);
        dialog.m_goldFly = GoldFlyLayout.Build(card, "GoldFly", 0f, IconY);

        // Where the bar's buttons are on the game screen; there the flight moves these onto the real ones.
        var bar = Ui.Node("PropBar", frame.Root, 0f, MainSceneLayout.BarY, 720f, 120f);
        Ui.Sprite("ImgShuffle", bar, -120f, 4f, 74f, 74f, "icon_shuffle");
        Ui.Sprite("ImgHint", bar, 0f, 4f, 74f, 74f, "icon_hint");
        Ui.Sprite("ImgGlass", bar, 120f, 4f, 74f, 74f, "icon_glass");
        bar.SetActive(false);
        dialog.PropBar = bar;

        DialogPanels.HoldWordingsUntilShown(frame.Root);
        return dialog;
    }

    private static GameObject Icon(GameObject parent, string name, string sprite, float w, float h)
    {
        var icon = Ui.Sprite(name, parent, 0f, IconY, w, h, sprite).GameObject;
        icon.SetActive(false);
        return icon;
    }

    private static (GameObject Row, Text Count) Row(GameObject parent, string name, float x, string sprite)
    {
        var row = Ui.Node(name, parent, x, 0f, 140f, 180f);
        Ui.Sprite("Icon", row, 0f, 25f, 110f, 110f, sprite);
        var count = Ui.Label("TextCount", row, 0f, -60f, 140f, 50f, "", 40f, Palette.ActionText);
        count.Bold = true;
        return (row, count);
    }
}

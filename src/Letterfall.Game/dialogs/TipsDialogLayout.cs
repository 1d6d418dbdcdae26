/*
 * Assembles the message dialog in one call: a full-screen root, a panel, two empty labels and an
 * OK button wired to the returned TipsDialog, which fills the labels each time it is shown.
 */
using Letterfall.Engine;
using Letterfall.Scenes;
using Letterfall.State;

namespace Letterfall.Dialogs;

/// <summary>Builds the hidden message: a small card over a dimmed screen, above every other dialog.</summary>
public static class TipsDialogLayout
{
    public const int Layer = 30;

    public static TipsDialog Build(GameObject parent)
    {
        var root = Ui.Box("TipsDialog", parent, 0f, 0f, 720f, 1280f, new Color(0.05f, 0.03f, 0.15f, 0.55f), raycast: true).GameObject;
        root.SortingOrder = Layer;
        var dialog = root.AddComponent<TipsDialog>();
        var panel = Ui.Sprite("Panel", root, 0f, 0f, 560f, 320f, "panel", 80f).GameObject;
        dialog.TextTitle = Ui.Label("TextTitle", panel, 0f, 90f, 500f, 60f, "", 44f, Palette.PanelText);
        dialog.TextTitle.Bold = true;
        // The Y of 15 is only a start value; TipsDialog.Show moves the label each time, depending
        // on whether there is a title.
        dialog.TextTips = Ui.Label("TextTips", panel, 0f, 15f, 500f, 60f, "", 34f, Palette.PanelText);
        ScreenText.BindCaption(Ui.SpriteButton("BtOk", panel, 0f, -95f, 220f, 84f, "button_green", 72f, null, 0f,
            ScreenTexts.Current.OK, 40f, dialog.OnClickBtOK), t => t.OK);
        root.SetActive(false);
        return dialog;
    }
}

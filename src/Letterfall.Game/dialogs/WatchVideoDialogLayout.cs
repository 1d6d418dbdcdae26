/*
 * Creates the video offer's objects and stores in WatchVideoDialog the ones it changes later.
 * Build leaves the count and the explaining line empty: SetLanguageData fills the wordings as the
 * screen starts, and each Show sets the icon and the count for its offer.
 */
namespace Letterfall.Dialogs;

/// <summary>Builds the hidden video offer: the reward's icon and count, a line that explains, Watch and No.</summary>
public static class WatchVideoDialogLayout
{
    public const float Width = 560f, Height = 500f;

    public static WatchVideoDialog Build(GameObject layer)
    {
        var frame = DialogFrame.Build<WatchVideoDialog>(layer, "WatchVideoDialog", Width, Height, t => t.RewardVideo, out var dialog);
        dialog.TextTitle = frame.Title;
        var body = frame.Body;
        var reward = Ui.Node("Reward", body, 0f, 50f, 300f, 120f);
        // The four icons share one spot because Show activates just the one that matches the
        // reward type. A new reward type needs an icon here and a line in Show.
        dialog.ImgCoin = Ui.Sprite("ImgCoin", reward, -60f, 0f, 110f, 110f, "coin_pile").GameObject;
        dialog.ImgHint = Ui.Sprite("ImgHint", reward, -60f, 0f, 100f, 100f, "icon_hint").GameObject;
        dialog.ImgGlass = Ui.Sprite("ImgGlass", reward, -60f, 0f, 100f, 100f, "icon_glass").GameObject;
        dialog.ImgShuffle = Ui.Sprite("ImgShuffle", reward, -60f, 0f, 100f, 100f, "icon_shuffle").GameObject;
        Ui.Label("TextX", reward, 20f, 0f, 40f, 80f, "X", 44f, Palette.PanelText).Bold = true;
        dialog.TextCount = Ui.Label("TextCount", reward, 90f, 0f, 120f, 80f, "", 64f, Palette.PanelText, TextAlignment.Left);
        dialog.TextCount.Bold = true;
        dialog.TextExplaine = frame.AddBodyText("TextExplaine", -60f, null);
        // BtWatch and BtNo hold the buttons' caption texts, not the buttons, so that
        // SetLanguageData can fit the translated words.
        dialog.BtWatch = CaptionOf(frame.AddButton("BtWatch", "button_green", t => t.Watch, dialog.OnClickBtWatch));
        dialog.BtNo = CaptionOf(frame.AddButton("BtNo", "button_orange", t => t.NoThanks, dialog.OnClickBtNo));
        return dialog;
    }

    private static Text? CaptionOf(Button button) => button.GameObject.Find("Text")?.GetComponent<Text>();
}

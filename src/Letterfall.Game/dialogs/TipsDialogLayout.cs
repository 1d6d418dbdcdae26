namespace Letterfall.Dialogs;

/// <summary>Builds the hidden message: a small card over a dimmed screen, above every other dialog.</summary>
public static class TipsDialogLayout
{
    public const int Layer = 30;
    public const float Width = 540f, Height = 300f;
    /// <summary>The message under a title, and alone: between the ribbon (or the card's top) and the OK button.</summary>
    public const float MessageY = 22f, MessageAloneY = 48f;

    public static TipsDialog Build(GameObject parent)
    {
        var frame = DialogFrame.Build<TipsDialog>(parent, "TipsDialog", Width, Height, null, out var dialog);
        frame.Root.SortingOrder = Layer;
        dialog.TextTitle = frame.Title;
        dialog.Ribbon = frame.Ribbon;
        dialog.TextTips = Ui.Label("TextTips", frame.Panel, 0f, MessageY, Width - 50f, 84f, "", 32f, Palette.PanelText);
        frame.AddButton("BtOk", "button_green", t => t.OK, dialog.OnClickBtOK);
        return dialog;
    }
}

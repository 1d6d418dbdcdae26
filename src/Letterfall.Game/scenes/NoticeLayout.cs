using Letterfall.Dialogs;

namespace Letterfall.Scenes;

/// <summary>A hidden notice on the shared dialog card: title on the ribbon, message and one button.</summary>
public static class NoticeLayout
{
    public static T Build<T>(GameObject layer, string name, Func<TextData, string> title, Func<TextData, string> message,
        Func<TextData, string> button, Action<T> onClick) where T : NoticeDialog, new()
    {
        var frame = DialogFrame.Build<T>(layer, name, 560f, 380f, title, out var dialog);
        dialog.TextTitle = frame.Title;
        dialog.Ribbon = frame.Ribbon;
        dialog.TextMessage = frame.AddBodyText("TextMessage", 0f, message);
        frame.AddButton("BtOk", "button_green", button, () => onClick(dialog));
        return dialog;
    }
}

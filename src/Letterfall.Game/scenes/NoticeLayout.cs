/*
 * Builds a notice of any NoticeDialog type from three wording functions and a click action, and
 * returns it hidden. The root is a full-screen box that dims the screen and catches presses
 * outside the panel. Wordings are passed as functions, not strings, so ScreenText can read them
 * again when the labels wake and start.
 */
using Letterfall.Dialogs;
using Letterfall.Engine;
using Letterfall.State;

namespace Letterfall.Scenes;

/// <summary>A hidden notice panel over a dimmed screen: title, message and one button.</summary>
public static class NoticeLayout
{
    public static T Build<T>(GameObject layer, string name, Func<TextData, string> title, Func<TextData, string> message,
        Func<TextData, string> button, Action<T> onClick) where T : NoticeDialog, new()
    {
        var root = Ui.Box(name, layer, 0f, 0f, 720f, 1280f, new Color(0.05f, 0.03f, 0.15f, 0.6f), raycast: true).GameObject;
        var dialog = root.AddComponent<T>();
        Ui.Box("Shadow", root, 0f, -10f, 560f, 420f, Palette.Shade, 24f);
        var panel = Ui.Box("Panel", root, 0f, 0f, 560f, 420f, Palette.Panel, 24f).GameObject;
        dialog.TextTitle = ScreenText.Bind(Ui.Label("TextTitle", panel, 0f, 120f, 500f, 70f, "", 48f, Palette.PanelText), title);
        dialog.TextTitle.Bold = true;
        // The 2 lets a long message wrap onto a second line before its font shrinks.
        dialog.TextMessage = ScreenText.Bind(Ui.Label("TextMessage", panel, 0f, 20f, 500f, 60f, "", 30f, Palette.PanelText), message, 2);
        // The lambda passes the finished dialog to the caller's action, which could not name it
        // beforehand.
        ScreenText.BindCaption(Ui.SpriteButton("BtOk", panel, 0f, -120f, 280f, 104f, "button_green", 72f, null, 0f,
            button(ScreenTexts.Current), 42f, () => onClick(dialog)), button);
        root.SetActive(false);
        return dialog;
    }
}

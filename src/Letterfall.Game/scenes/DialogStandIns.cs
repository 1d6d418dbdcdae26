using Letterfall.Engine;

namespace Letterfall.Dialogs;

// The real dialogs come later. Until then each of these is a plain notice panel (hidden until Show)
// that tells the player what happened and offers the way on, and never grants or takes anything.

/// <summary>A hidden panel with a message and a close or continue button.</summary>
public class NoticeDialog : Behaviour
{
    public Text? TextTitle;
    public Text? TextMessage;
    private float? m_titleSize, m_messageSize;

    public virtual void Show() => GameObject.SetActive(true);

    /// <summary>Shows the panel with another title and message; a long message takes two lines and both
    /// are drawn smaller where they would not fit the panel.</summary>
    public void Show(string title, string message)
    {
        if (TextTitle != null)
            Scenes.TextFit.Set(TextTitle, title, m_titleSize ??= TextTitle.FontSize);
        if (TextMessage != null)
            Scenes.TextFit.Set(TextMessage, message, m_messageSize ??= TextMessage.FontSize, 2);
        Show();
    }

    public void OnClickBtClose() => GameObject.SetActive(false);

    /// <summary>Esc on the open panel: the same as its button.</summary>
    public virtual void OnBack() => OnClickBtClose();

    /// <summary>The open notice drawn on top under a dialog layer, if any.</summary>
    public static NoticeDialog? TopOpen(GameObject? layer)
    {
        if (layer == null)
            return null;
        for (int i = layer.ChildCount - 1; i >= 0; i--)
        {
            var child = layer.GetChild(i);
            if (child.ActiveSelf && child.GetComponent<NoticeDialog>() is { } notice)
                return notice;
        }
        return null;
    }
}

/// <summary>No energy and too few coins: says so; nothing is spent.</summary>
public class BuyPowerDialog : NoticeDialog
{
}

/// <summary>Settings are not built yet: the button is there and does nothing.</summary>
public class SettingDialog : Behaviour
{
    public void Show() { }
}

/// <summary>The cash balance is not built yet: the button is there and does nothing.</summary>
public class BalanceDialog : Behaviour
{
    public void Show(bool bLevel) { }
}

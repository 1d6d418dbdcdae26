namespace Letterfall.Dialogs;

/// <summary>A message on the shared card: a title on the ribbon, a line or two of text and one button that
/// closes it. Esc closes it too.</summary>
public class NoticeDialog : DialogBase
{
    public Text? TextTitle;
    public Text? TextMessage;
    /// <summary>The ribbon behind the title: hidden when the message has no title.</summary>
    public GameObject? Ribbon;
    private float? m_titleSize, m_messageSize;

    public virtual void Show() => Open();

    /// <summary>Shows the panel with another title and message; a long message takes two lines and both
    /// are drawn smaller where they would not fit the panel. Open already, it just takes the new texts.</summary>
    public void Show(string title, string message)
    {
        if (TextTitle != null)
            Scenes.TextFit.Set(TextTitle, title, m_titleSize ??= TextTitle.FontSize);
        Ribbon?.SetActive(title.Length > 0);
        if (TextMessage != null)
            Scenes.TextFit.Set(TextMessage, message, m_messageSize ??= TextMessage.FontSize, 2);
        Show();
    }

    public void OnClickBtClose() => Close();
}

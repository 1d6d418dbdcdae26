using System.Collections;
using Letterfall.Engine;

namespace Letterfall.Dialogs;

/// <summary>
/// A one-line message that shows for a couple of seconds (or until its OK) and goes again, such as
/// "No video filled!". The full tips dialog with its own look replaces this one.
/// </summary>
public class TipsDialog : GameDialog
{
    public const float ShowSeconds = 2f;

    public Text? TextTips;

    private Coroutine? m_hide;

    public void Show(string sTips)
    {
        Open();
        if (TextTips != null)
            TextTips.Value = sTips;
        if (m_hide != null)
            StopCoroutine(m_hide);
        m_hide = StartCoroutine(HideLater());
    }

    public void OnClickBtOK()
    {
        if (GameObject.ActiveSelf)
            Close();
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(ShowSeconds);
        m_hide = null;
        OnClickBtOK();
    }
}

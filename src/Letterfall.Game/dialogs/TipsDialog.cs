using Letterfall.Engine;

namespace Letterfall.Dialogs;

/// <summary>A short message with an OK button, such as "No video filled!"; an optional title above it.</summary>
public class TipsDialog : GameDialog
{
    public Text? TextTitle;
    public Text? TextTips;

    public void Show(string sTips) => Show("", sTips);

    public void Show(string sTitle, string sTips)
    {
        Open();
        if (TextTitle != null)
        {
            TextTitle.Value = sTitle;
            TextTitle.GameObject.SetActive(sTitle.Length > 0);
        }
        if (TextTips != null)
            TextTips.Value = sTips;
    }

    public void OnClickBtOK()
    {
        if (GameObject.ActiveSelf)
            Close();
    }
}

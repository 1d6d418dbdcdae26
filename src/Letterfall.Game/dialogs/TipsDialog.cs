namespace Letterfall.Dialogs;

/// <summary>A short message with an OK button, such as "No video filled!"; an optional title on the ribbon.
/// Esc answers it like OK. Every tip the game shows goes through <see cref="Show(string)"/>.</summary>
public class TipsDialog : NoticeDialog
{
    /// <summary>The message line.</summary>
    public Text? TextTips
    {
        get => TextMessage;
        set => TextMessage = value;
    }

    public override void Show()
    {
        PlaceMessage();
        base.Show();
    }

    // A message without a title takes the ribbon's room too, so it does not hang under an empty band.
    private void PlaceMessage()
    {
        if (TextTips == null)
            return;
        bool titled = !string.IsNullOrEmpty(TextTitle?.Value);
        var place = TextTips.GameObject.LocalPosition;
        place.Y = titled ? TipsDialogLayout.MessageY : TipsDialogLayout.MessageAloneY;
        TextTips.GameObject.LocalPosition = place;
    }

    public void Show(string sTips) => Show("", sTips);

    public void OnClickBtOK() => Close();
}

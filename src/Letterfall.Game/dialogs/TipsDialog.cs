using Letterfall.Engine;
using Letterfall.State;

namespace Letterfall.Dialogs;

/// <summary>A short message with an OK button, such as "No video filled!"; an optional title above it.
/// Esc answers it like OK.</summary>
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
        AudioManager.instance?.PlayAudioEffect(AudioEffect.DialogIn);
        PlaceMessage();
        base.Show();
    }

    // A message without a title takes the title's room too, so it does not hang under an empty band.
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

    public void OnClickBtOK()
    {
        if (!GameObject.ActiveSelf)
            return;
        AudioManager.instance?.PlayAudioEffect(AudioEffect.DialogOut);
        OnClickBtClose();
    }

    public override void OnBack() => OnClickBtOK();
}

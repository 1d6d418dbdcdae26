using Letterfall.Engine;
using Letterfall.State;

namespace Letterfall.Dialogs;

/// <summary>What every dialog shares: it opens with the dialog-in sound, closes with the dialog-out sound, and
/// takes its captions from the current language's texts.</summary>
public abstract class GameDialog : Behaviour
{
    /// <summary>The current language's screen texts.</summary>
    protected static TextData Texts => ScreenTexts.Current;

    protected void PlayOpenSound() => AudioManager.instance?.PlayAudioEffect(AudioEffect.DialogIn);

    protected void PlayCloseSound() => AudioManager.instance?.PlayAudioEffect(AudioEffect.DialogOut);

    protected void Open()
    {
        PlayOpenSound();
        GameObject.SetActive(true);
    }

    protected void Close()
    {
        PlayCloseSound();
        GameObject.SetActive(false);
    }
}

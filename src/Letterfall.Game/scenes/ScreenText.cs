using Letterfall.Engine;
using Letterfall.State;

namespace Letterfall.Scenes;

/// <summary>
/// A caption that takes its wording from the current language when its object wakes and again before its
/// first frame, so a layout can be built before the language is known: the first home screen is built, and
/// its labels wake, before the managers it makes have woken.
/// </summary>
public sealed class ScreenText : Behaviour
{
    public Func<TextData, string>? Wording;

    protected override void Awake() => Apply();

    protected override void Start() => Apply();

    private void Apply()
    {
        if (Wording != null && GetComponent<Text>() is { } text)
            text.Value = Wording(ScreenTexts.Current);
    }

    /// <summary>Gives the label its wording now and again when it wakes and starts.</summary>
    public static Text Bind(Text text, Func<TextData, string> wording)
    {
        text.Value = wording(ScreenTexts.Current);
        text.GameObject.AddComponent<ScreenText>().Wording = wording;
        return text;
    }

    /// <summary>The same for the caption of a button made by <see cref="Ui.SpriteButton"/>.</summary>
    public static Button BindCaption(Button button, Func<TextData, string> wording)
    {
        if (button.GameObject.Find("Text")?.GetComponent<Text>() is { } caption)
            Bind(caption, wording);
        return button;
    }
}

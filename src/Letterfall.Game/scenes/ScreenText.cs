namespace Letterfall.Scenes;

/// <summary>
/// A caption that takes its wording from the current language when its object wakes and again before its
/// first frame, so a layout can be built before the language is known: the first home screen is built, and
/// its labels wake, before the managers it makes have woken.
/// </summary>
public sealed class ScreenText : Behaviour
{
    public Func<TextData, string>? Wording;
    /// <summary>The label's own font size; a long wording is drawn smaller than this to fit.</summary>
    public float FontSize;
    public int MaxLines = 1;

    protected override void Awake() => Apply();

    protected override void Start() => Apply();

    private void Apply()
    {
        if (Wording != null && GetComponent<Text>() is { } text)
            TextFit.Set(text, Wording(ScreenTexts.Current), FontSize, MaxLines);
    }

    /// <summary>Gives every bound label under <paramref name="root"/> its wording again, the hidden ones too,
    /// once the language is known: a dialog built hidden wakes only when it is first shown.</summary>
    public static void ApplyAll(GameObject root)
    {
        foreach (var bound in root.GetComponentsInChildren<ScreenText>(includeInactive: true))
            bound.Apply();
    }

    /// <summary>Gives the label its wording now and again when it wakes and starts; a message may take up to
    /// <paramref name="maxLines"/> lines.</summary>
    public static Text Bind(Text text, Func<TextData, string> wording, int maxLines = 1)
    {
        var bound = text.GameObject.AddComponent<ScreenText>();
        bound.Wording = wording;
        bound.FontSize = text.FontSize;
        bound.MaxLines = maxLines;
        bound.Apply();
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

namespace Letterfall.Dialogs;

/// <summary>Small pieces the energy offer, reward and cash dialogs add to their frame.</summary>
internal static class DialogPanels
{
    /// <summary>A button with an optional icon and a caption in the current language, placed freely on the card.</summary>
    public static Button Wide(string name, GameObject parent, float x, float y, float w, float h, string sprite, string? icon,
        Func<TextData, string> caption, float fontSize, Action onClick) =>
        ScreenText.BindCaption(Ui.SpriteButton(name, parent, x, y, w, h, sprite, 72f, icon, h * 0.6f, caption(ScreenTexts.Current),
            fontSize, onClick), caption);

    public static Text Caption(Button button) => button.GameObject.Find("Text")!.GetComponent<Text>()!;

    /// <summary>
    /// Empties every language-bound label of a hidden dialog until it first opens and its labels wake with the
    /// player's language: the first home screen is built before that language is loaded, and a hidden label
    /// must not hold the built-in English meanwhile.
    /// </summary>
    public static void HoldWordingsUntilShown(GameObject root)
    {
        foreach (var bound in root.GetComponentsInChildren<ScreenText>(includeInactive: true))
        {
            if (bound.GetComponent<Text>() is { } text)
                text.Value = "";
        }
    }
}

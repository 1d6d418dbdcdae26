using Letterfall.Engine;
using Letterfall.Scenes;
using Letterfall.State;

namespace Letterfall.Dialogs;

/// <summary>The pieces the energy, reward and cash dialogs share: a dimmed screen, a white card with a
/// ribbon title, and a round close button at the card's top right.</summary>
internal static class DialogPanels
{
    public static readonly Color Dim = new(0.05f, 0.03f, 0.15f, 0.7f);

    /// <summary>The full-screen root that dims and swallows presses, and its card (white face w × h).</summary>
    public static (GameObject Root, GameObject Card) Build(GameObject layer, string name, float w, float h, int sortingOrder)
    {
        var root = Ui.Box(name, layer, 0f, 0f, 720f, 1280f, Dim, raycast: true).GameObject;
        if (sortingOrder != 0)
            root.SortingOrder = sortingOrder;
        // The panel sprite carries its soft shadow in a margin of about 10 units (14 below).
        var card = Ui.Node("Card", root, 0f, 0f, w, h);
        Ui.Sprite("Panel", card, 0f, -2f, w + 20f, h + 24f, "panel", 80f);
        return (root, card);
    }

    /// <summary>The ribbon over the card's top edge with its title; without a wording the dialog sets the title itself.</summary>
    public static Text Ribbon(GameObject card, Func<TextData, string>? title)
    {
        var h = card.Size.Y;
        var ribbon = Ui.Sprite("Ribbon", card, 0f, h / 2f + 4f, 480f, 104f, "dialog_ribbon").GameObject;
        var text = Ui.Label("TextTitle", ribbon, 0f, 8f, 360f, 60f, "", 42f, Palette.White);
        if (title != null)
            Bind(text, title);
        text.Bold = true;
        text.OutlineColor = new Color(0f, 0f, 0f, 0.2f);
        return text;
    }

    public static Button CloseButton(GameObject card, Action onClick)
    {
        var size = card.Size;
        return Ui.SpriteButton("BtClose", card, size.X / 2f - 22f, size.Y / 2f - 22f, 76f, 76f, "button_round_orange", 0f,
            "icon_close", 40f, "", 0f, onClick);
    }

    /// <summary>A wide button with an optional icon and a caption in the current language.</summary>
    public static Button Wide(string name, GameObject parent, float x, float y, float w, float h, string sprite, string? icon,
        Func<TextData, string> caption, float fontSize, Action onClick)
    {
        var button = Ui.SpriteButton(name, parent, x, y, w, h, sprite, 72f, icon, h * 0.6f, caption(ScreenTexts.Current),
            fontSize, onClick);
        Bind(Caption(button), caption);
        return button;
    }

    /// <summary>
    /// A label of a hidden dialog in the current language. It stays empty until the dialog first opens and its
    /// labels wake: the first home screen is built before the player's language is loaded, and a hidden label
    /// must not hold the built-in English meanwhile.
    /// </summary>
    public static Text Bind(Text text, Func<TextData, string> wording, int maxLines = 1)
    {
        ScreenText.Bind(text, wording, maxLines);
        text.Value = "";
        return text;
    }

    public static Text Caption(Button button) => button.GameObject.Find("Text")!.GetComponent<Text>()!;
}

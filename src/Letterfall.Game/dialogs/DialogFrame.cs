namespace Letterfall.Dialogs;

/// <summary>
/// The look every dialog shares: a dimmed full-screen backdrop that takes the clicks behind it, and on it a
/// white card (the <see cref="Panel"/> that pops in) with the title on a ribbon across its top edge, a body
/// area, a row of buttons along its bottom and, where the dialog has one, a round close button at its corner.
/// Sizes are those of the card's white face; positions in <see cref="Body"/> are from its centre.
/// </summary>
public sealed class DialogFrame
{
    public static readonly Color Dim = new(0.05f, 0.03f, 0.15f, 0.6f);
    public static readonly Color RibbonEdge = Color.Hex("#B4501C");
    public const float TitleSize = 46f, BodyTextSize = 32f, ButtonTextSize = 40f;
    public const float ButtonHeight = 96f, ButtonMaxWidth = 260f, ButtonGap = 24f;
    public const float RibbonHeight = 104f;

    private readonly List<GameObject> m_buttons = new();

    private DialogFrame(GameObject root, GameObject panel, Vector2 face)
    {
        Root = root;
        Panel = panel;
        Face = face;
    }

    /// <summary>The dialog's own object: the backdrop.</summary>
    public GameObject Root { get; }

    /// <summary>The card; its children are placed from its centre.</summary>
    public GameObject Panel { get; }

    /// <summary>Width and height of the card's white face.</summary>
    public Vector2 Face { get; }

    public GameObject Ribbon { get; private set; } = null!;

    /// <summary>The title on the ribbon; a dialog without a title hides the ribbon.</summary>
    public Text Title { get; private set; } = null!;

    /// <summary>The area between the ribbon and the buttons.</summary>
    public GameObject Body { get; private set; } = null!;

    /// <summary>The height of the button row's centre in the panel.</summary>
    public float ButtonsY => -Face.Y / 2f + ButtonHeight / 2f + 28f;

    /// <summary>
    /// Builds a hidden dialog of type <typeparamref name="T"/> under <paramref name="layer"/>: its backdrop,
    /// card, ribbon title (wording from the current language; none hides the ribbon) and body.
    /// </summary>
    public static DialogFrame Build<T>(GameObject layer, string name, float width, float height,
        Func<TextData, string>? title, out T dialog) where T : DialogBase, new()
    {
        var root = Ui.Box(name, layer, 0f, 0f, 720f, 1280f, Dim, raycast: true).GameObject;
        DimBackdrop.Mark(root, DimBackdrop.DialogAlpha);
        dialog = root.AddComponent<T>();
        // The panel sprite's soft shadow lies in a margin of about 10 units (14 below) around its white face.
        var panel = Ui.Sprite("Panel", root, 0f, -2f, width + 20f, height + 24f, "panel", 80f).GameObject;
        dialog.Panel = panel;
        var frame = new DialogFrame(root, panel, new Vector2(width, height));
        frame.BuildRibbon(title);
        float top = height / 2f - RibbonHeight / 2f;
        float bottom = -height / 2f + ButtonHeight + 40f;
        frame.Body = Ui.Node("Body", panel, 0f, (top + bottom) / 2f, width - 40f, Math.Max(0f, top - bottom));
        root.SetActive(false);
        return frame;
    }

    private void BuildRibbon(Func<TextData, string>? title)
    {
        float y = Face.Y / 2f + 8f;
        Ribbon = Ui.Sprite("Ribbon", Panel, 0f, y, Math.Min(Face.X - 20f, 520f), RibbonHeight, "dialog_ribbon").GameObject;
        // The title is the panel's child, laid over the ribbon, so a message below can be placed against it.
        Title = Ui.Label("TextTitle", Panel, 0f, y + 8f, Math.Min(Face.X - 80f, 460f), 64f, "", TitleSize, Palette.OnBright);
        Title.Bold = true;
        if (title != null)
            ScreenText.Bind(Title, title);
        else
            Ribbon.SetActive(false);
    }

    /// <summary>A text in the body, at <paramref name="y"/> from the body's centre, as wide as the body.</summary>
    public Text AddBodyText(string name, float y, Func<TextData, string>? wording, float fontSize = BodyTextSize, int maxLines = 2)
    {
        var text = Ui.Label(name, Body, 0f, y, Body.Size.X, fontSize * 1.3f * maxLines, "", fontSize, Palette.PanelText);
        if (wording != null)
            ScreenText.Bind(text, wording, maxLines);
        return text;
    }

    /// <summary>
    /// A button in the row along the bottom of the card, its caption from the current language. The row's
    /// buttons share its width evenly, in the order they were added.
    /// </summary>
    public Button AddButton(string name, string sprite, Func<TextData, string> wording, Action onClick)
    {
        var button = ScreenText.BindCaption(Ui.SpriteButton(name, Panel, 0f, ButtonsY, ButtonMaxWidth, ButtonHeight,
            sprite, 72f, null, 0f, wording(ScreenTexts.Current), ButtonTextSize, onClick), wording);
        m_buttons.Add(button.GameObject);
        SpreadButtons();
        return button;
    }

    /// <summary>The round close button at the card's top right corner.</summary>
    public Button AddCloseButton(Action onClick) =>
        Ui.SpriteButton("BtClose", Panel, Face.X / 2f - 18f, Face.Y / 2f - 18f, 76f, 76f, "button_round_white", 0f,
            "icon_close", 40f, "", 0f, onClick);

    private void SpreadButtons()
    {
        int n = m_buttons.Count;
        float room = Face.X - 60f;
        float width = Math.Min(ButtonMaxWidth, (room - ButtonGap * (n - 1)) / n);
        float left = -(width * n + ButtonGap * (n - 1)) / 2f + width / 2f;
        for (int i = 0; i < n; i++)
        {
            var button = m_buttons[i];
            button.LocalPosition = new Vector3(left + i * (width + ButtonGap), ButtonsY, 0f);
            button.Size = new Vector2(width, ButtonHeight);
            if (button.Find("Text") is { } caption)
                caption.Size = new Vector2(width - 16f, ButtonHeight);
        }
    }
}

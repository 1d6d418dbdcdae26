namespace Letterfall.Scenes;

/// <summary>Small builders that keep the scene layouts readable: one line per visible thing.</summary>
public static class Ui
{
    public static GameObject Node(string name, GameObject? parent, float x, float y, float w, float h)
    {
        var o = new GameObject(name, parent);
        o.LocalPosition = new Vector3(x, y, 0f);
        o.Size = new Vector2(w, h);
        return o;
    }

    public static Image Box(string name, GameObject? parent, float x, float y, float w, float h, Color color,
        float radius = 0f, bool raycast = false)
    {
        var image = Node(name, parent, x, y, w, h).AddComponent<Image>();
        image.Color = color;
        image.Shape = radius > 0f ? ImageShape.RoundedRect : ImageShape.Rect;
        image.CornerRadius = radius;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>The scene's clear full-screen cover, hidden at first: shown, it takes every press while the
    /// scene is busy moving on.</summary>
    public static GameObject PanelCover(GameObject canvas)
    {
        var cover = Box("PanelCover", canvas, 0f, 0f, 720f, 1280f, Palette.Clear, raycast: true).GameObject;
        cover.SetActive(false);
        return cover;
    }

    /// <summary>UI sprites are drawn at twice their design size: two sprite pixels to a unit.</summary>
    public const float SpritePixelsPerUnit = 2f;

    /// <summary>
    /// A content sprite (drawn at 2 × in its file) stretched over the rectangle; with a slice border (sprite
    /// pixels) its corners keep their design size.
    /// </summary>
    public static Image Sprite(string name, GameObject? parent, float x, float y, float w, float h, string sprite,
        float sliceBorder = 0f, bool raycast = false)
    {
        var image = Node(name, parent, x, y, w, h).AddComponent<Image>();
        image.Sprite = "ui/" + sprite;
        image.SliceBorder = sliceBorder;
        image.SlicePixelsPerUnit = SpritePixelsPerUnit;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A sprite button: the sprite is the face and takes the presses; an optional icon and caption.</summary>
    public static Button SpriteButton(string name, GameObject? parent, float x, float y, float w, float h,
        string sprite, float sliceBorder, string? icon, float iconSize, string caption, float fontSize, Action onClick)
    {
        var face = Sprite(name, parent, x, y, w, h, sprite, sliceBorder, raycast: true);
        var root = face.GameObject;
        if (icon != null)
            Sprite("Icon", root, caption.Length > 0 ? -w / 2f + h * 0.55f : 0f, 4f, iconSize, iconSize, icon);
        if (caption.Length > 0)
        {
            var colour = Palette.CaptionOn(sprite);
            var text = Label("Text", root, icon != null ? h * 0.3f : 0f, 6f, w, h, caption, fontSize, colour);
            text.Bold = true;
            if (colour == Palette.White)
                text.OutlineColor = new Color(0f, 0f, 0f, 0.18f);
        }
        var button = root.AddComponent<Button>();
        button.OnClick += onClick;
        return button;
    }

    public static Text Label(string name, GameObject? parent, float x, float y, float w, float h, string value,
        float fontSize, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var text = Node(name, parent, x, y, w, h).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }
}

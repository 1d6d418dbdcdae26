namespace Letterfall.Scenes;

/// <summary>
/// Puts every screen object in or out of the high-contrast look: type bold, pure white or black (white with a
/// black edge), see-through flat overlays (the header strip, pills, the toast) and the tiles' glass overlay
/// made solid, dimmed backdrops darkened but left see-through (<see cref="DimBackdrop"/>), and the tiles' dark edges ("ImgEdge") shown. What an object looked like before is kept on it, and travels with
/// its clones, so turning the look off gives every object back its own colours.
/// </summary>
public static class HighContrastLook
{
    public const string EdgeName = "ImgEdge";

    /// <summary>See-through sprites drawn as solid fills of their colour instead: the glass overlay on a tile.</summary>
    public static readonly IReadOnlyDictionary<string, Color> SolidSprites = new Dictionary<string, Color>
    {
        ["ui/tile_glass"] = Color.Hex("#7FE3FF"),
    };

    /// <summary>Applies the look to everything in the engine's scenes, shown or hidden.</summary>
    public static void Apply(GameEngine engine, bool high)
    {
        foreach (var root in engine.Scenes.ActiveScene.Roots)
            Apply(root, high);
        foreach (var root in engine.Scenes.KeptScene.Roots)
            Apply(root, high);
    }

    public static void Apply(GameObject obj, bool high)
    {
        if (obj.IsDestroyed)
            return;
        if (obj.Name == EdgeName)
            obj.SetActive(high);
        var image = obj.GetComponent<Image>();
        var text = obj.GetComponent<Text>();
        if (image != null && image.Sprite == null && image.Color.A > 0f && image.Color.A < 1f || text != null
            || image?.Sprite != null && SolidSprites.ContainsKey(image.Sprite) || obj.GetComponent<ContrastMemo>() != null)
        {
            var memo = obj.GetComponent<ContrastMemo>() ?? obj.AddComponent<ContrastMemo>();
            memo.Apply(image, text, high);
        }
        foreach (var child in obj.Children)
            Apply(child, high);
    }

    /// <summary>Pure white or black, whichever the colour is nearer to.</summary>
    public static Color Strong(Color c)
    {
        float luminance = 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
        return luminance > 0.5f ? Color.White : Color.Black;
    }
}

/// <summary>An object's own colours while the high-contrast look is on.</summary>
public sealed class ContrastMemo : Component
{
    public bool m_bHigh;
    public Color m_imageColor;
    public Color m_textColor;
    public bool m_bBold;
    public Color? m_outline;
    public float m_outlineWidth;
    public string? m_sprite;
    public ImageShape m_shape;
    public float m_radius;

    public void Apply(Image? image, Text? text, bool high)
    {
        if (high == m_bHigh)
            return;
        m_bHigh = high;
        if (high)
        {
            if (image != null)
            {
                m_imageColor = image.Color;
                m_sprite = image.Sprite;
                m_shape = image.Shape;
                m_radius = image.CornerRadius;
                if (image.Sprite != null && HighContrastLook.SolidSprites.TryGetValue(image.Sprite, out var solid))
                {
                    image.Sprite = null;
                    image.Shape = ImageShape.RoundedRect;
                    image.CornerRadius = GameObject.Size.X * 0.2f;
                    image.Color = solid;
                }
                else if (image.Sprite == null && image.Color.A > 0f)
                    image.Color = image.Color.WithAlpha(GameObject.GetComponent<DimBackdrop>() is { } dim
                        ? Math.Max(image.Color.A, dim.HighContrastAlpha)
                        : 1f);
            }
            if (text != null)
            {
                m_textColor = text.Color;
                m_bBold = text.Bold;
                m_outline = text.OutlineColor;
                m_outlineWidth = text.OutlineWidth;
                var strong = HighContrastLook.Strong(text.Color);
                text.Color = strong.WithAlpha(text.Color.A);
                text.Bold = true;
                text.OutlineColor = strong == Color.White ? Color.Black : null;
                text.OutlineWidth = 3f;
            }
            return;
        }
        if (image != null)
        {
            image.Color = m_imageColor;
            image.Sprite = m_sprite;
            image.Shape = m_shape;
            image.CornerRadius = m_radius;
        }
        if (text != null)
        {
            text.Color = m_textColor;
            text.Bold = m_bBold;
            text.OutlineColor = m_outline;
            text.OutlineWidth = m_outlineWidth;
        }
    }
}

/// <summary>Applies the player's high-contrast choice to a screen as it starts.</summary>
public sealed class HighContrastOnStart : Behaviour
{
    protected override void Start()
    {
        if (ContrastSettings.IsHigh(Engine))
            HighContrastLook.Apply(Engine, true);
    }
}

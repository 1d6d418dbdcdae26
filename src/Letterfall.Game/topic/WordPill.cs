namespace Letterfall.Topic;

/// <summary>
/// The picture's word labels and the preview bubble over the board are both word pills: a sliced sprite (a
/// rounded box while the sprite is not shipped) with round ends, and one bold line centred on it, as wide as
/// its text.
/// </summary>
public static class WordPill
{
    /// <summary>Dresses <paramref name="pill"/> (its size already set) as a pill; returns its line, "TextWord".</summary>
    /// <param name="sliceBorder">The sprite's border in design units.</param>
    public static Text Dress(GameObject pill, string sprite, float sliceBorder, Color back, float textWidth,
        float fontSize, Color textColor)
    {
        var image = pill.AddComponent<Image>();
        image.Sprite = TopicSprites.IfShipped(sprite);
        image.SliceBorder = sliceBorder * TopicSprites.PixelsPerUnit;
        image.SlicePixelsPerUnit = TopicSprites.PixelsPerUnit;
        image.Shape = ImageShape.RoundedRect;
        image.CornerRadius = pill.Size.Y * 0.5f;
        image.Color = back;
        image.RaycastTarget = false;
        var line = new GameObject("TextWord", pill) { Size = new Vector2(textWidth, pill.Size.Y) };
        var text = line.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = textColor;
        text.Alignment = TextAlignment.Center;
        text.AutoWidth = true;
        text.Bold = true;
        return text;
    }
}

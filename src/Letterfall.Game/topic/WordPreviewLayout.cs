namespace Letterfall.Topic;

/// <summary>Builds the bubble that previews the letters being linked.</summary>
public static class WordPreviewLayout
{
    /// <summary>Builds the bubble centred on <paramref name="parent"/>, the place between the picture's progress bar and the board.</summary>
    public static WordPreview Build(GameObject parent)
    {
        var go = new GameObject("WordPreview", parent) { Size = WordPreview.RestSize };
        var text = WordPill.Dress(go, TopicSprites.PreviewBubble, sliceBorder: 20f, back: TopicLook.BubbleBack, textWidth: 40f,
            fontSize: TopicLook.PreviewFontSize, textColor: TopicLook.BubbleText);
        var note = new GameObject("TextNote", go) { Size = new Vector2(300f, 30f), LocalPosition = new Vector3(0f, -38f, 0f) };
        var noteText = note.AddComponent<Text>();
        noteText.FontSize = 24f;
        noteText.Color = Color.White;
        noteText.OutlineColor = new Color(0.1f, 0.05f, 0.25f, 0.6f);
        noteText.OutlineWidth = 2f;
        noteText.Alignment = TextAlignment.Center;
        noteText.Bold = true;
        noteText.RaycastTarget = false;
        note.SetActive(false);
        var preview = go.AddComponent<WordPreview>();
        preview.TextWord = text;
        preview.TextNote = noteText;
        preview.RectSelf = go;
        return preview;
    }
}

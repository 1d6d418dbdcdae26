namespace Letterfall.Topic;

/// <summary>
/// Builds the enlarged picture over a dimmed screen, and the magnifier badge that tells the player the small
/// picture can be opened.
/// </summary>
public static class TopicDialogLayout
{
    /// <summary>The enlarged picture at its full scale: at the opening's starting scale it is exactly the small
    /// picture, so it grows out of it without a jump, and at full scale it reaches past the screen's sides, which
    /// is what dragging is for.</summary>
    public static readonly Vector2 PictureSize = TopicLook.PictureSize / TopicDialog.SmallScale;

    public static TopicDialog Build(GameObject layer)
    {
        // The dimmed screen takes every press, so the board cannot be played under the picture; a tap on it
        // closes the picture too.
        var root = Ui.Box("TopicDialog", layer, 0f, 0f, 720f, 1280f, new Color(0.05f, 0.03f, 0.15f, 0.72f), raycast: true).GameObject;
        DimBackdrop.Mark(root, DimBackdrop.DialogAlpha);
        var dialog = root.AddComponent<TopicDialog>();
        var closeTap = root.AddComponent<Button>();
        closeTap.PressedScale = 1f;
        closeTap.OnClick += dialog.Hide;

        var picture = new GameObject("ImageLevel", root) { Size = PictureSize };
        var image = picture.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRect;
        image.CornerRadius = TopicLook.PictureCorner / TopicDialog.SmallScale;
        image.Color = Color.White;
        picture.AddComponent<MoveTopic>();
        dialog.ImageLevel = image;

        // The labels keep the small picture's units, so their level positions need no conversion.
        var words = new GameObject("WordContainer", picture) { Size = TopicLook.PictureSize };
        words.LocalScale = new Vector3(1f / TopicDialog.SmallScale, 1f / TopicDialog.SmallScale, 1f);
        dialog.WordContainer = words;

        root.SetActive(false);
        return dialog;
    }

    /// <summary>A small magnifier in the picture's lower right corner; presses pass through it to the picture.</summary>
    public static GameObject BuildZoomBadge(GameObject picture)
    {
        var half = picture.Size / 2f;
        var badge = new GameObject("ZoomBadge", picture) { Size = new Vector2(52f, 52f) };
        badge.LocalPosition = new Vector3(half.X - 36f, -half.Y + 36f, 0f);
        Disc(badge, "Back", 52f, new Color(0.1f, 0.08f, 0.25f, 0.55f), Vector3.Zero);
        // The lens: a white ring, then the handle pointing to the lower right.
        var lens = new Vector3(-4f, 4f, 0f);
        Disc(badge, "Ring", 26f, Color.White, lens);
        Disc(badge, "Glass", 17f, new Color(0.32f, 0.3f, 0.55f, 1f), lens);
        var handle = new GameObject("Handle", badge) { Size = new Vector2(6f, 16f) };
        handle.LocalPosition = new Vector3(9f, -9f, 0f);
        handle.LocalRotation = 45f;
        var handleImage = handle.AddComponent<Image>();
        handleImage.Shape = ImageShape.RoundedRect;
        handleImage.CornerRadius = 3f;
        handleImage.Color = Color.White;
        handleImage.RaycastTarget = false;
        return badge;
    }

    private static void Disc(GameObject parent, string name, float size, Color color, Vector3 place)
    {
        var go = new GameObject(name, parent) { Size = new Vector2(size, size), LocalPosition = place };
        var image = go.AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = color;
        image.RaycastTarget = false;
    }
}

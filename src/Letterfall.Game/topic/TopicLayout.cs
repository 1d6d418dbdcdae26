namespace Letterfall.Topic;

/// <summary>Builds the picture area of the game scene: the picture, its marker containers and templates, the progress bar.</summary>
public static class TopicLayout
{
    /// <summary>Builds the picture centred on <paramref name="parent"/>, the place the game screen keeps for it under the header.</summary>
    public static ImgTopic Build(GameObject parent)
    {
        var root = new GameObject("ImgTopic", parent) { Size = TopicLook.PictureSize };

        // The combo light lights the frame while a series of right words runs: a solid gold rim around the
        // white frame (gold thinned over the blue backdrop would turn grey, so it has no soft fringe).
        var light = new GameObject("ComboLight", root) { Size = TopicLook.PictureSize + new Vector2(26f, 26f) };
        var glow = light.AddComponent<Image>();
        glow.Shape = ImageShape.RoundedRect;
        // The halo reaches 13 units past the picture on each side and the frame 6, which leaves 7
        // units of gold showing. Adding the same 13 to the corner radius keeps the curves
        // concentric.
        glow.CornerRadius = TopicLook.PictureCorner + 13f;
        glow.Color = TopicLook.ComboGlow;
        glow.RaycastTarget = false;
        // WordComboLayout looks this object up by the name "ComboLight" and gives it to WordCombo,
        // which switches it on and off; renaming it here alone would leave the combo without its
        // light.
        light.SetActive(false);

        var frame = new GameObject("Frame", root) { Size = TopicLook.PictureSize + new Vector2(TopicLook.FrameWidth * 2f, TopicLook.FrameWidth * 2f) };
        var frameImage = frame.AddComponent<Image>();
        frameImage.Shape = ImageShape.RoundedRect;
        frameImage.CornerRadius = TopicLook.PictureCorner + TopicLook.FrameWidth;
        frameImage.Color = TopicLook.Frame;

        var picture = new GameObject("Img", root) { Size = TopicLook.PictureSize };
        var img = picture.AddComponent<Image>();
        img.Shape = ImageShape.RoundedRect;
        img.CornerRadius = TopicLook.PictureCorner;
        img.Color = Color.Hex("#FFFFFF");

        var topic = root.AddComponent<ImgTopic>();
        topic.Img = img;
        topic.MarkContainer = Container("MarkContainer", root);
        topic.CheckContainer = Container("CheckContainer", root);
        topic.WordContainer = Container("WordContainer", root);
        // Labels stay out of sight until the first one is needed.
        topic.WordContainer.LocalScale = new Vector3(0f, 0f, 1f);
        topic.GridContainer = Container("GridContainer", root);
        // Tiles flying up from the board pass over the board's other tiles.
        topic.GridContainer.SortingOrder = 5;

        topic.WordMarkTemplate = BuildMark(topic.MarkContainer);
        topic.TopicCheckTemplate = BuildCheck(topic.CheckContainer);
        topic.TopicWordTemplate = BuildLabel(topic.WordContainer);

        BuildProgress(root, topic);
        return topic;
    }

    /// <summary>
    /// TopicWord clamps its label to plus or minus half the picture's width, which holds only while
    /// the container shares the picture's centre.
    /// </summary>
    private static GameObject Container(string name, GameObject root) => new(name, root) { Size = TopicLook.PictureSize };

    private static WordMark BuildMark(GameObject parent)
    {
        var go = new GameObject("WordMark", parent) { Size = new Vector2(40f, 40f) };
        var mark = go.AddComponent<Image>();
        mark.RaycastTarget = false;
        mark.Sprite = TopicSprites.IfShipped(TopicSprites.WordMark);
        if (mark.Sprite == null)
        {
            // Flat stand-in: an orange ring around a white disc with a question mark.
            mark.Shape = ImageShape.Circle;
            mark.Color = TopicLook.MarkRing;
            // A 30-unit disc on the 40-unit circle leaves a ring 5 units wide.
            var inner = new GameObject("Inner", go) { Size = new Vector2(30f, 30f) };
            var innerImage = inner.AddComponent<Image>();
            innerImage.Shape = ImageShape.Circle;
            innerImage.Color = TopicLook.MarkBack;
            innerImage.RaycastTarget = false;
            var text = new GameObject("Text", go) { Size = new Vector2(30f, 30f) }.AddComponent<Text>();
            text.Value = "?";
            text.FontSize = 24f;
            text.Color = TopicLook.MarkRing;
            text.Bold = true;
        }
        return go.AddComponent<WordMark>();
    }

    private static TopicCheck BuildCheck(GameObject parent)
    {
        // The pop and the draw-in act on separate objects: TopicCheck scales this parent, then
        // raises FillAmount on the child. As the child starts at zero fill, the tick would stay
        // empty if ImgCheck were not set below.
        var go = new GameObject("TopicCheck", parent) { Size = new Vector2(56f, 56f) };
        var tick = new GameObject("ImgCheck", go) { Size = new Vector2(56f, 56f) };
        var tickImage = tick.AddComponent<Image>();
        tickImage.Sprite = TopicSprites.IfShipped(TopicSprites.Check);
        tickImage.Shape = ImageShape.Circle;
        // The flat circle needs a colour of its own, while a shipped sprite gets plain white.
        tickImage.Color = tickImage.Sprite == null ? TopicLook.CheckBack : Color.White;
        // The tick draws itself in from the left once the pop is over.
        tickImage.FillMethod = FillMethod.Horizontal;
        tickImage.FillAmount = 0f;
        tickImage.RaycastTarget = false;
        var check = go.AddComponent<TopicCheck>();
        check.ImgCheck = tickImage;
        return check;
    }

    private static TopicWord BuildLabel(GameObject parent)
    {
        var go = new GameObject("TopicWord", parent) { Size = new Vector2(120f, TopicLook.LabelHeight) };
        var text = WordPill.Dress(go, TopicSprites.WordLabel, sliceBorder: 16f, back: TopicLook.LabelBack, textWidth: 90f,
            fontSize: TopicLook.LabelFontSize, textColor: TopicLook.LabelText);
        var label = go.AddComponent<TopicWord>();
        label.TextWord = text;
        return label;
    }

    private static void BuildProgress(GameObject root, ImgTopic topic)
    {
        // With its centre at -262 and a height of 28, the bar's top lies at -248, 5 units below
        // the halo's lower edge at -243.
        var bar = new GameObject("Progress", root) { Size = TopicLook.ProgressBarSize, LocalPosition = TopicLook.ProgressOffset };
        var back = bar.AddComponent<Image>();
        back.Sprite = TopicSprites.IfShipped(TopicSprites.ProgressBack);
        back.Shape = ImageShape.RoundedRect;
        back.CornerRadius = TopicLook.ProgressBarSize.Y * 0.5f;
        back.Color = back.Sprite == null ? TopicLook.BarBack : Color.White;

        var fill = new GameObject("ImgPercent", bar) { Size = TopicLook.ProgressBarSize };
        var fillImage = fill.AddComponent<Image>();
        fillImage.Sprite = TopicSprites.IfShipped(TopicSprites.ProgressFill);
        fillImage.Shape = ImageShape.RoundedRect;
        fillImage.CornerRadius = TopicLook.ProgressBarSize.Y * 0.5f;
        fillImage.Color = fillImage.Sprite == null ? TopicLook.BarFill : Color.White;
        // Back and fill have the same size, so progress shows through FillAmount alone, from 0 for
        // an empty bar to 1 for a full one.
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = 0f;
        topic.ImgPercent = fillImage;

        // The text's centre lies 200 units right of the bar's centre; being 90 wide it starts at
        // 155, 5 units past the bar's end at 150.
        var textGo = new GameObject("TextPercent", bar)
        {
            Size = new Vector2(90f, 30f),
            LocalPosition = new Vector3(TopicLook.ProgressBarSize.X * 0.5f + 50f, 0f, 0f),
        };
        var text = textGo.AddComponent<Text>();
        text.FontSize = 26f;
        text.Color = Color.Hex("#FFFFFF");
        text.Alignment = TextAlignment.Left;
        text.Bold = true;
        topic.TextPercent = text;
    }
}

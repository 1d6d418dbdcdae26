namespace Letterfall.Topic;

/// <summary>Sizes, places and colours of the picture area, shared by its builders.</summary>
public static class TopicLook
{
    /// <summary>The level picture, in design units.</summary>
    public static readonly Vector2 PictureSize = new(680f, 460f);
    /// <summary>Centre of the progress bar, relative to the picture's centre.</summary>
    public static readonly Vector3 ProgressOffset = new(-40f, -262f, 0f);
    public static readonly Vector2 ProgressBarSize = new(300f, 28f);
    /// <summary>The combo badge shows over the top of the board, below the preview bubble's place.</summary>
    public static readonly Vector3 ComboOffset = new(0f, -140f, 0f);

    public const float PictureCorner = 22f;
    public const float FrameWidth = 6f;
    public const float LabelHeight = 40f;
    public const float LabelFontSize = 28f;
    public const float PreviewFontSize = 30f;

    public static readonly Color Frame = Color.Hex("#FFFFFF");
    public static readonly Color LabelBack = Color.Hex("#FFFFFF");
    public static readonly Color LabelText = Color.Hex("#2D2A4A");
    public static readonly Color MarkBack = Color.Hex("#FFFFFF").WithAlpha(0.92f);
    public static readonly Color MarkRing = Color.Hex("#FF8A3D");
    public static readonly Color CheckBack = Color.Hex("#4CC36B");
    public static readonly Color BarBack = Color.Hex("#2D2A4A").WithAlpha(0.45f);
    public static readonly Color BarFill = Color.Hex("#FFC83D");
    public static readonly Color BubbleBack = Color.Hex("#FFF6E0");
    public static readonly Color BubbleText = Color.Hex("#3B2A1A");
    public static readonly Color ComboGlow = Color.Hex("#FFD54A");
}

namespace Letterfall.Topic;

/// <summary>Names of the UI sprites the picture area uses, and the fallback when one is not shipped.</summary>
public static class TopicSprites
{
    public const string Check = "ui/check";
    public const string WordMark = "ui/word_mark";
    /// <summary>White plate behind a label; nine-slice with a 16-unit border.</summary>
    public const string WordLabel = "ui/word_label";
    /// <summary>The preview bubble; nine-slice with a 20-unit border.</summary>
    public const string PreviewBubble = "ui/preview_bubble";
    public const string ProgressBack = "ui/progress_bg";
    public const string ProgressFill = "ui/progress_fill";
    public const string ComboLight = "ui/combo_light";
    public const string ParticleStar = "ui/particle_star";
    /// <summary>Badge pictures are this folder, the language's English name and the step name.</summary>
    public const string ComboFolder = "ui/combo/";
    /// <summary>UI sprites are drawn at twice their design size.</summary>
    public const float PixelsPerUnit = 2f;

    /// <summary>The sprite when it is shipped, else null so the image draws as its flat shape.</summary>
    public static string? IfShipped(string name) => GameEngine.Current?.Sprites.Exists(name) == true ? name : null;
}

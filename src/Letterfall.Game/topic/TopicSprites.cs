using Letterfall.Engine;

namespace Letterfall.Topic;

/// <summary>Names of the UI sprites the picture area uses, and the fallback when one is not shipped.</summary>
public static class TopicSprites
{
    public const string Check = "check";
    public const string WordMark = "word_mark";
    /// <summary>Badge pictures are this folder, the language's English name and the step name.</summary>
    public const string ComboFolder = "combo/";

    /// <summary>The sprite when it is shipped, else null so the image draws as its flat shape.</summary>
    public static string? IfShipped(string name) => global::Letterfall.Engine.Engine.Current?.Sprites.Exists(name) == true ? name : null;
}

namespace Letterfall.ContentBuilder.Words;

/// <summary>A thing drawn on a picture: its emoji icon and its word in each shipped language
/// (same order as <see cref="Language.All"/>).</summary>
public sealed record WordObject(string Emoji, string[] Words)
{
    public string English => Words[0];

    /// <summary>The longest spelling over all languages; labels and difficulty are sized by it.</summary>
    public int LongestSpelling => Words.Max(w => w.Length);

    public int ShortestSpelling => Words.Min(w => w.Length);
}

namespace Letterfall.ContentBuilder.Words;

/// <summary>A thing drawn on a picture: its emoji icon, its word in each shipped language (same order as
/// <see cref="Language.All"/>), where it sits in a scene (the sky or the ground) and how big it is drawn
/// (1 small, 2 medium, 3 big).</summary>
public sealed record WordObject(string Emoji, string[] Words, Placement Place = Placement.Ground, int Size = 2)
{
    public string English => Words[0];

    /// <summary>The longest spelling over all languages; labels and difficulty are sized by it.</summary>
    public int LongestSpelling => Words.Max(w => w.Length);

    public int ShortestSpelling => Words.Min(w => w.Length);
}

public enum Placement { Ground, Sky }

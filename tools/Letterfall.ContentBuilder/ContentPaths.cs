namespace Letterfall.ContentBuilder;

/// <summary>Where the builder reads its authored sources and writes the shipped content.</summary>
public sealed record ContentPaths(string RepoRoot)
{
    public string Builder => Path.Combine(RepoRoot, "tools", "Letterfall.ContentBuilder");
    public string Authored => Path.Combine(Builder, "authored");
    public string AuthoredExtra => Path.Combine(Authored, "extra");
    public string Topics => Path.Combine(Authored, "topics.txt");
    public string Objects => Path.Combine(Authored, "objects.txt");
    public string AllowedWords => Path.Combine(Authored, "allowed-words.txt");
    /// <summary>The level words hunspell accepted, one file per language, written by the spell step.</summary>
    public string CheckedWords => Path.Combine(Builder, "checked");
    public string Content => Path.Combine(RepoRoot, "content");
    public string Levels => Path.Combine(Content, "levels.json");
    public string Pictures => Path.Combine(Content, "pictures");
    public string Extra => Path.Combine(Content, "extra");
    public string Twemoji => Path.Combine(RepoRoot, "tools", "node_modules", "@twemoji", "svg");
    /// <summary>Where the contact sheets go: docs/pictures-sheet-1.png, -2.png …</summary>
    public string Docs => Path.Combine(RepoRoot, "docs");

    /// <summary>Writes text as UTF-8 without a byte-order mark and with "\n" line ends on every machine.</summary>
    public static void WriteText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.Replace("\r\n", "\n"), new System.Text.UTF8Encoding(false));
    }
}

namespace Letterfall.Engine.Tests;

/// <summary>Shipped binary files checked against the builder's manifest before a native loader reads them.</summary>
public sealed class ContentManifestTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each one damages files in its own folder.
    /// </summary>
    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "letterfall-manifest-" + Guid.NewGuid().ToString("N"));

    public ContentManifestTests()
    {
        Directory.CreateDirectory(Path.Combine(m_dir, "fonts"));
        Directory.CreateDirectory(Path.Combine(m_dir, "ui"));
        File.WriteAllBytes(Font, [1, 2, 3, 4, 5, 6, 7, 8]);
        File.WriteAllBytes(Sprite, [9, 9, 9]);
        File.WriteAllText(Path.Combine(m_dir, "levels.json"), "{}"); // not a binary: not listed
        // Built last, because it records the files as they are now: the font and the sprite, hence
        // the count of 2 below.
        File.WriteAllText(Path.Combine(m_dir, ContentManifest.FileName), ContentManifest.Build(m_dir));
    }

    public void Dispose() => Directory.Delete(m_dir, recursive: true);

    private string Font => Path.Combine(m_dir, "fonts", "Face.ttf");

    private string Sprite => Path.Combine(m_dir, "ui", "star.png");

    /// <summary>
    /// Each row holds a label, what to do to the font, and a part of the expected fault, or null
    /// for none. The changed byte keeps the length at 8, so only a check of the content can find
    /// it.
    /// </summary>
    public static TheoryData<string, Action<string>, string?> Damage => new()
    {
        { "intact", _ => { }, null },
        { "one byte changed", f => File.WriteAllBytes(f, [1, 2, 3, 4, 0, 6, 7, 8]), "differs" },
        { "cut short", f => File.WriteAllBytes(f, [1, 2, 3]), "3 bytes, not 8" },
        { "gone", File.Delete, "missing" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_listed_file_is_refused_when_damaged_or_missing(string what, Action<string> damage, string? fault)
    {
        // Done after the manifest was built and before it is loaded, so the listing still
        // describes the intact font.
        damage(Font);
        var manifest = ContentManifest.Load(m_dir);

        Assert.True(manifest.IsLoaded, what);
        Assert.Equal(2, manifest.Count);
        if (fault == null)
            Assert.Null(manifest.Fault(Font));
        else
            Assert.Contains(fault, manifest.Fault(Font));
        // The sprite was not touched: damage to one file must not condemn another.
        Assert.Null(manifest.Fault(Sprite));
    }

    [Fact]
    public void Without_a_readable_manifest_present_files_are_taken_as_they_are()
    {
        // JSON cut off in the middle: loading must give one warning and an unloaded manifest
        // instead of throwing.
        File.WriteAllText(Path.Combine(m_dir, ContentManifest.FileName), "{\"Files\":");
        var warnings = new List<string>();
        var manifest = ContentManifest.Load(m_dir, warnings.Add);

        Assert.False(manifest.IsLoaded);
        Assert.Single(warnings);
        // Different from what the constructor wrote, yet accepted, since there is nothing to
        // compare it with.
        File.WriteAllBytes(Font, [0]);
        Assert.Null(manifest.Fault(Font));
    }
}

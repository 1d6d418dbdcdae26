namespace Letterfall.ContentBuilder.Tests;

/// <summary>The steps that need no outside tool rebuild exactly the shipped files, so the committed levels,
/// texts, cash table and settings are what the authored sources make.</summary>
public class RebuildTests
{
    private static ContentPaths Paths => Checkout.Paths;

    [Fact]
    public void Levels_rebuild_to_the_shipped_file()
    {
        string rebuilt = Letterfall.ContentBuilder.Levels.LevelsWriter.ToJson(WordsBuilder.PlanLevels(Paths));
        Assert.True(rebuilt == File.ReadAllText(Paths.Levels), "content/levels.json differs from what the authored sources make; run the levels step");
    }

    [Fact]
    public void Texts_rebuild_to_the_shipped_files()
    {
        foreach (var (name, text) in WordsBuilder.BuildTexts(Paths))
            Assert.True(text == File.ReadAllText(Path.Combine(Paths.Content, name)), $"content/{name} differs; run the texts step");
    }
}

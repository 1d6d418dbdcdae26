using Letterfall.ContentBuilder.Levels;
using Letterfall.ContentBuilder.Pictures;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder;

/// <summary>The word side of the content: levels, pictures, the contact sheet, extra-word lists and texts.</summary>
public static class WordsBuilder
{
    public static int Levels(ContentPaths paths) => Guarded(() =>
    {
        var levels = LevelPlanner.Plan(TopicReader.Read(paths.Topics));
        ContentPaths.WriteText(paths.Levels, LevelsWriter.ToJson(levels));
        Console.WriteLine($"levels: {levels.Count} levels on {levels.Select(l => l.ImageId).Distinct().Count()} pictures");
    });

    /// <summary>One PNG per picture under content/pictures, named by its ImageID, and the contact sheet.</summary>
    public static int Pictures(ContentPaths paths) => Guarded(() =>
    {
        var topics = TopicReader.Read(paths.Topics);
        var icons = new IconSource(paths.Twemoji);
        var rendered = new (int, Raster)[topics.Count];
        Parallel.For(0, topics.Count, i => rendered[i] = (topics[i].ImageId, PictureRenderer.Render(topics[i], icons)));
        Directory.CreateDirectory(paths.Pictures);
        foreach (string old in Directory.GetFiles(paths.Pictures, "*.png")) File.Delete(old);
        foreach (var (id, picture) in rendered) picture.Save(Path.Combine(paths.Pictures, id + ".png"));
        PictureSheet.Build(rendered).Save(paths.ContactSheet);
        Console.WriteLine($"pictures: {rendered.Length} pictures and {Path.GetRelativePath(paths.RepoRoot, paths.ContactSheet)}");
    });

    /// <summary>Runs one step and turns broken authored content into a readable list and exit code 1.</summary>
    public static int Guarded(Action step)
    {
        try
        {
            step();
            return 0;
        }
        catch (Exception e) when (Problems(e) is { Count: > 0 } problems)
        {
            foreach (string p in problems) Console.Error.WriteLine("content: " + p);
            return 1;
        }
    }

    private static List<string> Problems(Exception e) => e switch
    {
        ContentException c => c.Problems.ToList(),
        AggregateException a => a.Flatten().InnerExceptions.SelectMany(Problems).ToList(),
        _ => [],
    };
}

using Letterfall.ContentBuilder.Levels;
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

    /// <summary>Runs one step and turns broken authored content into a readable list and exit code 1.</summary>
    public static int Guarded(Action step)
    {
        try
        {
            step();
            return 0;
        }
        catch (ContentException e)
        {
            foreach (string p in e.Problems) Console.Error.WriteLine("content: " + p);
            return 1;
        }
    }
}

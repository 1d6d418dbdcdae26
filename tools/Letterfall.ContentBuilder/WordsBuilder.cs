using Letterfall.ContentBuilder.Levels;
using Letterfall.ContentBuilder.Pictures;
using Letterfall.ContentBuilder.Texts;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder;

/// <summary>The word side of the content: levels, pictures, the contact sheet, extra-word lists and texts.</summary>
public static class WordsBuilder
{
    public static int Levels(ContentPaths paths) => Guarded(() =>
    {
        var topics = TopicReader.Read(paths.Topics);
        CheckBlockedWords(paths, topics);
        var levels = LevelPlanner.Plan(topics);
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

    /// <summary>content/extra/&lt;language&gt;.txt from the Debian word lists, less what the authored lists under
    /// authored/extra leave out. Only counts are printed: the block lists stay out of the output.</summary>
    public static int Extra(ContentPaths paths) => Guarded(() =>
    {
        var blockLists = BlockList.LoadAll(paths.AuthoredExtra);
        for (int i = 0; i < Language.All.Length; i++)
        {
            var language = Language.All[i];
            var rules = ExtraWordSources.RulesFor(language, paths.AuthoredExtra, blockLists[i]);
            var words = ExtraWordList.Build(language, ExtraWordSources.Entries(language), rules);
            ContentPaths.WriteText(Path.Combine(paths.Extra, language.ExtraFileName), string.Join("\n", words) + "\n");
            Console.WriteLine($"extra: {language.Name} {words.Count} words");
        }
    });

    /// <summary>content/languages.json, content/cash.json and content/settings.json.</summary>
    public static int Texts(ContentPaths paths) => Guarded(() =>
    {
        int levelCount = TopicReader.Read(paths.Topics).Count * LevelRamp.LevelsPerPicture;
        ContentPaths.WriteText(Path.Combine(paths.Content, "languages.json"), LanguagesWriter.Build(Path.Combine(paths.Authored, "texts.json")));
        ContentPaths.WriteText(Path.Combine(paths.Content, "cash.json"), CashTable.Build(levelCount));
        ContentPaths.WriteText(Path.Combine(paths.Content, "settings.json"), SettingsWriter.Build(Path.Combine(paths.Authored, "settings.json"), levelCount));
        Console.WriteLine($"texts: {Language.All.Length} languages, cash for {levelCount} levels, settings");
    });

    /// <summary>out/preview-&lt;level&gt;.png: the level's picture with its label boxes, to inspect the layout.</summary>
    public static int Preview(ContentPaths paths, int levelId) => Guarded(() =>
    {
        var topics = TopicReader.Read(paths.Topics);
        var level = LevelPlanner.Plan(topics).SingleOrDefault(l => l.LevelId == levelId)
            ?? throw new ContentException([$"there is no level {levelId}"]);
        var picture = PictureRenderer.Render(topics[level.ImageId - 1], new IconSource(paths.Twemoji));
        string path = Path.Combine(paths.RepoRoot, "out", $"preview-{levelId}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        LevelPreview.Render(level, picture).Save(path);
        Console.WriteLine("preview: " + path);
    });

    /// <summary>Stops the build when a level word is on its language's block list.</summary>
    public static void CheckBlockedWords(ContentPaths paths, IEnumerable<Topic> topics)
    {
        var problems = BlockList.CheckLevelWords(topics, BlockList.LoadAll(paths.AuthoredExtra));
        if (problems.Count > 0) throw new ContentException(problems);
    }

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

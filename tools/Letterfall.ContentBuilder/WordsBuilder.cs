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
        var levels = PlanLevels(paths);
        ContentPaths.WriteText(paths.Levels, LevelsWriter.ToJson(levels));
        int distinct = Language.All.Select((_, i) => levels.SelectMany(l => l.Words).Select(w => w.Object.Words[i]).Distinct().Count()).Min();
        Console.WriteLine($"levels: {levels.Count} levels on {levels.Select(l => l.ImageId).Distinct().Count()} pictures, " +
                          $"at least {distinct} distinct words per language");
    });

    /// <summary>The levels the authored sources make, after every word is vouched for by hunspell's record or
    /// the allow-list. Needs no outside tool, so a test can rebuild it and compare with the shipped file.</summary>
    public static List<PlannedLevel> PlanLevels(ContentPaths paths)
    {
        var catalogue = ObjectReader.Read(paths.Objects);
        var record = SpellingRecord.Load(paths.CheckedWords, paths.AllowedWords);
        var problems = record.Unvouched(catalogue, Path.GetFileName(paths.Objects));
        problems.AddRange(UnusedAllowances(record, catalogue));
        if (problems.Count > 0) throw new ContentException(problems);
        var topics = TopicReader.Read(paths.Topics, catalogue);
        CheckBlockedWords(paths, topics);
        return LevelPlanner.Plan(topics);
    }

    // The allow-list stays short: an entry that no object uses any more, or that hunspell now knows, goes.
    private static IEnumerable<string> UnusedAllowances(SpellingRecord record, IReadOnlyDictionary<string, (WordObject Object, int Line)> catalogue)
    {
        foreach (var ((language, word), _) in record.Allowed)
        {
            int index = Array.FindIndex(Language.All, l => l.Name == language);
            if (!catalogue.Values.Any(v => v.Object.Words[index] == word))
                yield return $"allowed-words.txt: {language} '{word}' is no word of objects.txt; remove it";
        }
    }

    /// <summary>Runs hunspell over every object word and records the ones it accepts under checked/. A word it
    /// rejects that is not on the allow-list stops the step, and nothing is written.</summary>
    public static int Spell(ContentPaths paths) => Guarded(() =>
    {
        var catalogue = ObjectReader.Read(paths.Objects);
        var allowed = SpellingRecord.ReadAllowList(paths.AllowedWords).Select(a => (a.Language.Name, a.Word)).ToHashSet();
        var accepted = new Dictionary<Language, HashSet<string>>();
        var problems = new List<string>();
        for (int i = 0; i < Language.All.Length; i++)
        {
            var language = Language.All[i];
            accepted[language] = Hunspell.Accepted(language, catalogue.Values.Select(v => v.Object.Words[i]));
            foreach (var (obj, line) in catalogue.Values.OrderBy(v => v.Line))
            {
                string word = obj.Words[i];
                bool known = accepted[language].Contains(word);
                if (!known && !allowed.Contains((language.Name, word)))
                    problems.Add($"objects.txt line {line}: {language.Name} '{word}' is not in hunspell's {Hunspell.Dictionaries(language)} " +
                                 "(misspelled? if it is right, add it to allowed-words.txt with a reason)");
                if (known && allowed.Contains((language.Name, word)))
                    problems.Add($"allowed-words.txt: hunspell knows {language.Name} '{word}'; remove it from the allow-list");
            }
        }
        if (problems.Count > 0) throw new ContentException(problems.Distinct().ToList());
        foreach (var (language, words) in accepted)
            ContentPaths.WriteText(SpellingRecord.CheckedPath(paths.CheckedWords, language),
                string.Join("\n", words.Order(StringComparer.Ordinal)) + "\n");
        Console.WriteLine($"spell: {catalogue.Count} objects checked in {Language.All.Length} languages");
    });

    /// <summary>One PNG per picture under content/pictures, named by its ImageID, and the contact sheet.</summary>
    public static int Pictures(ContentPaths paths) => Guarded(() =>
    {
        var topics = TopicReader.Read(paths.Topics);
        var scenes = LevelPlanner.Scenes(topics);
        var icons = new IconSource(paths.Twemoji);
        var rendered = new (int, Raster)[topics.Count];
        Parallel.For(0, topics.Count, i => rendered[i] = (topics[i].ImageId, PictureRenderer.Render(topics[i], scenes[i], icons)));
        var sheets = PictureSheet.Build(rendered).ToList();
        // Everything is drawn before the first file is replaced, so a failure leaves the old set whole.
        Directory.CreateDirectory(paths.Pictures);
        foreach (string old in Directory.GetFiles(paths.Pictures, "*.png")) File.Delete(old);
        foreach (var (id, picture) in rendered) picture.SaveOpaque(Path.Combine(paths.Pictures, id + ".png"));
        Directory.CreateDirectory(paths.Docs);
        foreach (string old in Directory.GetFiles(paths.Docs, "pictures-sheet*.png")) File.Delete(old);
        for (int i = 0; i < sheets.Count; i++) sheets[i].SaveOpaque(SheetPath(paths, i + 1));
        Console.WriteLine($"pictures: {rendered.Length} pictures and {sheets.Count} contact sheets in docs/");
    });

    /// <summary>docs/pictures-sheet-&lt;n&gt;.png, the n-th contact sheet.</summary>
    public static string SheetPath(ContentPaths paths, int n) =>
        Path.Combine(paths.Docs, $"pictures-sheet-{n}.png");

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
        var files = BuildTexts(paths);
        foreach (var (name, text) in files) ContentPaths.WriteText(Path.Combine(paths.Content, name), text);
        Console.WriteLine($"texts: {Language.All.Length} languages, cash and settings for {TopicReader.Read(paths.Topics).Count * LevelRamp.LevelsPerPicture} levels");
    });

    /// <summary>content/languages.json, cash.json and settings.json as the authored sources make them.</summary>
    public static List<(string Name, string Text)> BuildTexts(ContentPaths paths)
    {
        int levelCount = TopicReader.Read(paths.Topics).Count * LevelRamp.LevelsPerPicture;
        return
        [
            ("languages.json", LanguagesWriter.Build(Path.Combine(paths.Authored, "texts.json"))),
            ("cash.json", CashTable.Build(levelCount)),
            ("settings.json", SettingsWriter.Build(Path.Combine(paths.Authored, "settings.json"), levelCount)),
        ];
    }

    /// <summary>out/preview-&lt;level&gt;.png: the level's picture with its label boxes, to inspect the layout.</summary>
    public static int Preview(ContentPaths paths, int levelId) => Guarded(() =>
    {
        var topics = TopicReader.Read(paths.Topics);
        var level = PlanLevels(paths).SingleOrDefault(l => l.LevelId == levelId)
            ?? throw new ContentException([$"there is no level {levelId}"]);
        int t = level.ImageId - 1;
        var picture = PictureRenderer.Render(topics[t], LevelPlanner.Scenes(topics)[t], new IconSource(paths.Twemoji));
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

    /// <summary>
    /// Parallel.For wraps what its bodies throw in an AggregateException, so that is flattened and
    /// searched as well. An empty list means the exception is not about content.
    /// </summary>
    private static List<string> Problems(Exception e) => e switch
    {
        ContentException c => c.Problems.ToList(),
        AggregateException a => a.Flatten().InnerExceptions.SelectMany(Problems).ToList(),
        _ => [],
    };
}

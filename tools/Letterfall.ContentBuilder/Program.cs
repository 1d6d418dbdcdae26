// Rebuilds the generated content under content/ from the authored sources. Each subcommand rebuilds one
// part; "build" rebuilds everything. Output depends only on the sources, so two runs give identical files.
using Letterfall.ContentBuilder;
using Letterfall.ContentBuilder.Art;

string repoRoot = FindRepoRoot(Directory.GetCurrentDirectory());
var paths = new ContentPaths(repoRoot);
string command = args.Length > 0 ? args[0] : "build";
return command switch
{
    "art" => ArtBuilder.Run(repoRoot),
    "icons" => ArtBuilder.Icons(repoRoot),
    "levels" => WordsBuilder.Levels(paths),
    "pictures" or "sheet" => WordsBuilder.Pictures(paths),
    "extra" => WordsBuilder.Extra(paths),
    "spell" => WordsBuilder.Spell(paths),
    "texts" => WordsBuilder.Texts(paths),
    "manifest" => WriteManifest(paths),
    "preview" when args.Length > 1 && int.TryParse(args[1], out int level) => WordsBuilder.Preview(paths, level),
    "build" => RunAll(
        () => ArtBuilder.Run(repoRoot),
        () => ArtBuilder.Icons(repoRoot),
        () => WordsBuilder.Spell(paths),
        () => WordsBuilder.Levels(paths),
        () => WordsBuilder.Pictures(paths),
        () => WordsBuilder.Extra(paths),
        () => WordsBuilder.Texts(paths),
        () => WriteManifest(paths)),
    _ => Usage(),
};

static int RunAll(params Func<int>[] steps)
{
    foreach (var step in steps)
    {
        int code = step();
        if (code != 0) return code;
    }
    return 0;
}

// Last of every build: the sizes and digests of the binary files as they now are.
static int WriteManifest(ContentPaths paths)
{
    string text = Letterfall.Engine.ContentManifest.Build(paths.Content);
    File.WriteAllText(Path.Combine(paths.Content, Letterfall.Engine.ContentManifest.FileName), text);
    Console.WriteLine("manifest: " + (text.Split("\"Path\"").Length - 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + " entries");
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine("usage: Letterfall.ContentBuilder [build|art|icons|spell|levels|pictures|extra|texts|manifest|preview <level>]");
    return 2;
}

static string FindRepoRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Letterfall.slnx"))) return dir.FullName;
    return start;
}

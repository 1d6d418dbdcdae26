// Rebuilds the generated content under content/ from the authored sources.
using Letterfall.ContentBuilder.Art;

string repoRoot = FindRepoRoot(Directory.GetCurrentDirectory());
string command = args.Length > 0 ? args[0] : "build";
return command switch
{
    "art" => ArtBuilder.Run(repoRoot),
    "build" => ArtBuilder.Run(repoRoot),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: Letterfall.ContentBuilder [build|art]");
    return 2;
}

static string FindRepoRoot(string start)
{
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Letterfall.slnx"))) return dir.FullName;
    return start;
}

namespace Letterfall.App;

/// <summary>Finds the shipped content folder: beside the program when installed (the build copies it there),
/// else the repository's own content/ found by walking up from the program (a run from the source tree).</summary>
public static class ContentLocator
{
    public static string? Find(string startDir)
    {
        string besideProgram = Path.Combine(startDir, "content");
        if (Directory.Exists(besideProgram)) return besideProgram;
        for (DirectoryInfo? dir = new DirectoryInfo(startDir); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "Letterfall.slnx"))) return candidate;
        }
        return null;
    }
}

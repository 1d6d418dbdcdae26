namespace Letterfall.Levels;

/// <summary>Finds the shipped content folder: LETTERFALL_CONTENT, else the nearest content/ above the program.</summary>
public static class ContentPaths
{
    public const string EnvironmentVariable = "LETTERFALL_CONTENT";

    /// <summary>The content folder (the one holding levels.json), or null when none is found.</summary>
    public static string? FindContentRoot()
    {
        string? fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return Directory.Exists(fromEnvironment) ? Path.GetFullPath(fromEnvironment) : null;
        }
        return FindAbove(AppContext.BaseDirectory);
    }

    /// <summary>The first folder named content/ holding levels.json at or above start.</summary>
    public static string? FindAbove(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "levels.json")))
            {
                return candidate;
            }
        }
        return null;
    }
}

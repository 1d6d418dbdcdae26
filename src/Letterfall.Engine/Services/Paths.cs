namespace Letterfall.Engine;

/// <summary>
/// Where the game keeps its files. The data folder is <c>--data-dir</c> when given, else
/// <c>$XDG_DATA_HOME/letterfall</c> (an absolute XDG_DATA_HOME only, as the XDG rule says), else
/// <c>~/.local/share/letterfall</c>.
/// </summary>
public sealed class Paths
{
    public const string AppFolder = "letterfall";

    public Paths(string dataDir, string? contentDir = null)
    {
        DataDir = System.IO.Path.GetFullPath(dataDir);
        ContentDir = contentDir ?? FindContentDir();
    }

    public string DataDir { get; }

    /// <summary>The shipped content folder: "content" beside the program, else the nearest one above it.</summary>
    public string ContentDir { get; set; }

    public string DataFile(string name) => System.IO.Path.Combine(DataDir, name);

    public string ContentFile(string relative) => System.IO.Path.Combine(ContentDir, relative);

    /// <summary>Creates the data folder if needed; false when it cannot be created.</summary>
    public bool EnsureDataDir()
    {
        try
        {
            Directory.CreateDirectory(DataDir);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Reads "--data-dir DIR" or "--data-dir=DIR" from the program's arguments.</summary>
    public static string? DataDirOption(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--data-dir" && i + 1 < args.Count)
                return args[i + 1];
            if (args[i].StartsWith("--data-dir=", StringComparison.Ordinal))
                return args[i]["--data-dir=".Length..];
        }
        return null;
    }

    public static string ResolveDataDir(string? overrideDir, Func<string, string?>? getEnv = null)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir))
            return System.IO.Path.GetFullPath(overrideDir);
        getEnv ??= Environment.GetEnvironmentVariable;
        var xdg = getEnv("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg))
            return System.IO.Path.Combine(xdg, AppFolder);
        var home = getEnv("HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return System.IO.Path.Combine(home, ".local", "share", AppFolder);
    }

    public static Paths FromArgs(IReadOnlyList<string> args) => new(ResolveDataDir(DataDirOption(args)));

    private static string FindContentDir()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        for (var d = dir; d != null; d = d.Parent)
        {
            var candidate = System.IO.Path.Combine(d.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return System.IO.Path.Combine(AppContext.BaseDirectory, "content");
    }
}

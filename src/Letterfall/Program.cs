/*
 * Takes start-up through a fixed order in which each step can end the process: options, content
 * folder, data folder, device, host. Exit code 2 means the command line cannot be used, 1 that the
 * game cannot start, and 0 answers a help or version request; otherwise the host's run supplies
 * the code.
 */
using Letterfall.App;
using Letterfall.Engine;
using Letterfall.Engine.Raylib;

// The game's entry point: reads the command line, opens the window and runs the game in it.
ProgramOptions? options = ProgramOptions.Parse(args, out string error);
if (options is null)
{
    Console.Error.WriteLine($"Letterfall: {error}");
    Console.Error.WriteLine(ProgramOptions.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(ProgramOptions.Usage);
    return 0;
}
if (options.ShowVersion)
{
    // The version the log, the analytics and the feedback mail report (the program's assembly version).
    Console.WriteLine($"Letterfall {new Device().AppVersion}");
    return 0;
}

string? contentDir = ContentLocator.Find(AppContext.BaseDirectory);
if (contentDir is null)
{
    Console.Error.WriteLine($"Letterfall: the game's content folder is missing; it belongs at "
        + $"{Path.Combine(AppContext.BaseDirectory, "content")}. Reinstall the game, or put the folder back beside the program.");
    return 1;
}

string dataDir = Paths.ResolveDataDir(options.DataDir);
if (options.DataDir is not null && !new Paths(dataDir).EnsureDataDir())
{
    Console.Error.WriteLine($"Letterfall: --data-dir '{options.DataDir}' cannot be used: the folder cannot be made there.");
    return 2;
}
// Only LC_ALL is answered from the option; other variables still come from the environment. Parse
// has already refused a language for which ToLocale gives null.
Device device = options.Language is { } language
    ? new Device(name => name == "LC_ALL" ? LanguageOption.ToLocale(language) : Environment.GetEnvironmentVariable(name))
    : new Device();

RaylibHost host;
// Only building the host is guarded; an exception from the set-up or the run below is not turned
// into a message here.
try
{
    host = new RaylibHost(dataDir, contentDir, device, options.Seed);
}
catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Letterfall: {e.Message}");
    return 1;
}

using (host)
{
    GameSetup.Start(host, options);
    return host.Run(new RunSettings
    {
        Frames = options.Frames,
        ScreenshotPath = options.ScreenshotPath,
        DumpScenePath = options.DumpScenePath,
    });
}

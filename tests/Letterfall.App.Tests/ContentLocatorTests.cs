using Letterfall.App;

namespace Letterfall.App.Tests;

public class ContentLocatorTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("letterfall-locator-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string Make(string relative)
    {
        string path = Path.Combine(_root, relative);
        if (!path.EndsWith(".slnx", StringComparison.Ordinal)) Directory.CreateDirectory(path);
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }
        return path;
    }

    // The program folder and the folders laid out around it; null expected means "the clear message".
    [Theory]
    [InlineData("usr/lib/letterfall", new[] { "usr/lib/letterfall/content" }, "usr/lib/letterfall/content")]
    [InlineData("repo/src/Letterfall/bin/Release/net10.0", new[] { "repo/Letterfall.slnx", "repo/content" }, "repo/content")]
    [InlineData("usr/lib/letterfall", new string[0], null)]
    // A stray content/ folder higher up that is not a checkout's must not stand in for the game's own.
    [InlineData("home/player/games/letterfall", new[] { "home/player/content" }, null)]
    // A published copy inside a checkout uses its own folder first.
    [InlineData("repo/out/release/linux-x64", new[] { "repo/Letterfall.slnx", "repo/content", "repo/out/release/linux-x64/content" },
        "repo/out/release/linux-x64/content")]
    public void Finds_the_content_beside_the_program_or_in_the_checkout_only(string program, string[] layout, string? expected)
    {
        Make(program);
        foreach (string part in layout) Make(part);

        string? found = ContentLocator.Find(Path.Combine(_root, program));

        Assert.Equal(expected is null ? null : Path.Combine(_root, expected), found);
    }
}

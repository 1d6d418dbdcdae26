namespace Letterfall.ContentBuilder.Tests;

/// <summary>The builder's folders in this checkout, found from the tests' own output folder upwards.</summary>
internal static class Checkout
{
    public static readonly ContentPaths Paths = new(Root());

    private static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Letterfall.slnx"))) return dir.FullName;
        throw new InvalidOperationException("repository root not found");
    }
}

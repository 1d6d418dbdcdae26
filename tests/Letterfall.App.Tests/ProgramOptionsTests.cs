/*
 * Checks command line parsing through its public entry point, comparing the returned options or
 * the null result and its error text. Most cases only pass strings; the one about a file in place
 * of a folder creates a real temporary file, because that check looks at the disk.
 */
using Letterfall.App;

namespace Letterfall.App.Tests;

public class ProgramOptionsTests
{
    [Fact]
    public void ReadsEveryOptionInBothSpellings()
    {
        // Mixes separate and inline values in one line, so a value consumed wrongly would shift
        // the options after it. The "-7" also shows that a value may begin with a dash.
        ProgramOptions? o = ProgramOptions.Parse(new[]
        {
            "--data-dir", "/tmp/a b", "--lang=French", "--frames", "300", "--screenshot=/tmp/s.png",
            "--seed", "-7", "--dump-scene", "scene.json",
        }, out string error);

        Assert.NotNull(o);
        Assert.Equal("", error);
        Assert.Equal("/tmp/a b", o!.DataDir);
        Assert.Equal("French", o.Language);
        Assert.Equal(300, o.Frames);
        Assert.Equal("/tmp/s.png", o.ScreenshotPath);
        Assert.Equal(-7, o.Seed);
        Assert.Equal("scene.json", o.DumpScenePath);
        Assert.False(o.ShowHelp);
    }

    [Fact]
    public void NoArgumentsMeansDefaults()
    {
        // Null here shows that an absent option is left unset, not filled with a number or a path.
        ProgramOptions? o = ProgramOptions.Parse(Array.Empty<string>(), out _);
        Assert.NotNull(o);
        Assert.Null(o!.Frames);
        Assert.Null(o.Seed);
        Assert.Null(o.DataDir);
    }

    /// <summary>
    /// The rows fail at different steps: "--bogus" at the name check, "--screenshot" for want of a
    /// next argument, "--lang=" at the empty test, and the rest in their option's own check. A tab
    /// or spaces pass the empty test and are stopped as a blank folder name.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--seed", "1.5")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "   ")]
    [InlineData("--data-dir=\t")]
    [InlineData("--data-dir", "a\0b")]
    [InlineData("--bogus", "1")]
    [InlineData("--screenshot")]
    [InlineData("--lang=")]
    [InlineData("--win-screen", "0")]
    [InlineData("--win-screen", "5:pay")]
    [InlineData("--win-screen", "5:claim:claim")]
    public void RejectsBadLinesWithAReason(params string[] args)
    {
        ProgramOptions? o = ProgramOptions.Parse(args, out string error);
        Assert.Null(o);
        Assert.NotEqual("", error);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_with_the_reason()
    {
        // GetTempFileName creates the file on disk, so the path really names an existing file when
        // Parse looks.
        string file = Path.GetTempFileName();
        try
        {
            Assert.Null(ProgramOptions.Parse(["--data-dir", file], out string error));
            Assert.Contains("names a file", error);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("5", 5, false)]
    [InlineData("12:claim", 12, true)]
    public void WinScreenAidTakesALevelAndOptionallyClaim(string value, int level, bool claim)
    {
        ProgramOptions? o = ProgramOptions.Parse(new[] { "--win-screen", value }, out _);
        Assert.Equal(level, o!.WinScreenLevel);
        Assert.Equal(claim, o.WinScreenClaim);
    }

    [Theory]
    [InlineData("--help", true, false)]
    [InlineData("-h", true, false)]
    [InlineData("--version", false, true)]
    public void HelpAndVersionAreRecognisedAmongOtherOptions(string flag, bool help, bool version)
    {
        // The flag sits between two valued options: reading seed 3 afterwards proves that it
        // neither ended the parsing nor took "--seed" as its value.
        ProgramOptions? o = ProgramOptions.Parse(new[] { "--frames", "5", flag, "--seed", "3" }, out _);
        Assert.Equal((help, version), (o!.ShowHelp, o.ShowVersion));
        Assert.Equal(3, o.Seed);
        Assert.Contains("--dump-scene", ProgramOptions.Usage);
        Assert.Contains("--version", ProgramOptions.Usage);
    }
}

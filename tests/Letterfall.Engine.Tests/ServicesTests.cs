/*
 * Checks the services that connect the engine to its surroundings: the data folder, the system
 * language, opening links, measuring text, and reading colours and sprite sizes. Environment
 * variables come from a dictionary through a lookup function, so the machine's own settings do not
 * affect those results. The link filter is tested on the headless host, which lists the links it
 * would open, while the opener's outcome is tested with real programs.
 */
namespace Letterfall.Engine.Tests;

public class ServicesTests
{
    [Theory]
    [InlineData("/tmp/x", null, null, "/tmp/x")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/letterfall")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/letterfall")] // relative XDG paths are ignored
    [InlineData(null, null, "/home/u", "/home/u/.local/share/letterfall")]
    public void DataDirFollowsTheOverrideThenXdgThenHome(string? overrideDir, string? xdg, string? home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, Paths.ResolveDataDir(overrideDir, k => env.GetValueOrDefault(k)));
    }

    [Fact]
    public void DataDirOptionIsReadInBothForms()
    {
        Assert.Equal("/a", Paths.DataDirOption(["--data-dir", "/a"]));
        Assert.Equal("/b", Paths.DataDirOption(["--x", "--data-dir=/b"]));
        // The option stands last with no value after it, which counts as not given and does not
        // throw.
        Assert.Null(Paths.DataDirOption(["--data-dir"]));
    }

    /// <summary>
    /// The first variable that is set decides, in the order LC_ALL, LC_MESSAGES, LANG: French wins
    /// over the English LANG in the first row. The region and encoding may be missing, as in "es",
    /// and "C" names no language, so it gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", null, "en_US.UTF-8", "French")]
    [InlineData(null, "de_DE", "en_US.UTF-8", "German")]
    [InlineData(null, null, "pt_BR.UTF-8", "Portuguese")]
    [InlineData(null, null, "C", "Unknown")]
    [InlineData(null, null, null, "Unknown")]
    [InlineData("es", null, null, "Spanish")]
    public void SystemLanguageComesFromTheLocaleVariablesInOrder(string? all, string? messages, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, new Device(k => env.GetValueOrDefault(k)).SystemLanguage);
    }

    [Theory]
    [InlineData("https://example.org/app", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksAreOpened(string url, bool opened)
    {
        using var host = new HeadlessHost();
        Assert.Equal(opened, host.Engine.Device.OpenUrl(url));
        // A refused link must not reach the opener at all; a false result alone would not show
        // that.
        Assert.Equal(opened ? 1 : 0, host.OpenedUrls.Count);
    }

    // The desktop's opener ends with an error when no program takes the link (no mail program, no browser).
    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    [InlineData("letterfall-no-such-opener", true)]
    public void AnOpenerThatEndsWithAnErrorReportsTheLinkAsNotOpened(string opener, bool failed)
    {
        // The Unix commands true and false end at once with success and with an error. The third
        // name belongs to no program, so the start itself fails, and that must be reported in the
        // same way.
        var device = new Device { OpenerProgram = opener };
        var opening = device.Open("mailto:help@example.org");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Failed stays null until the outcome is known. If that takes over ten seconds the loop
        // ends, and the null fails the comparison below.
        while (opening.Failed == null && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(10);
        Assert.Equal(failed, opening.Failed);
    }

    [Fact]
    public void TextAutoWidthFollowsTheMetric()
    {
        using var host = new HeadlessHost();
        var label = new GameObject("Label");
        var text = label.AddComponent<Text>();
        text.FontSize = 40;
        text.AutoWidth = true;
        text.Value = "HELLO";
        // The headless metric counts 0.6 of the font size for each character: 5 * 0.6 * 40 = 120.
        Assert.Equal(5 * 0.6f * 40, label.Size.X, 3);
        text.Value = "HI\nTHERE";
        // The widest line sets the width, not the sum of the lines: THERE has five characters, so
        // it is 120 again. Two lines of 40 give the height of 80.
        Assert.Equal(5 * 0.6f * 40, label.Size.X, 3);
        Assert.Equal(80f, text.PreferredHeight, 3);
    }

    /// <summary>
    /// Counts its calls and makes each character as wide as the font size, so expected widths are
    /// easy to work out.
    /// </summary>
    private sealed class CountingMetrics : ITextMetrics
    {
        public int Calls;

        public System.Numerics.Vector2 Measure(string text, float fontSize)
        {
            Calls++;
            return new System.Numerics.Vector2(text.Length * fontSize, fontSize);
        }
    }

    [Fact]
    public void TextIsMeasuredAgainOnlyWhenItChanges()
    {
        using var host = new HeadlessHost();
        var metrics = new CountingMetrics();
        host.Engine.TextMetrics = metrics;
        var label = new GameObject("Label");
        var text = label.AddComponent<Text>();
        text.FontSize = 10;
        text.AutoWidth = true;
        text.Value = "4:07";
        // Setting up the label may measure any number of times, so only the calls after this point
        // are compared.
        int calls = metrics.Calls;

        // A label written every frame with the same characters (a new string each time) is not measured again.
        text.Value = string.Concat("4:", "07");
        Assert.Equal(calls, metrics.Calls);

        text.Value = "4:06";
        Assert.Equal(calls + 1, metrics.Calls);
        // Four characters at size 10 give 40.
        Assert.Equal(40f, label.Size.X, 3);
        // Null is taken as an empty text of no width and does not throw.
        text.Value = null!;
        Assert.Equal(0f, label.Size.X, 3);
    }

    /// <summary>
    /// The leading # is optional. Two digits make one channel, so C8 is 200 and 3D is 61; a fourth
    /// pair is the alpha, 80 being 128, and without it the colour is opaque. In the short form one
    /// digit stands for a whole channel.
    /// </summary>
    [Theory]
    [InlineData("#FFC83D", 1f, 200 / 255f, 61 / 255f, 1f)]
    [InlineData("FFC83D80", 1f, 200 / 255f, 61 / 255f, 128 / 255f)]
    [InlineData("#fff", 1f, 1f, 1f, 1f)]
    public void HexColoursParse(string hex, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), Color.Hex(hex));

    [Theory]
    [InlineData("#12")]
    [InlineData("#GGGGGG")]
    [InlineData("")]
    public void BadHexColoursAreRejected(string hex) => Assert.False(Color.TryParseHex(hex, out _));

    [Fact]
    public void SpriteSizesComeFromThePngHeader()
    {
        var dir = Path.Combine(Path.GetTempPath(), "letterfall-sprites-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "ui"));
        try
        {
            // These 24 bytes have no picture data after them, so the store must get the size
            // without decoding an image.
            byte[] header = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 1, 0x2C, 0, 0, 0, 0x50];
            File.WriteAllBytes(Path.Combine(dir, "ui", "btn_play.png"), header);
            File.WriteAllText(Path.Combine(dir, "ui", "broken.png"), "not a png, long enough to read 24 bytes");
            var store = new FolderSpriteStore(dir);
            Assert.Equal(new System.Numerics.Vector2(300, 80), store.GetSize("ui/btn_play"));
            // Exists also finds the sprite by its bare name, without the folder it lies in.
            Assert.True(store.Exists("btn_play"));
            // A file with the wrong content and a missing file both give null, not an exception.
            Assert.Null(store.GetSize("ui/broken"));
            Assert.Null(store.GetSize("nothing"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}

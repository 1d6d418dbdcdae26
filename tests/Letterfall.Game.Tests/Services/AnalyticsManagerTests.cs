/*
 * Checks what the analytics services write to their log file in the data folder, one JSON object
 * per line. Tests record events through AnalyticsManager, or start the managers with keys set, and
 * then read the file back from disk. They cover the exact wording of a line, values JSON has no
 * number for, keys that must stay out of the files, and a log that cannot be opened.
 */
using Letterfall.Game.Tests.State;
using Letterfall.Services;

namespace Letterfall.Game.Tests.Services;

public class AnalyticsManagerTests
{
    [Fact]
    public void EventsAreWrittenAsJsonLinesWithZerosLeftOut()
    {
        using var world = new StateWorld();
        var analytics = AnalyticsManager.instance!;

        analytics.RecordGameProgress(AnalyticsManager.GameProgressType.Complete, 7, 0);
        analytics.RecordGameProgress(AnalyticsManager.GameProgressType.Start, 8, 12);
        analytics.RecordCertainEvent("shuffle", 0f);
        analytics.RecordErrorEvent("quote \" and\nnewline");

        // The file is shared with other services, such as the one writing "usage" lines, so only
        // the analytics lines are kept. The first of them comes from start-up, not from this test.
        string[] lines = File.ReadAllLines(Path.Combine(world.Host.DataDir, AnalyticsLog.FileName))
            .Where(l => l.StartsWith("{\"sdk\":\"analytics\"", StringComparison.Ordinal)).ToArray();
        Assert.Equal(
        [
            "{\"sdk\":\"analytics\",\"event\":\"initialize\"}",
            "{\"sdk\":\"analytics\",\"event\":\"progression\",\"status\":\"Complete\",\"progression\":\"Level 7\"}",
            "{\"sdk\":\"analytics\",\"event\":\"progression\",\"status\":\"Start\",\"progression\":\"Level 8\",\"score\":12}",
            "{\"sdk\":\"analytics\",\"event\":\"design\",\"name\":\"shuffle\"}",
            "{\"sdk\":\"analytics\",\"event\":\"error\",\"severity\":\"Info\",\"message\":\"quote \\u0022 and\\nnewline\"}",
        ], lines);
        // Parse throws on malformed JSON, which fails the test. The line break in the error
        // message has to be escaped, or that event would be split over two lines.
        foreach (string line in lines)
        {
            System.Text.Json.JsonDocument.Parse(line).Dispose();
        }
    }

    /// <summary>
    /// JSON has no number for NaN or infinity, so these are written as quoted strings, while 2.5
    /// stays a plain number.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, "\"value\":\"NaN\"")]
    [InlineData(float.PositiveInfinity, "\"value\":\"Infinity\"")]
    [InlineData(2.5f, "\"value\":2.5")]
    public void DesignEventValuesThatJsonCannotHoldAreWrittenAsText(float value, string written)
    {
        using var world = new StateWorld();

        AnalyticsManager.instance!.RecordCertainEvent("meter", value);

        string line = File.ReadAllLines(Path.Combine(world.Host.DataDir, AnalyticsLog.FileName)).Last();
        Assert.Contains(written, line);
        System.Text.Json.JsonDocument.Parse(line).Dispose();
    }

    [Fact]
    public void ServiceKeysAreNeverWrittenAnywhere()
    {
        const string adKey = "abcdef12", usageKey = "USAGEKEY0123456789AB", installKey = "InstallKey0123456789ab";
        // Declared before the host so that it is disposed after it; using variables are released
        // in reverse order.
        using var folder = new TempDataDir();
        using var host = new Letterfall.Engine.HeadlessHost(folder.Path);
        host.Engine.Scenes.Register("HomeScene", _ => { });
        host.LoadScene("HomeScene");
        var content = Letterfall.State.ManagerContent.Load(Letterfall.Levels.ContentPaths.FindContentRoot()!);
        // The keys must be in the settings before the managers are created from them, so that
        // start-up runs with them present.
        content.Settings.AdAppKey = adKey;
        content.Settings.UsageStatisticsApiKey = usageKey;
        content.Settings.InstallAttributionDevKey = installKey;

        Letterfall.State.ManagersTemplate.Create(host.Engine, content);
        host.Step(3);
        ADManager.instance!.ShowRewardAds(VideoAdType.NoProp, null);
        // The log is closed before the folder is searched, so that its output is covered as well.
        host.Engine.Log.Dispose();

        // Shows that a service did write something; without this, the search for keys could pass
        // on an empty folder.
        Assert.Contains(File.ReadAllLines(Path.Combine(folder.Path, AnalyticsLog.FileName)), l => l.Contains("\"sdk\":\"usage\""));
        foreach (string file in Directory.GetFiles(folder.Path))
        {
            string text = File.ReadAllText(file);
            Assert.DoesNotContain(adKey, text);
            Assert.DoesNotContain(usageKey, text);
            Assert.DoesNotContain(installKey, text);
        }
    }

    [Fact]
    public void AnUnwritableFileNeverStopsPlay()
    {
        using var world = new StateWorld();
        string path = Path.Combine(world.Host.DataDir, AnalyticsLog.FileName);
        File.Delete(path);
        // A folder with the log's name makes opening it as a file fail, without relying on access
        // rights.
        Directory.CreateDirectory(path); // the file cannot be opened any more

        AnalyticsManager.instance!.RecordGameProgress(AnalyticsManager.GameProgressType.Start, 1, 0);

        // The failure ends up as a line in the engine log, and no exception reaches the caller.
        Assert.Contains(world.Host.Engine.Log.RecentLines, l => l.Contains("analytics not written"));
    }
}

/*
 * Checks the analytics log: one JSON object per line, written by several services into one file in
 * the data folder. The first class goes through the managers of a StateWorld, the second uses
 * AnalyticsLog alone to test a torn line and the size limit, and the third plays a level or calls
 * the social service and reads what was reported. The tests read the file back from disk, so an
 * event must be on disk as soon as it is recorded.
 */
using Letterfall.Game.Tests.State;

namespace Letterfall.Game.Tests.Services;

public class AnalyticsManagerTests
{
    [Fact]
    public void EventsAreWrittenAsJsonLinesWithZerosLeftOut()
    {
        using var world = new StateWorld();
        var analytics = AnalyticsManager.instance!;

        // A score of 0 and a value of 0 must leave their fields out, while the score of 12 is
        // written.
        analytics.RecordGameProgress(AnalyticsManager.GameProgressType.Complete, 7, 0);
        analytics.RecordGameProgress(AnalyticsManager.GameProgressType.Start, 8, 12);
        analytics.RecordCertainEvent("shuffle", 0f);
        analytics.RecordErrorEvent("quote \" and\nnewline");

        // Other services write to the same file, so only the lines of this one are compared, in
        // order.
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
        foreach (string line in lines)
        {
            // Parsing throws on malformed JSON, which proves that the quote and the line break in
            // the error message were escaped.
            System.Text.Json.JsonDocument.Parse(line).Dispose();
        }
    }

    [Theory]
    [InlineData(float.NaN, "\"value\":\"NaN\"")]
    [InlineData(float.PositiveInfinity, "\"value\":\"Infinity\"")]
    [InlineData(2.5f, "\"value\":2.5")]
    public void DesignEventValuesThatJsonCannotHoldAreWrittenAsText(float value, string written)
    {
        // JSON has no number for NaN or infinity, so these become strings, while 2.5 stays a plain
        // number. Parsing the line confirms that it is valid in each case.
        using var world = new StateWorld();

        AnalyticsManager.instance!.RecordCertainEvent("meter", value);

        string line = File.ReadAllLines(Path.Combine(world.Host.DataDir, AnalyticsLog.FileName)).Last();
        Assert.Contains(written, line);
        System.Text.Json.JsonDocument.Parse(line).Dispose();
    }

    [Fact]
    public void ServiceKeysAreNeverWrittenAnywhere()
    {
        // Distinct made-up keys are set in the content before the managers are created, so that a
        // copy in any file can be found by a plain text search.
        const string adKey = "abcdef12", usageKey = "USAGEKEY0123456789AB", installKey = "InstallKey0123456789ab";
        using var folder = new TempFolder();
        using var host = new Letterfall.Engine.HeadlessHost(folder.Path);
        host.Engine.Scenes.Register("HomeScene", _ => { });
        host.LoadScene("HomeScene");
        var content = Letterfall.State.ManagerContent.Load(Letterfall.Levels.ContentPaths.FindContentRoot()!);
        content.Settings.AdAppKey = adKey;
        content.Settings.UsageStatisticsApiKey = usageKey;
        content.Settings.InstallAttributionDevKey = installKey;

        Letterfall.State.ManagersTemplate.Create(host.Engine, content);
        host.Step(3);
        ADManager.instance!.ShowRewardAds(VideoAdType.NoProp, null);
        // The log is disposed before the folder is read, so that its file is complete and closed.
        host.Engine.Log.Dispose();

        // Without this check the search below could pass simply because the usage service had
        // written nothing.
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
        // A directory with the file's name makes opening it fail. The record call must then return
        // normally and leave a note in the engine log.
        File.Delete(path);
        Directory.CreateDirectory(path); // the file cannot be opened any more

        AnalyticsManager.instance!.RecordGameProgress(AnalyticsManager.GameProgressType.Start, 1, 0);

        Assert.Contains(world.Host.Engine.Log.RecentLines, l => l.Contains("analytics not written"));
    }
}

public class AnalyticsFileTests
{
    [Fact]
    public void ALineCutShortDoesNotSwallowTheNextEvent()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, AnalyticsLog.FileName);
        // The existing text has no line ending. Append must start a new line first, or the new
        // event would be joined to the torn one and neither could be read.
        File.WriteAllText(path, "{\"sdk\":\"analytics\",\"ev"); // the game stopped while writing
        var log = new AnalyticsLog(folder.Path);

        log.Append("analytics", "design", ("name", "after"));

        string last = File.ReadAllLines(path).Last();
        Assert.Equal("{\"sdk\":\"analytics\",\"event\":\"design\",\"name\":\"after\"}", last);
    }

    [Fact]
    public void AFullFileIsSetAsideSoTheFilesStayBounded()
    {
        using var folder = new TempFolder();
        // Each event takes 52 or 53 characters plus its line ending, so the fourth line takes a
        // file past 200 bytes. Forty events would fill about ten such files, yet two may remain.
        var log = new AnalyticsLog(folder.Path, maxBytes: 200);
        for (int i = 0; i < 40; i++)
            log.Append("analytics", "design", ("name", "event" + i));

        string current = Path.Combine(folder.Path, AnalyticsLog.FileName);
        string old = Path.Combine(folder.Path, AnalyticsLog.OldFileName);
        // The limit can be passed by the line that reaches it, hence the 100 bytes of slack. The
        // file set aside must hold at least 200, which shows that it was not moved too early.
        Assert.InRange(new FileInfo(current).Length, 1, 200 + 100);
        Assert.InRange(new FileInfo(old).Length, 200, 200 + 100);
        Assert.Equal("{\"sdk\":\"analytics\",\"event\":\"design\",\"name\":\"event39\"}", File.ReadAllLines(current).Last());
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }
}

public class AnalyticsInPlayTests
{
    [Fact]
    public void AWonLevelIsReportedCompleteAndTheNextNewLevelStarted()
    {
        // The analytics manager is added in the prepare step, so it is present before the level is
        // won.
        using var f = Letterfall.Game.Tests.Dialogs.WinFixture.Enter(levelId: 1, prepare: g => g.GameObject.AddComponent<AnalyticsManager>());
        f.WinByLinking();
        f.StepUntil(() => f.Dialog.BtNext!.ActiveInHierarchy, 3f);
        f.Host.ClickOn(f.Dialog.BtNext!);
        // Both the board data and the active scene are awaited, as either alone could change
        // before the new level is open.
        f.StepUntil(() => Letterfall.State.GameManager.instance!.CurrentBoardData?.levelData?.LevelID == 2
            && f.Host.Engine.Scenes.ActiveName == Letterfall.State.GameManager.MainSceneName, 6f);

        var progression = File.ReadAllLines(Path.Combine(f.Host.DataDir, AnalyticsLog.FileName))
            .Where(l => l.Contains("\"progression\"", StringComparison.Ordinal));
        // The list is exact, so it also shows that no Start is written for level 1, where the
        // fixture begins.
        Assert.Equal(
        [
            "{\"sdk\":\"analytics\",\"event\":\"progression\",\"status\":\"Complete\",\"progression\":\"Level 1\"}",
            "{\"sdk\":\"analytics\",\"event\":\"progression\",\"status\":\"Start\",\"progression\":\"Level 2\"}",
        ], progression);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void TheSocialServiceScreensPauseTheGame(bool isGameShown, float timeScale)
    {
        using var world = new StateWorld();
        var social = world.Managers.GetComponent<SocialSdkManager>()!;
        // 0.5 is neither of the expected values, so both cases prove that the call sets the time
        // scale: 0 when the game is hidden, 1 when it is shown.
        world.Engine.Time.TimeScale = 0.5f;

        social.OnHideGame(isGameShown);

        Assert.Equal(timeScale, world.Engine.Time.TimeScale);
        Assert.Contains(File.ReadAllLines(Path.Combine(world.Host.DataDir, AnalyticsLog.FileName)),
            l => l == "{\"sdk\":\"social\",\"event\":\"activateApp\"}");
    }
}

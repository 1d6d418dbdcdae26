/*
 * Checks that preferences survive saving, failed saves and damaged files. The tests work in a
 * temporary folder made by the constructor and removed by Dispose, and a restart is imitated by
 * opening a second Prefs on the same folder. A crash is imitated through AtomicFile.BeforeRename,
 * a static hook between writing the temporary file and renaming it over the real one.
 */
namespace Letterfall.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test its own folder, so tests and runs never see each other's files.
    /// </summary>
    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "letterfall-prefs-" + Guid.NewGuid().ToString("N"));

    public PrefsTests() => Directory.CreateDirectory(m_dir);

    public void Dispose()
    {
        // The hook is static and outlives the test. Left set after a failed assertion, it would
        // make saves in later tests fail too.
        AtomicFile.BeforeRename = null;
        Directory.Delete(m_dir, recursive: true);
    }

    private string PrefsFile => Path.Combine(m_dir, Prefs.FileName);

    [Fact]
    public void ValuesSurviveARoundTrip()
    {
        var prefs = new Prefs(m_dir);
        prefs.SetInt("CoinCount", 1050);
        prefs.SetFloat("Volume", 0.25f);
        prefs.SetString("LastDay", "2026-12-23T04:00:00.0000000Z \"quoted\" ünï");
        prefs.SetInt("Gone", 1);
        prefs.DeleteKey("Gone");
        Assert.True(prefs.Save());

        var again = new Prefs(m_dir);
        Assert.Equal(1050, again.GetInt("CoinCount"));
        Assert.Equal(0.25f, again.GetFloat("Volume"));
        Assert.Equal("2026-12-23T04:00:00.0000000Z \"quoted\" ünï", again.GetString("LastDay"));
        Assert.False(again.HasKey("Gone"));
        // Four keys were set and one deleted, so three remain; the deleted key must not come back
        // from disk.
        Assert.Equal(3, again.Count);
    }

    [Fact]
    public void MissingKeysAndOtherKindsGiveTheDefault()
    {
        var prefs = new Prefs(m_dir);
        prefs.SetString("Name", "x");
        Assert.Equal(7, prefs.GetInt("Nope", 7));
        // "Name" exists but holds a string, and reading it as an int gives the default instead of
        // converting or throwing.
        Assert.Equal(3, prefs.GetInt("Name", 3));
        Assert.Equal("d", prefs.GetString("Nope", "d"));
        // NaN is refused without an exception, and the key is not created.
        prefs.SetFloat("F", float.NaN);
        Assert.False(prefs.HasKey("F"));
    }

    [Fact]
    public void CrashBetweenWritingAndRenamingLeavesTheOldFileReadable()
    {
        var prefs = new Prefs(m_dir);
        prefs.SetInt("CoinCount", 100);
        prefs.Save();

        prefs.SetInt("CoinCount", 999);
        // The new content is already in the temporary file when this throws. Save must turn the
        // exception into false, leave the old file with 100 and remove the temporary file.
        AtomicFile.BeforeRename = _ => throw new IOException("power lost");
        Assert.False(prefs.Save());
        AtomicFile.BeforeRename = null;

        Assert.Equal(100, new Prefs(m_dir).GetInt("CoinCount"));
        Assert.False(File.Exists(PrefsFile + AtomicFile.TempSuffix));
        Assert.Equal(999, prefs.GetInt("CoinCount")); // nothing lost in memory: the next save writes it
        Assert.True(prefs.Save());
        Assert.Equal(999, new Prefs(m_dir).GetInt("CoinCount"));
    }

    [Fact]
    public void LeftoverTempFileFromAKilledWriteIsIgnored()
    {
        var prefs = new Prefs(m_dir);
        prefs.SetInt("A", 1);
        prefs.Save();
        // Half-written JSON, as a killed process would leave it. Loading must read the real file
        // and pay no attention to this one.
        File.WriteAllText(PrefsFile + AtomicFile.TempSuffix, "{\"ints\":{\"A\":");
        Assert.Equal(1, new Prefs(m_dir).GetInt("A"));
    }

    /// <summary>
    /// The cases are cut-off JSON, no JSON, a root that is not an object, a value of the wrong kind
    /// and a number beyond the int range of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"A\":")]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\":{\"A\":\"text\"}}")]
    [InlineData("{\"ints\":{\"A\":99999999999}}")]
    public void UnreadableFileIsMovedAsideAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(PrefsFile, content);
        var prefs = new Prefs(m_dir);
        Assert.Equal(0, prefs.Count);
        Assert.NotNull(prefs.MovedAsidePath);
        Assert.Matches(@"prefs\.json\.corrupt-\d{8}T\d{6}Z", Path.GetFileName(prefs.MovedAsidePath));
        // The damaged content is kept byte for byte in the moved file, so the player's data is not
        // lost when the store starts empty.
        Assert.Equal(content, File.ReadAllText(prefs.MovedAsidePath!));

        prefs.SetInt("A", 2);
        Assert.True(prefs.Save());
        Assert.Equal(content, File.ReadAllText(prefs.MovedAsidePath!)); // the next save does not touch it
    }

    [Fact]
    public void MoveAsideNeverOverwritesAnEarlierCopy()
    {
        var file = Path.Combine(m_dir, "save.json");
        // Both calls get the same time, so a name built from the time alone would collide and the
        // second move would have to pick another one.
        var when = new DateTime(2026, 12, 23, 4, 0, 0, DateTimeKind.Utc);
        File.WriteAllText(file, "one");
        var first = AtomicFile.MoveAside(file, when);
        File.WriteAllText(file, "two");
        var second = AtomicFile.MoveAside(file, when);
        Assert.NotEqual(first, second);
        Assert.Equal("one", File.ReadAllText(first!));
        Assert.Equal("two", File.ReadAllText(second!));
    }

    [Fact]
    public void SaveIntoAnUnwritableFolderReportsFailure()
    {
        // A file stands where the folder should be, which blocks writing whatever rights the user
        // running the tests has. Opening the store must still work; Save reports the failure.
        var blocked = Path.Combine(m_dir, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        var prefs = new Prefs(blocked);
        prefs.SetInt("A", 1);
        Assert.False(prefs.Save());
    }
}

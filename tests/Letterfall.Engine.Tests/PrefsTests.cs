/*
 * Checks the preference store against real files: values survive a save and reload, a failed save
 * leaves the earlier file readable, and a damaged file is set aside, not lost. xUnit builds a new
 * instance for each test case, so each case works in its own temporary folder, made by the
 * constructor and deleted by Dispose. A second Prefs opened on the same folder shows what really
 * reached the disk, as opposed to what the first still holds in memory. AtomicFile.BeforeRename is
 * static and outlives a test, so it must be null again before anything else saves.
 */
namespace Letterfall.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "letterfall-prefs-" + Guid.NewGuid().ToString("N"));

    public PrefsTests() => Directory.CreateDirectory(m_dir);

    public void Dispose()
    {
        // A test that fails while its hook is set would otherwise leave it throwing in the saves
        // of later tests.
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
        // Quotes and non-ASCII letters make the text depend on correct JSON escaping and UTF-8 in
        // both directions.
        prefs.SetString("LastDay", "2026-12-23T04:00:00.0000000Z \"quoted\" ünï");
        prefs.SetInt("Gone", 1);
        prefs.DeleteKey("Gone");
        Assert.True(prefs.Save());

        var again = new Prefs(m_dir);
        Assert.Equal(1050, again.GetInt("CoinCount"));
        Assert.Equal(0.25f, again.GetFloat("Volume"));
        Assert.Equal("2026-12-23T04:00:00.0000000Z \"quoted\" ünï", again.GetString("LastDay"));
        Assert.False(again.HasKey("Gone"));
        // Four keys were set and one deleted before the save, so a count of 3 shows that the
        // deleted key was not written.
        Assert.Equal(3, again.Count);
    }

    [Fact]
    public void MissingKeysAndOtherKindsGiveTheDefault()
    {
        var prefs = new Prefs(m_dir);
        prefs.SetString("Name", "x");
        Assert.Equal(7, prefs.GetInt("Nope", 7));
        // The key exists, but as a text, so an int read neither converts nor throws: it gives the
        // caller's default.
        Assert.Equal(3, prefs.GetInt("Name", 3));
        Assert.Equal("d", prefs.GetString("Nope", "d"));
        // JSON has no number for NaN, so the value is refused when set and the key does not come
        // into being.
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
        // The hook runs when the temp file is complete but has not yet taken the real name. The
        // exception does not leave Save, which returns false.
        AtomicFile.BeforeRename = _ => throw new IOException("power lost");
        Assert.False(prefs.Save());
        AtomicFile.BeforeRename = null;

        Assert.Equal(100, new Prefs(m_dir).GetInt("CoinCount"));
        // A save that fails while the program lives on also removes its temp file.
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
        // A killed process cannot clean up, so its half-written temp file is planted by hand.
        // Loading must still take A = 1 from the real file.
        File.WriteAllText(PrefsFile + AtomicFile.TempSuffix, "{\"ints\":{\"A\":");
        Assert.Equal(1, new Prefs(m_dir).GetInt("A"));
    }

    /// <summary>
    /// Content of which nothing can be used: JSON cut off in the middle, plain text, a root that is
    /// an array instead of an object, and an empty file. The whole file is then moved away, unlike
    /// the cases in PartlyDamaged, where the good members are kept.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"A\":")]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    public void UnreadableFileIsMovedAsideAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(PrefsFile, content);
        var prefs = new Prefs(m_dir);
        Assert.Equal(0, prefs.Count);
        Assert.NotNull(prefs.MovedAsidePath);
        Assert.Matches(@"prefs\.json\.corrupt-\d{8}T\d{6}Z", Path.GetFileName(prefs.MovedAsidePath));
        Assert.Equal(content, File.ReadAllText(prefs.MovedAsidePath!));

        prefs.SetInt("A", 2);
        Assert.True(prefs.Save());
        Assert.Equal(content, File.ReadAllText(prefs.MovedAsidePath!)); // the next save does not touch it
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SettingAsideNeverOverwritesAnEarlierCopy(bool copy)
    {
        var file = Path.Combine(m_dir, "save.json");
        var when = new DateTime(2026, 12, 23, 4, 0, 0, DateTimeKind.Utc);
        // Both methods fit one delegate, so the same steps test each. A move takes the file away
        // and a copy leaves it, which is why the file is written again before the second call.
        Func<string, DateTime?, string?> setAside = copy ? AtomicFile.CopyAside : AtomicFile.MoveAside;
        File.WriteAllText(file, "one");
        var first = setAside(file, when);
        File.WriteAllText(file, "two");
        var second = setAside(file, when);
        Assert.Equal(file + ".corrupt-20261223T040000Z", first);
        // Both calls get the same time and so the same name; the second finds it taken and adds
        // "-2".
        Assert.Equal(first + "-2", second);
        Assert.Equal("one", File.ReadAllText(first!));
        Assert.Equal("two", File.ReadAllText(second!));
    }

    [Fact]
    public void SaveIntoAnUnwritableFolderReportsFailure()
    {
        var blocked = Path.Combine(m_dir, "blocked");
        // A plain file in the folder's place blocks the write even for a user whom permissions
        // would not stop. Building the store on such a path must not throw; only Save reports the
        // trouble.
        File.WriteAllText(blocked, "a file where the folder should be");
        var prefs = new Prefs(blocked);
        prefs.SetInt("A", 1);
        Assert.False(prefs.Save());
    }

    /// <summary>
    /// Each row holds a description, the file's bytes and a text that must occur in one of the
    /// DamagedKeys. CoinCount 500 and LastDay "d" are intact in each row, so the test can show that
    /// the good members survive. The number 2147483648 is one more than the largest int.
    /// </summary>
    public static TheoryData<string, byte[], string> PartlyDamaged => new()
    {
        { "int out of range", Utf8("{\"ints\":{\"VideoTimes\":2147483648,\"CoinCount\":500},\"strings\":{\"LastDay\":\"d\"}}"), "VideoTimes" },
        { "text where an int goes", Utf8("{\"ints\":{\"VideoTimes\":\"many\",\"CoinCount\":500},\"strings\":{\"LastDay\":\"d\"}}"), "VideoTimes" },
        { "section not an object", Utf8("{\"floats\":[1],\"ints\":{\"CoinCount\":500},\"strings\":{\"LastDay\":\"d\"}}"), "floats" },
        { "number where a text goes", Utf8("{\"ints\":{\"CoinCount\":500},\"strings\":{\"LastDay\":\"d\",\"Name\":3}}"), "Name" },
        // Invalid UTF-8 inside one text: the rest reads as it was.
        { "invalid UTF-8", [.. Utf8("{\"ints\":{\"CoinCount\":500},\"strings\":{\"LastDay\":\"d\",\"Name\":\""), 0xFF, 0xFE, .. Utf8("\"}}")], "UTF-8" },
    };

    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    [Theory]
    [MemberData(nameof(PartlyDamaged))]
    public void A_bad_member_falls_back_alone_and_the_file_is_copied_aside_once(string what, byte[] content, string damagedKey)
    {
        File.WriteAllBytes(PrefsFile, content);
        var prefs = new Prefs(m_dir);

        // The file stays in place because part of it is usable; only a copy is set aside.
        Assert.Null(prefs.MovedAsidePath);
        Assert.Equal(500, prefs.GetInt("CoinCount"));
        Assert.Equal("d", prefs.GetString("LastDay"));
        Assert.Equal(0, prefs.GetInt("VideoTimes"));
        Assert.Contains(prefs.DamagedKeys, k => k.Contains(damagedKey, StringComparison.Ordinal));
        // Assert.True is used for its message, which names the failing case.
        Assert.True(prefs.CopiedAsidePath != null, what);
        Assert.Equal(content, File.ReadAllBytes(prefs.CopiedAsidePath!));

        // The file is written again without the bad member, so the next start finds nothing to copy.
        Assert.True(prefs.Save());
        var again = new Prefs(m_dir);
        Assert.Null(again.CopiedAsidePath);
        Assert.Equal(500, again.GetInt("CoinCount"));
        Assert.Single(Directory.GetFiles(m_dir, Prefs.FileName + ".corrupt*"));
    }

    [Fact]
    public async Task Only_a_regular_file_of_bounded_size_is_read()
    {
        // A folder, an oversized file and (where the system has them) a named pipe stand where the file goes;
        // each is set aside without being opened, so nothing blocks or fills memory.
        Directory.CreateDirectory(PrefsFile);
        var fromFolder = new Prefs(m_dir);
        Assert.NotNull(fromFolder.MovedAsidePath);
        Assert.True(Directory.Exists(fromFolder.MovedAsidePath));

        using (var big = new FileStream(PrefsFile, FileMode.Create))
            big.SetLength(SafeFileRead.DefaultMaxBytes + 1L);
        Assert.NotNull(new Prefs(m_dir).MovedAsidePath);

        if (OperatingSystem.IsLinux())
        {
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", PrefsFile);
            mkfifo.WaitForExit();
            // Opening a pipe for reading can block until a writer appears. The load therefore runs
            // as a task raced against five seconds, so a store that opened the pipe would fail the
            // test and not hang the run.
            var read = Task.Run(() => new Prefs(m_dir));
            Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(5))));
            Assert.NotNull((await read).MovedAsidePath);
        }
        Assert.False(File.Exists(PrefsFile));
        var prefs = new Prefs(m_dir);
        prefs.SetInt("A", 1);
        Assert.True(prefs.Save());
        Assert.Equal(1, new Prefs(m_dir).GetInt("A"));
    }

    [Fact]
    public void A_symbolic_link_to_the_file_stays_a_link_and_its_target_is_written()
    {
        string real = Path.Combine(m_dir, "elsewhere", "real-prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{\"ints\":{\"A\":1}}");
        File.CreateSymbolicLink(PrefsFile, real);

        var prefs = new Prefs(m_dir);
        Assert.Equal(1, prefs.GetInt("A"));
        prefs.SetInt("A", 2);
        Assert.True(prefs.Save());

        // Renaming a temp file over the link would have replaced it with a regular file. A link
        // target that is still there, together with the new value in the real file, shows that the
        // save followed the link.
        Assert.NotNull(new FileInfo(PrefsFile).LinkTarget);
        Assert.Equal(2, new Prefs(m_dir).GetInt("A"));
        Assert.Contains("\"A\": 2", File.ReadAllText(real));
    }
}

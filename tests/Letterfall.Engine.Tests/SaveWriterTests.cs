/*
 * Checks that SaveWriter writes submitted files in order, keeps what it could not write, and that
 * Flush and quitting wait for pending work. Its writes go through AtomicFile, whose static
 * BeforeRename hook runs when the temp file is complete but does not yet have the real name. The
 * tests use that moment to hold a write, delay it or look at the disk halfway through a save.
 * Dispose clears the hook before it deletes the folder, so no later test inherits it.
 */
using System.Text;

namespace Letterfall.Engine.Tests;

/// <summary>The writer that puts the game's files on disk off the frame.</summary>
public sealed class SaveWriterTests : IDisposable
{
    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "letterfall-writer-" + Guid.NewGuid().ToString("N"));

    public SaveWriterTests() => Directory.CreateDirectory(m_dir);

    public void Dispose()
    {
        AtomicFile.BeforeRename = null;
        Directory.Delete(m_dir, recursive: true);
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    [Fact]
    public void Snapshots_that_arrive_during_a_write_are_coalesced_and_the_newest_is_written_last()
    {
        string file = Path.Combine(m_dir, "save.json");
        var written = new List<string>();
        using var inFlight = new ManualResetEventSlim(false);
        using var release = new ManualResetEventSlim(false);
        // The hook runs on the writer's thread and holds the first write until release is set. The
        // event then stays set, so later writes pass straight through. The timeout keeps a failed
        // test from blocking the writer for good.
        AtomicFile.BeforeRename = temp =>
        {
            lock (written)
                written.Add(File.ReadAllText(temp));
            inFlight.Set();
            release.Wait(TimeSpan.FromSeconds(10));
        };
        using var writer = new SaveWriter();

        writer.Submit(file, Bytes("1"));
        // Without this wait "2" could replace "1" before its write had begun, and "1" would be
        // missing from the list.
        Assert.True(inFlight.Wait(TimeSpan.FromSeconds(10)));
        writer.Submit(file, Bytes("2"));
        writer.Submit(file, Bytes("3"));
        writer.Submit(Path.Combine(m_dir, "other.json"), Bytes("x"));
        writer.Submit(file, Bytes("4"));
        release.Set();

        Assert.True(writer.Flush());
        // While "1" is being written, "2" and "3" are replaced by "4", which keeps its file's
        // place in the queue ahead of other.json. Five submissions thus become three writes.
        Assert.Equal(["1", "4", "x"], written);
        Assert.Equal("4", File.ReadAllText(file));
        Assert.Equal(3, writer.WriteCount);
    }

    [Fact]
    public void A_kill_between_write_and_rename_leaves_the_old_file_and_after_it_the_new()
    {
        string file = Path.Combine(m_dir, "save.json");
        File.WriteAllText(file, "old");
        string killedDir = Path.Combine(m_dir, "killed");
        // What the disk holds at the moment of the kill: the folder as it stands just before the rename.
        AtomicFile.BeforeRename = temp =>
        {
            Directory.CreateDirectory(killedDir);
            // GetFiles lists only the files directly in the folder, so the snapshot does not copy
            // itself.
            foreach (var f in Directory.GetFiles(m_dir))
                File.Copy(f, Path.Combine(killedDir, Path.GetFileName(f)));
        };
        using (var writer = new SaveWriter())
        {
            writer.Submit(file, Bytes("new"));
            Assert.True(writer.Flush());
        }

        Assert.Equal("old", File.ReadAllText(Path.Combine(killedDir, "save.json")));
        Assert.Equal("new", File.ReadAllText(file));
        Assert.Equal("new", File.ReadAllText(Path.Combine(killedDir, "save.json" + AtomicFile.TempSuffix)));
    }

    [Fact]
    public void A_failed_write_is_reported_kept_and_written_with_the_next_change()
    {
        // A file where the folder should be refuses every write below it, whoever runs the test.
        string folder = Path.Combine(m_dir, "data");
        File.WriteAllText(folder, "");
        string prefs = Path.Combine(folder, "prefs.json");
        string save = Path.Combine(folder, "save.json");
        using var writer = new SaveWriter();

        writer.Submit(prefs, Bytes("p1"));
        Assert.False(writer.Flush());
        Assert.NotNull(writer.Failure);
        // The failure can be asked for as a whole and for a single file.
        Assert.NotNull(writer.FailureOf(prefs));

        File.Delete(folder);
        // Only the save is submitted here. The bytes of "p1" must have been kept since the failed
        // write, because nothing hands them over again.
        writer.Submit(save, Bytes("s1"));
        Assert.True(writer.Flush());

        Assert.Null(writer.Failure);
        Assert.Equal("p1", File.ReadAllText(prefs));
        Assert.Equal("s1", File.ReadAllText(save));
    }

    [Fact]
    public void Quitting_waits_for_the_writer()
    {
        using var gate = new ManualResetEventSlim(false);
        // Nothing sets the gate, so it only delays the rename by 300 ms. If Quit returned without
        // waiting, the Prefs opened below would find no file and give 0.
        AtomicFile.BeforeRename = _ => gate.Wait(TimeSpan.FromMilliseconds(300));
        using var host = new HeadlessHost(m_dir, backgroundSaves: true);
        host.Engine.Prefs.SetInt("CoinCount", 321);
        host.Engine.Prefs.Save();

        host.Quit();

        Assert.Equal(321, new Prefs(m_dir).GetInt("CoinCount"));
    }

    [Fact]
    public void The_kill_switch_stops_everything_after_the_chosen_write()
    {
        // Without the background thread, Submit writes before it returns, so the results can be
        // checked with no Flush.
        using var writer = new SaveWriter(background: false) { KillAtWrite = 2 };
        int kills = 0;
        writer.OnKill = () => kills++;
        for (int i = 1; i <= 4; i++)
            writer.Submit(Path.Combine(m_dir, "f" + i), Bytes("x"));

        // Files f1 and f2 are written, the second write triggers the kill, and f3 and f4 are
        // dropped without calling OnKill again.
        Assert.Equal(1, kills);
        Assert.True(writer.Killed);
        Assert.True(File.Exists(Path.Combine(m_dir, "f2")));
        Assert.False(File.Exists(Path.Combine(m_dir, "f3")));
    }

    /// <summary>
    /// Four of the rows are plain IOExceptions with three different results, so the exception's
    /// type alone cannot decide the kind; here the message makes the difference.
    /// </summary>
    public static TheoryData<Exception, SaveFailureKind> Refusals => new()
    {
        { new IOException("No space left on device : '/data/prefs.json.tmp'"), SaveFailureKind.DiskFull },
        { new IOException("Disk quota exceeded"), SaveFailureKind.DiskFull },
        { new IOException("Read-only file system : '/data/prefs.json.tmp'"), SaveFailureKind.NotWritable },
        { new UnauthorizedAccessException("Access to the path is denied."), SaveFailureKind.NotWritable },
        { new IOException("Not a directory : '/data/x/prefs.json.tmp'"), SaveFailureKind.Other },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refusal_is_told_as_a_full_disk_a_folder_that_cannot_be_written_or_other(Exception e, SaveFailureKind kind)
    {
        Assert.Equal(kind, SaveWriter.Classify(e));
    }
}

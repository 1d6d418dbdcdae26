using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Letterfall.Engine;

/// <summary>
/// Whole-file writes that a crash or power loss cannot tear: the text goes to a temporary file in the same
/// folder (a rename across file systems is not atomic), is flushed to disk, then renamed over the old file.
/// Either the old or the new content survives, never a mix.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temporary file; a leftover one is from an interrupted write and is ignored.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Test hook: called after the temporary file is complete and before the rename. It belongs to
    /// the flow of work that set it (and the writer threads started after), so tests side by side keep theirs.</summary>
    internal static Action<string>? BeforeRename
    {
        get => s_beforeRename.Value;
        set => s_beforeRename.Value = value;
    }

    private static readonly AsyncLocal<Action<string>?> s_beforeRename = new();

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    /// <summary>
    /// Writes the file whole. A symbolic link in the file's place is written through: the temporary file is
    /// made beside the link's final target and renamed over it, so the link stays a link. After the rename
    /// the folder itself is synced, so the rename survives a power loss too.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var full = FinalTarget(System.IO.Path.GetFullPath(path));
        var dir = System.IO.Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(dir);
        var temp = full + TempSuffix;
        try
        {
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke(temp);
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        SyncFolder(dir);
    }

    /// <summary>Where a chain of symbolic links at <paramref name="full"/> ends; the path itself when it is none.</summary>
    private static string FinalTarget(string full)
    {
        try
        {
            var info = new FileInfo(full);
            if (info.LinkTarget == null)
                return full;
            var target = info.ResolveLinkTarget(returnFinalTarget: true);
            return target == null ? full : System.IO.Path.GetFullPath(target.FullName);
        }
        catch (IOException)
        {
            return full; // a broken or looping link: replaced like a file rather than failing every save
        }
    }

    /// <summary>Flushes the folder's entry list (the rename) to disk where the system allows it; best effort.</summary>
    private static void SyncFolder(string dir)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()))
            return;
        try
        {
            int fd = Native.open(dir, 0);
            if (fd < 0)
                return;
            Native.fsync(fd);
            Native.close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no C library to ask: the file itself is already on disk
        }
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }

    /// <summary>Like WriteAllText but reports failure (full disk, no permission) as false instead of throwing.</summary>
    public static bool TryWriteAllText(string path, string text, Log? log = null)
    {
        try
        {
            WriteAllText(path, text);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Could not write {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Moves an unreadable file aside as name + ".corrupt" + a UTC time stamp (e.g.
    /// "prefs.json.corrupt-20261223T040512Z"), so it is kept for inspection and never overwritten by the next
    /// save. Returns the new path, or null when the file could not be moved.
    /// </summary>
    public static string? MoveAside(string path, DateTime? utcNow = null)
    {
        var target = AsideName(path, utcNow);
        try
        {
            if (Directory.Exists(path) && !File.Exists(path))
                Directory.Move(path, target);
            else
                File.Move(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Copies a damaged file aside (name + ".corrupt" + a UTC time stamp) and leaves it in place; the store
    /// that read it keeps its good parts and the next save replaces it. Returns the copy's path, or null.
    /// </summary>
    public static string? CopyAside(string path, DateTime? utcNow = null)
    {
        var target = AsideName(path, utcNow);
        try
        {
            File.Copy(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The first free name for a copy set aside: name + ".corrupt-" + the time stamp, then "-2", "-3"…</summary>
    private static string AsideName(string path, DateTime? utcNow)
    {
        var stamp = (utcNow ?? DateTime.UtcNow).ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = path + ".corrupt-" + stamp;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        return target;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // the leftover temp file is harmless: the next write replaces it
        }
    }
}

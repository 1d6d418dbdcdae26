using System.Globalization;

namespace Letterfall.Engine;

/// <summary>
/// Puts the game's files on disk off the frame. The main thread hands over a finished snapshot of a file's
/// bytes and goes on; one writer thread writes the newest snapshot of each file atomically
/// (<see cref="AtomicFile"/>: temporary file, flush to disk, rename, folder synced). Snapshots that arrive while
/// it writes replace the waiting one of the same file, so a burst of changes costs one write, and no older
/// snapshot is ever written after a newer one. A write that fails is logged and kept: the next snapshot
/// of any file, or <see cref="Flush"/>, tries again; until a write works <see cref="Failure"/> says why.
/// Without a thread (<c>background: false</c>) every snapshot is written at once on the caller's thread.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    private readonly object m_lock = new();
    // Newest waiting snapshot per file, in the order files were first queued.
    private readonly List<string> m_order = new();
    private readonly Dictionary<string, byte[]> m_pending = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> m_failed = new(StringComparer.Ordinal);
    private readonly Log? m_log;
    private readonly Thread? m_thread;
    private bool m_busy;
    private bool m_disposed;
    private bool m_retryFailed;
    private int m_writes;

    public SaveWriter(Log? log = null, bool background = true)
    {
        m_log = log;
        if (background)
        {
            m_thread = new Thread(Run) { IsBackground = true, Name = "SaveWriter" };
            m_thread.Start();
        }
    }

    /// <summary>True when snapshots are written by the writer thread.</summary>
    public bool IsBackground => m_thread != null;

    /// <summary>
    /// Test switch: the process ends abruptly (as a kill would) right after this many files have been
    /// written, counting from 1; 0 is off. Set from "LETTERFALL_KILL_AT_WRITE" for the program, or by a test
    /// with <see cref="OnKill"/> in place of ending the process.
    /// </summary>
    public int KillAtWrite { get; set; }

    /// <summary>What a kill does; null ends the process. A test makes it refuse every later write instead.</summary>
    public Action? OnKill { get; set; }

    /// <summary>True once the kill switch has fired: nothing more reaches the disk.</summary>
    public bool Killed { get; private set; }

    /// <summary>Files written so far.</summary>
    public int WriteCount
    {
        get
        {
            lock (m_lock)
                return m_writes;
        }
    }

    /// <summary>Why the last write of some file failed (a full disk, no permission), or null when every file is saved.</summary>
    public string? Failure
    {
        get
        {
            lock (m_lock)
                return m_failed.Count == 0 ? null : m_failed.Values.First();
        }
    }

    /// <summary>What kind of refusal the current failure is, for telling the player; None when all is saved.</summary>
    public SaveFailureKind FailureKind
    {
        get
        {
            lock (m_lock)
                return m_failed.Count == 0 ? SaveFailureKind.None : m_failureKind;
        }
    }

    private SaveFailureKind m_failureKind;

    /// <summary>Asks the writer to try the failed files again (the disk may have room now); does not wait.</summary>
    public void RetryFailed()
    {
        lock (m_lock)
        {
            if (m_failed.Count == 0)
                return;
            m_retryFailed = true;
            Monitor.PulseAll(m_lock);
        }
        if (m_thread == null)
            WriteWaiting();
    }

    /// <summary>Why the last write of this file failed, or null when it did not.</summary>
    public string? FailureOf(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        lock (m_lock)
            return m_failed.GetValueOrDefault(full);
    }

    /// <summary>Queues the file's new content; the bytes now belong to the writer.</summary>
    public void Submit(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(bytes);
        var full = System.IO.Path.GetFullPath(path);
        lock (m_lock)
        {
            ObjectDisposedException.ThrowIf(m_disposed, this);
            if (!m_pending.ContainsKey(full))
                m_order.Add(full);
            m_pending[full] = bytes;
            m_retryFailed = m_failed.Count > 0;
            if (m_thread != null)
            {
                Monitor.PulseAll(m_lock);
                return;
            }
        }
        WriteWaiting();
    }

    /// <summary>
    /// Waits until every queued snapshot has been written or has failed, trying failed ones once more. True
    /// when everything is on disk. Called when the game quits, switches language or changes scene.
    /// </summary>
    public bool Flush(TimeSpan? timeout = null)
    {
        if (m_thread == null)
        {
            lock (m_lock)
                m_retryFailed = m_failed.Count > 0;
            WriteWaiting();
            lock (m_lock)
                return m_failed.Count == 0 && m_pending.Count == 0;
        }
        var deadline = DateTime.UtcNow + (timeout ?? TimeSpan.FromSeconds(10));
        lock (m_lock)
        {
            m_retryFailed = m_failed.Count > 0;
            Monitor.PulseAll(m_lock);
            while ((m_pending.Count > 0 || m_busy || m_retryFailed) && !Killed)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                    return false;
                Monitor.Wait(m_lock, left);
            }
            return m_failed.Count == 0 && m_pending.Count == 0;
        }
    }

    public void Dispose()
    {
        Flush();
        lock (m_lock)
        {
            m_disposed = true;
            Monitor.PulseAll(m_lock);
        }
        m_thread?.Join(TimeSpan.FromSeconds(5));
    }

    private void Run()
    {
        while (true)
        {
            lock (m_lock)
            {
                while (m_pending.Count == 0 && !m_retryFailed && !m_disposed)
                    Monitor.Wait(m_lock);
                if (m_disposed && m_pending.Count == 0)
                    return;
            }
            WriteWaiting();
        }
    }

    /// <summary>Writes the waiting snapshots one at a time, newest of each file, until none is left.</summary>
    private void WriteWaiting()
    {
        while (true)
        {
            string path;
            byte[] bytes;
            lock (m_lock)
            {
                if (m_retryFailed)
                {
                    // A failed file has no newer snapshot waiting: write its last one again.
                    m_retryFailed = false;
                    foreach (var failed in m_failed.Keys)
                    {
                        if (!m_pending.ContainsKey(failed) && m_lastFailedBytes.TryGetValue(failed, out var last))
                        {
                            m_order.Add(failed);
                            m_pending[failed] = last;
                        }
                    }
                }
                if (m_order.Count == 0 || Killed)
                {
                    m_busy = false;
                    Monitor.PulseAll(m_lock);
                    return;
                }
                path = m_order[0];
                m_order.RemoveAt(0);
                bytes = m_pending[path];
                m_pending.Remove(path);
                m_busy = true;
            }
            string? error = null;
            var kind = SaveFailureKind.None;
            try
            {
                AtomicFile.WriteAllBytes(path, bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error = e.Message;
                kind = Classify(e);
            }
            bool kill = false;
            lock (m_lock)
            {
                if (error == null)
                {
                    m_writes++;
                    if (m_failed.Remove(path))
                        m_log?.Info("Saving works again: " + path);
                    m_lastFailedBytes.Remove(path);
                    kill = KillAtWrite > 0 && m_writes == KillAtWrite;
                }
                else
                {
                    if (!m_failed.ContainsKey(path))
                        m_log?.Error("Could not save " + path + ": " + error + " (kept in memory; tried again with the next change)");
                    m_failed[path] = error;
                    m_failureKind = kind;
                    // Kept only while no newer snapshot of the file waits: that one replaces it.
                    if (!m_pending.ContainsKey(path))
                        m_lastFailedBytes[path] = bytes;
                }
                Monitor.PulseAll(m_lock);
            }
            if (kill)
                Kill();
        }
    }

    /// <summary>A full disk or a folder that cannot be written; the system's own message is only logged.</summary>
    internal static SaveFailureKind Classify(Exception e)
    {
        if (e is UnauthorizedAccessException)
            return SaveFailureKind.NotWritable;
        string message = e.Message;
        // ENOSPC / EDQUOT on Unix, ERROR_DISK_FULL / ERROR_HANDLE_DISK_FULL on Windows.
        int code = e.HResult & 0xFFFF;
        if (message.Contains("No space left", StringComparison.OrdinalIgnoreCase) || message.Contains("quota", StringComparison.OrdinalIgnoreCase)
            || code is 28 or 122 or 0x70 or 0x27)
            return SaveFailureKind.DiskFull;
        if (message.Contains("Read-only file system", StringComparison.OrdinalIgnoreCase) || message.Contains("Permission denied", StringComparison.OrdinalIgnoreCase)
            || code == 30)
            return SaveFailureKind.NotWritable;
        return SaveFailureKind.Other;
    }

    private readonly Dictionary<string, byte[]> m_lastFailedBytes = new(StringComparer.Ordinal);

    private void Kill()
    {
        lock (m_lock)
        {
            Killed = true;
            m_pending.Clear();
            m_order.Clear();
            m_busy = false;
            Monitor.PulseAll(m_lock);
        }
        m_log?.Warn("Stopping at write " + KillAtWrite.ToString(CultureInfo.InvariantCulture) + " (LETTERFALL_KILL_AT_WRITE)");
        if (OnKill != null)
            OnKill();
        else
            Environment.FailFast("killed after write " + KillAtWrite.ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>Why saving fails, as the player is told it.</summary>
public enum SaveFailureKind
{
    None,
    DiskFull,
    NotWritable,
    Other,
}

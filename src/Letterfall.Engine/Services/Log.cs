using System.Globalization;

namespace Letterfall.Engine;

public enum LogLevel
{
    Info,
    Warn,
    Error,
}

/// <summary>
/// The diagnostic log: "letterfall.log" in the data folder (started afresh each run) and standard error.
/// Safe to call from any thread. Nothing in the game depends on it; a log file that cannot be opened is skipped.
/// The last lines are kept in memory so tests can read them.
/// </summary>
public sealed class Log : IDisposable
{
    public const string FileName = "letterfall.log";
    private const int KeptLines = 500;

    private readonly object m_lock = new();
    private readonly Queue<string> m_recent = new();
    private StreamWriter? m_file;

    /// <summary>A log to standard error only (or nowhere, with <paramref name="toStderr"/> false).</summary>
    public Log(bool toStderr = true) => ToStderr = toStderr;

    /// <summary>A log to "letterfall.log" in <paramref name="dataDir"/> and, optionally, standard error.</summary>
    public Log(string dataDir, bool toStderr = true)
        : this(toStderr)
    {
        try
        {
            Directory.CreateDirectory(dataDir);
            FilePath = System.IO.Path.Combine(dataDir, FileName);
            m_file = new StreamWriter(FilePath, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_file = null;
        }
    }

    public string? FilePath { get; }

    public bool ToStderr { get; set; }

    /// <summary>Raised for each line (on the thread that logged it).</summary>
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warn(string message) => Write(LogLevel.Warn, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyList<string> RecentLines
    {
        get
        {
            lock (m_lock)
                return m_recent.ToArray();
        }
    }

    public void Write(LogLevel level, string message)
    {
        var tag = level switch
        {
            LogLevel.Info => "INFO",
            LogLevel.Warn => "WARN",
            _ => "ERROR",
        };
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {tag} {message}");
        lock (m_lock)
        {
            m_recent.Enqueue(line);
            while (m_recent.Count > KeptLines)
                m_recent.Dequeue();
            try
            {
                m_file?.WriteLine(line);
            }
            catch (IOException)
            {
                m_file = null; // disk full or gone: keep running without the file
            }
            if (ToStderr)
                Console.Error.WriteLine(line);
        }
        Written?.Invoke(level, message);
    }

    public void Dispose()
    {
        lock (m_lock)
        {
            m_file?.Dispose();
            m_file = null;
        }
    }
}

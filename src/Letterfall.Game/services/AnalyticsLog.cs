using System.Text.Json;

namespace Letterfall.Services;

/// <summary>
/// Appends analytics events as JSON lines to "analytics.jsonl" in the data folder, so they can be read
/// back. Nothing leaves the machine. A failure to write (full disk, read-only folder) is swallowed: analytics
/// never affect play. The file is never read; a damaged one is only written after.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    /// <summary>The previous file, kept once the current one is full.</summary>
    public const string OldFileName = "analytics.old.jsonl";
    /// <summary>A file this long is set aside before the next line, so the two files together stay under 4 MiB.</summary>
    public const long DefaultMaxBytes = 2 * 1024 * 1024;

    private readonly string m_path;
    private readonly Action<string>? m_log;
    private readonly long m_maxBytes;

    public AnalyticsLog(string dataDir, Action<string>? log = null, long maxBytes = DefaultMaxBytes)
    {
        m_path = Path.Combine(dataDir, FileName);
        m_log = log;
        m_maxBytes = maxBytes;
    }

    public string FilePath => m_path;

    /// <summary>One event; members are written in the order given, nulls left out.</summary>
    public void Append(string sdk, string kind, params (string Name, object? Value)[] members)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("sdk", sdk);
            writer.WriteString("event", kind);
            foreach (var (name, value) in members)
            {
                switch (value)
                {
                    case null:
                        break;
                    case string text:
                        writer.WriteString(name, text);
                        break;
                    case int number:
                        writer.WriteNumber(name, number);
                        break;
                    case float number when float.IsFinite(number):
                        writer.WriteNumber(name, number);
                        break;
                    case float number:
                        // JSON has no NaN or infinity; the writer would throw, and analytics must never stop play.
                        writer.WriteString(name, number.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString(name, value.ToString());
                        break;
                }
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        try
        {
            Write(buffer.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            m_log?.Invoke("analytics not written: " + e.Message);
        }
    }

    private void Write(byte[] line)
    {
        var info = new FileInfo(m_path);
        if (info.Exists && info.Length >= m_maxBytes)
        {
            File.Move(m_path, Path.Combine(info.DirectoryName ?? "", OldFileName), overwrite: true);
        }
        using var file = new FileStream(m_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        // A line cut short (the game stopped while writing) must not swallow the next event.
        if (file.Length > 0)
        {
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != '\n')
                file.WriteByte((byte)'\n');
        }
        file.Seek(0, SeekOrigin.End);
        file.Write(line);
    }
}

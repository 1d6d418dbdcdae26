using System.Text.Json;

namespace Letterfall.Services;

/// <summary>
/// Appends analytics events as JSON lines to "analytics.jsonl" in the data folder, so they can be read
/// back. A failure to write (full disk, read-only folder) is swallowed: analytics never affect play.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    private readonly string m_path;
    private readonly Action<string>? m_log;

    public AnalyticsLog(string dataDir, Action<string>? log = null)
    {
        m_path = Path.Combine(dataDir, FileName);
        m_log = log;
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
        string line = System.Text.Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
        try
        {
            File.AppendAllText(m_path, line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_log?.Invoke("analytics not written: " + e.Message);
        }
    }
}

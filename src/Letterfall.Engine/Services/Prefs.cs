/*
 * Holds typed settings in one dictionary between a single load, run by the constructor, and each
 * explicit Save. Setters pass through Put, which marks the store dirty only when an entry really
 * changes; deletions mark it as well. Save turns the dictionary into JSON with Serialize and
 * clears the mark once the write has succeeded. Load hands the file's text to Parse and keeps
 * either all of it or none. Nothing here saves on its own, so changes last only if the caller
 * calls Save.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Letterfall.Engine;

/// <summary>
/// Persisted key/value preferences in one file, "prefs.json" in the data folder:
/// <c>{"ints":{…},"floats":{…},"strings":{…}}</c>. A key holds one value of one kind; reading it as another
/// kind gives the default. Setters change memory only; <see cref="Save"/> writes the whole file atomically.
/// A file that cannot be read is moved aside (".corrupt" + time stamp) and the store starts empty.
/// </summary>
public sealed class Prefs
{
    public const string FileName = "prefs.json";

    /// <summary>
    /// All kinds share one key space, so SetFloat on a key that held an int replaces the int. Keys
    /// are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, Entry> m_values = new(StringComparer.Ordinal);
    private readonly Log? m_log;
    private bool m_dirty;

    private enum Kind
    {
        Int,
        Float,
        String,
    }

    /// <summary>
    /// Only the field that matches Kind carries a value. The others must stay 0 or null, because
    /// Put compares whole entries to detect a change.
    /// </summary>
    private readonly record struct Entry(Kind Kind, int Int, float Float, string? Text);

    public Prefs(string dataDir, Log? log = null)
    {
        FilePath = System.IO.Path.Combine(dataDir, FileName);
        m_log = log;
        Load();
    }

    public string FilePath { get; }

    /// <summary>Where an unreadable file was moved when the store was opened, or null.</summary>
    public string? MovedAsidePath { get; private set; }

    public int Count => m_values.Count;

    public IEnumerable<string> Keys => m_values.Keys;

    public bool HasKey(string key) => m_values.ContainsKey(key);

    /// <summary>
    /// The |= keeps an earlier unsaved change marked when this key turns out to be absent and
    /// Remove returns false.
    /// </summary>
    public void DeleteKey(string key) => m_dirty |= m_values.Remove(key);

    public void DeleteAll()
    {
        // Has to run before Clear, which would leave the count at 0 and lose the change.
        m_dirty |= m_values.Count > 0;
        m_values.Clear();
    }

    public int GetInt(string key, int defaultValue = 0) =>
        m_values.TryGetValue(key, out var e) && e.Kind == Kind.Int ? e.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        m_values.TryGetValue(key, out var e) && e.Kind == Kind.Float ? e.Float : defaultValue;

    /// <summary>
    /// Text is non-null for this kind because SetString and Parse both replace null with
    /// string.Empty.
    /// </summary>
    public string GetString(string key, string defaultValue = "") =>
        m_values.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.Text! : defaultValue;

    public void SetInt(string key, int value) => Put(key, new Entry(Kind.Int, value, 0f, null));

    /// <summary>NaN and infinities cannot be stored and are ignored.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            m_log?.Warn($"Preference {key}: {value} is not a storable number; ignored.");
            return;
        }
        Put(key, new Entry(Kind.Float, 0, value, null));
    }

    public void SetString(string key, string value) => Put(key, new Entry(Kind.String, 0, 0f, value ?? string.Empty));

    private void Put(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Storing an equal value again leaves the store clean, so the next Save can skip the
        // write. The same number under another kind is not equal: int 1 over float 1 counts as a
        // change.
        if (m_values.TryGetValue(key, out var old) && old == entry)
            return;
        m_values[key] = entry;
        m_dirty = true;
    }

    /// <summary>
    /// Writes the file if anything changed. False when it could not be written (the values stay in memory and
    /// the old file stays intact; the next Save tries again).
    /// </summary>
    public bool Save()
    {
        // A missing file is written even when nothing changed, so the first Save of an empty store
        // creates a file with three empty sections.
        if (!m_dirty && File.Exists(FilePath))
            return true;
        if (!AtomicFile.TryWriteAllText(FilePath, Serialize(), m_log))
            return false;
        // Cleared only after a successful write; clearing it earlier would make the next Save skip
        // values that never reached the disk.
        m_dirty = false;
        return true;
    }

    internal string Serialize()
    {
        using var stream = new MemoryStream();
        // The inner using ends before the stream is read, since disposing the writer flushes its
        // buffered JSON. Reading sooner would give incomplete text.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            WriteKind(w, "ints", Kind.Int);
            WriteKind(w, "floats", Kind.Float);
            WriteKind(w, "strings", Kind.String);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private void WriteKind(Utf8JsonWriter w, string name, Kind kind)
    {
        w.WriteStartObject(name);
        // Sorting makes the text depend on the values alone, not on the order in which they were
        // set.
        foreach (var key in m_values.Keys.Order(StringComparer.Ordinal))
        {
            var e = m_values[key];
            if (e.Kind != kind)
                continue;
            switch (kind)
            {
                case Kind.Int: w.WriteNumber(key, e.Int); break;
                case Kind.Float: w.WriteNumber(key, e.Float); break;
                default: w.WriteString(key, e.Text); break;
            }
        }
        w.WriteEndObject();
    }

    private void Load()
    {
        string text;
        try
        {
            if (!File.Exists(FilePath))
                return;
            text = File.ReadAllText(FilePath, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file stays in place here, as a failure to open it says nothing about its
            // contents. MovedAsidePath remains null.
            m_log?.Error($"Could not read {FilePath}: {e.Message}");
            return;
        }

        try
        {
            Parse(text);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            // Parse stores entries as it goes, so those read before the error must be dropped to
            // avoid a half-loaded store.
            m_values.Clear();
            MovedAsidePath = AtomicFile.MoveAside(FilePath);
            m_log?.Warn($"Preferences file unreadable ({e.Message}); moved aside to {MovedAsidePath ?? "(could not move)"} and starting empty.");
        }
    }

    private void Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("the top level is not an object");
        foreach (var section in doc.RootElement.EnumerateObject())
        {
            // This applies to unknown sections too: a top-level "version": 2 makes the whole file
            // unreadable, while an unknown object is passed over.
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new FormatException($"'{section.Name}' is not an object");
            foreach (var p in section.Value.EnumerateObject())
            {
                switch (section.Name)
                {
                    case "ints":
                        // GetInt32 throws on 2.5, on 3000000000 and on a quoted number, and Load
                        // then rejects the whole file. Assigning by index lets the last duplicate
                        // win, even across sections: a key in "ints" and later in "floats" ends up
                        // a float.
                        m_values[p.Name] = new Entry(Kind.Int, p.Value.GetInt32(), 0f, null);
                        break;
                    case "floats":
                        var f = p.Value.GetSingle();
                        // A number beyond float's range, such as 1e99, can be read as infinity,
                        // which SetFloat would not accept either.
                        if (!float.IsFinite(f))
                            throw new FormatException($"'{p.Name}' is not a finite number");
                        m_values[p.Name] = new Entry(Kind.Float, 0, f, null);
                        break;
                    case "strings":
                        m_values[p.Name] = new Entry(Kind.String, 0, 0f, p.Value.GetString() ?? string.Empty);
                        break;
                    default:
                        break; // a section from a later version: keep reading the rest
                }
            }
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Prefs({m_values.Count} keys, {FilePath})");
}

using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Letterfall.Engine;

/// <summary>
/// Persisted key/value preferences in one file, "prefs.json" in the data folder:
/// <c>{"ints":{…},"floats":{…},"strings":{…}}</c>. A key holds one value of one kind; reading it as another
/// kind gives the default. Setters change memory only; <see cref="Save"/> writes the whole file atomically.
/// A file that cannot be read at all is moved aside (".corrupt" + time stamp) and the store starts empty; a
/// file with some bad members (a wrong type, a number out of range, text that is not UTF-8) keeps its good
/// ones, each bad one falling back to its default alone, and a copy of the file is kept aside once.
/// With a <see cref="SaveWriter"/> the file is written off the caller's thread.
/// </summary>
public sealed class Prefs
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, Entry> m_values = new(StringComparer.Ordinal);
    private readonly Log? m_log;
    private readonly SaveWriter? m_writer;
    private bool m_dirty;
    private int m_batchDepth;
    private bool m_saveDeferred;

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

    public Prefs(string dataDir, Log? log = null, SaveWriter? writer = null)
    {
        FilePath = System.IO.Path.Combine(dataDir, FileName);
        m_log = log;
        m_writer = writer;
        Load();
    }

    public string FilePath { get; }

    /// <summary>Where an unreadable file was moved when the store was opened, or null.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>Where a copy of a partly damaged file was kept when the store was opened, or null.</summary>
    public string? CopiedAsidePath { get; private set; }

    /// <summary>The members of the file that could not be read and fell back to their defaults.</summary>
    public IReadOnlyList<string> DamagedKeys => m_damagedKeys;

    private readonly List<string> m_damagedKeys = new();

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
    /// Writes the file if anything changed. Without a writer: false when it could not be written (the values
    /// stay in memory and the old file stays intact; the next Save tries again). With one: the snapshot is
    /// handed over and true returned; the writer retries a failed write and reports it.
    /// </summary>
    public bool Save()
    {
        if (m_batchDepth > 0)
        {
            m_saveDeferred = true;
            return true;
        }
        if (!m_dirty && File.Exists(FilePath))
            return true;
        if (m_writer != null)
        {
            m_writer.Submit(FilePath, Encoding.UTF8.GetBytes(Serialize()));
            m_dirty = false;
            return true;
        }
        if (!AtomicFile.TryWriteAllText(FilePath, Serialize(), m_log))
            return false;
        m_dirty = false;
        return true;
    }

    /// <summary>
    /// Starts a group of changes that belong to one decision (a level won with its reward, an energy unit
    /// with the level it paid for): every Save inside waits, and the group is written once when the scope
    /// ends, so a crash keeps all of it or none. Groups may nest; the outermost one writes.
    /// </summary>
    public BatchScope Batch()
    {
        m_batchDepth++;
        return new BatchScope(this);
    }

    public readonly struct BatchScope : IDisposable
    {
        private readonly Prefs m_prefs;

        internal BatchScope(Prefs prefs) => m_prefs = prefs;

        public void Dispose() => m_prefs?.EndBatch();
    }

    private void EndBatch()
    {
        if (m_batchDepth == 0 || --m_batchDepth > 0)
            return;
        if (m_saveDeferred)
        {
            m_saveDeferred = false;
            Save();
        }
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
        string? text;
        SafeFileRead.Outcome outcome;
        string reason;
        try
        {
            outcome = SafeFileRead.ReadText(FilePath, out text, out reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_log?.Error($"Could not read {FilePath}: {e.Message}");
            return;
        }
        if (outcome == SafeFileRead.Outcome.Missing)
            return;
        if (text == null)
        {
            MoveAside(reason);
            return;
        }
        try
        {
            Parse(text);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            MoveAside(e.Message);
            return;
        }
        if (outcome == SafeFileRead.Outcome.Damaged)
            m_damagedKeys.Insert(0, "(" + reason + ")");
        if (m_damagedKeys.Count > 0)
        {
            CopiedAsidePath = AtomicFile.CopyAside(FilePath);
            m_log?.Warn($"Preferences file partly damaged ({string.Join(", ", m_damagedKeys)}); those fell back to their defaults, the rest was kept; a copy is at {CopiedAsidePath ?? "(could not copy)"}.");
            // Written again without the bad members, so the copy is taken once.
            m_dirty = true;
        }
    }

    private void MoveAside(string why)
    {
        m_values.Clear();
        m_damagedKeys.Clear();
        MovedAsidePath = AtomicFile.MoveAside(FilePath);
        m_log?.Warn($"Preferences file unreadable ({why}); moved aside to {MovedAsidePath ?? "(could not move)"} and starting empty.");
    }

    /// <summary>Keeps every member that reads as its section's kind; a file that is not an object of objects fails whole.</summary>
    private void Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("the top level is not an object");
        foreach (var section in doc.RootElement.EnumerateObject())
        {
            if (section.Name is not ("ints" or "floats" or "strings"))
                continue; // a section from a later version: keep reading the rest
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                m_damagedKeys.Add(section.Name);
                continue;
            }
            foreach (var p in section.Value.EnumerateObject())
            {
                if (TryRead(section.Name, p.Value, out var entry))
                    m_values[p.Name] = entry;
                else
                    m_damagedKeys.Add(p.Name);
            }
        }
    }

    private static bool TryRead(string section, JsonElement value, out Entry entry)
    {
        entry = default;
        switch (section)
        {
            case "ints":
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int i))
                    return false;
                entry = new Entry(Kind.Int, i, 0f, null);
                return true;
            case "floats":
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out float f) || !float.IsFinite(f))
                    return false;
                entry = new Entry(Kind.Float, 0, f, null);
                return true;
            default:
                if (value.ValueKind != JsonValueKind.String)
                    return false;
                entry = new Entry(Kind.String, 0, 0f, value.GetString() ?? string.Empty);
                return true;
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Prefs({m_values.Count} keys, {FilePath})");
}

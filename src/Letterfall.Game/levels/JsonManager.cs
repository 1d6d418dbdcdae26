using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Letterfall.Levels;

/// <summary>
/// The saved boards of the levels in progress, one file per language: one JSON object mapping
/// "Level{n}Data" to a board record. Lookups are answered from memory; every change rewrites the file.
/// </summary>
public class JsonManager : SingleBehaviour<JsonManager>
{
    // Each entry as the compact JSON text it is written as: a save puts the texts together, a lookup hands
    // one out, and nothing is parsed again after the file has been read.
    private OrderedDictionary<string, string>? m_entries;

    /// <summary>The folder the save files live in; the engine's data folder unless set.</summary>
    public string? DataDir;

    /// <summary>Writes the file; the engine's background writer unless set. None: written at once here.</summary>
    public SaveWriter? Writer;

    /// <summary>The entries in memory, key to compact JSON text; created empty on first use when nothing has been loaded.</summary>
    public OrderedDictionary<string, string> jsonDictionary => m_entries ??= new OrderedDictionary<string, string>();

    /// <summary>The data folder, "/", the current language's file prefix and "storage.json".</summary>
    public string SaveJsonPath => DataFolder() + "/" + CurrentFilePrefix() + "storage.json";

    private readonly HashSet<string> m_copiedFor = new(StringComparer.Ordinal);

    /// <summary>Where a damaged file (or a copy of a partly damaged one) was put by the last load, or null.</summary>
    public string? SetAsidePath { get; private set; }

    protected override void Start()
    {
        LoadJson();
    }

    private string DataFolder()
    {
        return DataDir ?? GameEngine.Current?.Paths.DataDir ?? ".";
    }

    private SaveWriter? CurrentWriter => Writer ?? GameEngine.Current?.Saves;

    private static string CurrentFilePrefix()
    {
        return LanguageManager.instance?.GetCountryData().JsonFileName ?? "";
    }

    /// <summary>
    /// Starts over from the current language's file. A file that cannot be read at all is moved aside and the
    /// store starts empty, so the next save does not destroy what may still be recovered from it; a file with
    /// some damaged entries keeps the others, and a copy of it is kept aside.
    /// </summary>
    public void LoadJson()
    {
        m_entries = new OrderedDictionary<string, string>();
        SetAsidePath = null;
        string path = SaveJsonPath;
        string? text;
        SafeFileRead.Outcome outcome;
        string reason;
        try
        {
            outcome = SafeFileRead.ReadText(path, out text, out reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Error("[JsonManager] cannot read " + path + ": " + e.Message);
            return;
        }
        if (outcome == SafeFileRead.Outcome.Missing)
        {
            return;
        }
        var damaged = new List<string>();
        if (outcome == SafeFileRead.Outcome.Damaged)
        {
            damaged.Add("(" + reason + ")");
        }
        if (text == null || !ReadEntries(text, damaged))
        {
            m_entries.Clear();
            SetAsidePath = AtomicFile.MoveAside(path);
            GameLog.Error("[JsonManager] cannot read " + path + " (" + string.Join(", ", damaged) + "); moved aside to " + (SetAsidePath ?? "nowhere"));
            return;
        }
        if (damaged.Count > 0)
        {
            SetAsidePath = AtomicFile.CopyAside(path);
            GameLog.Error("[JsonManager] " + path + " is partly damaged (" + string.Join(", ", damaged) + "); the rest is kept, a copy is at " + (SetAsidePath ?? "nowhere"));
        }
    }

    /// <summary>Fills the store from the file's text; false when the text is not one JSON object at all.</summary>
    private bool ReadEntries(string text, List<string> damaged)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            damaged.Add(e.Message);
            return false;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                damaged.Add("the save file does not hold an object");
                return false;
            }
            var repeated = new HashSet<string>(StringComparer.Ordinal);
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (!repeated.Add(member.Name) || m_entries!.ContainsKey(member.Name))
                {
                    // Two entries under one key: neither can be trusted over the other.
                    m_entries!.Remove(member.Name);
                    damaged.Add(member.Name + " twice");
                    continue;
                }
                try
                {
                    // Walking the entry meets a member named twice inside it, which would break every later save.
                    m_entries[member.Name] = CompactJson.Write(JsonNode.Parse(member.Value.GetRawText()));
                }
                catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
                {
                    damaged.Add(member.Name);
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Keeps a copy of the save file aside, as it is now: a saved board found to contradict its level is
    /// about to be replaced, and may yet tell what went wrong. Returns the copy's path, or null.
    /// </summary>
    public string? KeepCopy(string key, string why)
    {
        string path = SaveJsonPath;
        // One copy per entry and file: a level started again and again does not fill the folder.
        if (!File.Exists(path) || !m_copiedFor.Add(path + "|" + key))
        {
            return null;
        }
        CurrentWriter?.Flush();
        string? copy = AtomicFile.CopyAside(path);
        GameLog.Warn("[JsonManager] " + why + "; a copy of " + path + " is at " + (copy ?? "nowhere"));
        return copy;
    }

    /// <summary>The compact JSON of an entry, or the empty text when there is none.</summary>
    public string GetLevelJson(string sKey)
    {
        return jsonDictionary.TryGetValue(sKey, out var text) ? text : "";
    }

    /// <summary>
    /// Stores a value (replacing the entry) and saves the file; false when the file could not be written.
    /// The value's JSON text is stored as it is: the converter always writes valid JSON.
    /// </summary>
    public bool AddObjectToJson(string sKey, object value)
    {
        jsonDictionary[sKey] = ConvertToJsonString(value, false);
        return SaveJson();
    }

    /// <summary>Removes an entry if present and saves the file; false when the file could not be written.</summary>
    public bool DeleteObjectFromJson(string sKey)
    {
        jsonDictionary.Remove(sKey);
        return SaveJson();
    }

    /// <summary>
    /// Hands the whole file to the writer, which replaces it atomically off the frame. When the disk refuses
    /// (full, read-only) the entries stay in memory and the next save tries again; the old file is left as
    /// it was. False when the last write of this file failed.
    /// </summary>
    public bool SaveJson()
    {
        string path = SaveJsonPath;
        byte[] bytes = Encoding.UTF8.GetBytes(FileText());
        var writer = CurrentWriter;
        if (writer != null)
        {
            writer.Submit(path, bytes);
            return writer.FailureOf(path) == null;
        }
        try
        {
            AtomicFile.WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Error("[JsonManager] cannot write " + path + ": " + e.Message);
            return false;
        }
    }

    /// <summary>The file's text: one object of the entries' texts, in order, with no whitespace.</summary>
    private string FileText()
    {
        var text = new StringBuilder();
        text.Append('{');
        bool first = true;
        foreach (var entry in jsonDictionary)
        {
            if (!first)
            {
                text.Append(',');
            }
            first = false;
            text.Append('"');
            CompactJson.AppendEscaped(text, entry.Key);
            text.Append("\":").Append(entry.Value);
        }
        return text.Append('}').ToString();
    }

    /// <summary>
    /// JSON text of a map (text keys), list, text, letter, flag, number or parsed node, with no whitespace.
    /// With addQuoteEscapes every quote mark that delimits a text is written as \".
    /// </summary>
    public static string ConvertToJsonString(object? data, bool addQuoteEscapes)
    {
        return JsonValueText.Convert(data, addQuoteEscapes);
    }
}

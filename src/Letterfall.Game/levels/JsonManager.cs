using System.Text.Json;
using System.Text.Json.Nodes;
using Letterfall.Engine;
using Letterfall.State;

namespace Letterfall.Levels;

/// <summary>
/// The saved boards of the levels in progress, one file per language: one JSON object mapping
/// "Level{n}Data" to a board record. Lookups are answered from memory; every change rewrites the file.
/// </summary>
public class JsonManager : Behaviour
{
    public static JsonManager? instance;

    private OrderedDictionary<string, JsonNode?>? m_jsonDictionary;

    /// <summary>The folder the save files live in; the engine's data folder unless set.</summary>
    public string? DataDir;

    /// <summary>The entries in memory; created empty on first use when nothing has been loaded.</summary>
    public OrderedDictionary<string, JsonNode?> jsonDictionary => m_jsonDictionary ??= new OrderedDictionary<string, JsonNode?>();

    /// <summary>The data folder, "/", the current language's file prefix and "storage.json".</summary>
    public string SaveJsonPath => DataFolder() + "/" + CurrentFilePrefix() + "storage.json";

    protected override void Awake()
    {
        instance = this;
    }

    protected override void Start()
    {
        LoadJson();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private string DataFolder()
    {
        return DataDir ?? Letterfall.Engine.Engine.Current?.Paths.DataDir ?? ".";
    }

    private static string CurrentFilePrefix()
    {
        return LanguageManager.instance?.GetCountryData().JsonFileName ?? "";
    }

    /// <summary>
    /// Starts over from the current language's file. A file that cannot be read is moved aside and the
    /// store starts empty, so the next save does not destroy what may still be recovered from it.
    /// </summary>
    public void LoadJson()
    {
        m_jsonDictionary = new OrderedDictionary<string, JsonNode?>();
        string path = SaveJsonPath;
        if (!File.Exists(path))
        {
            return;
        }
        try
        {
            string text = File.ReadAllText(path);
            if (JsonNode.Parse(text) is not JsonObject root)
            {
                throw new JsonException("the save file does not hold an object");
            }
            // The reader meets a repeated member name inside an entry only when that entry is first walked;
            // walking the whole file now keeps such a file from making every later save throw.
            CompactJson.Write(root);
            var entries = new List<KeyValuePair<string, JsonNode?>>();
            foreach (var member in root)
            {
                entries.Add(member);
            }
            root.Clear();
            foreach (var member in entries)
            {
                m_jsonDictionary[member.Key] = member.Value;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            m_jsonDictionary.Clear();
            string? movedTo = AtomicFile.MoveAside(path);
            GameLog.Error("[JsonManager] cannot read " + path + " (" + e.Message + "); moved aside to " + (movedTo ?? "nowhere"));
        }
    }

    /// <summary>The compact JSON of an entry, or the empty text when there is none.</summary>
    public string GetLevelJson(string sKey)
    {
        try
        {
            return jsonDictionary.TryGetValue(sKey, out var node) ? CompactJson.Write(node) : "";
        }
        catch (Exception e)
        {
            GameLog.Warn("[JsonManager] cannot read entry " + sKey + ": " + e.Message);
            return "";
        }
    }

    /// <summary>Stores a value (replacing the entry) and rewrites the file; false when the file could not be written.</summary>
    public bool AddObjectToJson(string sKey, object value)
    {
        jsonDictionary[sKey] = JsonNode.Parse(ConvertToJsonString(value, false));
        return SaveJson();
    }

    /// <summary>Removes an entry if present and rewrites the file; false when the file could not be written.</summary>
    public bool DeleteObjectFromJson(string sKey)
    {
        jsonDictionary.Remove(sKey);
        return SaveJson();
    }

    /// <summary>
    /// Rewrites the whole file atomically. When the disk refuses (full, read-only) the entries stay in memory
    /// and the next save tries again; the old file is left as it was.
    /// </summary>
    public bool SaveJson()
    {
        string path = SaveJsonPath;
        try
        {
            AtomicFile.WriteAllText(path, ConvertToJsonString(jsonDictionary, false));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Error("[JsonManager] cannot write " + path + ": " + e.Message);
            return false;
        }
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

using System.Reflection;
using System.Text.Json.Nodes;

namespace Letterfall.State;

/// <summary>
/// Loads content/languages.json into the language records. A record's "ExtraConfigData" names its word-list
/// file (one word a line), relative to the content folder or to content/extra/; its words are read on first
/// use. A damaged record is left out alone and a missing word list only turns extra words off for its
/// language; both are noted in <see cref="LanguageConfig.Faults"/>. A file that cannot be read at all throws.
/// </summary>
public static class LanguageConfigLoader
{
    public const string FileName = "languages.json";

    public static LanguageConfig Load(string contentRoot)
    {
        string path = Path.Combine(contentRoot, FileName);
        var root = ContentJson.ReadObject(path);
        var config = new LanguageConfig();
        var countries = ContentJson.Array(root, "Countries", path);
        ContentJson.ReadRecords(countries, path, "language", (obj, where) => ReadCountry(obj, contentRoot, where, config.Faults),
            config.Countries, config.Faults);
        return config;
    }

    private static Country ReadCountry(JsonObject obj, string contentRoot, string where, List<string> faults)
    {
        return new Country
        {
            ID = ContentJson.Int(obj, "ID", where),
            CountryType = ReadCountryType(obj, where),
            Flag = ContentJson.Text(obj, "Flag", where),
            ChineseName = ContentJson.Text(obj, "ChineseName", where),
            LocalName = ContentJson.Text(obj, "LocalName", where),
            EnglishName = ContentJson.Text(obj, "EnglishName", where),
            JsonFileName = ContentJson.Text(obj, "JsonFileName", where),
            PrefsName = ContentJson.Text(obj, "PrefsName", where),
            ExtraConfigData = ReadExtra(obj, contentRoot, where, faults),
            TextData = ReadTexts(obj["TextData"] as JsonObject, where + " TextData"),
        };
    }

    /// <summary>Written either as its number or as its name.</summary>
    private static CountryType ReadCountryType(JsonObject obj, string where)
    {
        if (obj["CountryType"] is JsonValue value)
        {
            // TryGetValue returns false when the JSON kind differs, so a text moves on to the name
            // test. A number without a defined member matches neither test and reaches the throw.
            // Names are case-sensitive: "english" does not match English.
            if (value.TryGetValue(out int number) && Enum.IsDefined((CountryType)number))
            {
                return (CountryType)number;
            }
            if (value.TryGetValue(out string? name) && Enum.TryParse(name, ignoreCase: false, out CountryType named))
            {
                return named;
            }
        }
        throw new InvalidDataException(where + ": \"CountryType\" must name a language");
    }

    private static ExtraConfig ReadExtra(JsonObject obj, string contentRoot, string where, List<string> faults)
    {
        var node = obj["ExtraConfigData"];
        if (node is JsonObject inline)
        {
            var words = new List<string>();
            foreach (var item in ContentJson.Array(inline, "ExtraDataList", where))
            {
                if (item is not JsonValue value || !value.TryGetValue(out string? word))
                {
                    throw new InvalidDataException(where + ": \"ExtraDataList\" must hold only texts");
                }
                words.Add(word);
            }
            return new ExtraConfig { ExtraDataList = words };
        }
        string file = ContentJson.Text(obj, "ExtraConfigData", where);
        if (file.Length == 0)
        {
            return new ExtraConfig();
        }
        // Only the file is checked now; its words are read when the language is played.
        string? path = ResolveWordList(contentRoot, file);
        if (path == null)
        {
            faults.Add(where + ": word list \"" + file + "\" not found under " + contentRoot + "; this language plays without extra words");
            return new ExtraConfig();
        }
        return ExtraConfig.FromFile(path);
    }

    private static string? ResolveWordList(string contentRoot, string file)
    {
        foreach (string candidate in new[] { Path.Combine(contentRoot, file), Path.Combine(contentRoot, "extra", file) })
        {
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    private static TextData ReadTexts(JsonObject? obj, string where)
    {
        var texts = new TextData();
        // Null when TextData is absent or not an object; the record then keeps the English
        // wordings TextData is built with.
        if (obj == null)
        {
            return texts;
        }
        // Each public field's name is its JSON key, so renaming a field in TextData also changes
        // the key the content must use. A new field must be a string, or SetValue throws an
        // ArgumentException, which ManagerContent.Load does not catch.
        foreach (var field in typeof(TextData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(texts, ContentJson.Text(obj, field.Name, where));
        }
        return texts;
    }
}

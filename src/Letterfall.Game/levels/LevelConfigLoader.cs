/*
 * Turns the level JSON into LevelData objects with their WordData lists. Load reads the root
 * object and passes ReadLevel to ContentJson.ReadRecords as a callback, along with the two lists
 * of the new LevelConfig to fill. ReadLevel calls ReadWord for each word, and a location text
 * travels down with the data to say where a value stands. Nothing is kept between calls, so each
 * Load reads the file again.
 */
using System.Text.Json.Nodes;

namespace Letterfall.Levels;

/// <summary>Loads content/levels.json into the level records.</summary>
public static class LevelConfigLoader
{
    public const string FileName = "levels.json";

    /// <summary>
    /// These names are both the JSON fields and the dictionary keys in ReadWord. Removing one makes
    /// its lookup there throw KeyNotFoundException; a new one also needs its own assignment to
    /// WordData.
    /// </summary>
    private static readonly string[] LanguageFields =
        { "English", "French", "German", "Spanish", "Swedish", "Italian", "Danish", "Norwegian", "Portuguese", "Russian" };

    /// <summary>
    /// The levels of the content folder. A file that cannot be read at all throws InvalidDataException naming
    /// the fault; a damaged level record is left out, with the fault in <see cref="LevelConfig.SkippedRecords"/>.
    /// </summary>
    public static LevelConfig Load(string contentRoot)
    {
        string path = Path.Combine(contentRoot, FileName);
        var root = ContentJson.ReadObject(path);
        var config = new LevelConfig();
        var levels = ContentJson.Array(root, "LevelDataList", path);
        ContentJson.ReadRecords(levels, path, "level", ReadLevel, config.LevelDataList, config.SkippedRecords);
        return config;
    }

    private static LevelData ReadLevel(JsonObject obj, string where)
    {
        var level = new LevelData
        {
            LevelID = ContentJson.Int(obj, "LevelID", where),
            ImageID = ContentJson.Int(obj, "ImageID", where),
        };
        var words = ContentJson.Array(obj, "WordDataList", where);
        for (int i = 0; i < words.Count; i++)
        {
            // Counts from zero: the third word's location ends in " word 2".
            string wordWhere = where + " word " + i;
            // An exception here abandons the whole level, so none is returned with only some of
            // its words.
            level.WordDataList.Add(ReadWord(ContentJson.Object(words[i], wordWhere), wordWhere));
        }
        return level;
    }

    private static WordData ReadWord(JsonObject obj, string where)
    {
        var spellings = new Dictionary<string, string>();
        foreach (string field in LanguageFields)
        {
            spellings[field] = ContentJson.Text(obj, field, where);
        }
        return new WordData
        {
            English = spellings["English"],
            French = spellings["French"],
            German = spellings["German"],
            Spanish = spellings["Spanish"],
            Swedish = spellings["Swedish"],
            Italian = spellings["Italian"],
            Danish = spellings["Danish"],
            Norwegian = spellings["Norwegian"],
            Portuguese = spellings["Portuguese"],
            Russian = spellings["Russian"],
            CheckPosition = ContentJson.Vector(obj, "CheckPosition", where),
            WordPosition = ContentJson.Vector(obj, "WordPosition", where),
        };
    }
}

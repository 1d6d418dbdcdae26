using System.Globalization;
using System.Text;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>Writes content/levels.json: the level records with their own field names, one level a line so
/// a change to one level shows as a one-line diff.</summary>
public static class LevelsWriter
{
    // Every language field of a level word, in record order; the ones we do not ship stay empty.
    private static readonly string[] Fields =
        ["English", "French", "German", "Spanish", "Swedish", "Italian", "Danish", "Norwegian", "Portuguese", "Russian"];

    public static string ToJson(IReadOnlyList<PlannedLevel> levels)
    {
        var sb = new StringBuilder();
        sb.Append("{\"LevelDataList\":[\n");
        for (int l = 0; l < levels.Count; l++)
        {
            var level = levels[l];
            sb.Append("{\"LevelID\":").Append(level.LevelId).Append(",\"ImageID\":").Append(level.ImageId).Append(",\"WordDataList\":[");
            for (int w = 0; w < level.Words.Count; w++)
            {
                var word = level.Words[w];
                if (w > 0) sb.Append(',');
                sb.Append('{');
                foreach (string field in Fields)
                {
                    int index = Array.FindIndex(Language.All, lang => lang.Name == field);
                    string text = index >= 0 ? word.Object.Words[index] : "";
                    sb.Append('"').Append(field).Append("\":\"").Append(text).Append("\",");
                }
                sb.Append("\"CheckPosition\":").Append(Vec(word.CheckPosition.X, word.CheckPosition.Y));
                sb.Append(",\"WordPosition\":").Append(Vec(word.WordPosition.X, word.WordPosition.Y));
                sb.Append('}');
            }
            sb.Append("]}").Append(l + 1 < levels.Count ? ",\n" : "\n");
        }
        sb.Append("]}\n");
        return sb.ToString();
    }

    private static string Vec(float x, float y) =>
        "[" + x.ToString("0.##", CultureInfo.InvariantCulture) + "," + y.ToString("0.##", CultureInfo.InvariantCulture) + "]";
}

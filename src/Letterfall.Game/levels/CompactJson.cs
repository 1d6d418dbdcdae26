using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Letterfall.Levels;

/// <summary>
/// Writes JSON nodes as compact text in the save files' form: no whitespace, members in order, letters above
/// code 127 as they are, code 0 as \u0000 and other control codes as \u with four upper-case hex digits,
/// and the short escapes for quote, backslash, tab, line feed, carriage return, backspace and form feed.
/// </summary>
public static class CompactJson
{
    public static string Write(JsonNode? node)
    {
        var text = new StringBuilder();
        Append(text, node);
        return text.ToString();
    }

    public static void Append(StringBuilder text, JsonNode? node)
    {
        switch (node)
        {
            case null:
                text.Append("null");
                break;
            case JsonObject obj:
                text.Append('{');
                bool firstMember = true;
                foreach (var member in obj)
                {
                    if (!firstMember)
                    {
                        text.Append(',');
                    }
                    firstMember = false;
                    AppendString(text, member.Key);
                    text.Append(':');
                    Append(text, member.Value);
                }
                text.Append('}');
                break;
            case JsonArray array:
                text.Append('[');
                for (int i = 0; i < array.Count; i++)
                {
                    if (i > 0)
                    {
                        text.Append(',');
                    }
                    Append(text, array[i]);
                }
                text.Append(']');
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                AppendString(text, value.GetValue<string>());
                break;
            default:
                text.Append(node.ToJsonString());
                break;
        }
    }

    /// <summary>A JSON string literal: the text in quotes with the save files' escapes.</summary>
    public static void AppendString(StringBuilder text, string value)
    {
        text.Append('"');
        AppendEscaped(text, value);
        text.Append('"');
    }

    /// <summary>The text's characters with the save files' escapes, without the surrounding quotes.</summary>
    public static void AppendEscaped(StringBuilder text, string value)
    {
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\t': text.Append("\\t"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                default:
                    if (c < ' ' || IsLoneSurrogate(value, i))
                    {
                        // A lone half of a surrogate pair has no UTF-8 form; the escape keeps the file readable.
                        text.Append("\\u").Append(((int)c).ToString("X4", System.Globalization.CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        text.Append(c);
                    }
                    break;
            }
        }
    }

    private static bool IsLoneSurrogate(string value, int i)
    {
        char c = value[i];
        if (char.IsHighSurrogate(c))
        {
            return i + 1 >= value.Length || !char.IsLowSurrogate(value[i + 1]);
        }
        if (char.IsLowSurrogate(c))
        {
            return i == 0 || !char.IsHighSurrogate(value[i - 1]);
        }
        return false;
    }
}

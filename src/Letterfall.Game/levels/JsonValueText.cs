/*
 * Builds JSON text from a value in one recursive walk over a single StringBuilder. Convert creates
 * the builder, Append picks the form from the value's runtime type and calls itself for map values
 * and list items, and AppendText writes keys and quoted texts. The first matching case wins, so
 * the order of the cases is part of the behaviour. No state is kept between calls.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Letterfall.Levels;

/// <summary>
/// Turns the save store's values (maps, lists, texts, letters, flags, numbers, parsed nodes) into JSON text.
/// Texts are escaped as the JSON writer escapes them, so the result always parses.
/// </summary>
internal static class JsonValueText
{
    public static string Convert(object? data, bool addQuoteEscapes)
    {
        var text = new StringBuilder();
        Append(text, data, addQuoteEscapes);
        return text.ToString();
    }

    private static void Append(StringBuilder text, object? data, bool addQuoteEscapes)
    {
        // Changes only the delimiting quotes: a list holding the text a gives ["a"], or [\"a\"]
        // with the flag set.
        string quote = addQuoteEscapes ? "\\\"" : "\"";
        switch (data)
        {
            // A parsed node is already JSON; checked before maps and lists because nodes are both.
            case JsonNode node:
                text.Append(CompactJson.Write(node));
                break;
            // Must stay ahead of the list case: the OrderedDictionary that BoardData.ToJson
            // returns is also an IList and would otherwise be written as an array.
            case IDictionary map:
                text.Append('{');
                bool first = true;
                var entry = map.GetEnumerator();
                while (entry.MoveNext())
                {
                    if (entry.Key is not string key)
                    {
                        // Thrown before Convert returns, so JsonManager.AddObjectToJson leaves the
                        // stored entry as it was.
                        throw new NotSupportedException("only maps with text keys can be written as JSON");
                    }
                    if (!first)
                    {
                        text.Append(',');
                    }
                    first = false;
                    AppendText(text, key, quote);
                    text.Append(':');
                    Append(text, entry.Value, addQuoteEscapes);
                }
                text.Append('}');
                break;
            case IList list:
                text.Append('[');
                for (int i = 0; i < list.Count; i++)
                {
                    if (i > 0)
                    {
                        text.Append(',');
                    }
                    Append(text, list[i], addQuoteEscapes);
                }
                text.Append(']');
                break;
            case string s:
                AppendText(text, s, quote);
                break;
            // A board row of the letters C and A becomes ["C","A"].
            case char c:
                AppendText(text, c.ToString(), quote);
                break;
            case bool b:
                text.Append(b ? "true" : "false");
                break;
            case null:
                text.Append("null");
                break;
            // JSON has no NaN or infinity, so these become null; the number case below would write
            // them as bare names.
            case double d when !double.IsFinite(d):
            case float f when !float.IsFinite(f):
                text.Append("null");
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                // The invariant culture keeps the point in 1.5 where the player's locale would
                // write a comma.
                text.Append(((IFormattable)data).ToString(null, CultureInfo.InvariantCulture));
                break;
            case IFormattable formattable:
                // Enumerations, dates and the like: their text form, quoted so the result stays JSON.
                AppendText(text, formattable.ToString(null, CultureInfo.InvariantCulture), quote);
                break;
            default:
                AppendText(text, data.ToString() ?? "", quote);
                break;
        }
    }

    /// <summary>
    /// AppendEscaped adds no delimiters, which lets the caller choose their form here.
    /// </summary>
    private static void AppendText(StringBuilder text, string value, string quote)
    {
        text.Append(quote);
        CompactJson.AppendEscaped(text, value);
        text.Append(quote);
    }
}

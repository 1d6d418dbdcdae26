/*
 * Converts parsed JSON into objects by reflection. Fill walks a type's public instance fields and
 * hands each member found to Value, which picks a converter by the field's declared type; nested
 * records return to Fill, and list elements to Value. The path grows at each step, as in
 * "$.CashList[2].LevelId", and is put into the error messages. Bad content throws JsonException
 * and an unsupported field type NotSupportedException; ContentRecordReader.Read turns both into a
 * default record.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Letterfall.State;

/// <summary>
/// Fills a content record's public fields from a parsed JSON tree: whole and decimal numbers, texts, flags,
/// languages by number, positions as [x, y], lists and nested records. Members the record does not have are
/// ignored and absent ones keep their defaults; a value of the wrong kind throws <see cref="JsonException"/>
/// naming where it is.
/// </summary>
internal static class ContentRecordFields
{
    public static object Fill(Type type, JsonNode node, string where)
    {
        if (node is not JsonObject obj)
        {
            throw new JsonException(where + ": must be an object");
        }
        object record = Activator.CreateInstance(type) ?? throw new NotSupportedException(type.Name);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Names match case-sensitively. A member written as null still counts as present and
            // goes on to Value.
            if (obj.TryGetPropertyValue(field.Name, out JsonNode? value))
            {
                field.SetValue(record, Value(field.FieldType, value, where + "." + field.Name));
            }
        }
        return record;
    }

    private static object? Value(Type type, JsonNode? node, string where)
    {
        if (node == null)
        {
            // Null replaces even a field's non-null initial value, so "CashList": null leaves no
            // list at all.
            return type.IsValueType ? throw new JsonException(where + ": must not be null") : null;
        }
        if (type == typeof(string))
        {
            return Scalar<string>(node, where);
        }
        if (type == typeof(int))
        {
            return Scalar<int>(node, where);
        }
        if (type == typeof(float))
        {
            return Scalar<float>(node, where);
        }
        if (type == typeof(double))
        {
            return Scalar<double>(node, where);
        }
        if (type == typeof(bool))
        {
            return Scalar<bool>(node, where);
        }
        if (type.IsEnum)
        {
            // ToObject does not check that the number is defined: 99 yields an enum value without
            // a name.
            return Enum.ToObject(type, Scalar<int>(node, where));
        }
        if (type == typeof(Vector2))
        {
            return Position(node, where);
        }
        // Must precede the class test: List<> also has a parameterless constructor and would be
        // sent to Fill, which rejects arrays.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return List(type, node, where);
        }
        if (type.IsClass && type.GetConstructor(Type.EmptyTypes) != null)
        {
            return Fill(type, node, where);
        }
        throw new NotSupportedException(where + ": " + type.Name + " is not a content field type");
    }

    private static T Scalar<T>(JsonNode node, string where)
    {
        // No conversion between kinds: for an int, both 1.5 and "5" in quotes are refused.
        if (node is JsonValue value && value.TryGetValue(out T? result) && result != null)
        {
            return result;
        }
        // The message uses the runtime type name, so a float field reports "must be single".
        throw new JsonException(where + ": must be " + typeof(T).Name.ToLower(CultureInfo.InvariantCulture));
    }

    private static Vector2 Position(JsonNode node, string where)
    {
        if (node is JsonArray { Count: 2 } pair && pair[0] != null && pair[1] != null)
        {
            return new Vector2(Scalar<float>(pair[0]!, where), Scalar<float>(pair[1]!, where));
        }
        throw new JsonException(where + ": a position must be written as [x, y]");
    }

    private static IList List(Type type, JsonNode node, string where)
    {
        if (node is not JsonArray items)
        {
            throw new JsonException(where + ": must be a list");
        }
        var element = type.GetGenericArguments()[0];
        var list = (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < items.Count; i++)
        {
            list.Add(Value(element, items[i], where + "[" + i + "]"));
        }
        return list;
    }
}

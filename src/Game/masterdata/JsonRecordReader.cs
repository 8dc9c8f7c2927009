/*
 * Turns JSON text into typed objects through reflection. Read parses the text and demands an
 * object at the top, then ReadValue picks a reader by the target type; ReadArray and ReadRecord
 * call back into it for elements and members, so the recursion follows the nesting of the data.
 * The writable fields of each record type are cached in a concurrent dictionary, which lets
 * several threads read at once. A value of the wrong JSON kind raises JsonException.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Game;

/// <summary>
/// Fills plain records from JSON objects the way the game's tables are stored: members matched to
/// instance fields by exact name (private fields included), unknown members ignored, absent ones left
/// at their defaults. Types that are neither numbers, texts, truth values, enumerations, arrays, lists
/// nor records with a parameterless constructor are refused.
/// </summary>
internal static class JsonRecordReader
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> s_fields = new();

    public static T Read<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The JSON text for {typeof(T).Name} is not an object.");
        return (T)ReadValue(document.RootElement, typeof(T))!;
    }

    private static object? ReadValue(JsonElement e, Type type)
    {
        // Tested before the type: null gives an int 0 and a string null. Unlike an absent member,
        // it overwrites what a field initializer set.
        if (e.ValueKind == JsonValueKind.Null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type == typeof(string))
            return e.ValueKind == JsonValueKind.String ? e.GetString() : throw Mismatch(e, type);
        if (type == typeof(bool))
            return e.ValueKind is JsonValueKind.True or JsonValueKind.False ? e.GetBoolean() : throw Mismatch(e, type);
        // Enums must be given as numbers, and a number without a member is kept as it is.
        if (type.IsEnum)
            return Enum.ToObject(type, ReadNumber(e, Enum.GetUnderlyingType(type)));
        if (type.IsPrimitive || type == typeof(decimal))
            return ReadNumber(e, type);
        if (type.IsArray)
            return ReadArray(e, type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in ReadArray(e, type.GetGenericArguments()[0]))
                list.Add(item);
            return list;
        }
        return ReadRecord(e, type);
    }

    private static Array ReadArray(JsonElement e, Type elementType)
    {
        if (e.ValueKind != JsonValueKind.Array)
            throw Mismatch(e, elementType.MakeArrayType());
        var array = Array.CreateInstance(elementType, e.GetArrayLength());
        var i = 0;
        foreach (var item in e.EnumerateArray())
            array.SetValue(ReadValue(item, elementType), i++);
        return array;
    }

    private static object ReadRecord(JsonElement e, Type type)
    {
        if (e.ValueKind != JsonValueKind.Object)
            throw Mismatch(e, type);
        if (type.IsAbstract || type.IsInterface || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) == null))
            throw new JsonException($"{type.Name} cannot be read from JSON: it needs a parameterless constructor.");
        var record = Activator.CreateInstance(type)!;
        var fields = s_fields.GetOrAdd(type, FieldsOf);
        // Unmatched names are skipped, and when a name comes twice the later value wins. The
        // record stays boxed as object, so SetValue also works on a struct.
        foreach (var member in e.EnumerateObject())
        {
            if (fields.TryGetValue(member.Name, out var field))
                field.SetValue(record, ReadValue(member.Value, field.FieldType));
        }
        return record;
    }

    private static object ReadNumber(JsonElement e, Type type)
    {
        if (e.ValueKind != JsonValueKind.Number)
            throw Mismatch(e, type);
        try
        {
            // Whole numbers go through Int64 because a double loses digits above 2^53. For an int
            // field, 1.5 fails in GetInt64 and 3000000000 overflows in ChangeType; both end as
            // JsonException.
            return type == typeof(float) || type == typeof(double) || type == typeof(decimal)
                ? System.Convert.ChangeType(e.GetDouble(), type, CultureInfo.InvariantCulture)
                : System.Convert.ChangeType(e.GetInt64(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception ex) when (ex is FormatException or OverflowException)
        {
            throw new JsonException($"{e.GetRawText()} is no {type.Name}.", ex);
        }
    }

    private static Dictionary<string, FieldInfo> FieldsOf(Type type)
    {
        var result = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked for its own. Going from derived to base, TryAdd lets the most derived field
        // keep a shared name.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                // Readonly and const fields are left out, so JSON members of those names are
                // ignored.
                if (!f.IsInitOnly && !f.IsLiteral)
                    result.TryAdd(f.Name, f);
            }
        }
        return result;
    }

    private static JsonException Mismatch(JsonElement e, Type type) =>
        new($"A JSON {e.ValueKind} cannot fill a {type.Name}.");
}

using System.Reflection;

namespace Game;

/// <summary>Which fields a record carries, in which order, under which keys.</summary>
internal static class RecordLayout
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The type's own fields in declaration order, then the non-private fields of each base class,
    /// nearest first. A field backing an automatic property is keyed by the property's name.
    /// </summary>
    public static IReadOnlyList<(string Key, FieldInfo Field)> Fields(Type type)
    {
        var result = new List<(string, FieldInfo)>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var field in t.GetFields(Declared).OrderBy(f => f.MetadataToken))
            {
                if (t != type && field.IsPrivate)
                    continue;
                var key = KeyOf(field);
                if (!keys.Add(key))
                    throw new InvalidOperationException($"{type.FullName} has two fields packed under the key \"{key}\".");
                result.Add((key, field));
            }
        }
        return result;
    }

    /// <summary>The classes listed for an interface-typed field, on the field or on its automatic property.</summary>
    public static IReadOnlyList<Type>? WireClasses(FieldInfo field)
    {
        var attribute = field.GetCustomAttribute<WireClassesAttribute>();
        if (attribute == null && BackedProperty(field) is { } name)
            attribute = field.DeclaringType!.GetProperty(name, Declared)?.GetCustomAttribute<WireClassesAttribute>();
        return attribute?.Classes;
    }

    private static string KeyOf(FieldInfo field) => BackedProperty(field) ?? field.Name;

    private static string? BackedProperty(FieldInfo field)
    {
        const string suffix = ">k__BackingField";
        var name = field.Name;
        return name.StartsWith('<') && name.EndsWith(suffix, StringComparison.Ordinal)
            ? name[1..^suffix.Length]
            : null;
    }
}

using System.Reflection;

namespace Game.Tests.Battle;

/// <summary>
/// Every instance field of an object down its class chain, structs opened up to their own fields, references kept
/// by identity: two snapshots are equal exactly when a reset left nothing of the object's last use behind.
/// </summary>
internal static class FieldSnapshot
{
    public static List<(string Field, object? Value)> Of(object target, params string[] skip)
    {
        var into = new List<(string, object?)>();
        for (var type = target.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!skip.Contains(field.Name))
                    Add(type.Name + "." + field.Name, field.FieldType, field.GetValue(target), into);
            }
        }
        return into;
    }

    private static void Add(string path, Type type, object? value, List<(string, object?)> into)
    {
        if (value != null && type.IsValueType && !type.IsPrimitive && !type.IsEnum && Nullable.GetUnderlyingType(type) == null)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                Add(path + "." + field.Name, field.FieldType, field.GetValue(value), into);
            return;
        }
        into.Add((path, type.IsValueType ? value : new Identity(value)));
    }

    // A reference compares as the same object, not by its contents.
    private sealed record Identity(object? Target)
    {
        public bool Equals(Identity? other) => other != null && ReferenceEquals(Target, other.Target);

        public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Target);

        public override string ToString() => Target?.ToString() ?? "null";
    }
}

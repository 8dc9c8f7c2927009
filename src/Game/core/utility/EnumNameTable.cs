using System.Globalization;
using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// The name table behind every enumeration's <c>Extention</c> class: names by value from an explicit
/// list of rows, and values by exact, case-sensitive name.
/// </summary>
public sealed class EnumNameTable<T> where T : struct, Enum
{
    private static readonly TypeCode s_storage = Type.GetTypeCode(typeof(T));

    // Keyed by the value's number, not by the enumeration itself: the game's many tables then share the runtime's
    // precompiled dictionary code, where one keyed by each enumeration compiles its own on first use (a table
    // first read in a battle's frame compiled some forty methods in that frame).
    private readonly Dictionary<long, string> _names = [];
    private readonly Dictionary<string, long> _values = new(StringComparer.Ordinal);

    public EnumNameTable(params (T Value, string Name)[] rows)
    {
        foreach (var (value, name) in rows)
            Add(Number(value), name);
    }

    private EnumNameTable()
    {
    }

    /// <summary>A table of every member under its own name.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2263", Justification = "The generic overload compiles its own code for each enumeration at its table's first read.")]
    public static EnumNameTable<T> FromMembers()
    {
        var table = new EnumNameTable<T>();
        foreach (var raw in Enum.GetValuesAsUnderlyingType(typeof(T)))
        {
            var number = raw is ulong big ? unchecked((long)big) : Convert.ToInt64(raw, CultureInfo.InvariantCulture);
            table.Add(number, Enum.GetName(typeof(T), Enum.ToObject(typeof(T), raw))!);
        }
        return table;
    }

    /// <summary>The member name of a value; a value not in the table raises a key-not-found error.</summary>
    public string GetName(T value) =>
        _names.TryGetValue(Number(value), out var n) ? n : throw new KeyNotFoundException($"{typeof(T).Name} has no member with the value {Number(value).ToString(CultureInfo.InvariantCulture)}.");

    public bool IsDefined(string name) => _values.ContainsKey(name);

    /// <summary>Every name in the table, one per value.</summary>
    public IEnumerable<string> Names => _names.Values;

    /// <summary>The member of that name; callers test <see cref="IsDefined"/> first.</summary>
    public T GetEnumByName(string name) =>
        _values.TryGetValue(name, out var v) ? Member(v) : throw new ArgumentException($"{typeof(T).Name} has no member named '{name}'.", nameof(name));

    private void Add(long number, string name)
    {
        _names.TryAdd(number, name);
        _values[name] = number;
    }

    // The value's underlying number, read in place (no boxing: names are asked for in frames).
    private static long Number(T value) => s_storage switch
    {
        TypeCode.SByte => Unsafe.As<T, sbyte>(ref value),
        TypeCode.Byte => Unsafe.As<T, byte>(ref value),
        TypeCode.Int16 => Unsafe.As<T, short>(ref value),
        TypeCode.UInt16 => Unsafe.As<T, ushort>(ref value),
        TypeCode.Int32 => Unsafe.As<T, int>(ref value),
        TypeCode.UInt32 => Unsafe.As<T, uint>(ref value),
        _ => Unsafe.As<T, long>(ref value),
    };

    private static T Member(long number)
    {
        var value = default(T);
        switch (s_storage)
        {
            case TypeCode.SByte or TypeCode.Byte:
                Unsafe.As<T, byte>(ref value) = unchecked((byte)number);
                break;
            case TypeCode.Int16 or TypeCode.UInt16:
                Unsafe.As<T, ushort>(ref value) = unchecked((ushort)number);
                break;
            case TypeCode.Int32 or TypeCode.UInt32:
                Unsafe.As<T, uint>(ref value) = unchecked((uint)number);
                break;
            default:
                Unsafe.As<T, long>(ref value) = number;
                break;
        }
        return value;
    }
}

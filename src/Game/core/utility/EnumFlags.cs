using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// The two compound steps of a flags enumeration held in a field: set-or-clear by a switch, and take (test, then
/// clear). The types that keep flags call these from their own Set and OneTime helpers.
/// </summary>
public static class EnumFlags
{
    /// <summary>Sets the bits when <paramref name="_on"/> is true, else clears them; the other bits stay.</summary>
    public static void Set<T>(ref T _field, T _flag, bool _on)
        where T : unmanaged, Enum =>
        _field = FromBits<T>(_on ? Bits(_field) | Bits(_flag) : Bits(_field) & ~Bits(_flag));

    /// <summary>Whether any of the bits was set; clears them.</summary>
    public static bool Take<T>(ref T _field, T _flag)
        where T : unmanaged, Enum
    {
        var had = (Bits(_field) & Bits(_flag)) != 0;
        Set(ref _field, _flag, false);
        return had;
    }

    // The enumeration's value as raw bits, whatever its underlying size; the size test folds away per type.
    private static ulong Bits<T>(T _value)
        where T : unmanaged, Enum => Unsafe.SizeOf<T>() switch
        {
            1 => Unsafe.As<T, byte>(ref _value),
            2 => Unsafe.As<T, ushort>(ref _value),
            4 => Unsafe.As<T, uint>(ref _value),
            _ => Unsafe.As<T, ulong>(ref _value),
        };

    private static T FromBits<T>(ulong _bits)
        where T : unmanaged, Enum
    {
        switch (Unsafe.SizeOf<T>())
        {
            case 1:
                var b = (byte)_bits;
                return Unsafe.As<byte, T>(ref b);
            case 2:
                var s = (ushort)_bits;
                return Unsafe.As<ushort, T>(ref s);
            case 4:
                var i = (uint)_bits;
                return Unsafe.As<uint, T>(ref i);
            default:
                return Unsafe.As<ulong, T>(ref _bits);
        }
    }
}

using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MessagePack;

namespace Game;

/// <summary>
/// Reads MessagePack from one contiguous buffer, the forms the record layout accepts. Every length is checked
/// against what remains: input that ends early raises <see cref="EndOfStreamException"/>, a value outside the
/// type it is read as <see cref="OverflowException"/>, as the library's own reader does.
/// </summary>
internal ref struct WireReader
{
    private readonly ReadOnlySpan<byte> _bytes;
    private int _position;

    public WireReader(ReadOnlySpan<byte> bytes)
    {
        _bytes = bytes;
    }

    /// <summary>How deep the reader is in maps and arrays; <see cref="WireForm"/> keeps it.</summary>
    public int Depth { get; set; }

    /// <summary>The bytes not yet read.</summary>
    public readonly int Remaining => _bytes.Length - _position;

    /// <summary>The type byte of the next value, not consumed.</summary>
    public readonly byte NextCode => _position < _bytes.Length ? _bytes[_position] : throw Truncated();

    public bool TryReadNil()
    {
        if (NextCode != MessagePackCode.Nil)
            return false;
        _position++;
        return true;
    }

    /// <summary>The entry count a map header announces, unchecked against what remains.</summary>
    public uint ReadMapHeader() => ReadCount(MessagePackCode.MinFixMap, MessagePackCode.Map16, MessagePackCode.Map32);

    /// <summary>The element count an array header announces, unchecked against what remains.</summary>
    public uint ReadArrayHeader() => ReadCount(MessagePackCode.MinFixArray, MessagePackCode.Array16, MessagePackCode.Array32);

    /// <summary>Any integer form whose value fits a long.</summary>
    public long ReadInt64()
    {
        var code = Take();
        if (code <= 0x7f)
            return code;
        if (code >= 0xe0)
            return (sbyte)code;
        return code switch
        {
            MessagePackCode.UInt8 => Take(),
            MessagePackCode.UInt16 => Take16(),
            MessagePackCode.UInt32 => Take32(),
            MessagePackCode.UInt64 => checked((long)Take64()),
            MessagePackCode.Int8 => (sbyte)Take(),
            MessagePackCode.Int16 => (short)Take16(),
            MessagePackCode.Int32 => (int)Take32(),
            MessagePackCode.Int64 => (long)Take64(),
            _ => throw Unexpected(code),
        };
    }

    /// <summary>Any integer form whose value is not negative.</summary>
    public ulong ReadUInt64()
    {
        if (NextCode == MessagePackCode.UInt64)
        {
            _position++;
            return Take64();
        }
        return checked((ulong)ReadInt64());
    }

    public int ReadInt32() => TryReadPositiveFixInt(out var small) ? small : checked((int)ReadInt64());

    /// <summary>Reads a positive fixint, the one-byte form of 0 to 127, if that comes next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryReadPositiveFixInt(out int value)
    {
        if ((uint)_position < (uint)_bytes.Length && _bytes[_position] <= 0x7f)
        {
            value = _bytes[_position++];
            return true;
        }
        value = 0;
        return false;
    }

    public uint ReadUInt32() => checked((uint)ReadUInt64());

    public float ReadSingle()
    {
        Expect(MessagePackCode.Float32);
        return BitConverter.Int32BitsToSingle((int)Take32());
    }

    public double ReadDouble()
    {
        Expect(MessagePackCode.Float64);
        return BitConverter.Int64BitsToDouble((long)Take64());
    }

    public bool ReadBoolean() =>
        Take() switch
        {
            MessagePackCode.True => true,
            MessagePackCode.False => false,
            var code => throw Unexpected(code),
        };

    /// <summary>A text or nil; bytes that are not UTF-8 become replacement characters.</summary>
    public string? ReadString() =>
        TryReadNil() ? null : System.Text.Encoding.UTF8.GetString(ReadStringBytes());

    /// <summary>The UTF-8 bytes of a text, without copying them.</summary>
    public ReadOnlySpan<byte> ReadStringBytes()
    {
        var code = Take();
        uint length = code switch
        {
            >= MessagePackCode.MinFixStr and <= MessagePackCode.MaxFixStr => code & 0x1fu,
            MessagePackCode.Str8 => Take(),
            MessagePackCode.Str16 => Take16(),
            MessagePackCode.Str32 => Take32(),
            _ => throw Unexpected(code),
        };
        return Take(length);
    }

    /// <summary>Consumes the key if the input goes on with exactly its bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TrySkip(in WireKey key)
    {
        var length = key.Length;
        if (length <= WireKey.Compared && Remaining >= 8)
        {
            // Up to three eight-byte compares: the head (masked when shorter), the middle of a long key, the tail.
            ref var at = ref Unsafe.Add(ref MemoryMarshal.GetReference(_bytes), _position);
            if ((Unsafe.ReadUnaligned<ulong>(ref at) & key.HeadMask) != key.Head)
                return false;
            if (length > 8 && (length > Remaining || Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref at, length - 8)) != key.Tail))
                return false;
            if (length > 16 && Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref at, 8)) != key.Middle)
                return false;
        }
        else if (!_bytes.Slice(_position).StartsWith(key.Encoded))
        {
            return false;
        }
        _position += length;
        return true;
    }

    // A header: its fix form (the count in the low four bits), or its 16- or 32-bit form.
    private uint ReadCount(byte fix, byte code16, byte code32)
    {
        var code = Take();
        if ((code & 0xf0) == fix)
            return code & 0x0fu;
        if (code == code16)
            return Take16();
        if (code == code32)
            return Take32();
        throw Unexpected(code);
    }

    private void Expect(byte code)
    {
        var found = Take();
        if (found != code)
            throw Unexpected(found);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private byte Take()
    {
        if ((uint)_position >= (uint)_bytes.Length)
            ThrowTruncated();
        return _bytes[_position++];
    }

    private ushort Take16() => BinaryPrimitives.ReadUInt16BigEndian(Take(2));

    private uint Take32() => BinaryPrimitives.ReadUInt32BigEndian(Take(4));

    private ulong Take64() => BinaryPrimitives.ReadUInt64BigEndian(Take(8));

    private ReadOnlySpan<byte> Take(uint count)
    {
        if (count > (uint)Remaining)
            ThrowTruncated();
        var taken = _bytes.Slice(_position, (int)count);
        _position += (int)count;
        return taken;
    }

    private static EndOfStreamException Truncated() => new("The input ends before the value it announces.");

    [DoesNotReturn]
    private static void ThrowTruncated() => throw Truncated();

    private static RecordFormatException Unexpected(byte code) => new($"Unexpected type byte 0x{code:x2}.");
}

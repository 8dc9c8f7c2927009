/*
 * Supplies the leaf codecs on which arrays, lists, enums and records are built. For picks one by
 * exact type, and PackCodecs keeps the result. Each Read looks at the next type byte before
 * consuming anything and refuses forms its type does not take, so a mismatch is reported with that
 * byte. How much is converted differs by type: int and long reinterpret large unsigned values,
 * float takes integers, while double and bool take only their own forms.
 */
using System.Runtime.CompilerServices;
using MessagePack;

namespace Game;

/// <summary>Codecs of numbers, flags and texts, each writing one form and accepting the forms the layout allows.</summary>
internal static class PrimitiveCodecs
{
    /// <summary>
    /// Null means "not a primitive" and lets PackCodecs.Resolve go on to enums, arrays, lists and
    /// records.
    /// </summary>
    public static PackCodec? For(Type type)
    {
        if (type == typeof(int))
            return new Int32Codec();
        if (type == typeof(long))
            return new Int64Codec();
        if (type == typeof(bool))
            return new BoolCodec();
        if (type == typeof(float))
            return new SingleCodec();
        if (type == typeof(double))
            return new DoubleCodec();
        if (type == typeof(string))
            return new StringCodec();
        // The value is read wide and then narrowed with a check: 300 in a byte field raises
        // OverflowException, which the enclosing record or ObjectPacker turns into a
        // RecordFormatException.
        if (type == typeof(byte))
            return new NarrowIntCodec<byte>("byte", false, static (ref w, v) => w.Write(v), static (ref r) => checked((byte)r.ReadUInt64()));
        // Signed types are written by WriteSigned and read only from codes that IsSignedInt
        // accepts, so the two must keep agreeing.
        if (type == typeof(sbyte))
            return new NarrowIntCodec<sbyte>("sbyte", true, static (ref w, v) => WireForm.WriteSigned(ref w, v), static (ref r) => checked((sbyte)r.ReadInt64()));
        if (type == typeof(short))
            return new NarrowIntCodec<short>("short", true, static (ref w, v) => WireForm.WriteSigned(ref w, v), static (ref r) => checked((short)r.ReadInt64()));
        if (type == typeof(ushort))
            return new NarrowIntCodec<ushort>("ushort", false, static (ref w, v) => w.Write(v), static (ref r) => checked((ushort)r.ReadUInt64()));
        if (type == typeof(uint))
            return new NarrowIntCodec<uint>("uint", false, static (ref w, v) => w.Write(v), static (ref r) => r.ReadUInt32());
        if (type == typeof(ulong))
            return new NarrowIntCodec<ulong>("ulong", false, static (ref w, v) => w.Write(v), static (ref r) => r.ReadUInt64());
        return null;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    private static RecordFormatException Refused(string type, byte code) =>
        new($"A value of type {type} cannot be read from type byte 0x{code:x2}.");

    /// <summary>An int as a field holds it: any integer form in the int range, and a uint32 as its two's complement.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int ReadInt32(ref WireReader reader) =>
        reader.TryReadPositiveFixInt(out var small) ? small : ReadLargerInt32(ref reader);

    // Most numbers of a record are small; the other forms are read out of line.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int ReadLargerInt32(ref WireReader reader)
    {
        var code = reader.NextCode;
        // For example, 4294967295 becomes -1, while a value below 2^31 keeps its meaning.
        if (code == MessagePackCode.UInt32)
            return unchecked((int)reader.ReadUInt32()); // above the int range: two's complement, as the server means it
        // The 64-bit forms are refused by form, even when they hold a small number such as 5. The
        // forms left are at most 32 bits wide, so the read below cannot overflow.
        if (code == MessagePackCode.Int64 || code == MessagePackCode.UInt64 || !(WireForm.IsSignedInt(code) || WireForm.IsUnsignedInt(code)))
            throw Refused("int", code);
        return reader.ReadInt32();
    }

    private sealed class Int32Codec : PackCodec<int>
    {
        public override void Write(ref MessagePackWriter writer, int value) => WireForm.WriteSigned(ref writer, value);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public override int Read(ref WireReader reader) => ReadInt32(ref reader);
    }

    private sealed class Int64Codec : PackCodec<long>
    {
        public override void Write(ref MessagePackWriter writer, long value) => WireForm.WriteSigned(ref writer, value);

        public override long Read(ref WireReader reader)
        {
            var code = reader.NextCode;
            // The same rule as for int, one size up: 18446744073709551615 becomes -1.
            if (code == MessagePackCode.UInt64)
                return unchecked((long)reader.ReadUInt64());
            if (!(WireForm.IsSignedInt(code) || WireForm.IsUnsignedInt(code)))
                throw Refused("long", code);
            return reader.ReadInt64();
        }
    }

    private sealed class BoolCodec : PackCodec<bool>
    {
        public override void Write(ref MessagePackWriter writer, bool value) => writer.Write(value);

        public override bool Read(ref WireReader reader)
        {
            var code = reader.NextCode;
            // Numbers do not stand in for flags; a 0 or 1 is refused, and so is nil.
            if (code != MessagePackCode.True && code != MessagePackCode.False)
                throw Refused("bool", code);
            return reader.ReadBoolean();
        }
    }

    private sealed class SingleCodec : PackCodec<float>
    {
        public override void Write(ref MessagePackWriter writer, float value) => writer.Write(value);

        public override float Read(ref WireReader reader)
        {
            var code = reader.NextCode;
            if (code == MessagePackCode.Float32)
                return reader.ReadSingle();
            // Narrowing rounds, and a double beyond the float range becomes an infinity without an
            // error.
            if (code == MessagePackCode.Float64)
                return (float)reader.ReadDouble();
            // Handled apart from the other integers because a value above the long range would not
            // fit ReadInt64. Integers beyond 2^24 may be rounded: 16777217 becomes 16777216.
            if (code == MessagePackCode.UInt64)
                return reader.ReadUInt64();
            if (WireForm.IsSignedInt(code) || WireForm.IsUnsignedInt(code))
                return reader.ReadInt64();
            throw Refused("float", code);
        }
    }

    private sealed class DoubleCodec : PackCodec<double>
    {
        public override void Write(ref MessagePackWriter writer, double value) => writer.Write(value);

        public override double Read(ref WireReader reader)
        {
            var code = reader.NextCode;
            // Nothing is converted here: a float32 or an integer is refused, even though the float
            // codec accepts both.
            if (code != MessagePackCode.Float64)
                throw Refused("double", code);
            return reader.ReadDouble();
        }
    }

    private sealed class StringCodec : PackCodec<string?>
    {
        public override void Write(ref MessagePackWriter writer, string? value) => writer.Write(value);

        public override string? Read(ref WireReader reader)
        {
            var code = reader.NextCode;
            // Nil is let through because Write sends a null string as nil.
            if (code != MessagePackCode.Nil && !WireForm.IsText(code))
                throw RecordFormatException.Unexpected("a text", code);
            return reader.ReadString();
        }
    }

    /// <summary>
    /// Func and Action cannot take parameters by reference, and the writer and reader must be
    /// passed so for their position to advance in the caller.
    /// </summary>
    private delegate void WriteOf<T>(ref MessagePackWriter writer, T value);

    private delegate T ReadOf<T>(ref WireReader reader);

    // A narrow integer: written in its own form, read only from an integer of its sign.
    private sealed class NarrowIntCodec<T>(string name, bool signed, WriteOf<T> write, ReadOf<T> read) : PackCodec<T>
    {
        public override void Write(ref MessagePackWriter writer, T value) => write(ref writer, value);

        public override T Read(ref WireReader reader)
        {
            var code = reader.NextCode;
            // This tests the form on the wire, not the value; the range is left to the read
            // delegate.
            var fits = signed ? WireForm.IsSignedInt(code) : WireForm.IsUnsignedInt(code);
            return fits ? read(ref reader) : throw Refused(name, code);
        }
    }
}

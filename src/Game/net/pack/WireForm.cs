using MessagePack;

namespace Game;

/// <summary>The type bytes the record layout writes and accepts.</summary>
internal static class WireForm
{
    /// <summary>Nesting deeper than this is refused, so hostile input cannot exhaust the stack.</summary>
    public const int MaxDepth = 64;

    public static bool IsPositiveFixInt(byte code) => code <= 0x7f;

    public static bool IsNegativeFixInt(byte code) => code >= 0xe0;

    public static bool IsSignedInt(byte code) =>
        code <= 0x7f || code >= 0xe0 || (code >= MessagePackCode.Int8 && code <= MessagePackCode.Int64);

    public static bool IsUnsignedInt(byte code) =>
        code <= 0x7f || (code >= MessagePackCode.UInt8 && code <= MessagePackCode.UInt64);

    public static bool IsText(byte code) =>
        (code >= MessagePackCode.MinFixStr && code <= MessagePackCode.MaxFixStr)
        || (code >= MessagePackCode.Str8 && code <= MessagePackCode.Str32);

    public static bool IsArray(byte code) =>
        (code >= MessagePackCode.MinFixArray && code <= MessagePackCode.MaxFixArray)
        || code == MessagePackCode.Array16 || code == MessagePackCode.Array32;

    public static bool IsMap(byte code) =>
        (code >= MessagePackCode.MinFixMap && code <= MessagePackCode.MaxFixMap)
        || code == MessagePackCode.Map16 || code == MessagePackCode.Map32;

    /// <summary>The smallest signed form: fixint, int8, int16, int32, int64 (never an unsigned form).</summary>
    public static void WriteSigned(ref MessagePackWriter writer, long value)
    {
        if (value >= sbyte.MinValue && value <= sbyte.MaxValue)
            writer.Write((sbyte)value);
        else if (value >= short.MinValue && value <= short.MaxValue)
            writer.WriteInt16((short)value);
        else if (value >= int.MinValue && value <= int.MaxValue)
            writer.WriteInt32((int)value);
        else
            writer.WriteInt64(value);
    }

    /// <summary>Reads an array or map header and enters one nesting level.</summary>
    public static int ReadArrayHeader(ref WireReader reader, string what)
    {
        var code = reader.NextCode;
        if (!IsArray(code))
            throw RecordFormatException.Unexpected($"an array for {what}", code);
        return Enter(ref reader, reader.ReadArrayHeader());
    }

    public static int ReadMapHeader(ref WireReader reader, string what)
    {
        var code = reader.NextCode;
        if (!IsMap(code))
            throw RecordFormatException.Unexpected($"a map for {what}", code);
        return Enter(ref reader, reader.ReadMapHeader());
    }

    public static void Leave(ref WireReader reader) => reader.Depth--;

    private static int Enter(ref WireReader reader, uint count)
    {
        // Every entry takes at least one byte, so a count beyond what is left is a lie.
        if (count > (uint)reader.Remaining)
            throw new RecordFormatException($"A header announces {count} entries but fewer bytes remain.");
        if (++reader.Depth > MaxDepth)
            throw new RecordFormatException($"Records nest deeper than {MaxDepth} levels.");
        return (int)count;
    }
}

using System.Buffers.Binary;
using System.Text;

namespace Engine;

/// <summary>
/// Reads the little-endian fields of our binary asset formats. Every read is bounds-checked, so a
/// truncated or corrupt file ends in an <see cref="InvalidDataException"/> naming what was read.
/// </summary>
internal ref struct AssetBinaryReader
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ReadOnlySpan<byte> _data;
    private readonly string _what;

    public AssetBinaryReader(ReadOnlySpan<byte> data, string what, int position = 0)
    {
        _data = data;
        _what = what;
        Position = position;
    }

    public int Position { get; private set; }

    public readonly int Remaining => _data.Length - Position;

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2, "a 16-bit number"));

    /// <summary>Reads the 16-bit format version and refuses any but the one this build reads.</summary>
    public void ReadVersion(ushort expected)
    {
        var version = ReadUInt16();
        if (version != expected)
            throw Fail($"has format version {version}; this build reads version {expected}");
    }

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4, "a 32-bit number"));

    public float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(Take(4, "a number"));

    /// <summary>A count of items that each take at least <paramref name="minItemBytes"/> bytes; checked against what is left.</summary>
    public int ReadCount(int minItemBytes, string item)
    {
        var count = ReadUInt32();
        if (count > (uint)(Remaining / Math.Max(1, minItemBytes)))
            throw Fail($"claims {count} {item}, more than its {Remaining} remaining bytes can hold");
        return (int)count;
    }

    /// <summary>A UTF-8 string preceded by its byte length (16 bits).</summary>
    public string ReadString(string field)
    {
        var length = ReadUInt16();
        var bytes = Take(length, field);
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw Fail($"has a {field} that is not valid UTF-8");
        }
    }

    public ReadOnlySpan<byte> ReadBytes(int length, string field) => Take(length, field);

    public readonly InvalidDataException Fail(string problem) => new($"{_what} {problem}.");

    private ReadOnlySpan<byte> Take(int length, string field)
    {
        if (length < 0 || length > Remaining)
            throw Fail($"is truncated: {field} at byte {Position} needs {length} bytes, {Remaining} are left");
        var span = _data.Slice(Position, length);
        Position += length;
        return span;
    }
}

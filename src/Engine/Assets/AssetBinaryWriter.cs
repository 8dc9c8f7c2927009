/*
 * Collects fields in a growing memory buffer, and ToArray hands out a copy of everything written
 * so far. Each write appends bare bytes without a tag or padding, so the order of calls is the
 * layout and a reader must take the fields in that same order.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Engine;

/// <summary>Writes the little-endian fields that <see cref="AssetBinaryReader"/> reads.</summary>
internal sealed class AssetBinaryWriter
{
    private readonly ArrayBufferWriter<byte> _out = new();

    public int Length => _out.WrittenCount;

    public void WriteUInt16(ushort value)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteUInt16LittleEndian(b, value);
        _out.Write(b);
    }

    public void WriteUInt32(uint value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(b, value);
        _out.Write(b);
    }

    public void WriteSingle(float value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteSingleLittleEndian(b, value);
        _out.Write(b);
    }

    public void WriteCount(int count) => WriteUInt32((uint)count);

    public void WriteString(string value)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        // The limit and the prefix count bytes, not characters: "é" is stored as length 2 and two
        // bytes. Checking before the first write leaves the buffer unchanged when this throws.
        if (bytes.Length > ushort.MaxValue)
            throw new ArgumentException($"The name '{value[..Math.Min(value.Length, 40)]}…' is longer than {ushort.MaxValue} bytes of UTF-8.", nameof(value));
        WriteUInt16((ushort)bytes.Length);
        _out.Write(bytes);
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes) => _out.Write(bytes);

    public byte[] ToArray() => _out.WrittenSpan.ToArray();
}

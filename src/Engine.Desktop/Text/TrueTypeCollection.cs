using System.Buffers.Binary;

namespace Engine.Desktop;

/// <summary>
/// Reads font collection files (.ttc, tag "ttcf"). The rasteriser takes single fonts only, so the first
/// face is rebuilt as a standalone font: its table directory with new offsets, followed by its tables.
/// </summary>
public static class TrueTypeCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int DirectoryHeaderSize = 12;
    private const int TableRecordSize = 16;

    /// <summary>True when the bytes start with a collection header.</summary>
    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 4 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>Returns the first face of a collection as a standalone font file.</summary>
    /// <exception cref="InvalidDataException">The data is not a well-formed collection.</exception>
    public static byte[] ExtractFirstFace(ReadOnlySpan<byte> data)
    {
        if (!IsCollection(data))
            throw Invalid("it does not start with \"ttcf\"");
        if (data.Length < 16)
            throw Invalid("its header is cut short");
        var faceCount = BinaryPrimitives.ReadUInt32BigEndian(data[8..]);
        if (faceCount == 0)
            throw Invalid("it holds no font");
        var firstDirectory = BinaryPrimitives.ReadUInt32BigEndian(data[12..]);
        if (firstDirectory > (uint)(data.Length - DirectoryHeaderSize))
            throw Invalid("the first font's table directory lies outside the file");
        var directory = (int)firstDirectory;

        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[(directory + 4)..]);
        var headerSize = DirectoryHeaderSize + tableCount * TableRecordSize;
        if (tableCount == 0 || directory > data.Length - headerSize)
            throw Invalid("the first font's table directory is cut short");

        var tables = new (int Offset, int Length)[tableCount];
        long outputSize = headerSize;
        for (var i = 0; i < tableCount; i++)
        {
            var record = data.Slice(directory + DirectoryHeaderSize + i * TableRecordSize, TableRecordSize);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset > (uint)data.Length || length > (uint)data.Length - offset)
                throw Invalid($"table {i} lies outside the file");
            tables[i] = ((int)offset, (int)length);
            outputSize += Align4(length);
        }

        var output = new byte[outputSize];
        data.Slice(directory, headerSize).CopyTo(output);
        var position = headerSize;
        for (var i = 0; i < tableCount; i++)
        {
            var (offset, length) = tables[i];
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(DirectoryHeaderSize + i * TableRecordSize + 8), (uint)position);
            data.Slice(offset, length).CopyTo(output.AsSpan(position));
            // Tables start on four-byte boundaries; the padding stays zero.
            position += (int)Align4((uint)length);
        }
        return output;
    }

    private static long Align4(uint length) => (length + 3L) & ~3L;

    private static InvalidDataException Invalid(string why) => new($"Not a usable font collection: {why}.");
}

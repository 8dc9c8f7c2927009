using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Engine.Desktop;

/// <summary>
/// Reads font collection files (.ttc, tag "ttcf"). The rasteriser takes single fonts only, so the first
/// face is rebuilt as a standalone font: its table directory with new offsets, followed by its tables.
/// </summary>
public static class TrueTypeCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int CollectionHeaderSize = 16;
    private const int DirectoryHeaderSize = 12;
    private const int TableRecordSize = 16;

    private delegate void ReadAt(long offset, Span<byte> into);

    /// <summary>True when the bytes start with a collection header.</summary>
    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 4 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>Returns the first face of a collection as a standalone font file.</summary>
    /// <exception cref="InvalidDataException">The data is not a well-formed collection.</exception>
    public static byte[] ExtractFirstFace(ReadOnlyMemory<byte> data) =>
        Extract(data.Length, (offset, into) => data.Span.Slice((int)offset, into.Length).CopyTo(into));

    /// <summary>
    /// The same read from an open file: only the first face's directory and tables are read, straight into
    /// the font made (a CJK collection is some 20 MB, most of it its other faces' tables).
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not a well-formed collection.</exception>
    public static byte[] ExtractFirstFace(SafeFileHandle file) =>
        Extract(RandomAccess.GetLength(file), (offset, into) => ReadExactly(file, offset, into));

    /// <summary>Fills <paramref name="into"/> from the file at <paramref name="offset"/>.</summary>
    /// <exception cref="InvalidDataException">The file ends first (it shrank while read).</exception>
    internal static void ReadExactly(SafeFileHandle file, long offset, Span<byte> into)
    {
        while (!into.IsEmpty)
        {
            var read = RandomAccess.Read(file, into, offset);
            if (read == 0)
                throw new InvalidDataException("Not a usable font: the file ended while it was read.");
            into = into[read..];
            offset += read;
        }
    }

    private static byte[] Extract(long length, ReadAt read)
    {
        Span<byte> header = stackalloc byte[CollectionHeaderSize];
        header = header[..(int)Math.Min(length, CollectionHeaderSize)];
        read(0, header);
        if (!IsCollection(header))
            throw Invalid("it does not start with \"ttcf\"");
        if (length < CollectionHeaderSize)
            throw Invalid("its header is cut short");
        var faceCount = BinaryPrimitives.ReadUInt32BigEndian(header[8..]);
        if (faceCount == 0)
            throw Invalid("it holds no font");
        var directory = BinaryPrimitives.ReadUInt32BigEndian(header[12..]);
        if (directory > length - DirectoryHeaderSize)
            throw Invalid("the first font's table directory lies outside the file");

        Span<byte> count = stackalloc byte[2];
        read(directory + 4, count);
        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(count);
        var headerSize = DirectoryHeaderSize + tableCount * TableRecordSize;
        if (tableCount == 0 || directory > length - headerSize)
            throw Invalid("the first font's table directory is cut short");
        var records = new byte[headerSize];
        read(directory, records);

        var tables = new (long Offset, int Length)[tableCount];
        long outputSize = headerSize;
        for (var i = 0; i < tableCount; i++)
        {
            var record = records.AsSpan(DirectoryHeaderSize + i * TableRecordSize, TableRecordSize);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var tableLength = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset > length || tableLength > length - offset)
                throw Invalid($"table {i} lies outside the file");
            tables[i] = (offset, (int)Math.Min(tableLength, int.MaxValue));
            outputSize += Align4(tableLength);
        }
        if (outputSize > Array.MaxLength)
            throw Invalid("its first font is too large");

        var output = new byte[outputSize];
        records.CopyTo(output, 0);
        var position = headerSize;
        for (var i = 0; i < tableCount; i++)
        {
            var (offset, tableLength) = tables[i];
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(DirectoryHeaderSize + i * TableRecordSize + 8), (uint)position);
            read(offset, output.AsSpan(position, tableLength));
            // Tables start on four-byte boundaries; the padding stays zero.
            position += (int)Align4((uint)tableLength);
        }
        return output;
    }

    private static long Align4(uint length) => (length + 3L) & ~3L;

    private static InvalidDataException Invalid(string why) => new($"Not a usable font collection: {why}.");
}

using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests.Desktop.Text;

/// <summary>Builds small font and font collection files from named tables, for the readers' tests.</summary>
internal static class FontFileBuilder
{
    public const uint SfntVersion = 0x4F54544F; // "OTTO"

    /// <summary>A "head" table with the em size and an "hhea" table with ascender and descender.</summary>
    public static (string, byte[])[] MetricTables(ushort unitsPerEm, short ascender, short descender)
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), unitsPerEm);
        var hhea = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), ascender);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), descender);
        return [("head", head), ("hhea", hhea)];
    }

    /// <summary>A standalone font: directory, then the tables in order.</summary>
    public static byte[] Font(params (string Tag, byte[] Data)[] tables)
    {
        var faces = Collection([tables.Select(t => t.Tag).ToArray()], tables);
        return faces.Length == 0 ? [] : StripCollectionHeader(faces, tables.Length);
    }

    /// <summary>
    /// A collection whose faces name their tables by tag; a table named by several faces is stored once,
    /// as collections share tables.
    /// </summary>
    public static byte[] Collection(string[][] faces, (string Tag, byte[] Data)[] tables)
    {
        using var file = new MemoryStream();
        var header = 12 + 4 * faces.Length;
        var directories = faces.Select(f => 12 + 16 * f.Length).ToArray();
        var tableStart = header + directories.Sum();

        // Tables first in a scratch layout, so the directories can point at them.
        var offsets = new Dictionary<string, int>(StringComparer.Ordinal);
        var position = tableStart;
        foreach (var (tag, data) in tables)
        {
            offsets[tag] = position;
            position += data.Length; // deliberately unaligned: the reader must not assume alignment
        }

        Write(file, Encoding.ASCII.GetBytes("ttcf"));
        WriteU32(file, 0x00010000);
        WriteU32(file, (uint)faces.Length);
        var directory = header;
        foreach (var size in directories)
        {
            WriteU32(file, (uint)directory);
            directory += size;
        }
        foreach (var face in faces)
        {
            WriteU32(file, SfntVersion);
            WriteU16(file, (ushort)face.Length);
            WriteU16(file, 16);
            WriteU16(file, 0);
            WriteU16(file, 0);
            foreach (var tag in face)
            {
                var data = tables.First(t => t.Tag == tag).Data;
                Write(file, Encoding.ASCII.GetBytes(tag));
                WriteU32(file, Checksum(data));
                WriteU32(file, (uint)offsets[tag]);
                WriteU32(file, (uint)data.Length);
            }
        }
        foreach (var (_, data) in tables)
            Write(file, data);
        return file.ToArray();
    }

    public static uint Checksum(byte[] data)
    {
        uint sum = 0;
        for (var i = 0; i < data.Length; i++)
            sum += (uint)data[i] << (24 - 8 * (i % 4));
        return sum;
    }

    private static byte[] StripCollectionHeader(byte[] collection, int tableCount)
    {
        // One face: drop the 16-byte collection header and shift every table offset back by it.
        var font = collection[16..];
        for (var i = 0; i < tableCount; i++)
        {
            var at = font.AsSpan(12 + 16 * i + 8);
            BinaryPrimitives.WriteUInt32BigEndian(at, BinaryPrimitives.ReadUInt32BigEndian(at) - 16);
        }
        return font;
    }

    private static void Write(Stream s, byte[] data) => s.Write(data);

    private static void WriteU32(Stream s, uint v)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(b, v);
        s.Write(b);
    }

    private static void WriteU16(Stream s, ushort v)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(b, v);
        s.Write(b);
    }
}

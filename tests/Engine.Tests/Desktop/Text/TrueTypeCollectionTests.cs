/*
 * Checks that TrueTypeCollection cuts the first face out of a font collection as a font file of
 * its own, and that FontFace gives the same line height for a collection as for a plain font.
 * FontFileBuilder makes the input from the small tables here, so offsets and lengths can be worked
 * out by hand. Extraction runs on bytes in memory and, through ExtractFromFile and WithFile, on an
 * open file; the two must agree in result and in error message.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Desktop;

namespace Engine.Tests.Desktop.Text;

public class TrueTypeCollectionTests
{
    /// <summary>
    /// Lengths of 5, 12, 3 and 7 bytes cover tables that need padding to a multiple of four and one
    /// that does not. No byte value occurs twice, so data read from a wrong offset shows.
    /// </summary>
    private static readonly (string, byte[])[] Tables =
    [
        ("cmap", [1, 2, 3, 4, 5]),
        ("glyf", [10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21]),
        ("name", [30, 31, 32]),
        ("post", [40, 41, 42, 43, 44, 45, 46]),
    ];

    [Fact]
    public void FirstFaceBecomesAStandaloneFontWithAlignedTables()
    {
        // The second face shares "glyf" with the first, as collections do.
        var collection = FontFileBuilder.Collection([["cmap", "glyf", "name"], ["glyf", "post"]], Tables);

        var font = TrueTypeCollection.ExtractFirstFace(collection);

        Assert.Equal(font, ExtractFromFile(collection));

        Assert.Equal(FontFileBuilder.SfntVersion, BinaryPrimitives.ReadUInt32BigEndian(font));
        Assert.Equal(3, BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)));
        var found = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Records of 16 bytes follow the 12-byte header: tag at 0, checksum at 4, offset at 8
            // and length at 12, big-endian.
            var record = font.AsSpan(12 + 16 * i, 16);
            var tag = Encoding.ASCII.GetString(record[..4]);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            var expected = Tables.Single(t => t.Item1 == tag).Item2;
            Assert.Equal(0, offset % 4);
            Assert.Equal(expected, font.AsSpan(offset, length).ToArray());
            Assert.Equal(FontFileBuilder.Checksum(expected), BinaryPrimitives.ReadUInt32BigEndian(record[4..]));
            found.Add(tag);
        }
        Assert.Equal(["cmap", "glyf", "name"], found);
        // Header 12, three records 48, then 5, 12 and 3 bytes padded to 8, 12 and 4: 84 bytes, so
        // nothing of the second face's "post" came along.
        Assert.Equal(12 + 3 * 16 + 8 + 12 + 4, font.Length);
    }

    public static TheoryData<string, byte[]> Damaged()
    {
        // With a single face, the header is 12 bytes plus one 4-byte face offset, which puts the
        // face's table directory at 16. The offsets patched below count from there.
        var good = FontFileBuilder.Collection([["cmap", "glyf"]], Tables);
        var zeroFaces = (byte[])good.Clone();
        BinaryPrimitives.WriteUInt32BigEndian(zeroFaces.AsSpan(8), 0);
        var directoryOutside = (byte[])good.Clone();
        BinaryPrimitives.WriteUInt32BigEndian(directoryOutside.AsSpan(12), (uint)good.Length);
        var tableOutside = (byte[])good.Clone();
        // This is the length field of the first record. The value is so near the 32-bit limit that
        // offset plus length wraps round to three less than the offset, which a 32-bit sum would
        // take for a place inside the file.
        BinaryPrimitives.WriteUInt32BigEndian(tableOutside.AsSpan(16 + 12 + 12), uint.MaxValue - 2);
        var tooManyTables = (byte[])good.Clone();
        // 4000 records would need 64,000 bytes, far more than this small file holds.
        BinaryPrimitives.WriteUInt16BigEndian(tooManyTables.AsSpan(16 + 4), 4000);
        return new()
        {
            { "a plain font", FontFileBuilder.Font(Tables) },
            { "a cut header", good[..14] },
            { "no faces", zeroFaces },
            { "directory outside", directoryOutside },
            { "table outside", tableOutside },
            { "more tables than bytes", tooManyTables },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void DamagedCollectionsAreRefusedWithAReason(string what, byte[] data)
    {
        var error = Assert.Throws<InvalidDataException>(() => TrueTypeCollection.ExtractFirstFace(data));
        Assert.True(error.Message.StartsWith("Not a usable font collection", StringComparison.Ordinal), $"{what}: {error.Message}");
        var fromFile = Assert.Throws<InvalidDataException>(() => ExtractFromFile(data));
        Assert.Equal(error.Message, fromFile.Message);
    }

    [Fact]
    public void FontFaceReadsCollectionsAndPlainFontsAlike()
    {
        // The line height expected below is (1160 + 288) / 1000 = 1.448 em.
        var metrics = FontFileBuilder.MetricTables(unitsPerEm: 1000, ascender: 1160, descender: -288);
        var plain = FontFileBuilder.Font(metrics);
        var collected = FontFileBuilder.Collection([["head", "hhea"]], metrics);

        Assert.Equal(1.448f, FontFace.FromFile(plain).LineHeightPerEm, 4);
        Assert.Equal(1.448f, FontFace.FromFile(collected).LineHeightPerEm, 4);
        Assert.Throws<InvalidDataException>(() => FontFace.FromFile(FontFileBuilder.Font(Tables)));
        // Read from disk, a plain font is read whole and a collection gives its first face, as from memory.
        WithFile(plain, path => Assert.Equal(plain, FontFace.Load(path).Data));
        WithFile(collected, path => Assert.Equal(TrueTypeCollection.ExtractFirstFace(collected), FontFace.Load(path).Data));
        WithFile([], path => Assert.Throws<InvalidDataException>(() => FontFace.Load(path)));
    }

    private static byte[] ExtractFromFile(byte[] data)
    {
        byte[]? face = null;
        WithFile(data, path =>
        {
            // The handle closes when this callback returns, before WithFile deletes the file;
            // Windows would refuse to delete it while open.
            using var file = File.OpenHandle(path);
            face = TrueTypeCollection.ExtractFirstFace(file);
        });
        return face!;
    }

    private static void WithFile(byte[] data, Action<string> use)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, data);
            use(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}

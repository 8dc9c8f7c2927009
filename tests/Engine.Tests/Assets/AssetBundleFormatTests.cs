/*
 * Checks the binary asset bundle format from both sides: what the writer produces the reader must
 * return unchanged, and damaged or inconsistent files must be refused with a helpful message. The
 * round-trip tests go through the writer. The malformed cases are mostly assembled byte by byte
 * from small helpers, which can state counts, offsets and names that contradict the data. A file
 * is a four-byte tag, a two-byte version, a checksum of the body, then the body, with numbers
 * stored low byte first.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests.Assets;

public class AssetBundleFormatTests
{
    /// <summary>
    /// Covers a name with a folder, multi-byte text, an asset without data, and 300 bytes that run
    /// 0 to 255 and then 0 to 43. The names are deliberately unsorted for the add-order test.
    /// </summary>
    private static readonly (string Name, string Kind, byte[] Data)[] Sample =
    [
        ("Title/Logo", AssetKinds.Texture, [1, 2, 3, 4, 5]),
        ("readme", AssetKinds.Text, Encoding.UTF8.GetBytes("こんにちは")),
        ("empty", AssetKinds.Bytes, []),
        ("Data/Table", AssetKinds.Bytes, [.. Enumerable.Range(0, 300).Select(i => (byte)i)]),
    ];

    [Fact]
    public void WriteReadWriteGivesIdenticalBytesWhateverTheAddOrder()
    {
        var first = Write("ui/common", Sample);
        var reversed = Write("ui/common", [.. Sample.Reverse()]);

        var reader = new AssetBundleReader(first);
        // Rebuilds the bundle purely from what the reader reports, so a lost or altered name, kind
        // or byte shows up as a difference from the first file.
        var again = Write(reader.BundleName, [.. reader.Entries.Select(e => (e.Name, e.Kind, reader.GetData(e).Bytes.ToArray()))]);

        Assert.Equal(first, reversed);
        Assert.Equal(first, again);
        Assert.Equal("ui/common", reader.BundleName);
        foreach (var (name, kind, data) in Sample)
        {
            Assert.True(reader.TryGetEntry(name, out var entry));
            var stored = reader.GetData(entry);
            Assert.Equal(kind, stored.Kind);
            Assert.Equal(data, stored.Bytes.ToArray());
        }
    }

    [Fact]
    public void NamesAreFoundIgnoringCaseAndKeptAsWritten()
    {
        var reader = new AssetBundleReader(Write("b", Sample));

        Assert.True(reader.TryGetEntry("TITLE/LOGO", out var entry));
        Assert.Equal("Title/Logo", entry.Name);
        Assert.False(reader.Contains("Title/Logo2"));
        var writer = new AssetBundleWriter("b").Add("Icon", AssetKinds.Bytes, [1]);
        Assert.Throws<ArgumentException>(() => writer.Add("icon", AssetKinds.Bytes, [2]));
    }

    [Fact]
    public void EveryTruncationAndEveryFlippedByteIsRejected()
    {
        var file = Write("b", Sample);
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => new AssetBundleReader(file.AsMemory(0, length)));
        for (var i = 0; i < file.Length; i++)
        {
            var bad = (byte[])file.Clone();
            // Flips a single bit. In an ASCII letter this only swaps the case, so even a tag or
            // name differing just in case must be rejected.
            bad[i] ^= 0x20;
            Assert.Throws<InvalidDataException>(() => new AssetBundleReader(bad));
        }
    }

    /// <summary>
    /// Each file is paired with a part of its expected message. The sealed ones have a matching
    /// checksum, so they get as far as the table checks. Offsets count from the start of the data
    /// behind the table: offset 0 with length 10 overruns 3 bytes. Offset 0xFFFFFFF0 would be -16
    /// as a signed number, and its end, -15, would slip under a plain upper limit. In the last case
    /// 0xC3 opens a two-byte UTF-8 character that 0x28 cannot continue.
    /// </summary>
    public static TheoryData<byte[], string> BadFiles => new()
    {
        { [.. "PK"u8, 3, 4, .. "a zip file"u8], "not an asset bundle" },
        { WithVersion(Write("b", Sample), 2), "format version 2" },
        { Sealed(Body("b", 0x7FFFFFFF)), "claims 2147483647 assets" },
        { Sealed([.. Body("b", 1), .. Entry("a", "bytes", 0, 10), 1, 2, 3]), "outside its 3 bytes" },
        { Sealed([.. Body("b", 1), .. Entry("a", "bytes", 0xFFFFFFF0, 1)]), "outside" },
        { Sealed([.. Body("b", 2), .. Entry("Icon", "bytes", 0, 0), .. Entry("ICON", "bytes", 0, 0)]), "names the asset 'ICON' twice" },
        { Sealed(Body("", 0)), "empty bundle name" },
        { Sealed([.. Body("b", 1), 2, 0, 0xC3, 0x28, 1, 0, (byte)'x', 0, 0, 0, 0, 0, 0, 0, 0]), "not valid UTF-8" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void MalformedFilesFailWithAClearMessage(byte[] file, string expected)
    {
        var e = Assert.Throws<InvalidDataException>(() => new AssetBundleReader(file, "test.bundle"));
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
        Assert.Contains("test.bundle", e.Message, StringComparison.Ordinal);
    }

    internal static byte[] Write(string bundle, IEnumerable<(string Name, string Kind, byte[] Data)> assets)
    {
        var writer = new AssetBundleWriter(bundle);
        foreach (var (name, kind, data) in assets)
            writer.Add(name, kind, data);
        return writer.ToArray();
    }

    /// <summary>
    /// The version occupies bytes 4 and 5, right after the tag. The checksum covers only the body,
    /// so it still matches after this change.
    /// </summary>
    private static byte[] WithVersion(byte[] file, ushort version)
    {
        var copy = (byte[])file.Clone();
        BinaryPrimitives.WriteUInt16LittleEndian(copy.AsSpan(4), version);
        return copy;
    }

    /// <summary>
    /// The prefix counts UTF-8 bytes, not characters: "bytes" becomes 5, 0 and its five letters.
    /// </summary>
    private static byte[] Str(string s)
    {
        var b = Encoding.UTF8.GetBytes(s);
        return [(byte)b.Length, (byte)(b.Length >> 8), .. b];
    }

    private static byte[] U32(uint v)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(b, v);
        return b;
    }

    /// <summary>
    /// The count is passed separately from the entries, so a case can claim more assets than it
    /// contains.
    /// </summary>
    private static byte[] Body(string bundle, uint count) => [.. Str(bundle), .. U32(count)];

    private static byte[] Entry(string name, string kind, uint offset, uint length) => [.. Str(name), .. Str(kind), .. U32(offset), .. U32(length)];

    /// <summary>A hand-made body with a correct header and checksum, so only the table checks can catch it.</summary>
    private static byte[] Sealed(byte[] body) => [.. "BNDL"u8, 1, 0, .. U32(BundleChecksum.Compute(body)), .. body];
}

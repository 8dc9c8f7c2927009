/*
 * Builds zip archives in memory, serves them from the fixture's server and runs the game's
 * download on them, to pin which entry forms can be unpacked while the bytes arrive. Contents
 * supplies the files, Packed or Write turns them into an archive, and Serve publishes it with the
 * checksums of each file. One theory expects the files on disk and in the stored list. The other
 * uses AES, damages the data or falsifies a header, and expects one error, a logged reason and
 * nothing written.
 */
using Content.Packing;
using Engine;
using Game.Tests.Core;
using Game.Tests.Resources;
using ICSharpCode.SharpZipLib.Zip;

namespace Game.Tests.Delivery;

/// <summary>
/// Archives in each form a content server may serve, written by the game's packer or by the archive library,
/// downloaded and unpacked as the game does: the forms read as they arrive are installed whole, the others
/// are refused with the download error and a line that says why.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class ArchiveFormsTests : IDisposable
{
    private readonly DeliveryFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The test's switch turns each name into an archive, and its default arm builds the form
    /// without a cipher. A name added here needs an arm of its own, or it would be tested as that
    /// form.
    /// </summary>
    public static TheoryData<string> Readable() =>
    [
        "the packer's own",
        "traditional cipher, deflated",
        "traditional cipher, stored",
        "traditional cipher, with its sizes after the data",
        "traditional cipher, stored, with a descriptor after the data",
        "no cipher, deflated",
    ];

    [Theory]
    [MemberData(nameof(Readable))]
    public void AnArchiveOfAFormReadAsItArrivesIsInstalledWithItsContent(string form)
    {
        var files = Contents();
        Serve(form switch
        {
            "the packer's own" => Packed(files),
            "traditional cipher, deflated" => Write(files, aes: 0, CompressionMethod.Deflated),
            "traditional cipher, stored" => Write(files, aes: 0, CompressionMethod.Stored),
            // Written to a stream that cannot go back, the library gives the sizes only in a descriptor after the data.
            "traditional cipher, with its sizes after the data" => Write(files, aes: 0, CompressionMethod.Deflated, seekable: false),
            // Stored, the library knows the sizes at the start and gives them before the data as well as after it.
            "traditional cipher, stored, with a descriptor after the data" => Write(files, aes: 0, CompressionMethod.Stored, seekable: false),
            _ => Write(files, aes: 0, CompressionMethod.Deflated, encrypted: false),
        }, files);

        var progress = _fx.Run(_fx.Start());

        // Uses the logged lines as the failure message, so a refused archive shows its reason in
        // the test output.
        Assert.True(progress.result == AssetbundleDownloadResult.Complete, string.Join("\n", _fx.Logged.Select(l => l.Text)));
        foreach (var (name, content) in files)
            Assert.Equal(content, File.ReadAllBytes(Path.Combine(_fx.Root, name)));
        // The folder entry "ui/" that Write puts first must not show up in the stored list, which
        // holds only the served files.
        Assert.Equal(files.Keys.Order(StringComparer.Ordinal), DeliveryFixture.Stored()!.assetBundleFiles.Select(f => f.name).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The AES rows name ui/empty because it is the first file after the folder entry, so the
    /// refusal comes before any file content is read. The other rows name the entry that was
    /// altered.
    /// </summary>
    [Theory]
    [InlineData("AES-256", "a.zip: ui/empty: the entry is encrypted with AES-256, which the archive library reads only from a whole file")]
    [InlineData("AES-128", "a.zip: ui/empty: the entry is encrypted with AES-128")]
    [InlineData("damaged", "a.zip: ui/noise: the archive cannot be read: CRC mismatch")]
    [InlineData("inflates past its size", "a.zip: ui/deep/rows: the entry's content is longer than the 100 bytes its header states")]
    public void AnArchiveTheGameCannotReadAsItArrivesIsRefusedAndNothingIsWritten(string form, string logged)
    {
        var files = Contents();
        var bytes = form switch
        {
            "AES-256" => Write(files, aes: 256, CompressionMethod.Deflated),
            "AES-128" => Write(files, aes: 128, CompressionMethod.Stored),
            "damaged" => Write(files, aes: 0, CompressionMethod.Stored),
            _ => Write(files, aes: 0, CompressionMethod.Deflated),
        };
        // The first match of the name is in the entry's local header, and 600 bytes further on
        // lies inside its 3000 bytes of data. Stored data keeps its length when a bit flips, so
        // the damage shows up as a CRC mismatch.
        if (form == "damaged")
            bytes[bytes.AsSpan().IndexOf("ui/noise"u8) + 600] ^= 0x01;
        if (form == "inflates past its size")
        {
            // The local header states 100 bytes; the data inflates to a hundred thousand.
            var header = DeliveryFixture.EntryOffsets(bytes).Single(at => bytes.AsSpan(at + 30).StartsWith("ui/deep/rows"u8));
            BitConverter.TryWriteBytes(bytes.AsSpan(header + 22), 100u);
        }
        Serve(bytes, files);
        var errors = new List<AssetbundleDownloadError>();

        // Collects the error of each callback and answers false, after which the run has to end
        // with the one FailedWrite and no second try.
        _fx.Run(_fx.Start(), p =>
        {
            errors.Add(p.error);
            return false;
        });

        Assert.Equal([AssetbundleDownloadError.FailedWrite], errors);
        Assert.True(_fx.Logged.Any(l => l.Level == LogLevel.Warning && l.Text.Contains("8002", StringComparison.Ordinal) && l.Text.Contains(logged, StringComparison.Ordinal)), string.Join("\n", _fx.Logged.Select(l => l.Text)));
        // The root may not exist after a refusal, which counts as empty. The search goes through
        // all folders, so it would also find files left by entries before the bad one, such as
        // ui/empty in the damaged archive.
        Assert.Empty(Directory.Exists(_fx.Root) ? Directory.GetFiles(_fx.Root, "*", SearchOption.AllDirectories) : []);
        Assert.Null(DeliveryFixture.Stored());
    }

    /// <summary>
    /// The checksums come from the original contents and not from the archive, so the listing stays
    /// correct when a test has altered the archive bytes. Publish comes last, once the archive has
    /// been listed.
    /// </summary>
    private void Serve(byte[] bytes, Dictionary<string, byte[]> files)
    {
        _fx.Server.Serve("a.zip", bytes);
        _fx.List(ServerData.ServerGroup, "a.zip", bytes.Length, [.. files.Select(f => (f.Value, new FileData(f.Key, DeliveryFixture.Sha256(f.Value), Crc32.Compute2(f.Value), AssetbundleDownloadSettings.Default, false)))]);
        _fx.Publish();
    }

    /// <summary>
    /// An empty file, 3000 bytes that hardly compress, and 100,000 bytes in a repeating pattern
    /// that deflate well. The fixed seed gives the same noise in each run, and the order matters
    /// because the expected log lines name ui/empty as the first file.
    /// </summary>
    private static Dictionary<string, byte[]> Contents()
    {
        var noise = new byte[3000];
        new Random(11).NextBytes(noise);
        return new Dictionary<string, byte[]>
        {
            ["ui/empty"] = [],
            ["ui/noise"] = noise,
            ["ui/deep/rows"] = [.. Enumerable.Range(0, 100_000).Select(i => (byte)(i % 251))],
        };
    }

    private static byte[] Packed(Dictionary<string, byte[]> files)
    {
        var writer = new PasswordZipWriter(ResourceFixture.ArchivePassword);
        foreach (var (name, content) in files)
            writer.Add(name, content);
        return writer.ToArray();
    }

    /// <summary>The files, with a folder entry before them, as the archive library writes them.</summary>
    private static byte[] Write(Dictionary<string, byte[]> files, int aes, CompressionMethod method, bool encrypted = true, bool seekable = true)
    {
        using var memory = new MemoryStream();
        // The block has to end before ToArray, since disposing the zip stream writes the central
        // directory. IsStreamOwner keeps that from closing the stream underneath.
        using (var zip = new ZipOutputStream(seekable ? memory : new ForwardOnly(memory)) { IsStreamOwner = false })
        {
            if (encrypted)
                zip.Password = ResourceFixture.ArchivePassword;
            zip.PutNextEntry(new ZipEntry("ui/"));
            zip.CloseEntry();
            foreach (var (name, content) in files)
            {
                // With a password set, a key size of 0 selects the traditional cipher, and 128 or
                // 256 selects AES. The size is given up front so that the library can know it
                // before the data is written.
                zip.PutNextEntry(new ZipEntry(name) { AESKeySize = aes, CompressionMethod = method, Size = content.Length });
                zip.Write(content);
                zip.CloseEntry();
            }
        }
        return memory.ToArray();
    }

    /// <summary>A stream written front to back only, as a network upload is.</summary>
    private sealed class ForwardOnly(Stream inner) : Stream
    {
        public override bool CanRead => false;

        /// <summary>
        /// The archive library checks this before it goes back to fill in a header; with false it
        /// writes a descriptor after the data. The members that would move or measure the stream
        /// throw, so an attempt to go back fails the test.
        /// </summary>
        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);
    }
}

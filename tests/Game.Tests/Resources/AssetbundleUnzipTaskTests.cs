/*
 * Builds zip archives in memory with SharpZipLib and hands them to the unzip task, which writes
 * into a temporary folder. The good archives cover the ciphers and compression methods listed in
 * Forms, and each file is compared with its source afterwards. The damaged ones must be refused
 * with the entry's name and the check that failed, and must leave no file behind. Contents, Write
 * and Unzip form the path from source bytes to result.
 */
using System.Globalization;
using ICSharpCode.SharpZipLib.Zip;

namespace Game.Tests.Resources;

/// <summary>The unzip read against archives that another library writes, in each form an archive of bundles may take.</summary>
public sealed class AssetbundleUnzipTaskTests : IDisposable
{
    private const string Password = ResourceFixture.ArchivePassword;

    /// <summary>
    /// xUnit creates a new instance for each case, so each starts with an empty folder, which the
    /// check for no written files relies on.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("unzip-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A key size of 0 turns AES off; the last column then decides between the traditional cipher
    /// and none.
    /// </summary>
    public static TheoryData<string, int, CompressionMethod, bool> Forms() => new()
    {
        { "AES-256, deflated", 256, CompressionMethod.Deflated, true },
        { "AES-128, stored", 128, CompressionMethod.Stored, true },
        { "traditional cipher, deflated", 0, CompressionMethod.Deflated, true },
        { "traditional cipher, stored", 0, CompressionMethod.Stored, true },
        { "no cipher, deflated", 0, CompressionMethod.Deflated, false },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public async Task AnArchiveOfEachFormUnzipsWithItsContent(string form, int aes, CompressionMethod method, bool encrypted)
    {
        var files = Contents();
        var bytes = Write(files, aes, method, encrypted);

        var result = await Unzip(bytes, files.Keys);

        // Asserts on a condition with a message so that a failure shows the form and the task's
        // own error.
        Assert.True(result.result == AssetbundleUnzipTaskResult.Complete, $"{form}: {result.error}");
        foreach (var (name, content) in files)
            Assert.Equal(content, File.ReadAllBytes(Path.Combine(_root, name)));
    }

    /// <summary>
    /// With AES the damage is caught by the entry's authentication code; the traditional cipher has
    /// none, so the CRC of the content catches it.
    /// </summary>
    [Theory]
    [InlineData(256, "authentication code")]
    [InlineData(0, "CRC")]
    public async Task AnEntryDamagedInsideItsDataIsRefusedAndNothingIsWritten(int aes, string check)
    {
        var files = Contents();
        // Stored entries keep a flipped byte from first upsetting the inflater. The search finds
        // the name in the entry's local header, the first place it occurs, and 600 bytes on is
        // still within the 3000 bytes of noise.
        var bytes = Write(files, aes, CompressionMethod.Stored, encrypted: true);
        // Inside the noise of the second entry, well clear of its headers.
        bytes[bytes.AsSpan().IndexOf("ui/noise"u8) + 600] ^= 0x01;

        var result = await Unzip(bytes, files.Keys);

        Assert.Equal(AssetbundleUnzipTaskResult.Failed, result.result);
        Assert.StartsWith("ui/noise: ", result.error, StringComparison.Ordinal);
        Assert.Contains(check, result.error, StringComparison.Ordinal);
        // The intact ui/empty comes before the damaged entry, so its absence shows that good files
        // are not left behind either.
        Assert.Empty(Directory.GetFiles(_root, "*", SearchOption.AllDirectories));
    }

    private Task<AssetbundleUnzipTaskResultData> Unzip(byte[] bytes, IEnumerable<string> names)
    {
        // Lists the files but not the folder entry that Write puts first, so the task has to cope
        // with an entry missing from its list.
        var zip = new ZipData
        {
            name = "a.zip",
            size = bytes.Length.ToString(CultureInfo.InvariantCulture),
            files = [.. names.Select(n => new FileData(n, "h", 0, AssetbundleDownloadSettings.Default, false))],
        };
        return AssetbundleUnzipTask.UnzipAndWriteAsync(new MemoryStream(bytes), zip, _root, Password);
    }

    private static Dictionary<string, byte[]> Contents()
    {
        var noise = new byte[3000];
        new Random(11).NextBytes(noise);
        // Covers an empty file, one that hardly compresses and one that compresses well. The
        // pattern repeats every 251 bytes, out of step with buffers sized in powers of two, so a
        // misplaced chunk shows.
        return new Dictionary<string, byte[]>
        {
            ["ui/empty"] = [],
            ["ui/noise"] = noise,
            ["ui/deep/rows"] = [.. Enumerable.Range(0, 100_000).Select(i => (byte)(i % 251))],
        };
    }

    /// <summary>The files, with a folder entry before them, as the library writes an archive into memory.</summary>
    private static byte[] Write(Dictionary<string, byte[]> files, int aes, CompressionMethod method, bool encrypted)
    {
        using var memory = new MemoryStream();
        // Closing the zip writes its central directory, so this block must end before ToArray;
        // IsStreamOwner keeps the memory stream open past that.
        using (var zip = new ZipOutputStream(memory) { IsStreamOwner = false })
        {
            if (encrypted)
                zip.Password = Password;
            zip.PutNextEntry(new ZipEntry("ui/"));
            zip.CloseEntry();
            foreach (var (name, content) in files)
            {
                zip.PutNextEntry(new ZipEntry(name) { AESKeySize = aes, CompressionMethod = method, Size = content.Length });
                zip.Write(content);
                zip.CloseEntry();
            }
        }
        return memory.ToArray();
    }
}

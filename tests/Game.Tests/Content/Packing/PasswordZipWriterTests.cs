/*
 * Writes small archives with PasswordZipWriter and unpacks them with the client's unzip, comparing
 * contents and checking that the output is repeatable. Write builds the same two entries each time
 * around the content under test, and the test describes them in a matching ZipData. A separate
 * test checks that unsuitable names are rejected on adding.
 */
using System.Security.Cryptography;
using Content.Packing;

namespace Game.Tests.Content.Packing;

/// <summary>The archive writer read back by the client's unzip, for entries it stores and entries it deflates.</summary>
public sealed class PasswordZipWriterTests : IDisposable
{
    private const string Password = Resources.ResourceFixture.Password;

    private readonly string _root = Directory.CreateTempSubdirectory("zip-writer-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    public static TheoryData<string, byte[]> Contents()
    {
        // The fixed seed gives the same bytes on every run. Random bytes hardly compress, while
        // 70,000 zeros shrink to very little, so the cases cover both storage methods.
        var noise = new byte[5000];
        new Random(7).NextBytes(noise);
        return new()
        {
            { "empty", [] },
            { "noise (stored)", noise },
            { "zeros (deflated)", new byte[70_000] },
        };
    }

    [Theory]
    [MemberData(nameof(Contents))]
    public void WhatIsWrittenUnzipsUnderThePasswordWithItsHash(string what, byte[] content)
    {
        var bytes = Write(content);
        // Names and hashes here must mirror what Write adds; the hashes are of the unpacked
        // contents, while size is the length of the archive itself.
        var zip = new ZipData
        {
            name = "a.zip",
            size = bytes.Length.ToString(System.Globalization.CultureInfo.InvariantCulture),
            files =
            [
                new("dir/a", Convert.ToHexStringLower(SHA256.HashData(content)), 0, "Default", false),
                new("b", Convert.ToHexStringLower(SHA256.HashData([1, 2, 3])), 0, "Default", false),
            ],
        };

        var result = AssetbundleUnzipTask.UnzipAndWrite(new MemoryStream(bytes), zip, _root, Password);

        Assert.True(result.result == AssetbundleUnzipTaskResult.Complete, $"{what}: {result.error}");
        Assert.Equal(content, File.ReadAllBytes(Path.Combine(_root, "dir", "a")));
        // Written again, the same bytes: the encryption header is derived, not drawn.
        Assert.Equal(bytes, Write(content));
    }

    [Theory]
    [InlineData("../up")]
    [InlineData("/rooted")]
    [InlineData("back\\slash")]
    [InlineData("ünicode")]
    public void NamesTheClientWouldRefuseAreRefusedWhenAdded(string name)
    {
        var writer = new PasswordZipWriter(Password);

        // The refusal must come from Add itself, before any archive is produced.
        Assert.Throws<ArgumentException>(() => writer.Add(name, [1]));
    }

    /// <summary>
    /// Uses a new writer per call, so two calls with equal content can be compared byte for byte.
    /// </summary>
    private static byte[] Write(byte[] content)
    {
        var writer = new PasswordZipWriter(Password);
        writer.Add("dir/a", content);
        writer.Add("b", [1, 2, 3]);
        return writer.ToArray();
    }
}

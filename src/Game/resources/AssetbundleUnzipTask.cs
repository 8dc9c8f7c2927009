using System.Runtime.ExceptionServices;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

namespace Game;

/// <summary>
/// Unpacks a password archive into the bundle folder as it arrives, through the archive library's streaming
/// reader, taking only what its catalogue lists: reading stops at the archive's listed size, every entry name
/// is checked, the listed files are written once each (to a temporary name, a chunk behind the reading) and
/// unlisted entries are passed over. Only when the whole archive was read and found sound, its end included,
/// with every listed file in it, are the files moved into place; a failed archive leaves nothing of itself
/// and what was stored before stays.
/// The catalogue's hash only tells what changed; a bundle's integrity is its CRC-32, checked when it is loaded.
/// </summary>
public static class AssetbundleUnzipTask
{
    public const string TempSuffix = ".temp";

    // How much of the archive each of the library's readers takes in at a time: it reads on until this much has come.
    internal const int ReadAhead = 16 * 1024;

    // The library's readers that unpack one archive at once, each writing its share of the entries: decrypting
    // and inflating take a processor each, and passing over another reader's entry costs next to nothing.
    private const int Readers = 2;

    /// <summary>
    /// Writes the files that <paramref name="zip"/> lists from the archive read from <paramref name="archive"/>
    /// below <paramref name="rootPath"/>; it blocks its thread until the archive has been read. A fault of the
    /// archive ends it as Failed with the entry's name, ": " and the message; a failure of the stream itself
    /// (the network, the file) is thrown.
    /// </summary>
    public static AssetbundleUnzipTaskResultData UnzipAndWrite(Stream archive, ZipData zip, string rootPath, string password, CancellationToken cancel = default)
    {
        var source = new ListedArchiveStream(archive, zip.GetSize(), cancel);
        var unpacking = new ArchiveUnpacking(zip, Path.GetFullPath(rootPath));
        List<(string Name, string Temp, string Target)> staged = [];
        var current = "";
        try
        {
            using (var shared = new ArchiveFanOut(source, Readers))
            {
                var others = Enumerable.Range(1, Readers - 1).Select(i => Task.Run(() => Read(shared, unpacking, i, password, cancel), CancellationToken.None)).ToList();
                Read(shared, unpacking, 0, password, cancel);
                foreach (var other in others)
                    other.GetAwaiter().GetResult();
            }
            staged = unpacking.Staged();
            if (unpacking.Failure is var (error, entry))
            {
                if (ReferenceEquals(error, source.InnerError))
                    ExceptionDispatchInfo.Throw(error);
                return Failed(error, entry);
            }
            source.EnsureWholeArchive();
            foreach (var file in zip.files)
            {
                if (!unpacking.Holds(file.name))
                    return Failed(new InvalidDataException("the catalogue lists this file but the archive does not hold it; nothing of the archive is installed."), file.name);
            }
            var result = new AssetbundleUnzipTaskResultData { result = AssetbundleUnzipTaskResult.Complete };
            foreach (var (name, temp, target) in staged)
            {
                current = name;
                File.Move(temp, target, overwrite: true);
                result.written.Add(name);
            }
            staged.Clear();
            return result;
        }
        catch (Exception e) when (e is not OutOfMemoryException && !ReferenceEquals(e, source.InnerError))
        {
            return Failed(e, current);
        }
        finally
        {
            foreach (var (_, temp, _) in staged)
                TryDelete(temp);
        }
    }

    /// <summary>One reader's pass over the whole archive; its failure ends the others' reading.</summary>
    private static void Read(ArchiveFanOut shared, ArchiveUnpacking unpacking, int share, string password, CancellationToken cancel)
    {
        using var writer = new BundleFileWriter();
        using var stream = shared.Readers[share];
        using var reader = new ZipInputStream(stream, ReadAhead) { IsStreamOwner = false, Password = password };
        if (!unpacking.Read(reader, share, Readers, writer, cancel))
            shared.Fail(unpacking.Failure!.Value.Error);
    }

    private static AssetbundleUnzipTaskResultData Failed(Exception cause, string entry)
    {
        var message = cause switch
        {
            OperationCanceledException => "the unpacking was stopped.",
            // The library's own words say what is wrong (a CRC, a password, the data's coding).
            SharpZipBaseException => "the archive cannot be read: " + cause.Message,
            _ => cause.Message,
        };
        return new AssetbundleUnzipTaskResultData { result = AssetbundleUnzipTaskResult.Failed, error = entry.Length == 0 ? message : entry + ": " + message };
    }

    /// <summary>Deletes a file if it can; one left behind is replaced or cleared later.</summary>
    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temp file is replaced by the next attempt.
        }
    }
}

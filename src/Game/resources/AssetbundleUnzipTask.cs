using System.Globalization;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

namespace Game;

/// <summary>
/// Unpacks a password archive into the bundle folder as it arrives, taking only what its catalogue lists:
/// reading stops at the archive's listed size, every entry name is checked, the listed files are written
/// once each (to a temporary name, a chunk behind the reading) and unlisted entries are passed over. Only
/// when the whole archive was read and found sound, with every listed file in it, are the files moved into
/// place; a failed archive leaves nothing of itself and what was stored before stays.
/// The catalogue's hash only tells what changed; a bundle's integrity is its CRC-32, checked when it is loaded.
/// </summary>
public static class AssetbundleUnzipTask
{
    public const string TempSuffix = ".temp";

    // How much of the archive the library's reader takes in at a time: it reads on until this much has come.
    internal const int ReadAhead = 64 * 1024;

    /// <summary>
    /// Writes the files that <paramref name="zip"/> lists from the archive read from <paramref name="archive"/>
    /// below <paramref name="rootPath"/>; it blocks its thread until the archive has been read. A fault of the
    /// archive ends it as Failed with the entry's name, ": " and the message; a failure of the stream itself
    /// (the network, the file) is thrown.
    /// </summary>
    public static AssetbundleUnzipTaskResultData UnzipAndWrite(Stream archive, ZipData zip, string rootPath, string password, CancellationToken cancel = default)
    {
        var result = new AssetbundleUnzipTaskResultData();
        var current = "";
        var staged = new List<(string Name, string Temp, string Target)>();
        var source = new ListedArchiveStream(archive, zip.GetSize(), cancel);
        using var writer = new BundleFileWriter();
        try
        {
            using (var reader = new ZipInputStream(source, ReadAhead) { IsStreamOwner = false, Password = password })
                Unpack(reader, source, zip, Path.GetFullPath(rootPath), writer, staged, name => current = name, cancel);
            foreach (var (name, temp, target) in staged)
            {
                current = name;
                File.Move(temp, target, overwrite: true);
                result.written.Add(name);
            }
            staged.Clear();
            result.result = AssetbundleUnzipTaskResult.Complete;
        }
        catch (Exception e) when (!source.InnerFailed && e is not OutOfMemoryException)
        {
            result.result = AssetbundleUnzipTaskResult.Failed;
            var message = e switch
            {
                OperationCanceledException => "the unpacking was stopped.",
                // The library's own words say what is wrong (a CRC, a password, the data's coding).
                SharpZipBaseException => "the archive cannot be read: " + e.Message,
                _ => e.Message,
            };
            result.error = current.Length == 0 ? message : current + ": " + message;
        }
        finally
        {
            writer.Dispose();
            foreach (var (_, temp, _) in staged)
                TryDelete(temp);
        }
        return result;
    }

    private static void Unpack(ZipInputStream reader, ListedArchiveStream source, ZipData zip, string root, BundleFileWriter writer, List<(string Name, string Temp, string Target)> staged, Action<string> handling, CancellationToken cancel)
    {
        var listed = new HashSet<string>(zip.files.Select(f => f.name), StringComparer.Ordinal);
        var held = new HashSet<string>(StringComparer.Ordinal);
        while (reader.GetNextEntry() is { } entry)
        {
            handling(entry.Name);
            var target = TargetOf(root, entry.Name);
            // Folders are made as files need them; what the catalogue does not list is not written. The next
            // entry's read passes over the data.
            if (!entry.IsFile || !listed.Contains(entry.Name))
                continue;
            if (!held.Add(entry.Name))
                throw new InvalidDataException("the archive holds this entry twice.");
            if (!reader.CanDecompressEntry)
                throw new InvalidDataException(Unreadable(entry));
            var temp = target + TempSuffix;
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Delete(temp);
            staged.Add((entry.Name, temp, target));
            writer.Open(temp, Math.Max(entry.Size, 0));
            long total = 0;
            int read;
            while ((read = reader.Read(writer.Buffer, 0, writer.Buffer.Length)) > 0)
            {
                total += read;
                // The library checks the size once the entry ends; nothing past the stated size reaches the disk.
                if (entry.Size >= 0 && total > entry.Size)
                    throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "the entry's content is longer than the {0} bytes its header states.", entry.Size));
                writer.Write(read, cancel);
            }
            writer.Close();
            // Read whole and checked: what fails from here is the archive's next part.
            handling("");
        }
        handling("");
        source.EnsureWholeArchive();
        foreach (var file in zip.files)
        {
            if (!held.Contains(file.name))
            {
                handling(file.name);
                throw new InvalidDataException("the catalogue lists this file but the archive does not hold it; nothing of the archive is installed.");
            }
        }
        writer.Flush();
    }

    /// <summary>Why the library's streaming reader cannot give an entry's content.</summary>
    private static string Unreadable(ZipEntry entry)
    {
        if (entry.AESKeySize > 0)
            return string.Format(CultureInfo.InvariantCulture, "the entry is encrypted with AES-{0}, which the archive library reads only from a whole file, not as the archive arrives; the game's archives use the traditional cipher.", entry.AESKeySize);
        if (entry.CompressionMethod == CompressionMethod.Stored && (entry.Flags & (int)GeneralBitFlags.Descriptor) != 0 && entry.CompressedSize < 0)
            return "the entry is stored with its sizes after its data, which cannot be read as the archive arrives.";
        return string.Format(CultureInfo.InvariantCulture, "the entry is compressed by method {0} or in a form the archive library does not read.", (int)entry.CompressionMethod);
    }

    /// <summary>The entry's place below the root; a name that could leave it refuses the whole archive.</summary>
    private static string TargetOf(string root, string name)
    {
        if (!FileManager.IsSafeRelativePath(name.TrimEnd('/')))
            throw new InvalidDataException("the entry's name is absolute or climbs out of its folder; the archive is refused.");
        var joined = Path.GetFullPath(FileManager.PathCombineUnderRoot(root, name.TrimEnd('/')));
        var inside = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!joined.StartsWith(inside, StringComparison.Ordinal))
            throw new InvalidDataException("the entry would be written outside the bundle folder; the archive is refused.");
        return joined;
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

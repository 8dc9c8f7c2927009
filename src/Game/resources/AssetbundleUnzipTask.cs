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

    /// <summary>
    /// Writes the files that <paramref name="zip"/> lists from the archive read from <paramref name="archive"/>
    /// below <paramref name="rootPath"/>. A fault of the archive ends it as Failed with the entry's name, ": "
    /// and the message; a failure of the stream itself (the network, the file) is thrown.
    /// </summary>
    public static async Task<AssetbundleUnzipTaskResultData> UnzipAndWriteAsync(Stream archive, ZipData zip, string rootPath, string password, CancellationToken cancel = default)
    {
        var result = new AssetbundleUnzipTaskResultData();
        var current = "";
        var staged = new List<(string Name, string Temp, string Target)>();
        using var source = new ZipArchiveSource(archive, zip.GetSize());
        var writer = new BundleFileWriter();
        try
        {
            await UnpackAsync(new PasswordZipReader(source, password), zip, Path.GetFullPath(rootPath), writer, staged, name => current = name, cancel).ConfigureAwait(false);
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
            var message = e is OperationCanceledException ? "the unpacking was stopped." : e.Message;
            result.error = current.Length == 0 ? message : current + ": " + message;
        }
        finally
        {
            await writer.DisposeAsync().ConfigureAwait(false);
            foreach (var (_, temp, _) in staged)
                TryDelete(temp);
        }
        return result;
    }

    private static async Task UnpackAsync(PasswordZipReader reader, ZipData zip, string root, BundleFileWriter writer, List<(string Name, string Temp, string Target)> staged, Action<string> handling, CancellationToken cancel)
    {
        var listed = new HashSet<string>(zip.files.Select(f => f.name), StringComparer.Ordinal);
        var held = new HashSet<string>(StringComparer.Ordinal);
        while (await reader.NextAsync(cancel).ConfigureAwait(false) is { } entry)
        {
            handling(entry.Name);
            var target = TargetOf(root, entry.Name);
            if (entry.IsDirectory || !listed.Contains(entry.Name))
            {
                // Folders are made as files need them; what the catalogue does not list is not written.
                await reader.SkipAsync(cancel).ConfigureAwait(false);
                continue;
            }
            if (!held.Add(entry.Name))
                throw new InvalidDataException("the archive holds this entry twice.");
            var temp = target + TempSuffix;
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Delete(temp);
            staged.Add((entry.Name, temp, target));
            writer.Open(temp, entry.Size);
            var content = await reader.OpenAsync(cancel).ConfigureAwait(false);
            await using (content.ConfigureAwait(false))
            {
                int read;
                while ((read = await content.ReadAsync(writer.Buffer, cancel).ConfigureAwait(false)) > 0)
                    await writer.WriteAsync(read, cancel).ConfigureAwait(false);
            }
            writer.Close();
        }
        handling("");
        foreach (var file in zip.files)
        {
            if (!held.Contains(file.name))
            {
                handling(file.name);
                throw new InvalidDataException("the catalogue lists this file but the archive does not hold it; nothing of the archive is installed.");
            }
        }
        await writer.FlushAsync().ConfigureAwait(false);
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

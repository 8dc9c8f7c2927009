using System.Buffers;
using ICSharpCode.SharpZipLib.Zip;

namespace Game;

/// <summary>
/// Unpacks a password archive into the bundle folder. Every entry name is checked, and the archive must
/// hold every file its catalogue lists, before anything is written; each entry streams through one pooled
/// buffer to a temporary name and is moved into place, so memory stays small whatever the archive's size.
/// The catalogue's hash only tells what changed; a bundle's integrity is its CRC-32, checked when it is loaded.
/// </summary>
public static class AssetbundleUnzipTask
{
    // Large enough that per-read overhead of the decrypting stream is not the cost.
    private const int CopyBufferSize = 64 * 1024;

    public const string TempSuffix = ".temp";

    /// <summary>Unpacks on a worker; see <see cref="UnzipAndWrite(byte[], string, IReadOnlyList{FileData}, string, CancellationToken)"/>.</summary>
    public static Task<AssetbundleUnzipTaskResultData> UnzipAndWriteAsync(byte[] bytes, string rootPath, IReadOnlyList<FileData> files, string password, CancellationToken cancel = default) =>
        Task.Run(() => UnzipAndWrite(bytes, rootPath, files, password, cancel), cancel);

    /// <summary>
    /// Writes every file of the archive below <paramref name="rootPath"/>; <paramref name="files"/> are
    /// the catalogue's records of it, each of which the archive must hold. Any error ends it as Failed
    /// with the entry's name, ": " and the message; files already moved into place stay and are listed.
    /// </summary>
    public static AssetbundleUnzipTaskResultData UnzipAndWrite(byte[] bytes, string rootPath, IReadOnlyList<FileData> files, string password, CancellationToken cancel = default) =>
        UnzipAndWrite(() => new MemoryStream(bytes, writable: false), rootPath, files, password, cancel);

    /// <summary>The same for an archive waiting to be unpacked, read from its file or from memory.</summary>
    public static AssetbundleUnzipTaskResultData UnzipAndWrite(AssetbundleUnzipData data, string password, CancellationToken cancel = default) =>
        UnzipAndWrite(data.Open, data.rootPath, data.zip.files, password, cancel);

    private static AssetbundleUnzipTaskResultData UnzipAndWrite(Func<Stream> open, string rootPath, IReadOnlyList<FileData> files, string password, CancellationToken cancel)
    {
        var result = new AssetbundleUnzipTaskResultData();
        var current = "";
        string? temp = null;
        var buffer = ArrayPool<byte>.Shared.Rent(CopyBufferSize);
        try
        {
            using var zip = new ZipFile(open(), leaveOpen: false) { Password = password };
            if (zip.Count == 0)
                throw new InvalidDataException("The archive has no entry.");
            var root = Path.GetFullPath(rootPath);

            var targets = new List<(ZipEntry Entry, string Target)>();
            var held = new HashSet<string>(StringComparer.Ordinal);
            foreach (ZipEntry entry in zip)
            {
                current = entry.Name;
                var target = TargetOf(root, entry.Name);
                if (!entry.IsFile)
                    continue;
                targets.Add((entry, target));
                held.Add(entry.Name);
            }
            current = "";
            foreach (var file in files)
            {
                if (!held.Contains(file.name))
                {
                    current = file.name;
                    throw new InvalidDataException("the catalogue lists this file but the archive does not hold it; nothing of the archive is installed.");
                }
            }

            foreach (var (entry, target) in targets)
            {
                cancel.ThrowIfCancellationRequested();
                current = entry.Name;
                temp = target + TempSuffix;
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                if (File.Exists(temp))
                    File.Delete(temp);
                WriteTemp(zip, entry, temp, buffer);
                File.Move(temp, target, overwrite: true);
                temp = null;
                result.written.Add(entry.Name);
            }
            result.result = AssetbundleUnzipTaskResult.Complete;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            result.result = AssetbundleUnzipTaskResult.Failed;
            var message = e is OperationCanceledException ? "the unpacking was stopped." : e.Message;
            result.error = current.Length == 0 ? message : current + ": " + message;
        }
        finally
        {
            if (temp != null)
                TryDelete(temp);
            ArrayPool<byte>.Shared.Return(buffer);
        }
        return result;
    }

    /// <summary>The entry's place below the root; a name that could leave it refuses the whole archive.</summary>
    private static string TargetOf(string root, string name)
    {
        var joined = Path.GetFullPath(FileManager.PathCombineUnderRoot(root, name.TrimEnd('/')));
        var inside = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!joined.StartsWith(inside, StringComparison.Ordinal))
            throw new InvalidDataException("the entry would be written outside the bundle folder; the archive is refused.");
        return joined;
    }

    private static void WriteTemp(ZipFile zip, ZipEntry entry, string temp, byte[] buffer)
    {
        using var input = zip.GetInputStream(entry);
        // Unbuffered: the copy's chunks are large already, and a buffer per file would be allocated for nothing.
        using var output = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.SequentialScan);
        int read;
        while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
            output.Write(buffer, 0, read);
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

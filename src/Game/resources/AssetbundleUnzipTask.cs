using System.Security.Cryptography;
using ICSharpCode.SharpZipLib.Zip;

namespace Game;

/// <summary>
/// Unpacks a password archive into the bundle folder. Every entry name is checked before anything is
/// written; each listed file is written to a temporary name while its SHA-256 is taken, and moved into
/// place only when the hash is the catalogue's. Entries the catalogue does not list are not written.
/// </summary>
public static class AssetbundleUnzipTask
{
    // Large enough that per-read overhead of the decrypting stream is not the cost.
    private const int CopyBufferSize = 64 * 1024;

    public const string TempSuffix = ".temp";

    /// <summary>Unpacks on a worker; see <see cref="UnzipAndWrite"/>.</summary>
    public static Task<AssetbundleUnzipTaskResultData> UnzipAndWriteAsync(byte[] bytes, string rootPath, IReadOnlyList<FileData> files, string password, CancellationToken cancel = default) =>
        Task.Run(() => UnzipAndWrite(bytes, rootPath, files, password, cancel), cancel);

    /// <summary>
    /// Writes the archive's files below <paramref name="rootPath"/>. Any error ends it as Failed with the
    /// entry's name directly followed by the message; files already moved into place stay and are listed.
    /// </summary>
    public static AssetbundleUnzipTaskResultData UnzipAndWrite(byte[] bytes, string rootPath, IReadOnlyList<FileData> files, string password, CancellationToken cancel = default)
    {
        var result = new AssetbundleUnzipTaskResultData();
        var current = "";
        string? temp = null;
        try
        {
            using var zip = new ZipFile(new MemoryStream(bytes, writable: false), leaveOpen: false) { Password = password };
            if (zip.Count == 0)
                throw new InvalidDataException("The archive has no entry.");
            var expected = new Dictionary<string, FileData>(StringComparer.Ordinal);
            foreach (var file in files)
                expected[file.name] = file;
            var root = Path.GetFullPath(rootPath);

            var targets = new List<(ZipEntry Entry, FileData File, string Target)>();
            foreach (ZipEntry entry in zip)
            {
                current = entry.Name;
                var target = TargetOf(root, entry.Name);
                if (entry.IsFile && expected.TryGetValue(entry.Name, out var file))
                    targets.Add((entry, file, target));
            }

            var buffer = new byte[CopyBufferSize];
            foreach (var (entry, file, target) in targets)
            {
                cancel.ThrowIfCancellationRequested();
                current = entry.Name;
                temp = target + TempSuffix;
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                if (File.Exists(temp))
                    File.Delete(temp);
                var hash = WriteTemp(zip, entry, temp, buffer);
                if (!string.Equals(hash, file.hash, StringComparison.OrdinalIgnoreCase))
                    throw new InvalidDataException(": the content does not match the catalogue's hash; it is not installed.");
                File.Move(temp, target, overwrite: true);
                temp = null;
                result.written.Add(entry.Name);
            }
            result.result = AssetbundleUnzipTaskResult.Complete;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            result.result = AssetbundleUnzipTaskResult.Failed;
            result.error = current + (e is OperationCanceledException ? ": the unpacking was stopped." : e.Message);
        }
        finally
        {
            if (temp != null)
                TryDelete(temp);
        }
        return result;
    }

    /// <summary>The entry's place below the root; a name that could leave it refuses the whole archive.</summary>
    private static string TargetOf(string root, string name)
    {
        var joined = Path.GetFullPath(FileManager.PathCombineUnderRoot(root, name.TrimEnd('/')));
        var inside = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!joined.StartsWith(inside, StringComparison.Ordinal))
            throw new InvalidDataException(": the entry would be written outside the bundle folder; the archive is refused.");
        return joined;
    }

    private static string WriteTemp(ZipFile zip, ZipEntry entry, string temp, byte[] buffer)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        using (var input = zip.GetInputStream(entry))
        using (var output = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, CopyBufferSize, FileOptions.SequentialScan))
        {
            int read;
            while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
            {
                sha.AppendData(buffer, 0, read);
                output.Write(buffer, 0, read);
            }
        }
        return Convert.ToHexStringLower(sha.GetHashAndReset());
    }

    private static void TryDelete(string path)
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

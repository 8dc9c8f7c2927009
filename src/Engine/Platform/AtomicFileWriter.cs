namespace Engine;

/// <summary>
/// Replaces a whole file so that a reader finds either the old or the new contents, never a mix:
/// the data goes to a temporary file beside the target, is flushed to disk, then renamed over the target.
/// The two steps are virtual so tests can interrupt a write where a crash would.
/// </summary>
public class AtomicFileWriter
{
    /// <summary>Suffix of the temporary file; readers ignore it, a later write replaces it.</summary>
    public const string TempSuffix = ".tmp";

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        var full = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(directory))
            Directory.CreateDirectory(directory);
        var temp = full + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                WriteContents(stream, contents);
                stream.Flush(flushToDisk: true);
            }
            Replace(temp, full);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Writes the new contents into the temporary file.</summary>
    protected virtual void WriteContents(FileStream temp, ReadOnlySpan<byte> contents) => temp.Write(contents);

    /// <summary>Moves the finished temporary file over the target in one step.</summary>
    protected virtual void Replace(string tempPath, string targetPath) => File.Move(tempPath, targetPath, overwrite: true);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}

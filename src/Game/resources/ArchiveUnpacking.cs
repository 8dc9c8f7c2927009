using System.Globalization;
using ICSharpCode.SharpZipLib.Zip;

namespace Game;

/// <summary>
/// One archive unpacked by several of the library's streaming readers at once, each over the whole archive:
/// every reader checks every entry's name and form, and writes the listed entries of its share (every n-th
/// entry) to their temporary names, while it passes over the others' without opening them. What is written, and the
/// first failure of any reader with the entry it was at, are kept here for the archive's end.
/// </summary>
internal sealed class ArchiveUnpacking
{
    private readonly object _gate = new();
    private readonly string _root;
    private readonly HashSet<string> _listed;
    private readonly HashSet<string> _held = new(StringComparer.Ordinal);
    private readonly List<(int Index, string Name, string Temp, string Target)> _staged = [];

    public ArchiveUnpacking(ZipData zip, string root)
    {
        _root = root;
        _listed = new HashSet<string>(zip.files.Select(f => f.name), StringComparer.Ordinal);
    }

    /// <summary>The first failure of a reader, with the name of the entry it was at (empty between entries).</summary>
    public (Exception Error, string Entry)? Failure { get; private set; }

    /// <summary>The files written to their temporary names so far, in archive order.</summary>
    public List<(string Name, string Temp, string Target)> Staged()
    {
        lock (_gate)
            return [.. _staged.OrderBy(s => s.Index).Select(s => (s.Name, s.Temp, s.Target))];
    }

    /// <summary>Whether the archive held the listed file.</summary>
    public bool Holds(string name)
    {
        lock (_gate)
            return _held.Contains(name);
    }

    /// <summary>
    /// Reads the archive through <paramref name="reader"/> to its last entry, writing the listed entries of share
    /// <paramref name="share"/> of <paramref name="shares"/>. Returns false once a failure is recorded.
    /// </summary>
    public bool Read(ZipInputStream reader, int share, int shares, BundleFileWriter writer, CancellationToken cancel)
    {
        var current = "";
        try
        {
            var index = -1;
            while (reader.GetNextEntry() is { } entry)
            {
                index++;
                current = entry.Name;
                var target = TargetOf(entry.Name);
                // Folders are made as files need them; what the catalogue does not list is not written.
                if (!entry.IsFile || !_listed.Contains(entry.Name))
                    continue;
                if (!reader.CanDecompressEntry)
                    throw new InvalidDataException(Unreadable(entry));
                // Another reader's entry: the next entry's read passes over its data.
                if (index % shares != share)
                    continue;
                Write(reader, entry, index, target, writer, cancel);
                // Read whole and checked: what fails from here is the archive's next part.
                current = "";
            }
            current = "";
            writer.Flush();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            lock (_gate)
                Failure ??= (e, current);
            return false;
        }
    }

    private void Write(ZipInputStream reader, ZipEntry entry, int index, string target, BundleFileWriter writer, CancellationToken cancel)
    {
        var temp = target + AssetbundleUnzipTask.TempSuffix;
        lock (_gate)
        {
            if (!_held.Add(entry.Name))
                throw new InvalidDataException("the archive holds this entry twice.");
        }
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Delete(temp);
        lock (_gate)
            _staged.Add((index, entry.Name, temp, target));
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
    }

    /// <summary>The entry's place below the root; a name that could leave it refuses the whole archive.</summary>
    private string TargetOf(string name)
    {
        if (!FileManager.IsSafeRelativePath(name.TrimEnd('/')))
            throw new InvalidDataException("the entry's name is absolute or climbs out of its folder; the archive is refused.");
        var joined = Path.GetFullPath(FileManager.PathCombineUnderRoot(_root, name.TrimEnd('/')));
        var inside = _root.EndsWith(Path.DirectorySeparatorChar) ? _root : _root + Path.DirectorySeparatorChar;
        if (!joined.StartsWith(inside, StringComparison.Ordinal))
            throw new InvalidDataException("the entry would be written outside the bundle folder; the archive is refused.");
        return joined;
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
}

namespace Game;

/// <summary>An archive waiting to be unpacked into the bundle folder: whole in memory, or in a file it was downloaded to.</summary>
public sealed class AssetbundleUnzipData
{
    /// <summary>An archive held in memory (read from the built-in folder).</summary>
    public AssetbundleUnzipData(byte[] _bytes, string _rootPath, ZipData _zip, IDisposable? _dispose = null)
    {
        bytes = _bytes;
        rootPath = _rootPath;
        zip = _zip;
        dispose = _dispose;
    }

    /// <summary>An archive downloaded to a file of its own; the file is deleted once the archive is let go.</summary>
    public AssetbundleUnzipData(string _file, string _rootPath, ZipData _zip)
        : this([], _rootPath, _zip)
    {
        file = _file;
    }

    /// <summary>Whatever held the bytes; disposed once the archive is unpacked.</summary>
    public IDisposable? dispose { get; set; }

    public byte[] bytes { get; private set; }

    /// <summary>The downloaded file, or none for an archive in memory.</summary>
    public string? file { get; private set; }

    public string rootPath { get; }

    /// <summary>The catalogue record of the archive: its name and the hashes of its files.</summary>
    public ZipData zip { get; }

    /// <summary>Opens the archive for reading, from its file or from memory.</summary>
    public Stream Open() => file is { } path
        ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete)
        : new MemoryStream(bytes, writable: false);

    /// <summary>Lets the bytes, and the downloaded file, go.</summary>
    public void Release()
    {
        bytes = [];
        if (file is { } path)
        {
            file = null;
            AssetbundleUnzipTask.TryDelete(path);
        }
        var held = dispose;
        dispose = null;
        held?.Dispose();
    }
}

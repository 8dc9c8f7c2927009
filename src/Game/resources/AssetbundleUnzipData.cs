namespace Game;

/// <summary>A whole archive in memory, waiting to be unpacked into the bundle folder.</summary>
public sealed class AssetbundleUnzipData
{
    /// <summary>An archive that came from a download or from the built-in folder.</summary>
    public AssetbundleUnzipData(byte[] _bytes, string _rootPath, ZipData _zip, IDisposable? _dispose = null)
    {
        bytes = _bytes;
        rootPath = _rootPath;
        zip = _zip;
        dispose = _dispose;
    }

    /// <summary>Whatever held the bytes; disposed once the archive is unpacked.</summary>
    public IDisposable? dispose { get; set; }

    public byte[] bytes { get; private set; }

    public string rootPath { get; }

    /// <summary>The catalogue record of the archive: its name and the hashes of its files.</summary>
    public ZipData zip { get; }

    /// <summary>Lets the bytes go.</summary>
    public void Release()
    {
        bytes = [];
        var held = dispose;
        dispose = null;
        held?.Dispose();
    }
}

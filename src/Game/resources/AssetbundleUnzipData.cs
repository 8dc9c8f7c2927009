namespace Game;

/// <summary>An archive to unpack into the bundle folder: one shipped in the app's built-in folder, or one that streams in from the content server.</summary>
public sealed class AssetbundleUnzipData
{
    public AssetbundleUnzipData(string? _file, string _rootPath, ZipData _zip)
    {
        file = _file;
        rootPath = _rootPath;
        zip = _zip;
    }

    /// <summary>The built-in archive's path; none for one that is downloaded.</summary>
    public string? file { get; }

    public string rootPath { get; }

    /// <summary>The catalogue record of the archive: its name, its size and the files it holds.</summary>
    public ZipData zip { get; }
}

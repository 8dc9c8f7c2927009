namespace Game;

/// <summary>A download held by its screen: start it, poll <see cref="progress"/> every frame, dispose it when leaving.</summary>
public sealed class AssetbundleDownload : IDisposable
{
    public AssetbundleDownload(IBehaviour _parent, AssetbundleDownloadSetup _setup)
    {
        parent = _parent;
        setup = _setup;
    }

    public IBehaviour? parent { get; private set; }

    public AssetbundleDownloader? loader { get; private set; }

    public AssetbundleDownloadSetup? setup { get; private set; }

    /// <summary>The record the screen reads and answers through.</summary>
    public AssetbundleDownloadProgress? progress { get; private set; } = new();

    /// <summary>Makes the downloader node under the screen's node; it runs from the next tree pass.</summary>
    public void Start()
    {
        if (loader != null)
            throw new InvalidOperationException("This download has started already; make a new one to download again.");
        ObjectDisposedException.ThrowIf(parent == null || setup == null || progress == null, this);
        loader = new AssetbundleDownloader(parent!, setup!, progress!);
    }

    /// <summary>Kills the downloader node and forgets everything.</summary>
    public void Dispose()
    {
        loader?.Kill();
        loader = null;
        parent = null;
        setup = null;
        progress = null;
    }
}

namespace Game;

/// <summary>
/// The record between the downloader, which writes it, and its screen, which shows it and answers
/// through <see cref="Confirm"/>, <see cref="Retry"/> and <see cref="Cancel"/>. Main thread only.
/// </summary>
public sealed class AssetbundleDownloadProgress
{
    public string log = "";

    /// <summary>Set when the archive downloads begin; never cleared.</summary>
    public bool inProgress;

    /// <summary>0 to 1.</summary>
    public float progress;

    public bool isDone;

    public AssetbundleDownloadResult result;

    public bool waitConfirm;

    /// <summary>Total bytes of the archives to download.</summary>
    public long downloadSize;

    public bool hasError;

    public AssetbundleDownloadError error;

    /// <summary>Where a retry starts again.</summary>
    public AssetbundleDownloadState resume;

    public bool confirm;

    public bool retryRequest;

    public bool cancelRequest;

    public void Confirm()
    {
        confirm = true;
        waitConfirm = false;
    }

    public void Retry()
    {
        retryRequest = true;
        hasError = false;
    }

    public void Cancel()
    {
        cancelRequest = true;
        waitConfirm = false;
        hasError = false;
    }
}

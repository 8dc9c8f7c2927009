namespace Game;

// Errors and the user's answers.
public partial class AssetbundleDownloader
{
    /// <summary>Stops the run with the error and waits in RetryWait; the detail goes to the log.</summary>
    public void Throw(AssetbundleDownloadError error) => Throw(error, "");

    /// <summary>As <see cref="Throw(AssetbundleDownloadError)"/>, logging what went wrong.</summary>
    public void Throw(AssetbundleDownloadError error, string detail)
    {
        _attempt++;
        progress.hasError = true;
        progress.error = error;
        World.Log.Warning($"The asset download stopped with {(int)error} in {Current}. {detail}");
        Interrupt();
        SetState(AssetbundleDownloadState.RetryWait);
    }

    /// <summary>Notes where a retry starts again and drops what the current step was waiting for.</summary>
    public void Interrupt()
    {
        httpClient.request?.Cancel();
        switch (Current)
        {
            case AssetbundleDownloadState.VersionFile:
                // The catalogue may be what failed: a retry fetches it anew.
                ForgetCatalogues();
                progress.resume = AssetbundleDownloadState.VersionFile;
                break;
            case AssetbundleDownloadState.DownloadAndWrite:
                // An archive already unpacked completely counts, even though its outcome was not taken yet.
                if (unzipState is { } unzip && !unzip.IsContinue() && !unzip.HasError())
                {
                    FinishUnzip();
                    _zipsWritten++;
                }
                AbandonUnzip();
                unzipData = null;
                if (progress.error == AssetbundleDownloadError.FailedWrite)
                {
                    // The archive and its catalogue may disagree, and either may be fixed on the server: a retry
                    // fetches the catalogue anew and compares it with what is installed for sure.
                    ForgetCatalogues();
                    progress.resume = AssetbundleDownloadState.VersionFile;
                    break;
                }
                // Every archive that was not unpacked completely is fetched and unpacked again.
                zipCount = _zipsWritten;
                progress.resume = AssetbundleDownloadState.DownloadAndWrite;
                break;
            case AssetbundleDownloadState.ManifestFile:
                DropManifestLoad();
                progress.resume = AssetbundleDownloadState.ManifestFile;
                break;
            case AssetbundleDownloadState.LocalAsset:
                // The whole run again from Setup, whatever an earlier error left as the resume point: its reset drops
                // the failed unpacking and the archive read, and the catalogue is fetched anew.
                progress.resume = AssetbundleDownloadState.Setup;
                break;
            default:
                progress.resume = Current;
                break;
        }
    }

    private void ForgetCatalogues()
    {
        downloadConfigText = "";
        clientData = null;
        serverData = null;
    }

    public void Retry()
    {
        progress.retryRequest = false;
        progress.hasError = false;
        SetState(progress.resume);
    }

    public void Cancel()
    {
        progress.cancelRequest = false;
        progress.waitConfirm = false;
        progress.hasError = false;
        SetState(AssetbundleDownloadState.CancelWait);
    }

    public void Confirm()
    {
        progress.waitConfirm = false;
        SetState(AssetbundleDownloadState.DownloadAndWrite);
    }
}

namespace Game;

// LocalAsset and DownloadAndWrite: archives read or downloaded whole, unpacked one at a time on a worker.
public partial class AssetbundleDownloader
{
    private void UpdateLocalAsset(SubState child)
    {
        var n = zipsLocal.Count;
        var i = zipLocalCount;
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    if (zipLocalCount >= n)
                    {
                        child.SetState(2, true);
                        break;
                    }
                    progress.log = MiscText.GetText(SystemTextType.AssetbundleDeployLocal);
                    GetZipFromStreamingAsset(child, zipsLocal[zipLocalCount]);
                }
                if (n > 0)
                    progress.progress = Step((float)i / n, (i + 0.5f) / n, child);
                break;
            case 1:
                if (unzipState == null && !StartUnzip())
                {
                    if (unzipData == null)
                        child.SetState(0, true);
                    break;
                }
                progress.progress = Step((i + 0.5f) / n, (i + 1f) / n, child);
                if (unzipState!.IsContinue())
                    break;
                if (unzipState.HasError())
                {
                    Throw(AssetbundleDownloadError.FailedWrite, unzipState.result!.error);
                    break;
                }
                FinishUnzip();
                zipLocalCount++;
                child.SetState(0, true);
                break;
            case 2:
                if (child.IsOnEnter())
                {
                    GC.Collect();
                    SetState(AssetbundleDownloadState.Confirmation);
                }
                break;
        }
    }

    /// <summary>Reads an archive shipped in the app's built-in folder on a worker, then hands it to unpacking.</summary>
    public void GetZipFromStreamingAsset(SubState child, ZipData zip)
    {
        var attempt = _attempt;
        string path;
        try
        {
            var folder = FileManager.PathCombine(FileManager.AppInfo.StreamingAssetsPath, AssetBundleUtility.GetPlatformName() ?? "");
            path = FileManager.PathCombineUnderRoot(folder, zip.name);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Throw(AssetbundleDownloadError.FailedWrite, e.Message);
            return;
        }
        World.MainThread.RunOnWorker(
            () => File.ReadAllBytes(path),
            bytes =>
            {
                if (attempt != _attempt)
                    return;
                unzipData = new AssetbundleUnzipData(bytes, setup.rootPath, zip);
                child.SetState(1, true);
            },
            e =>
            {
                if (attempt == _attempt)
                    Throw(AssetbundleDownloadError.FailedWrite, zip.name + ": " + e.Message);
            });
    }

    private void UpdateConfirmation()
    {
        if (state.IsOnEnter())
        {
            progress.downloadSize = 0;
            foreach (var zip in zips)
                progress.downloadSize += zip.GetSize();
            if (zips.Count == 0)
            {
                progress.progress = 1f;
                SetState(AssetbundleDownloadState.ManifestFile);
                return;
            }
            progress.waitConfirm = true;
        }
        if (progress.confirm)
            Confirm();
        else if (progress.cancelRequest)
            Cancel();
    }

    private void UpdateDownloadAndWrite(SubState child)
    {
        var n = zips.Count;
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    progress.inProgress = true;
                    if (zipCount >= n)
                    {
                        child.SetState(2, true);
                        break;
                    }
                    var zip = zips[zipCount];
                    progress.log = Format(MiscText.GetText(SystemTextType.AssetbundleDownloadFile), Path.GetFileNameWithoutExtension(zip.name), zipCount + 1, n);
                    FetchZip(child, zip);
                }
                if (n > 0 && child.GetState() == 0)
                    progress.progress = Step((float)zipCount / n, (zipCount + 0.5f) / n, child);
                break;
            case 1:
                // The previous archive must be in place before the next one starts unpacking.
                if (!TakeUnzipOutcome())
                    break;
                if (!StartUnzip())
                    break;
                zipCount++;
                child.SetState(0, true);
                break;
            case 2:
                if (!TakeUnzipOutcome() || _abandoned.Exists(u => u.IsRunning))
                    break;
                GC.Collect();
                SetState(AssetbundleDownloadState.ManifestFile);
                break;
        }
    }

    // A downloaded archive waits for its unpacking in a file of its own, not in memory; the file goes with the archive.
    private static string DownloadFolder => FileManager.PathCombine(FileManager.AppInfo.PersistentDataPath, "AssetbundleDownloads");

    private void FetchZip(SubState child, ZipData zip)
    {
        var file = Path.Combine(DownloadFolder, Guid.NewGuid().ToString("N") + ".zip");
        var parameter = Answers(_attempt, AssetbundleDownloadError.FailedDLAssetbundle, www =>
        {
            unzipData = new AssetbundleUnzipData(file, setup.rootPath, zip);
            child.SetState(1, true);
        });
        httpClient.WWW(JoinUrl(setup.downloadUrl, zip.name), parameter, WWWClient.HttpMethod.GET, file);
    }

    /// <summary>Clears archives that an earlier run left downloaded and never unpacked (a late answer, a lost process).</summary>
    private static void ClearDownloadFolder()
    {
        if (!Directory.Exists(DownloadFolder))
            return;
        foreach (var file in Directory.EnumerateFiles(DownloadFolder))
            AssetbundleUnzipTask.TryDelete(file);
    }

    /// <summary>True once no unpacking runs: a finished one is installed; a failed one stops the run.</summary>
    private bool TakeUnzipOutcome()
    {
        if (unzipState == null)
            return true;
        if (unzipState.IsContinue())
            return false;
        if (unzipState.HasError())
        {
            Throw(AssetbundleDownloadError.FailedWrite, unzipState.result!.error);
            return false;
        }
        FinishUnzip();
        _zipsWritten++;
        return true;
    }

    /// <summary>Starts unpacking the waiting archive, unless a dropped one still writes to the same folder.</summary>
    private bool StartUnzip()
    {
        _abandoned.RemoveAll(u => !u.IsRunning);
        if (unzipData == null || _abandoned.Count > 0)
            return false;
        unzipState = new AssetbundleUnzip(unzipData, _password!, World.MainThread);
        unzipData = null;
        return true;
    }

    /// <summary>Records the files of a completely unpacked archive as installed and lets the archive go.</summary>
    private void FinishUnzip()
    {
        var unzip = unzipState!;
        var server = new Dictionary<string, FileData>(StringComparer.Ordinal);
        foreach (var file in unzip.data.zip.files)
            server[file.name] = file;
        foreach (var name in unzip.result!.written)
        {
            // Only the listed files the comparisons took in; other tags and unlisted entries stay out of the catalogue.
            if (!_compared.TryGetValue(name, out var wanted) || !server.TryGetValue(name, out var written))
                continue;
            if (!_installedByName.TryGetValue(name, out var installed))
            {
                installed = new FileData(wanted);
                _installedByName.Add(name, installed);
                _installed.assetBundleFiles.Add(installed);
            }
            installed.hash = written.hash;
            installed.crc = written.crc;
        }
        unzip.Dispose();
        unzipState = null;
    }

    /// <summary>Drops the running unpacking; its outcome is no longer awaited, but no new one starts before it stops.</summary>
    private void AbandonUnzip()
    {
        if (unzipState == null)
            return;
        if (unzipState.IsRunning)
            _abandoned.Add(unzipState);
        unzipState.Dispose();
        unzipState = null;
    }
}

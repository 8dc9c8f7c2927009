namespace Game;

// LocalAsset and DownloadAndWrite: archives unpacked one at a time on a worker as they are read or downloaded.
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
                    Throw(AssetbundleDownloadError.FailedWrite, unzipState.data.zip.name + ": " + unzipState.result!.error);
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

    /// <summary>Hands an archive shipped in the app's built-in folder to unpacking, which reads it from its file.</summary>
    public void GetZipFromStreamingAsset(SubState child, ZipData zip)
    {
        try
        {
            var folder = FileManager.PathCombine(FileManager.AppInfo.StreamingAssetsPath, AssetBundleUtility.GetPlatformName() ?? "");
            unzipData = new AssetbundleUnzipData(FileManager.PathCombineUnderRoot(folder, zip.name), setup.rootPath, zip);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Throw(AssetbundleDownloadError.FailedWrite, e.Message);
            return;
        }
        child.SetState(1, true);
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
                    unzipData = new AssetbundleUnzipData(null, setup.rootPath, zip);
                }
                // The archive is unpacked as it downloads, so its fetch waits until no dropped unpacking still writes.
                if (unzipData != null && StartUnzip())
                    FetchZip(child, unzipState!);
                if (n > 0 && child.GetState() == 0)
                    progress.progress = Step((float)zipCount / n, (zipCount + 0.5f) / n, child);
                break;
            case 1:
                // Downloaded whole: the archive's own outcome is in once the request has ended.
                if (!TakeUnzipOutcome())
                    break;
                zipCount++;
                child.SetState(0, true);
                break;
            case 2:
                if (_abandoned.Exists(u => u.IsRunning))
                    break;
                GC.Collect();
                SetState(AssetbundleDownloadState.ManifestFile);
                break;
        }
    }

    // Where an earlier version kept downloaded archives until they were unpacked.
    private static string DownloadFolder => FileManager.PathCombine(FileManager.AppInfo.PersistentDataPath, "AssetbundleDownloads");

    private void FetchZip(SubState child, AssetbundleUnzip unzip)
    {
        var parameter = Answers(_attempt, AssetbundleDownloadError.FailedDLAssetbundle, _ => child.SetState(1, true));
        httpClient.WWW(JoinUrl(setup.downloadUrl, unzip.data.zip.name), parameter, WWWClient.HttpMethod.GET, unzip.ReadBody);
    }

    /// <summary>Clears archives that an earlier version left downloaded and never unpacked.</summary>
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
            Throw(AssetbundleDownloadError.FailedWrite, unzipState.data.zip.name + ": " + unzipState.result!.error);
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

    /// <summary>Records the files of a completely unpacked archive as installed.</summary>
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

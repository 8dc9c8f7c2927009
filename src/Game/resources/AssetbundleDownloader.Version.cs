/*
 * Works out which archives have to be unpacked, by comparing the server's catalogue with the one
 * stored on the client. Child state 0 starts the fetch, state 1 reads the client data and waits
 * until both catalogues are there, and state 2 compares them on a worker, once for the local group
 * and once for the server group. The resulting lists land in zipsLocal and zips for the LocalAsset
 * state. Each callback compares its captured attempt number with _attempt and drops out when they
 * differ.
 */
using System.Text.Json;

namespace Game;

// VersionFile: the server catalogue, the stored client catalogue, and the two comparisons.
public partial class AssetbundleDownloader
{
    private const string DiffText = "ファイルの差分確認中";

    private void UpdateVersionFile(SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (!child.IsOnEnter())
                    break;
                progress.log = MiscText.GetText(SystemTextType.AssetbundleFileList);
                FetchConfig();
                // FetchConfig can fail at once through Throw, which takes the run out of
                // VersionFile; the child state advances only if that did not happen.
                if (Current == AssetbundleDownloadState.VersionFile)
                    child.SetState(1, true);
                break;
            case 1:
                if (child.IsOnEnter())
                    ReadClientData();
                // The two inputs may arrive in either order. Empty text means that the catalogue
                // is still on its way, which is why FetchConfig reports an empty catalogue as an
                // error: stored as it is, it would keep this state waiting for good.
                if (downloadConfigText.Length > 0 && clientData != null)
                    child.SetState(2, true);
                break;
            case 2:
                if (child.IsOnEnter())
                {
                    progress.log = DiffText;
                    StartComparisons();
                }
                else
                {
                    // Whole seconds modulo 4 give zero to three dots: 2.7 s shows two, 4.2 s shows
                    // none again.
                    progress.log = DiffText + new string('.', (int)child.info.time % 4);
                }
                break;
        }
    }

    /// <summary>
    /// Address and password are checked first, so a refused run sends no request. FailedVersion
    /// covers these refusals and a failed request, FailedDLVersion an answer that arrived but
    /// cannot be used.
    /// </summary>
    private void FetchConfig()
    {
        // The catalogue decides what is written to disk: plain http only to this machine.
        if (!SecureAddress.IsAllowed(setup.downloadUrl, out _, out var reason))
        {
            Throw(AssetbundleDownloadError.FailedVersion, "The asset address is refused: " + reason + ".");
            return;
        }
        if (_password == null)
        {
            // No archive could be opened; nothing is fetched.
            Throw(AssetbundleDownloadError.FailedVersion, _passwordProblem);
            return;
        }
        var attempt = _attempt;
        var parameter = Answers(attempt, AssetbundleDownloadError.FailedVersion, www =>
        {
            var text = www.GetResponseText();
            World.MainThread.RunOnWorker(
                () => AssetbundleCryptUtility.DecryptFromBase64(text, null, _scramble),
                config =>
                {
                    // Checked again although Answers did so before: the attempt may have ended
                    // while the worker was decrypting.
                    if (attempt != _attempt)
                        return;
                    if (config.Length == 0)
                        Throw(AssetbundleDownloadError.FailedDLVersion, "The catalogue is empty.");
                    else
                        downloadConfigText = config;
                },
                e =>
                {
                    if (attempt == _attempt)
                        Throw(AssetbundleDownloadError.FailedDLVersion, "The catalogue is not scrambled Base64: " + e.Message);
                });
        });
        httpClient.WWW(JoinUrl(setup.downloadUrl, AssetbundleDownloadSettings.configFileName), parameter, WWWClient.HttpMethod.GET);
    }

    private void ReadClientData()
    {
        if (_installedKnown)
        {
            // A retry within the run: what is installed for sure is the stored catalogue plus what this run unpacked.
            clientData = new ClientData { version = _installed.version, updateData = _installed.updateData };
            // The records are copied, so changes made to clientData's records during the
            // comparison do not reach those in _installed.
            clientData.assetBundleFiles.AddRange(_installed.assetBundleFiles.Select(f => new FileData(f)));
            return;
        }
        var attempt = _attempt;
        var text = PlayerPrefsController.LoadAssetbundleDatabase();
        // Empty text skips the parser and yields null, which ends as a new ClientData below;
        // clientData must become non-null on each path or child state 1 would not go on.
        World.MainThread.RunOnWorker(
            () => text.Length == 0 ? null : AssetbundleCatalogueJson.ReadClientData(text),
            data =>
            {
                if (attempt != _attempt)
                    return;
                if (data == null)
                    PlayerPrefsController.SaveAssetbundleDatabase("");
                clientData = data ?? new ClientData();
            },
            e =>
            {
                if (attempt != _attempt)
                    return;
                // Unreadable: start from an empty catalogue, so every wanted file is fetched again.
                PlayerPrefsController.SaveAssetbundleDatabase("");
                clientData = new ClientData();
            });
    }

    private void StartComparisons()
    {
        try
        {
            serverData = AssetbundleCatalogueJson.ReadServerData(downloadConfigText);
        }
        catch (JsonException e)
        {
            Throw(AssetbundleDownloadError.FailedDLVersion, "The catalogue does not parse: " + e.Message);
            return;
        }
        var client = clientData!;
        // Runs before the comparison gets hold of client, so _installed is a snapshot of the
        // catalogue as it was stored.
        SetInstalled(client);
        // The stored version counts unless it still equals DefaultAssetVersion; then the manager's
        // version, set by the last Bind, takes its place. streamingData is null when no binder of
        // that priority exists.
        var check = new AssetbundleChangeCheck
        {
            clientData = client,
            serverData = serverData,
            latestVersion = client.version != ConstDefines.DefaultAssetVersion ? client.version : Manager.version,
            assetbundleRootPath = setup.rootPath,
            streamingData = Manager.GetAssetFileBindData(AssetPriority.StreamingAssets),
        };
        check.MakeCache();
        var tags = setup.downloatTags;
        var attempt = _attempt;
        World.MainThread.RunOnWorker(
            () =>
            {
                // One check object serves both passes in turn, so group and tags must be set
                // before each CheckChanged call; running the passes side by side would mix them
                // up.
                check.assetGroupName = ServerData.LocalGroup;
                check.tags = [AssetbundleDownloadSettings.Streaming];
                var local = AssetbundleDownloadTask.CheckChanged(check);
                check.assetGroupName = ServerData.ServerGroup;
                check.tags = tags;
                return (Local: local, Server: AssetbundleDownloadTask.CheckChanged(check));
            },
            found =>
            {
                if (attempt != _attempt)
                    return;
                zipsLocal = found.Local;
                zips = found.Server;
                // Counted afresh: a retry compares again, and what was unpacked since is no longer listed.
                zipLocalCount = 0;
                zipCount = 0;
                _zipsWritten = 0;
                _compared = check.clientDataCache;
                // Comes last, so LocalAsset starts with the new lists, counters and _compared in
                // place.
                SetState(AssetbundleDownloadState.LocalAsset);
            },
            e =>
            {
                if (attempt == _attempt)
                    Throw(AssetbundleDownloadError.FailedDLVersion, "The catalogues cannot be compared: " + e.Message);
            });
    }

    /// <summary>The stored catalogue as the starting point of what is installed; a name listed twice keeps its first record.</summary>
    private void SetInstalled(ClientData stored)
    {
        _installed = new ClientData { version = stored.version, updateData = stored.updateData };
        _installedByName.Clear();
        _installedKnown = true;
        foreach (var file in stored.assetBundleFiles)
        {
            var copy = new FileData(file);
            // List and dictionary share the same copy, so a change to a record found by name also
            // shows in the list that gets stored. Records a, b, a leave a and b, in that order.
            if (_installedByName.TryAdd(copy.name, copy))
                _installed.assetBundleFiles.Add(copy);
        }
    }

    /// <summary>The callbacks of one fetch: success goes on, a failure or a time-out stops the run, unless a later attempt began.</summary>
    private AssetHttpClient.Parameter Answers(int attempt, AssetbundleDownloadError failure, Action<AssetHttpClient.TvWWW> onSuccess)
    {
        var parameter = new AssetHttpClient.Parameter();
        parameter.SetCallbackResult(AssetHttpClient.ResponseStatus.SUCCESS, (www, _) =>
        {
            if (attempt == _attempt)
                onSuccess(www);
        });
        parameter.SetCallbackResult(AssetHttpClient.ResponseStatus.ERROR_UNHANDLE, (www, _) =>
        {
            // An answer without data is reported with code 0.
            if (attempt == _attempt)
                Throw(failure, www.Url + " answered " + (www.Data?.GetResponseCode() ?? 0) + ".");
        });
        // A time-out is reported as FailedTimeout, whatever failure the caller passed in.
        parameter.SetCallbackResult(AssetHttpClient.ResponseStatus.ERROR_TIMEOUT, (www, _) =>
        {
            if (attempt == _attempt)
                Throw(AssetbundleDownloadError.FailedTimeout, "A fetch timed out.");
        });
        return parameter;
    }
}

/*
 * Fetches the manifest bundle for the running platform and hands it to the asset-bundle manager,
 * in two child states. State 0 sends the request on entry; its success callback stores the pending
 * load in _manifestLoad and moves to state 1, which looks at that load on each update until it is
 * done. A usable manifest leads on to CompleteWait, while each failure goes through Throw.
 */
namespace Game;

// ManifestFile: the manifest bundle, fetched and loaded from memory.
public partial class AssetbundleDownloader
{
    private const string ManifestText = "マニフェストファイルの取得中";

    private void UpdateManifestFile(SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    progress.log = ManifestText;
                    FetchManifest(child);
                }
                break;
            case 1:
                if (_manifestLoad is not { IsDone: true } load)
                    break;
                // Cleared before the result is handed on, so DropManifestLoad can no longer unload
                // a bundle the manager has taken over.
                _manifestLoad = null;
                if (load.Result == null)
                {
                    Throw(AssetbundleDownloadError.FailedDLManifest, "The manifest is no asset bundle: " + load.Error);
                    break;
                }
                Manager.SetManifest(load.Result);
                if (Manager.singleManifest == null)
                {
                    // A bundle without the dependency graph is as good as none.
                    Manager.UnloadManifest();
                    Throw(AssetbundleDownloadError.FailedDLManifest, "The manifest bundle holds no manifest.");
                    break;
                }
                SetState(AssetbundleDownloadState.CompleteWait);
                break;
        }
    }

    private void FetchManifest(SubState child)
    {
        var platform = AssetBundleUtility.GetPlatformName();
        if (platform == null)
        {
            Throw(AssetbundleDownloadError.FailedDLManifest, "This platform has no asset-bundle folder.");
            return;
        }
        var parameter = Answers(_attempt, AssetbundleDownloadError.FailedDLManifest, www =>
        {
            Manager.UnloadManifest();
            if (www.GetAssetBundle() is not { } load)
            {
                Throw(AssetbundleDownloadError.FailedDLManifest, "The manifest answer holds no asset bundle.");
                return;
            }
            _manifestLoad = load;
            // Comes after _manifestLoad is set, because state 1 just keeps waiting while that
            // field is null.
            child.SetState(1, true);
        });
        httpClient.WWW(JoinUrl(setup.downloadUrl, platform), parameter, WWWClient.HttpMethod.GET_AssetBundle);
    }

    /// <summary>A manifest load that nobody waits for any more unloads its bundle when it lands.</summary>
    private void DropManifestLoad()
    {
        // The handler stays with the operation after the field is cleared; a failed load has a
        // null Result and so nothing to unload.
        if (_manifestLoad is { } pending)
            pending.Completed += op => ((AssetBundleLoadOperation)op).Result?.Unload(true);
        _manifestLoad = null;
    }
}

/*
 * Fetches what the title needs before the game can start, one data set after another.
 * FetchingDataAction is polled and keeps its position in the given SubState, while each fetch
 * keeps its own steps in that state's child. A fetch returns 1 when done and 0 while it waits; the
 * download can also return 2 for a cancel. Answers arrive in callbacks, which only store data and
 * move the step, so the next poll picks the result up.
 */
using System.Collections;

namespace Game;

// The data fetch of the title: master data, then the player's data, then the asset bundles of the player's stage.
public partial class TitleController
{
    /// <summary>1 once all three fetches are done; a cancelled one sends the title back to its tap screen.</summary>
    public int FetchingDataAction(SubState sub)
    {
        switch (sub.GetState())
        {
            case 0:
                if (FetchMasterData(sub.GetChild()) == 1)
                    sub.SetState(1, true);
                break;
            case 1:
                if (FetchUserData(sub.GetChild()) == 1)
                    sub.SetState(2, true);
                break;
            case 2:
                switch (DownloadAssetbundle(sub.GetChild()))
                {
                    case 1:
                        ClearDownlaodAssetbundle();
                        return 1;
                    // SetIdle has already moved the whole title to the tap screen, so 0 is
                    // returned below; a 1 would make the caller move on to the take-over repair
                    // instead.
                    case 2:
                        ClearDownlaodAssetbundle();
                        SetIdle();
                        break;
                }
                break;
        }
        return 0;
    }

    public int FetchMasterData(SubState sub)
    {
        if (!sub.IsState(0))
            return 0;
        if (sub.IsOnEnter())
            splitMasterDataState = new FetchingSplitMasterDataState(this);
        // The fetch object exists only from entry until its result is taken. Either result kills
        // and clears it, so a later attempt starts with a new one; while it is still running
        // neither case matches and 0 is returned.
        switch (splitMasterDataState?.result)
        {
            case FetchingSplitMasterDataState.Result.Success:
                splitMasterDataState.Kill();
                splitMasterDataState = null;
                return 1;
            case FetchingSplitMasterDataState.Result.Failed:
                splitMasterDataState.Kill();
                splitMasterDataState = null;
                SetIdle();
                break;
        }
        return 0;
    }

    /// <summary>
    /// Sends one request on entry and then only waits. LoadUserData sets step 1 when the data is in
    /// place, and the next call returns 1 for it.
    /// </summary>
    public int FetchUserData(SubState sub)
    {
        if (sub.IsState(1))
            return 1;
        if (!sub.IsOnEnter())
            return 0;
        UpdateLog(MiscText.GetText(SystemTextType.FetchingUserData));
        var parameter = new Parameter { preCallbackAction = (_, _) => CloseLog() };
        // The answer is handed to a coroutine, because decoding and storing it can take several
        // frames. It gets this SubState so that it can report the end.
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => GameWorld.Routines.Start(LoadUserData(www!, sub), Core.coroutineDispatcher.Owner));
        Core.httpManager.WWW(TitleConnection.Uri.UserData, parameter, false, true);
        return 0;
    }

    /// <summary>The download's result once done (1 complete, 2 cancelled), else 0.</summary>
    public int DownloadAssetbundle(SubState sub)
    {
        // Steps: 0 asks for the address, 1 starts the download and opens the gauge, 2 follows the
        // progress, 3 asks about the size, 4 asks about an error. Steps 3 and 4 both lead back to
        // 2, the only step that returns a result.
        switch (sub.GetState())
        {
            case 0:
                if (sub.IsOnEnter())
                    RequestAssetbundleUrl(sub);
                break;
            case 1:
                if (sub.IsOnEnter())
                {
                    download?.Start();
                    downloadGauge = (LoadingGaugeController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.LoadingGauge);
                    downloadGauge.Setup();
                    sub.SetState(2, true);
                }
                break;
            case 2:
                // Without a progress object there is nothing to show yet, so the step stays and
                // looks again on the next poll.
                if (download?.progress is not { } progress)
                    break;
                downloadGauge?.SetRate(progress.progress);
                if (progress.log.Length > 0)
                    UpdateLog(progress.log);
                // Completion is tested before the questions, so a finished or cancelled download
                // returns its result without opening another dialog.
                if (progress.isDone)
                    return (int)progress.result;
                if (progress.waitConfirm)
                    sub.SetState(3, true);
                else if (progress.hasError)
                    sub.SetState(4, true);
                break;
            case 3:
                if (sub.IsOnEnter())
                    yesNoDialog = AssetbundleFetch.OpenSizeQuestion(download?.progress?.downloadSize ?? 0L);
                if (yesNoDialog?.IsSelected() == true)
                {
                    // Confirm comes before the return to step 2, which would open the question
                    // again as long as waitConfirm is set.
                    download?.progress?.Confirm();
                    CloseDialog();
                    sub.SetState(2, true);
                }
                break;
            case 4:
                if (sub.IsOnEnter())
                    yesNoDialog = AssetbundleFetch.OpenErrorQuestion(download?.progress?.error ?? AssetbundleDownloadError.Unknown);
                if (yesNoDialog?.IsSelected() == true)
                {
                    // Only No cancels; every other answer retries. The cancel is not returned from
                    // here: step 2 reports it once the progress is done.
                    if (yesNoDialog.uiResult == CommonDialogController.UIResult.No)
                        download?.progress?.Cancel();
                    else
                        download?.progress?.Retry();
                    CloseDialog();
                    sub.SetState(2, true);
                }
                break;
        }
        return 0;
    }

    /// <summary>
    /// Disposes the download and closes its gauge, for a completed and a cancelled download alike.
    /// Clearing both fields makes a second call do nothing and leaves the next attempt to create
    /// its own.
    /// </summary>
    public void ClearDownlaodAssetbundle()
    {
        download?.Dispose();
        download = null;
        downloadGauge?.Close();
        downloadGauge = null;
    }

    private void RequestAssetbundleUrl(SubState sub)
    {
        // A player still in the tutorial gets the tutorial's download settings, everyone else the
        // default ones. This reads the user data, which is why the player's data is fetched before
        // the bundles.
        var tag = Core.userDataManager.IsTutorial() ? AssetbundleDownloadSettings.Tutorial : AssetbundleDownloadSettings.Default;
        UpdateLog(MiscText.GetText(SystemTextType.CheckAsset));
        var parameter = new Parameter { preCallbackAction = (_, _) => CloseLog() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<TitleConnection.Response.AssetbundleURL>();
            // The download must be stored before the step changes, since step 1 starts it through
            // a null check and would otherwise pass over it silently.
            download = AssetbundleFetch.Create(this, answer?.url ?? "", tag);
            sub.SetState(1, true);
        });
        Core.httpManager.WWW(TitleConnection.Uri.AssetbundleURL, parameter, false, true);
    }

    /// <summary>
    /// Decodes the answer, puts it into the user data manager and only then sets step 1, so that
    /// the stages after it find the player's data loaded.
    /// </summary>
    private IEnumerator LoadUserData(TvWWW www, SubState sub)
    {
        UpdateLog(MiscText.GetText(SystemTextType.FetchingUserData2));
        var decode = www.GetDataAsync<TitleConnection.Response.ConnectionUserData>();
        // Polled until done, so reading the result does not block the frame.
        while (!decode.IsCompleted)
            yield return null;
        // An answer that decodes to nothing throws here, so step 1 is not set and the title does
        // not go on without player data.
        var data = decode.GetAwaiter().GetResult() ?? throw new InvalidDataException("The player data answer holds no record.");
        var done = false;
        yield return Core.userDataManager.InitializeFromTitleConnectionData(data, () => done = true);
        // The end of the initialisation routine alone is not enough: its callback must have set
        // done as well.
        while (!done)
            yield return null;
        sub.SetState(1);
        CloseLog();
    }

    private void CloseDialog()
    {
        yesNoDialog?.Close();
        yesNoDialog = null;
    }
}

using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The title's first road, step by step, as the title flow drives the client's own layers: the
/// session, the master data, the bundle address, the download and binding, the player data load.
/// Each step waits for its end and fails with what went wrong.
/// </summary>
internal sealed class TitleRoad(ClientRun client)
{
    public const string AssetbundleUrlPath = "app/title/data/assetbundle_url";
    public const string UserDataPath = "app/title/data/user";

    // The title scene is the node the title's downloads and fetches hang under.
    private static IBehaviour Scene => Game.Core.sequenceManager.currentScene ?? throw new InvalidOperationException("No scene is running.");

    /// <summary>Signs up on a new device (then registers), or logs in with the stored identity.</summary>
    public void LogIn()
    {
        // The title's own start-up unbinds every loaded bundle once its art has shown: wait for that, or a
        // road faster than the art (frames are slow under load) would have its download unbound behind it.
        if (Game.Core.sequenceManager?.currentScene is TitleScene { titleController: { } title })
            client.StepUntil(() => title.IsKilled() || title.idleState is { } s && s != TitleController.IdleState.TitleArt, "the title art to have shown");
        client.Http.Login();
        client.StepUntil(() => client.Http.IsReady() && PlayerPrefsController.LoadAuthData() != null || client.Http.IsError(), "the session");
        Assert.True(client.Http.IsReady(), "The session did not start.");
        Assert.Empty(client.Handler.Defaults);
    }

    public void FetchMasterData()
    {
        var fetch = new FetchingSplitMasterDataState(Scene);
        // A failed or broken part waits for the player's answer in a dialog: stop there.
        bool Asking() => fetch.state.IsState((int)FetchingSplitMasterDataState.State.RetryWait) || fetch.state.IsState((int)FetchingSplitMasterDataState.State.BrokenWait);
        Await(() => fetch.result != FetchingSplitMasterDataState.Result.Continue || Asking(), "the master data");
        Assert.False(Asking(), $"The master data fetch stopped in {(FetchingSplitMasterDataState.State)fetch.state.GetState()}.");
        fetch.Kill();
        Assert.Equal(FetchingSplitMasterDataState.Result.Success, fetch.result);
    }

    /// <summary>The content address the game server hands out for the bundles.</summary>
    public string FetchAssetbundleUrl() =>
        Call<TitleConnection.Response.AssetbundleURL>(AssetbundleUrlPath).url ?? throw new InvalidDataException("The bundle address answer holds no address.");

    /// <summary>Downloads the "Default" tags into the bundle folder, confirming the size; the downloader binds what it stored.</summary>
    public void Download(string url)
    {
        var download = new AssetbundleDownload(Scene, new AssetbundleDownloadSetup
        {
            downloadUrl = url,
            rootPath = FileManager.GetAssetbundleRootPath(),
            downloatTags = AssetbundleDownloadSettings.GetTags(AssetbundleDownloadSettings.Default),
        });
        download.Start();
        var progress = download.progress!;
        Await(
            () =>
            {
                if (progress.waitConfirm && !progress.confirm)
                    progress.Confirm();
                return progress.isDone || progress.hasError;
            },
            "the bundle download");
        Assert.False(progress.hasError, $"The download failed with {progress.error} ({progress.log}).");
        Assert.Equal(AssetbundleDownloadResult.Complete, progress.result);
        download.Dispose();
    }

    /// <summary>The whole road in the title's order; returns the player data as the server sent it.</summary>
    public TitleConnection.Response.ConnectionUserData Run()
    {
        LogIn();
        FetchMasterData();
        Download(FetchAssetbundleUrl());
        return LoadUserData();
    }

    /// <summary>Asks for the player's data and runs the load on the routine dispatcher to its completion.</summary>
    public TitleConnection.Response.ConnectionUserData LoadUserData()
    {
        var data = Call<TitleConnection.Response.ConnectionUserData>(UserDataPath);
        var done = false;
        var dispatcher = Game.Core.coroutineDispatcher;
        var routine = client.World.Routines.Start(Game.Core.userDataManager.InitializeFromTitleConnectionData(data, () => done = true), dispatcher.Owner);
        Await(() => done || routine.Fault != null, "the player data load");
        Assert.Null(routine.Fault);
        return data;
    }

    /// <summary>Loads one asset of a bundle through the resource layer; the resource path is the bundle's name.</summary>
    public Asset LoadBundleAsset(string bundleName)
    {
        var entry = Game.Core.resourceManager.LoadAsync(PathUtility.Get(bundleName), typeof(Asset), LoadType.Single, ResourceFlag.None, null)
            ?? throw new InvalidOperationException($"The resource layer cannot serve \"{bundleName}\".");
        client.StepUntil(entry.IsLoadingDone, $"the asset of \"{bundleName}\"");
        return entry.GetAssetPlain() ?? throw new InvalidDataException($"\"{bundleName}\" loaded no asset.");
    }

    private T Call<T>(string path)
        where T : class
    {
        T? answer = null;
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => answer = www!.GetData<T>() ?? throw new InvalidDataException($"\"{path}\" answered no record."));
        // The address is built from the running session's host rather than the endpoint table, which keeps the first server it saw.
        client.Http.WWW(client.Http.HostUrl + path, parameter, false, true);
        Await(() => answer != null, $"the answer of \"{path}\"");
        return answer!;
    }

    /// <summary>Steps until the condition holds; a call that ended in a default error callback fails at once, naming it.</summary>
    private void Await(Func<bool> condition, string what)
    {
        client.StepUntil(() => condition() || client.Handler.Defaults.Count > 0 || client.Http.IsError(), what);
        Assert.True(client.Handler.Defaults.Count == 0 && !client.Http.IsError(), $"Waiting for {what}, a call ended in {string.Join(", ", client.Handler.Defaults)}.");
    }
}

using System.Diagnostics;
using Engine;
using Game;
using Game.Desktop;
using LocalServer;
using Microsoft.Extensions.DependencyInjection;

namespace Benchmarks;

/// <summary>
/// The game as the executable starts it with its local server inside the process, on new data folders, driven
/// headless to the world map with a registered player: the title's session, tables, bundles and player data, then
/// the map scene waiting for the player.
/// </summary>
internal sealed class MapBoot : IAsyncDisposable
{
    private const string AssetbundleUrlPath = "app/title/data/assetbundle_url";
    private const string UserDataPath = "app/title/data/user";
    private static readonly TimeSpan ShortestStep = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan LongestStep = TimeSpan.FromMilliseconds(50);

    private readonly string _root;
    private readonly bool _keep;

    private MapBoot(string root, bool keep, LocalServerHost server)
    {
        _root = root;
        _keep = keep;
        Server = server;
    }

    /// <summary>The server's built content, cached across runs by the hash of its inputs.</summary>
    public static string ContentFolder { get; } = Path.Combine(Path.GetTempPath(), "localserver-bench-content");

    public HeadlessHost Host { get; } = new();

    public LocalServerHost Server { get; }

    public World World => Host.World;

    public long AccountId => Game.Core.userDataManager.userData.userId;

    public MapController? Map => (Game.Core.sequenceManager.currentScene as MapScene)?.mapController;

    public BattleController? Battle => (Game.Core.sequenceManager.currentScene as BattleScene)?.battleController;

    /// <summary>Starts the server and the game and settles on the map, in a temporary folder or in the one given, which is kept.</summary>
    public static MapBoot Start(string? keptRoot = null)
    {
        var root = keptRoot ?? Directory.CreateTempSubdirectory("bench-map-").FullName;
        var settings = GameSettings.Load(new GameSettingsSources
        {
            DefaultsFile = Path.Combine(AppContext.BaseDirectory, GameSettings.DefaultsFileName),
            ReadUserFile = false,
            EnvironmentPrefix = null,
        })
            .With("App:DataPath", Path.Combine(root, "client"))
            .With("LocalServer:DataFolder", Path.Combine(root, "server"))
            .With("LocalServer:ContentFolder", ContentFolder)
            .With("LocalServer:Port", "0");
        var (server, played) = LocalPlay.StartServerAsync(settings).GetAwaiter().GetResult();
        var boot = new MapBoot(root, keptRoot != null, server);
        LocalPlay.StartGame(boot.World, played);
        boot.ToMap();
        return boot;
    }

    /// <summary>
    /// Steps frames until the condition holds, each as long as it took (the game's waits and the server's answers
    /// both follow real time, as for the player). A frame quicker than the shortest step waits out the rest of it:
    /// stepped faster, the game's clock would outrun real time, and a request's time-out would run out while the
    /// server was still answering.
    /// </summary>
    public void StepUntil(Func<bool> condition, string what, double realSeconds = 120)
    {
        var watch = Stopwatch.StartNew();
        var last = watch.Elapsed;
        while (!condition())
        {
            var elapsed = watch.Elapsed;
            if (elapsed - last < ShortestStep)
            {
                Thread.Sleep(ShortestStep - (elapsed - last));
                elapsed = watch.Elapsed;
            }
            if (elapsed.TotalSeconds > realSeconds)
                throw new TimeoutException($"Waited {realSeconds} s (frame {Host.Frame}) for {what}.");
            Host.Delta = (float)Math.Min((elapsed - last).TotalSeconds, LongestStep.TotalSeconds);
            last = elapsed;
            Host.Step();
        }
    }

    /// <summary>The party's act points filled up on the server and on the device, so a start is never refused.</summary>
    public void FillAct()
    {
        Rows("UPDATE players SET act = 999 WHERE account_id = $account");
        LoadUserData();
    }

    /// <summary>Back to the map from wherever the game is, waiting for the map to take the player's choice.</summary>
    public void GoToMap()
    {
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Map, new SceneChangeRequest());
        WaitMap();
    }

    public async ValueTask DisposeAsync()
    {
        PlayerPrefsController.Save();
        Game.Core.ResetForTests();
        PlayerPrefsController.ResetForTests();
        await Server.DisposeAsync();
        if (_keep)
            return;
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the system's temporary folder cleaning.
        }
    }

    private void ToMap()
    {
        StepUntil(() => Game.Core.uiWindowManager?.controllerList?.Any(c => c is TapScreenController) == true, "the title's tap screen");
        var http = Game.Core.httpManager;
        http.Login();
        StepUntil(() => http.IsReady() && PlayerPrefsController.LoadAuthData() != null || http.IsError(), "the session");
        var scene = Game.Core.sequenceManager.currentScene!;
        var fetch = new FetchingSplitMasterDataState(scene);
        StepUntil(() => fetch.result != FetchingSplitMasterDataState.Result.Continue, "the master data");
        fetch.Kill();
        var download = new AssetbundleDownload(scene, new AssetbundleDownloadSetup
        {
            downloadUrl = Call<TitleConnection.Response.AssetbundleURL>(AssetbundleUrlPath).url ?? throw new InvalidDataException("The bundle address answer holds no address."),
            rootPath = FileManager.GetAssetbundleRootPath(),
            downloatTags = AssetbundleDownloadSettings.GetTags(AssetbundleDownloadSettings.Default),
        });
        download.Start();
        var progress = download.progress!;
        StepUntil(() =>
        {
            if (progress.waitConfirm && !progress.confirm)
                progress.Confirm();
            return progress.isDone || progress.hasError;
        }, "the bundle download");
        download.Dispose();
        LoadUserData();
        // What the tutorial leaves behind: a registered player who has seen the first stage's and every area's stories.
        Rows("UPDATE players SET pre = 0, user_name = 'ベンチ' WHERE account_id = $account");
        var stories = new[] { Content.MasterData.SampleWorld.StageBeforeStory(101) }
            .Concat(Content.MasterData.SampleWorld.Areas.SelectMany(a => new[] { Content.MasterData.SampleWorld.AreaBeforeStory(a), Content.MasterData.SampleWorld.AreaAfterStory(a) }));
        foreach (var story in stories)
            Rows("INSERT OR IGNORE INTO player_browsed_stories (account_id, story_m_id) VALUES ($account, " + story.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")");
        FillAct();
        // The party scene's job: the first owned unit stands in slot 5 of the current party.
        var manager = Game.Core.userDataManager;
        var party = new PartyData(manager.GetCurrentParty(PartyCategory.Story)!);
        party.partyUnitDatas.Add(new PartyUnitData { position = 5, tUnitId = manager.readonlyUnitDatas!.ToList()[0].id });
        new PartyEditCommand(party).Exec();
        manager.SaveClient();
        GoToMap();
    }

    private void WaitMap() => StepUntil(() =>
    {
        if (Map is not { } map || !Game.Core.sequenceManager.IsWaitRequest())
            return false;
        if (map.isReady)
            return true;
        // The notices the map may show first go by their close buttons.
        var close = map.mapState switch
        {
            MapController.State.SubTutorial => Entity<SubTutorialWindow>(Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault())?.m_CloseButton,
            MapController.State.Review => Entity<ReviewWindow>(Game.Core.reviewManager.controller)?.m_CloseButton,
            MapController.State.ContentOpen => Entity<ContentsOpenWindow>(map.contentsOpen)?.m_CloseButton,
            _ => null,
        };
        if (close != null)
            Host.Click(Canvas.ScreenPointOf(close.Owner));
        return false;
    }, "the map scene");

    private void LoadUserData()
    {
        var data = Call<TitleConnection.Response.ConnectionUserData>(UserDataPath);
        var done = false;
        var routine = World.Routines.Start(Game.Core.userDataManager.InitializeFromTitleConnectionData(data, () => done = true), Game.Core.coroutineDispatcher.Owner);
        StepUntil(() => done || routine.Fault != null, "the player data load");
        if (routine.Fault != null)
            throw new InvalidOperationException("The player data did not load.", routine.Fault);
    }

    private T Call<T>(string path)
        where T : class
    {
        T? answer = null;
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => answer = www!.GetData<T>());
        Game.Core.httpManager.WWW(Game.Core.httpManager.HostUrl + path, parameter, false, true);
        StepUntil(() => answer != null, $"the answer of \"{path}\"");
        return answer!;
    }

    // A change to the player's rows as the tutorial's own calls would leave them; the account is the booted player's.
    private void Rows(string sql)
    {
        var database = Server.Services.GetRequiredService<ServerDatabase>();
        database.InTransaction((connection, transaction) => SqlRows.Execute(connection, transaction, sql, ("$account", AccountId)));
    }

    private static T? Entity<T>(UIWindowController? controller)
        where T : UIWindow =>
        controller is UIOneWindowController<T> { window.entity: { } entity } one && one.IsUpdateState(UIWindowController.UpdateState.Idle) && entity.IsAnimeIdle()
            ? entity.GetComponent<T>()
            : null;
}

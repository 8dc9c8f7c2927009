using Engine;
using Engine.Tests.Assets;
using Game;

namespace LocalServer.Tests.Fixtures;

/// <summary>
/// One start of the client on a device folder, its web requests going over real loopback HTTP to the
/// server: either only its server layers (Core with "VM1", the routine dispatcher and the request
/// manager) or, through <see cref="Boot"/>, the whole game as the desktop host starts it. The device
/// store lives in the given folder, so a second run on the same folder is the same device starting again.
/// </summary>
internal sealed class ClientRun : IDisposable
{
    /// <param name="server">The server's address.</param>
    /// <param name="dataFolder">The device folder.</param>
    /// <param name="web">Wraps the real web requests, for a test that changes what the client sees of them.</param>
    public ClientRun(Uri server, string dataFolder, Func<IWebRequests, IWebRequests>? web = null)
    {
        ProcessWideState.Reset();
        Directory.CreateDirectory(dataFolder);
        PlayerPrefsController.Use(FileKeyValueStore.InFolder(dataFolder, World), dataFolder, World.Log);
        World.Services.Set(TestSettings.Defaults.With((HttpManager.GameUrlSetting, server.AbsoluteUri)));
        IWebRequests requests = new HttpWebRequests(World.MainThread, World.Log);
        World.Services.Set<IWebRequests>(_requests = new WatchedWebRequests(web == null ? requests : web(requests)));
        World.Services.Set<IRequestVersions>(new FixedVersions());

        var vmObject = World.CreateObject("VM1");
        var vm = vmObject.AddComponent<VM>();
        Game.Core.Create(vm);
        vm.observeManager = Child<ObserveManager>(vmObject, "Observer");
        vm.glueContainer = Child<GlueContainer>(vmObject, "GlueContainer");
        vm.coroutineDispatcher = Child<CoroutineDispatcher>(vmObject, "CoroutineDispatcher");
        Http = World.CreateObject("HttpManager").AddComponent<HttpManager>();
        Http.Init(vm);
        FixedVersions.SkipContentChecks(Http.httpClient);
        Http.errorHandler = Handler;
    }

    private ClientRun(Uri server, string dataFolder, bool _)
    {
        ProcessWideState.Reset();
        World.Log.Sink = (_, line) => Log.Add(line);
        var resources = Content.GameContent.PrepareBuiltIn(World);
        var settings = TestSettings.Defaults.With((HttpManager.GameUrlSetting, server.AbsoluteUri));
        Directory.CreateDirectory(dataFolder);
        Store = Content.LocalStore.Open(World, settings, dataFolder);
        World.Services.Set<IPurchaseService>(Store);
        var services = new GameServices(
            settings,
            new DesktopAppInfo("client-run", dataFolder) { Version = "1.0.0" },
            _requests = new WatchedWebRequests(new HttpWebRequests(World.MainThread, World.Log)),
            new DesktopUrlOpener(World.Log, _ => false),
            resources);
        GameStartup.Start(World, services);
        StepUntil(() => World.Scenes.Active.Name == "Title" && Game.Core.sequenceManager.IsWaitRequest(), "the title scene");
        Http = Game.Core.httpManager;
        // The title scene would answer errors with dialogs; the test records them instead.
        Http.errorHandler = Handler;
    }

    public HeadlessHost Host { get; } = new();

    private readonly WatchedWebRequests _requests;

    /// <summary>The device's local store (booted runs only); its ledger lives in the device folder.</summary>
    public DesktopPurchaseService? Store { get; }

    /// <summary>What the game logged, for the message of a failed wait.</summary>
    public List<string> Log { get; } = [];

    public World World => Host.World;

    public HttpManager Http { get; }

    public RecordingErrorHandler Handler { get; } = new();

    /// <summary>
    /// The whole game started as the desktop host starts it (built-in content, platform services, every
    /// manager, Boot, Logo), settled in the title scene.
    /// </summary>
    public static ClientRun Boot(Uri server, string dataFolder) => new(server, dataFolder, true);

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds, held to real time while a request is out, so the
    /// game's time-outs keep to real seconds; the rest (a fight, a walk, a fade) plays as fast as frames step.
    /// The limit is generous: a machine busy with other builds answers slowly, and only a wait that never ends
    /// should fail.
    /// </summary>
    public void StepUntil(Func<bool> condition, string what, double realSeconds = 30) =>
        Host.StepRealTimeUntil(condition, what, realSeconds, () => _requests.AnyOut);

    /// <summary>Presses and releases the pointer over a UI object, then steps once more for the end of the press.</summary>
    public void Click(SceneObject obj)
    {
        // The connection indicator takes every tap while it shows, as it does for the player.
        StepUntil(() => !IsConnectingShown() && !IsCovered(), "the connection indicator and the fades to go");
        Host.Click(ScreenPoint(obj));
        Host.Step();
    }

    private bool IsConnectingShown()
    {
        var shown = false;
        World.VisitActive(o => shown |= o.Name == "Connecting");
        return shown;
    }

    /// <summary>A screen effect stops taps now: a scene change's fade until it is gone, a waiting connection indicator.</summary>
    public static bool IsCovered() => ScreenCover.IsCovered();

    /// <summary>The screen pixel at the centre of a UI object.</summary>
    public static System.Numerics.Vector2 ScreenPoint(SceneObject obj) => Engine.Canvas.ScreenPointOf(obj);

    /// <summary>Starts the session and waits until it is ready or has failed.</summary>
    public void LogIn()
    {
        Http.Login();
        StepUntil(() => Http.IsReady() || Http.IsError(), "the session to start");
    }

    /// <summary>
    /// Ends the run as a lost process does: nothing more is written, so the next run on the folder finds only
    /// what the game itself wrote while it ran.
    /// </summary>
    public void Dispose()
    {
        Store?.Dispose();
        ProcessWideState.Reset();
    }

    private T Child<T>(SceneObject parent, string name) where T : Engine.Component, new()
    {
        var component = World.CreateObject(name).AddComponent<T>();
        component.Owner.SetParent(parent, false);
        return component;
    }
}

/// <summary>Stands in for the scene: records every default callback that ran and each login error.</summary>
internal sealed class RecordingErrorHandler : IHttpConnectionErrorHandler
{
    private static readonly ResponseStatus[] s_defaults =
    [
        ResponseStatus.ERROR_HASH, ResponseStatus.ERROR_AUTH, ResponseStatus.ERROR_TIMEOUT, ResponseStatus.RESET_UUID,
        ResponseStatus.MAINTENANCE, ResponseStatus.SERVER_ERROR, ResponseStatus.SUCCESS_UNHANDLE, ResponseStatus.ERROR_UNHANDLE,
    ];

    public int LoginErrors { get; private set; }

    public List<(ResponseStatus Key, ResponseStatus Status)> Defaults { get; } = [];

    public void OnLoginError() => LoginErrors++;

    public void SetConnectionCallback(Parameter _parameter)
    {
        foreach (var status in s_defaults)
        {
            if (!_parameter.IsResponseStatus(status))
                _parameter.SetCallbackResult(status, (_, actual) => Defaults.Add((status, actual)));
        }
    }
}

internal sealed class FixedVersions : IRequestVersions
{
    /// <summary>Asks the server to skip its master-data and asset checks, which made-up versions would fail.</summary>
    public static void SkipContentChecks(Game.HttpClient client)
    {
        client.SetIgnore(Game.HttpClient.IgnoreType.DataVersion, true);
        client.SetIgnore(Game.HttpClient.IgnoreType.AssetVersion, true);
    }

    public string AppVersion => "1.0.0";

    public string DataVersion => "d1";

    public string AssetVersion => "a1";
}

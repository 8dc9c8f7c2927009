using Engine;
using Engine.Tests.Assets;

namespace Game.Tests.Net.Session;

/// <summary>
/// The managers of start-up that a session needs (locator, registries, routine dispatcher, screen
/// effects, request manager) in a headless world whose web requests go to a <see cref="FakeGameServer"/>
/// on loopback, with the device store in a temporary folder. Core and the clock are process-wide,
/// so users run in the serial Core collection.
/// </summary>
internal sealed class SessionFixture : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "session-tests-" + Guid.NewGuid().ToString("N"));

    public SessionFixture()
    {
        Game.Core.ResetForTests();
        TimeData.ResetClock();
        World.Log.Sink = (_, line) => LogLines.Enqueue(line);
        Directory.CreateDirectory(_dataFolder);
        PlayerPrefsController.Use(FileKeyValueStore.InFolder(_dataFolder, World.Log), _dataFolder, World.Log);
        World.Services.Set(GameSettings.FromValues(
        [
            new(HttpManager.GameUrlSetting, Server.BaseUrl),
            new(HttpManager.AesKeySetting, FakeGameServer.Key),
        ]));
        World.Services.Set<IWebRequests>(new HttpWebRequests(World.MainThread, World.Log));
        World.Services.Set<IRequestVersions>(new FixedVersions());

        var vmObject = World.CreateObject("VM1");
        Vm = vmObject.AddComponent<VM>();
        Game.Core.Create(Vm);
        Vm.observeManager = Child<ObserveManager>("Observer");
        Vm.glueContainer = Child<GlueContainer>("GlueContainer");
        Vm.coroutineDispatcher = Child<CoroutineDispatcher>("CoroutineDispatcher");
        World.CreateObject("ScreenEffectManager").AddComponent<ScreenEffectManager>().Init(Vm);
    }

    public FakeGameServer Server { get; } = new();

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public VM Vm { get; }

    public RecordingErrorHandler Handler { get; } = new();

    /// <summary>Every line written to the platform log.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>The request manager, created on first use so a test can store an identity before Init reads it.</summary>
    public HttpManager Http => field ??= CreateHttp();

    /// <summary>Simulated seconds since start; frames follow real time unless a test fixes the delta.</summary>
    public float Now => World.Time.RealtimeSinceStartup;

    /// <summary>An identity the server knows, stored on the device.</summary>
    public AuthData StoreKnownIdentity()
    {
        var auth = new AuthData(Guid.NewGuid().ToString("D"), new string('p', 64));
        Server.AddAccount(auth.uuid, auth.pw);
        PlayerPrefsController.SaveAuthData(auth);
        return auth;
    }

    /// <summary>Steps frames whose length follows real time, so the 20-second time-out keeps to real seconds.</summary>
    public void StepUntil(Func<bool> condition, string what, double realSeconds = 10) => Host.StepRealTimeUntil(condition, what, realSeconds);

    /// <summary>Steps frames of a fixed length: simulated time runs far ahead of real time.</summary>
    public void StepFixedUntil(Func<bool> condition, string what, float delta, int maxFrames)
    {
        Host.Delta = delta;
        Host.StepUntil(condition, maxFrames, what);
    }

    /// <summary>A call whose callbacks record (registered status, actual status, envelope) in <paramref name="seen"/>.</summary>
    public static Parameter Call(int id, List<(int Id, ResponseStatus Key, ResponseStatus Status, TvWWW? Www)> seen, params ResponseStatus[] keys)
    {
        var parameter = new Parameter(new SessionCall { m_Id = id });
        foreach (var key in keys.Length == 0 ? [ResponseStatus.SUCCESS] : keys)
            parameter.SetCallbackResult(key, (www, status) => seen.Add((id, key, status, www)));
        return parameter;
    }

    public void Dispose()
    {
        Server.Dispose();
        Game.Core.ResetForTests();
        TimeData.ResetClock();
        try
        {
            Directory.Delete(_dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A temporary folder left behind is harmless.
        }
    }

    private HttpManager CreateHttp()
    {
        var http = World.CreateObject("HttpManager").AddComponent<HttpManager>();
        http.Init(Vm);
        http.errorHandler = Handler;
        return http;
    }

    private T Child<T>(string name) where T : Engine.Component, new()
    {
        var component = World.CreateObject(name).AddComponent<T>();
        component.Owner.SetParent(Vm.Owner, false);
        return component;
    }
}

/// <summary>Stands in for the scene: default callbacks for the error statuses a call left free, and the login-error notice.</summary>
internal sealed class RecordingErrorHandler : IHttpConnectionErrorHandler
{
    private static readonly ResponseStatus[] s_defaults =
    [
        ResponseStatus.ERROR_HASH, ResponseStatus.ERROR_AUTH, ResponseStatus.ERROR_TIMEOUT,
        ResponseStatus.MAINTENANCE, ResponseStatus.SERVER_ERROR, ResponseStatus.SUCCESS_UNHANDLE, ResponseStatus.ERROR_UNHANDLE,
    ];

    public int LoginErrors { get; private set; }

    /// <summary>Also answers the reset status, as a scene's identity reset does (a test sets it).</summary>
    public bool HandlesReset { get; set; }

    /// <summary>Every default callback that ran: (registered status, actual status).</summary>
    public List<(ResponseStatus Key, ResponseStatus Status)> Defaults { get; } = [];

    public void OnLoginError() => LoginErrors++;

    public void SetConnectionCallback(Parameter _parameter)
    {
        foreach (var status in HandlesReset ? [.. s_defaults, ResponseStatus.RESET_UUID] : s_defaults)
        {
            if (!_parameter.IsResponseStatus(status))
                _parameter.SetCallbackResult(status, (_, actual) => Defaults.Add((status, actual)));
        }
    }
}

namespace Game;

/// <summary>The session with the game server and its request queue.</summary>
public partial class HttpManager : RootBehaviour, IManager, IDisposable
{
    /// <summary>Settings keys of the game server's address and body key.</summary>
    public const string GameUrlSetting = "Net:GameUrl";
    public const string AesKeySetting = "Net:AesKey";

    /// <summary>Re-logins after lost sessions in a row, without any call answered between them, before the session gives up.</summary>
    public const int MaxRelogin = 3;

    private const string LoginPath = "login";
    private const string SignupPath = "signup";

    private readonly List<QueData> m_RequestQue = [];
    private HttpClient? _httpClient;
    private int _reloginCount;
    private bool _lostAuthInFlight;

    /// <summary>The session states.</summary>
    public enum Status
    {
        Unconnect = 0,
        Login = 1,
        Connect = 2,
        Signup = 3,
        Error = 4,
    }

    /// <summary>The current scene: supplies default callbacks and reacts to a failed login.</summary>
    public IHttpConnectionErrorHandler? errorHandler { get; set; }

    /// <summary>Builds and sends requests; holds the identity and the session token.</summary>
    public HttpClient httpClient => _httpClient ?? throw new InvalidOperationException($"{nameof(HttpManager)} is used before Init or after it was destroyed.");

    /// <summary>The request in flight, at most one.</summary>
    public WWWClient? currentRequest { get; private set; }

    /// <summary>Waiting requests, head first.</summary>
    public IReadOnlyList<QueData> requestQue => m_RequestQue;

    public string HostUrl => httpClient.HostUrl;

    /// <summary>
    /// Registers the manager, reads the server address and body key from settings, and gives the
    /// client the identity stored on the device. The world's services must hold the settings and the
    /// web facility (and the application info, unless request versions are registered).
    /// </summary>
    public void Init(VM _parent)
    {
        _parent.httpManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        var services = World.Services;
        var settings = services.Get<GameSettings>();
        ConstDefines.GameUrl = settings.GetString(GameUrlSetting);
        _httpClient = new HttpClient(
            ConstDefines.GameUrl,
            new NetSecrets(settings.GetString(AesKeySetting)),
            services.Get<IWebRequests>(),
            services.TryGet<IRequestVersions>(out var versions) ? versions : new GameRequestVersions(services.Get<IAppInfo>()),
            World.Log)
        {
            ServerTimestamp = TimeData.SetTimestamp,
            Workers = World.MainThread,
        };
        if (PlayerPrefsController.LoadAuthData() is { } stored)
            _httpClient.SetAuthData(stored);
    }

    /// <summary>Starts the session; only from <see cref="Status.Unconnect"/>.</summary>
    public void Login()
    {
        if (IsState(Status.Unconnect))
            state.SetState((int)Status.Login);
    }

    /// <summary>Sends the login request with the held identity.</summary>
    public void Login(Action<TvWWW?, ResponseStatus> _callback)
    {
        if (httpClient.myAuthData is not { } auth)
        {
            _callback(null, ResponseStatus.ERROR_UNHANDLE);
            return;
        }
        SendAuth(HostUrl + LoginPath, auth, _callback);
    }

    /// <summary>Forced: clears the token and returns to <see cref="Status.Unconnect"/>; else only leaves <see cref="Status.Error"/>.</summary>
    public void StateReset(bool _force)
    {
        if (_force)
            httpClient.token = "";
        else if (!IsError())
            return;
        _reloginCount = 0;
        state.SetState((int)Status.Unconnect);
    }

    public bool IsError() => IsState(Status.Error);

    public bool HasConnectionError() => IsError();

    public Status GetConnectionStatus() => (Status)state.GetState();

    public bool CanAuthConnection() => IsState(Status.Connect);

    /// <summary>Connected, nothing in flight and nothing waiting.</summary>
    public bool IsReady() => CanAuthConnection() && currentRequest == null && m_RequestQue.Count == 0;

    public void SetDefaultCallback(Parameter _parameter) => errorHandler?.SetConnectionCallback(_parameter);

    public void SetIgnoreDataVersionUp(bool param) => httpClient.SetIgnore(HttpClient.IgnoreType.DataVersion, param);

    /// <summary>Deletes the stored identity and makes the client forget it.</summary>
    public void DeleteAuthData()
    {
        PlayerPrefsController.DeleteAuthData();
        httpClient.ResetAuthData();
    }

    public string? GetAuthUUID() => httpClient.myAuthData?.uuid;

    /// <summary>Releases the client's ciphers; the manager is then unusable.</summary>
    public void Dispose()
    {
        _httpClient?.Dispose();
        _httpClient = null;
        GC.SuppressFinalize(this);
    }

    public override void BehaviourOnDestroy()
    {
        base.BehaviourOnDestroy();
        Dispose();
    }

    public override void OnUpdateState()
    {
        switch ((Status)state.GetState())
        {
            case Status.Login:
                if (state.IsOnEnter())
                    EnterLogin();
                break;
            case Status.Connect:
                SendHeadOfQueue();
                break;
            case Status.Signup:
                UpdateSignup(state.GetChild());
                break;
            case Status.Error:
                if (state.IsOnEnter())
                    EnterError();
                break;
        }
    }

    private bool IsState(Status status) => state.IsState((int)status);

    private void SetState(Status status) => state.SetState((int)status, true);

    /// <summary>One waiting request: its absolute address and envelope.</summary>
    public sealed class QueData(string uri, Parameter? param)
    {
        public string uri { get; } = uri;

        public Parameter? param { get; } = param;
    }
}

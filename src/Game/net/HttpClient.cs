namespace Game;

/// <summary>
/// Turns one call into one web request to the game server and its answer into a status: headers,
/// the encrypted record body with its hash, and the checks of the answer before its callback runs.
/// </summary>
public sealed partial class HttpClient : IDisposable
{
    public const string HTTP_HEADER_UUID = "X-UUID";
    public const string HTTP_HEADER_PASSWORD = "X-PASSWORD";
    public const string HTTP_HEADER_TOKEN = "X-TOKEN";
    public const string HTTP_HEADER_HASH = "X-APP-HASH";
    public const string HTTP_HEADER_OSTYPE = "X-OS-TYPE";
    public const string HTTP_HEADER_APP_VERSION = "X-APP-VERSION";
    public const string HTTP_HEADER_DATA_VERSION = "X-DATA-VERSION";
    public const string HTTP_HEADER_ASSET_VERSION = "X-ASSET-VERSION";
    public const string HTTP_HEADER_STATUS = "X-APP-STATUS";
    public const string HTTP_HEADER_REQUEST_ID = "X-REQUEST-ID";
    public const string HTTP_HEADER_TIMESTANP = "X-TIMESTAMP";
    public const string HTTP_HEADER_IGNORE_APP_VERSION = "X-IGNORE-APP-VERSION";
    public const string HTTP_HEADER_IGNORE_DATA_VERSION = "X-IGNORE-DATA-VERSION";
    public const string HTTP_HEADER_IGNORE_ASSET_VERSION = "X-IGNORE-ASSET-VERSION";
    public const string HTTP_HEADER_IGNORE_MAINTENANCE = "X-IGNORE-MAINTENANCE";
    public const int TimeoutSec = 20;

    private const string RegisterPath = "app/title/account/regist";

    private readonly Encrypt _encryptScript = new();
    private readonly Encrypt _descriptScript = new();
    private readonly Lock _sendCipherLock = new();
    private readonly Lock _receiveCipherLock = new();
    private readonly IWebRequests _web;
    private readonly IRequestVersions _versions;
    private readonly EngineLog _log;
    private readonly List<IgnoreType> _ignoreList = [];

    /// <summary>Version checks the server is asked to skip.</summary>
    public enum IgnoreType
    {
        AppVersion = 0,
        DataVersion = 1,
        AssetVersion = 2,
        Maintenance = 3,
    }

    /// <summary>A client of the server at <paramref name="hostUrl"/>: absolute, ending with "/", plain http only on loopback.</summary>
    public HttpClient(string hostUrl, NetSecrets secrets, IWebRequests web, IRequestVersions versions, EngineLog log)
    {
        HostUrl = CheckHostUrl(hostUrl);
        RegisterUri = HostUrl + RegisterPath;
        _web = web;
        _versions = versions;
        _log = log;
        _encryptScript.SetAesKey(secrets.AesKey);
        _descriptScript.SetAesKey(secrets.AesKey);
    }

    public string HostUrl { get; }

    /// <summary>Where answers are decoded off the main thread: the world's queue, so that a host waiting for its workers waits for them.</summary>
    public MainThreadQueue Workers { get; init; } = new();

    public string RegisterUri { get; }

    /// <summary>The login identity, or none.</summary>
    public AuthData? myAuthData { get; private set; }

    /// <summary>The session token: none until the first arrives, empty after a reset.</summary>
    public string? token { get; set; }

    /// <summary>Receives the server's clock ("X-TIMESTAMP", Unix seconds) of every answer.</summary>
    public Action<long>? ServerTimestamp { get; set; }

    public IReadOnlyList<IgnoreType> ApplicationServerIgnoreList => _ignoreList;

    /// <summary>Adds the entry once, or removes it.</summary>
    public void SetIgnore(IgnoreType ignore, bool enable)
    {
        if (!enable)
            _ignoreList.Remove(ignore);
        else if (!_ignoreList.Contains(ignore))
            _ignoreList.Add(ignore);
    }

    public void SetAuthData(AuthData authData) => myAuthData = authData;

    public void ResetAuthData() => myAuthData = null;

    public void SetTokenData(string _token) => token = _token;

    /// <summary>An identity is held and the token is not empty.</summary>
    public bool IsEntry() => myAuthData != null && !string.IsNullOrEmpty(token);

    public string GetOsType() => "2";

    public void Dispose()
    {
        _encryptScript.Dispose();
        _descriptScript.Dispose();
    }

    private static string IgnoreHeader(IgnoreType type) => type switch
    {
        IgnoreType.AppVersion => HTTP_HEADER_IGNORE_APP_VERSION,
        IgnoreType.DataVersion => HTTP_HEADER_IGNORE_DATA_VERSION,
        IgnoreType.AssetVersion => HTTP_HEADER_IGNORE_ASSET_VERSION,
        IgnoreType.Maintenance => HTTP_HEADER_IGNORE_MAINTENANCE,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static string CheckHostUrl(string hostUrl)
    {
        if (!Uri.TryCreate(hostUrl, UriKind.Absolute, out var uri)
            || !(uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            || !hostUrl.EndsWith('/'))
            throw new ArgumentException("The server address must be an https address ending with \"/\" (plain http only on loopback).", nameof(hostUrl));
        return hostUrl;
    }
}

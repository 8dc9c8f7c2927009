using System.Globalization;

namespace Game;

/// <summary>
/// One web request: method, headers, form fields and time-out, run as a routine on its host and
/// reported through exactly one of done, failed or timed out, then dispose.
/// </summary>
public sealed partial class WWWClient
{
    private static readonly char[] ngChars = ['(', ')'];

    private readonly SceneObject _host;
    private readonly IWebRequests _web;
    private readonly string mUrl;
    private HttpMethod mHttpMethod;
    private WebRequestOperation? mWww;
    private readonly List<KeyValuePair<string, string>> mWwwForm = [];
    private readonly List<MultipartSection> mFormSection = [];
    private readonly OrderedDictionary<string, string> mHeaders = new(StringComparer.OrdinalIgnoreCase);
    private int mTimeout;
    private bool mDisposed;
    private bool mCancel;
    private bool _started;

    /// <summary>How the request is made.</summary>
    public enum HttpMethod
    {
        None = 0,
        GET = 1,
        GET_Texture = 2,
        GET_AssetBundle = 3,
        GET_AudioClip = 4,
        POST = 5,
        PUT = 6,
        DELETE = 7,
    }

    /// <summary>A request sent through the host world's web facility.</summary>
    public WWWClient(SceneObject host, string url, HttpMethod method)
        : this(host, host.World.Services.Get<IWebRequests>(), url, method)
    {
    }

    /// <summary>A request sent through the given web facility; its routine runs on <paramref name="host"/>.</summary>
    public WWWClient(SceneObject host, IWebRequests web, string url, HttpMethod method)
    {
        _host = host;
        _web = web;
        mUrl = url;
        mHttpMethod = method;
    }

    public string Url => mUrl;

    /// <summary>The request headers in the order they were added.</summary>
    public IReadOnlyDictionary<string, string> Headers => mHeaders;

    /// <summary>Seconds before the request counts as timed out; 0 waits without limit.</summary>
    public int Timeout
    {
        get => mTimeout;
        set => mTimeout = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The time-out must be zero or positive.");
    }

    /// <summary>When set, a successful answer's body is handed to this reader as it arrives instead of being held in memory.</summary>
    public Func<Stream, CancellationToken, Task>? BodyReader { get; set; }

    public Action<WWWClientResponse>? OnDone { private get; set; }

    public Action<WWWClientResponse>? OnFail { private get; set; }

    public Action? OnTimeout { private get; set; }

    /// <summary>Runs once, after the outcome callback.</summary>
    public Action? OnDispose { private get; set; }

    public void SetHttpMethod(HttpMethod method) => mHttpMethod = method;

    /// <summary>
    /// Adds a header once. "(" and ")" are sent as spaces; a value with control or non-ASCII
    /// characters is refused, since it could split or forge headers.
    /// </summary>
    public void AddHeader(string headerName, string value)
    {
        if (mHeaders.ContainsKey(headerName))
            throw new ArgumentException($"The header \"{headerName}\" is already set on this request.", nameof(headerName));
        if (!HttpClient.IsSendableHeaderValue(value))
            throw new ArgumentException($"The value of header \"{headerName}\" holds characters that cannot be sent; the request was not made.", nameof(value));
        if (IsHeaderNGCharacter(value))
        {
            // The value may be a token or a password: the warning names the header only.
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Headerに設定できない文字が含まれています。\n{0}\n設定できない文字を削除します", headerName));
            value = IgnoreNGChar(value);
        }
        mHeaders.Add(headerName, value);
    }

    /// <summary>Adds a field to the URL-encoded form.</summary>
    public void AddData(string fieldName, string value) => mWwwForm.Add(new(fieldName, value));

    public void AddDataToMultipartForm(string fieldName, string value) =>
        mFormSection.Add(new MultipartSection(fieldName, System.Text.Encoding.UTF8.GetBytes(value), null, "text/plain; charset=utf-8"));

    public void AddBinaryData(string fieldName, byte[] contents) => mFormSection.Add(new MultipartSection(fieldName, contents));

    public void AddBinaryData(string fieldName, byte[] contents, string fileName) => mFormSection.Add(new MultipartSection(fieldName, contents, fileName));

    public void AddBinaryData(string fieldName, byte[] contents, string fileName, string mimeType) =>
        mFormSection.Add(new MultipartSection(fieldName, contents, fileName, mimeType));

    /// <summary>Starts the request routine on the host; the request goes out within this call.</summary>
    public void Request()
    {
        if (_started)
            throw new InvalidOperationException("A WWWClient sends one request; make a new one for the next.");
        var request = BuildRequest();
        _started = true;
        _host.World.Routines.Start(Run(request), _host);
    }

    /// <summary>Drops the outcome: no done, failure or time-out callback runs, only dispose.</summary>
    public void Cancel() => mCancel = true;

    /// <summary>Releases the engine request (abandoning it if still running), then runs the dispose callback; only the first call acts.</summary>
    public void Dispose()
    {
        if (mDisposed)
            return;
        mDisposed = true;
        if (mWww is { IsDone: false } running)
            running.Abort();
        mWww = null;
        var onDispose = OnDispose;
        OnDispose = null;
        onDispose?.Invoke();
    }

    public static bool IsHeaderNGCharacter(string value) => value.IndexOfAny(ngChars) >= 0;

    public static string IgnoreNGChar(string value)
    {
        foreach (var c in ngChars)
            value = value.Replace(c, ' ');
        return value;
    }

    private EngineLog Log => _host.World.Log;
}

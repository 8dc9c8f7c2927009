namespace Engine;

/// <summary>
/// Sends web requests over one shared HttpClient. Each request runs on a worker; its outcome is posted
/// to the world's main-thread queue, so callers see it at the start of a frame.
/// </summary>
public sealed partial class HttpWebRequests : IWebRequests
{
    private static readonly Lazy<HttpClient> SharedClient = new(CreateSharedClient);

    private readonly MainThreadQueue _mainThread;
    private readonly HttpClient _client;
    private readonly EngineLog? _log;
    private readonly Task? _sendAfter;

    /// <summary>
    /// Uses the process-wide client unless one is given (tests pass their own handler). Requests wait for
    /// <paramref name="sendAfter"/> before they go out (a server still starting in this process), their
    /// time-out running; if it fails, they end as network errors.
    /// </summary>
    public HttpWebRequests(MainThreadQueue mainThread, EngineLog? log = null, HttpClient? client = null, Task? sendAfter = null)
    {
        _mainThread = mainThread;
        _log = log;
        _client = client ?? SharedClient.Value;
        _sendAfter = sendAfter;
    }

    public WebRequestOperation Send(WebRequest request)
    {
        var refusal = WebRequestCheck.Validate(request, out var address);
        if (refusal != null || address == null)
        {
            refusal ??= "Refused the request: the address is not valid.";
            _log?.Warning(refusal);
            var refused = new WebRequestHandle();
            _mainThread.Post(() => refused.Complete(WebRequestHandle.Refused(refusal)));
            return refused;
        }

        var abort = new CancellationTokenSource();
        var handle = new WebRequestHandle(abort.Cancel);
        _ = Task.Run(() => RunAsync(request, address, handle, abort));
        return handle;
    }

    private static HttpClient CreateSharedClient()
    {
        var handler = new SocketsHttpHandler
        {
            // Session state travels in explicit headers; a hidden cookie jar would leak it between requests.
            UseCookies = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            ConnectTimeout = TimeSpan.FromSeconds(30),
        };
        // Per-request time-outs are applied by the sender; the client itself never gives up.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}

namespace Game;

/// <summary>
/// Fetches files from the content server: one plain GET per call, no application headers, no
/// token and no queue, with the outcome routed by the client's own three statuses.
/// </summary>
public sealed partial class AssetHttpClient
{
    public const int TimeoutSec = 20;

    /// <summary>The content-server outcomes.</summary>
    public enum ResponseStatus
    {
        SUCCESS = 10000,
        ERROR_TIMEOUT = 20001,
        ERROR_UNHANDLE = -1,
    }

    /// <summary>The request started last.</summary>
    public WWWClient? request { get; set; }

    /// <summary>
    /// Starts one request of the absolute address <paramref name="uri"/>. There is no fallback
    /// between statuses: an outcome without its callback ends silently. With <paramref name="bodyReader"/>
    /// the body of a success is handed to that reader as it arrives rather than kept in memory.
    /// </summary>
    public void WWW(string uri, Parameter parameter, WWWClient.HttpMethod method, Func<Stream, CancellationToken, Task>? bodyReader = null)
    {
        var www = new WWWClient(Core.coroutineDispatcher.Owner, Normalise(uri), method) { Timeout = TimeoutSec, BodyReader = bodyReader };
        www.OnDone = answer => parameter.Invoke(new TvWWW(answer, parameter), ResponseStatus.SUCCESS);
        www.OnFail = answer => parameter.Invoke(new TvWWW(answer, parameter), ResponseStatus.ERROR_UNHANDLE);
        www.OnTimeout = () => parameter.Invoke(new TvWWW(null, parameter), ResponseStatus.ERROR_TIMEOUT);
        www.Request();
        request = www;
    }

    // A text that is not an absolute address is passed on unchanged: the web facility refuses it as a failure.
    private static string Normalise(string uri) => Uri.TryCreate(uri, UriKind.Absolute, out var absolute) ? absolute.AbsoluteUri : uri;
}

namespace Engine;

/// <summary>One part of a multipart form body.</summary>
public sealed record MultipartSection(string Name, byte[] Data, string? FileName = null, string ContentType = "application/octet-stream");

/// <summary>An outgoing web request. Headers are sent in the order they were added.</summary>
public sealed class WebRequest
{
    public WebRequest(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public static WebRequest Get(string url) => new("GET", url);

    /// <summary>A POST whose body is the url-encoded form fields, in order.</summary>
    public static WebRequest PostForm(string url, params (string Name, string Value)[] fields)
    {
        var r = new WebRequest("POST", url) { Form = [] };
        foreach (var (name, value) in fields)
            r.Form.Add(new(name, value));
        return r;
    }

    public string Method { get; }

    public string Url { get; }

    public List<KeyValuePair<string, string>> Headers { get; } = [];

    /// <summary>Url-encoded form fields; when set the body is the form.</summary>
    public List<KeyValuePair<string, string>>? Form { get; set; }

    /// <summary>Multipart sections; when set the body is multipart/form-data.</summary>
    public List<MultipartSection>? Multipart { get; set; }

    /// <summary>A raw body, used when neither form nor multipart is set.</summary>
    public byte[]? Body { get; set; }

    public string? ContentType { get; set; }

    /// <summary>
    /// When set, a successful answer's body is handed to this reader as it arrives, on a worker, instead of
    /// being kept: the response's body is then empty, and the request ends once the reader has returned. The
    /// network is read ahead of the reader. A broken connection, a time-out or an abort ends the reader's reads
    /// with an exception, and the request with that outcome; a reader that stops early lets the rest go.
    /// </summary>
    public Func<Stream, CancellationToken, Task>? BodyReader { get; set; }

    /// <summary>Seconds before the request is given up as timed out; 0 waits without limit.</summary>
    public int TimeoutSeconds { get; set; }

    public WebRequest WithHeader(string name, string value)
    {
        Headers.Add(new(name, value));
        return this;
    }
}

/// <summary>How a request ended.</summary>
public enum WebResultKind
{
    /// <summary>The server answered 2xx.</summary>
    Success,
    /// <summary>The server answered with another status; see <see cref="WebResponse.Code"/>.</summary>
    HttpError,
    /// <summary>No answer: the host could not be reached, or the connection broke.</summary>
    NetworkError,
    /// <summary>No answer within the request's time-out.</summary>
    Timeout,
    /// <summary>Aborted by the caller.</summary>
    Aborted,
    /// <summary>Refused before sending (a bad address, method or header); nothing went out. See <see cref="WebResponse.ErrorMessage"/>.</summary>
    InvalidRequest,
}

/// <summary>What came back: status code (0 when nothing did), headers in order, and the body.</summary>
public sealed class WebResponse
{
    public required WebResultKind Result { get; init; }

    public long Code { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public byte[] Body { get; init; } = [];

    /// <summary>A description of a network error or time-out, for logs.</summary>
    public string? ErrorMessage { get; init; }

    public string Text => System.Text.Encoding.UTF8.GetString(Body);

    /// <summary>The first header of this name, ignoring case.</summary>
    public string? GetHeader(string name)
    {
        foreach (var h in Headers)
        {
            if (string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase))
                return h.Value;
        }
        return null;
    }
}

/// <summary>
/// A request in flight; completes on the main thread. Every outcome finishes it with a
/// <see cref="WebResponse"/>: read its <see cref="WebResponse.Result"/> for the kind.
/// </summary>
public abstract class WebRequestOperation : AsyncOperation<WebResponse>
{
    /// <summary>Gives the request up; call on the main thread. It finishes at once as <see cref="WebResultKind.Aborted"/> unless already done.</summary>
    public abstract void Abort();

    /// <summary>Bytes received so far (downloads report progress through it).</summary>
    public long BytesReceived { get; protected set; }
}

/// <summary>Sends web requests; the desktop implementation uses HttpClient.</summary>
public interface IWebRequests
{
    WebRequestOperation Send(WebRequest request);
}

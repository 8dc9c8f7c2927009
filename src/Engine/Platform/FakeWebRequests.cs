namespace Engine;

/// <summary>
/// Answers requests through a handler, for tests. The handler runs when the request is sent; its answer
/// arrives through the main-thread queue like a real one. A null answer leaves the request in flight until aborted.
/// Requests are checked as the real sender checks them.
/// </summary>
public sealed class FakeWebRequests : IWebRequests
{
    private readonly MainThreadQueue _mainThread;
    private readonly Func<WebRequest, WebResponse?> _handler;
    private readonly List<WebRequest> _sent = [];

    public FakeWebRequests(MainThreadQueue mainThread, Func<WebRequest, WebResponse?> handler)
    {
        _mainThread = mainThread;
        _handler = handler;
    }

    /// <summary>Every request that passed the check, in the order sent.</summary>
    public IReadOnlyList<WebRequest> Sent => _sent;

    public WebRequestOperation Send(WebRequest request)
    {
        var handle = new WebRequestHandle();
        var refusal = WebRequestCheck.Validate(request, out _);
        if (refusal != null)
        {
            _mainThread.Post(() => handle.Complete(WebRequestHandle.Refused(refusal)));
            return handle;
        }
        _sent.Add(request);
        var answer = _handler(request);
        var received = answer?.Body.LongLength ?? 0;
        if (answer is { Result: WebResultKind.Success } && request.BodyReader is { } reader)
        {
            // As the real sender does: the body goes to the reader on a worker, and the answer holds none.
            var body = answer.Body;
            var kept = new WebResponse { Result = answer.Result, Code = answer.Code, Headers = answer.Headers, Body = [], ErrorMessage = answer.ErrorMessage };
            _ = Task.Run(async () =>
            {
                WebResponse outcome;
                try
                {
                    await reader(new MemoryStream(body, writable: false), CancellationToken.None).ConfigureAwait(false);
                    outcome = kept;
                }
                catch (Exception e)
                {
                    outcome = new WebResponse { Result = WebResultKind.NetworkError, ErrorMessage = $"{e.GetType().Name}: {e.Message}" };
                }
                _mainThread.Post(() =>
                {
                    handle.SetBytesReceived(received);
                    handle.Complete(outcome);
                });
            });
            return handle;
        }
        if (answer != null)
        {
            _mainThread.Post(() =>
            {
                handle.SetBytesReceived(received);
                handle.Complete(answer);
            });
        }
        return handle;
    }

    /// <summary>A 200 answer with a UTF-8 text body.</summary>
    public static WebResponse Ok(string text = "", params (string Name, string Value)[] headers) => new()
    {
        Result = WebResultKind.Success,
        Code = 200,
        Body = System.Text.Encoding.UTF8.GetBytes(text),
        Headers = [.. headers.Select(h => new KeyValuePair<string, string>(h.Name, h.Value))],
    };

    /// <summary>An HTTP error answer with the given code.</summary>
    public static WebResponse Status(long code, string text = "") => new()
    {
        Result = code is >= 200 and < 300 ? WebResultKind.Success : WebResultKind.HttpError,
        Code = code,
        Body = System.Text.Encoding.UTF8.GetBytes(text),
    };
}

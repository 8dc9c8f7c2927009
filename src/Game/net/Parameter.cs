namespace Game;

/// <summary>
/// The envelope of one server call: the request record (none sends a GET) and one callback per
/// status the caller expects.
/// </summary>
public class Parameter
{
    private readonly Dictionary<ResponseStatus, Action<TvWWW?, ResponseStatus>> _callbacks = [];

    public Parameter()
    {
    }

    public Parameter(object? request)
    {
        Request = request;
    }

    /// <summary>Runs once before whichever status callback runs, then is cleared.</summary>
    public Action<TvWWW?, ResponseStatus>? preCallbackAction { get; set; }

    /// <summary>The request record; none sends the call as a GET without body.</summary>
    public object? Request { get; set; }

    /// <summary>A flag callers keep on the envelope; the transport never reads or writes it.</summary>
    public bool isConnectionSuccess { get; set; }

    /// <summary>
    /// The "X-REQUEST-ID" of this call: made when it is first sent and kept while the call is sent again
    /// after a lost answer (a new login), so the server answers the repeat once; cleared when its answer is delivered.
    /// </summary>
    public string? requestId { get; internal set; }

    /// <summary>True: the body is the encrypted record; false: the body is plain JSON ("payload").</summary>
    public bool EncryptFlg { get; set; } = true;

    /// <summary>Stores the callback of a status, replacing any earlier one.</summary>
    public void SetCallbackResult(ResponseStatus status, Action<TvWWW?, ResponseStatus> action)
    {
        _callbacks[status] = (www, actual) =>
        {
            // Observers hear the status the callback was registered under (a fallback differs from the actual one).
            if (Core.IsCreated && Core.main.observeManager is { } hub)
                hub.subject.responseStatusSubject.Notify(status);
            var pre = preCallbackAction;
            if (pre != null)
            {
                preCallbackAction = null;
                pre(www, actual);
            }
            action(www, actual);
        };
    }

    /// <summary>Drops every callback and the pre-callback.</summary>
    public void ResetCallbackResult()
    {
        _callbacks.Clear();
        preCallbackAction = null;
    }

    public IReadOnlyDictionary<ResponseStatus, Action<TvWWW?, ResponseStatus>> GetCallback() => _callbacks;

    public bool IsResponseStatus(ResponseStatus status) => _callbacks.ContainsKey(status);

    /// <summary>Runs the callback stored under the first key that has one; false when none has.</summary>
    internal bool Invoke(TvWWW? www, ResponseStatus status, ResponseStatus key, ResponseStatus? fallbackKey = null)
    {
        // The call is over: an envelope sent again later is a new request.
        requestId = null;
        if (_callbacks.TryGetValue(key, out var callback)
            || (fallbackKey is { } fallback && _callbacks.TryGetValue(fallback, out callback)))
        {
            callback(www, status);
            return true;
        }
        return false;
    }
}

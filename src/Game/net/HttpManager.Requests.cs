namespace Game;

// Calls: sent at once when the session is idle, else queued; one in flight; lost sessions re-queue at the head.
public partial class HttpManager
{
    /// <summary>The open connection indicator, at most one.</summary>
    public IScreenEffect? screenEffect { get; private set; }

    /// <summary>Sends or queues one call to the absolute address <paramref name="_uri"/>.</summary>
    public void WWW(string _uri, Parameter _parameter, bool _activeConnectionUI, bool _autoColseUI)
    {
        CheckMethod(_uri, _parameter);
        SetDefaultCallback(_parameter);
        if (_activeConnectionUI && screenEffect == null)
            screenEffect = Core.screenEffectManager.Create(ScreenEffectType.Connection, false, null);
        if (HasConnectionError()
            && (_parameter.Invoke(null, ResponseStatus.ERROR_AUTH, ResponseStatus.ERROR_AUTH)
                || _parameter.Invoke(null, ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE)))
            return;
        if (m_RequestQue.Count == 0 && currentRequest == null && IsState(Status.Connect) && httpClient.IsEntry())
        {
            Send(_uri, _parameter, () =>
            {
                if (_autoColseUI && !IsState(Status.Login))
                    CloseConnectionUI();
            });
            return;
        }
        m_RequestQue.Add(new QueData(_uri, _parameter));
    }

    /// <summary>The re-login hook: the session was lost, so the call goes back to the head of the queue behind a new login.</summary>
    public void Relogin(string _uri, object? _object)
    {
        httpClient.token = "";
        _lostAuthInFlight = true;
        var parameter = _object as Parameter;
        if (++_reloginCount > MaxRelogin)
        {
            // The server keeps refusing a fresh session: stop here rather than loop.
            World.Log.Warning($"The session was lost {_reloginCount} times in a row; giving up instead of logging in again.");
            parameter?.ResetCallbackResult();
            SetState(Status.Error);
            return;
        }
        if (IsState(Status.Connect))
            SetState(Status.Login);
        m_RequestQue.Insert(0, new QueData(_uri, parameter));
    }

    /// <summary>Closes the connection indicator if one is open.</summary>
    public void CloseConnectionUI()
    {
        screenEffect?.Close();
        screenEffect = null;
    }

    private SceneObject RequestHost => Core.coroutineDispatcher.Owner;

    // The server serves each endpoint as its table says: a call sent otherwise would meet a "no such call".
    private void CheckMethod(string uri, Parameter parameter)
    {
        if (ApiTable.Mismatch(uri, parameter.Request != null) is { } fault)
            World.Log.Error(fault);
    }

    private void SendHeadOfQueue()
    {
        if (currentRequest != null || m_RequestQue.Count == 0)
            return;
        var head = m_RequestQue[0];
        m_RequestQue.RemoveAt(0);
        if (head.param != null)
            Send(head.uri, head.param, CloseConnectionUI);
    }

    private void Send(string uri, Parameter parameter, Action afterCall)
    {
        WWWClient request;
        try
        {
            request = httpClient.WWW(RequestHost, uri, parameter, Relogin);
        }
        catch (ArgumentException e)
        {
            // A header value that cannot be sent (the message names the header only): an error for this call, not a crash.
            World.Log.Warning(e.Message);
            afterCall();
            httpClient.OnAnswer(uri, Refused(e.Message), parameter, Relogin);
            return;
        }
        currentRequest = request;
        _lostAuthInFlight = false;
        request.OnDispose = () =>
        {
            afterCall();
            currentRequest = null;
            if (!_lostAuthInFlight)
                _reloginCount = 0;
        };
    }

    private void SendAuth(string uri, AuthData auth, Action<TvWWW?, ResponseStatus> callback)
    {
        try
        {
            httpClient.AuthWWW(RequestHost, uri, auth.uuid, auth.pw, callback);
        }
        catch (ArgumentException e)
        {
            World.Log.Warning(e.Message);
            callback(null, ResponseStatus.ERROR_UNHANDLE);
        }
    }

    private static WebResponse Refused(string message) => new() { Result = WebResultKind.InvalidRequest, ErrorMessage = message };
}

namespace Game;

// Calls run through a WWWClient on a routine host, so the time-out follows the host's clock.
public sealed partial class HttpClient
{
    private static readonly WebResponse s_timedOut = new() { Result = WebResultKind.Timeout, ErrorMessage = "No answer within the time-out." };

    /// <summary>
    /// Sends one call of the request manager as a routine on <paramref name="host"/>. A header value
    /// that cannot be sent raises <see cref="ArgumentException"/> before anything goes out.
    /// </summary>
    public WWWClient WWW(SceneObject host, string uri, Parameter parameter, Action<string, Parameter?> relogin)
    {
        var request = CreateRequest(uri, parameter);
        return Send(host, request, answer => OnAnswer(request.Url, answer, parameter, relogin));
    }

    /// <summary>Sends the sign-up or login request as a routine on <paramref name="host"/>; raises like <see cref="WWW(SceneObject, string, Parameter, Action{string, Parameter})"/>.</summary>
    public WWWClient AuthWWW(SceneObject host, string uri, string uuid, string password, Action<TvWWW?, ResponseStatus> callback)
    {
        var request = CreateAuthRequest(uri, uuid, password);
        return Send(host, request, answer => OnAuthAnswer(request.Url, answer, callback));
    }

    // A success, a failure and a time-out all reach the one answer handler; the answer tells them apart.
    private WWWClient Send(SceneObject host, WebRequest request, Action<WebResponse> answered)
    {
        var www = ToWWWClient(host, request);
        www.OnDone = answer => answered(answer.WWW);
        www.OnFail = answer => answered(answer.WWW);
        www.OnTimeout = () => answered(s_timedOut);
        www.Request();
        return www;
    }

    private WWWClient ToWWWClient(SceneObject host, WebRequest request)
    {
        var method = request.Method == "POST" ? WWWClient.HttpMethod.POST : WWWClient.HttpMethod.GET;
        var www = new WWWClient(host, _web, request.Url, method) { Timeout = request.TimeoutSeconds };
        foreach (var (name, value) in request.Headers)
            www.AddHeader(name, value);
        foreach (var (name, value) in request.Form ?? [])
            www.AddData(name, value);
        return www;
    }
}

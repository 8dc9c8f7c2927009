namespace Game;

public sealed partial class HttpClient
{
    /// <summary>Sends the sign-up or login request; the callback gets the outcome on the main thread.</summary>
    public WebRequestOperation AuthWWW(string uri, string uuid, string password, Action<TvWWW?, ResponseStatus> callback)
    {
        var request = CreateAuthRequest(uri, uuid, password);
        var operation = _web.Send(request);
        operation.Completed += _ => OnAuthAnswer(request.Url, operation.Result, callback);
        return operation;
    }

    /// <summary>Sends one call of the request manager; <paramref name="relogin"/> takes (address, envelope) after a lost authentication.</summary>
    public WebRequestOperation WWW(string uri, Parameter parameter, Action<string, Parameter?> relogin)
    {
        var request = CreateRequest(uri, parameter);
        var operation = _web.Send(request);
        operation.Completed += _ => OnAnswer(request.Url, operation.Result, parameter, relogin);
        return operation;
    }

    /// <summary>The sign-up or login request: a POST with an empty form and the identity in headers.</summary>
    public WebRequest CreateAuthRequest(string uri, string uuid, string password)
    {
        var request = new WebRequest("POST", Absolute(uri)) { Form = [], TimeoutSeconds = TimeoutSec };
        AddHeader(request, HTTP_HEADER_UUID, uuid);
        AddHeader(request, HTTP_HEADER_PASSWORD, password);
        AddHeader(request, HTTP_HEADER_REQUEST_ID, Guid.NewGuid().ToString("D"));
        AddHeader(request, HTTP_HEADER_OSTYPE, GetOsType());
        AddVersionHeaders(request);
        return request;
    }

    /// <summary>A call: a POST of the encoded record when the envelope has one, else a GET; the envelope keeps its request id until answered.</summary>
    public WebRequest CreateRequest(string uri, Parameter parameter)
    {
        var url = Absolute(uri);
        var request = parameter.Request == null
            ? WebRequest.Get(url)
            : new WebRequest("POST", url) { Form = BodyFields(parameter) };
        request.TimeoutSeconds = TimeoutSec;
        AddHeader(request, HTTP_HEADER_TOKEN, token ?? "");
        // A call sent again after a lost answer keeps its id: the server answers it once.
        AddHeader(request, HTTP_HEADER_REQUEST_ID, parameter.requestId ??= Guid.NewGuid().ToString("D"));
        AddHeader(request, HTTP_HEADER_OSTYPE, GetOsType());
        AddVersionHeaders(request);
        return request;
    }

    /// <summary>Printable ASCII only: a control character could split or forge headers.</summary>
    internal static bool IsSendableHeaderValue(string value)
    {
        foreach (var c in value)
        {
            if (c < ' ' || c > '~')
                return false;
        }
        return true;
    }

    private void AddVersionHeaders(WebRequest request)
    {
        AddHeader(request, HTTP_HEADER_APP_VERSION, _versions.AppVersion);
        AddHeader(request, HTTP_HEADER_DATA_VERSION, _versions.DataVersion);
        AddHeader(request, HTTP_HEADER_ASSET_VERSION, _versions.AssetVersion);
        foreach (var ignore in _ignoreList)
            AddHeader(request, IgnoreHeader(ignore), "");
    }

    private static void AddHeader(WebRequest request, string name, string value)
    {
        // The value may be a token or a password: the error names the header only.
        if (!IsSendableHeaderValue(value))
            throw new ArgumentException($"The value of header \"{name}\" holds characters that cannot be sent; the request was not made.", nameof(value));
        request.WithHeader(name, value);
    }

    private string Absolute(string uri) =>
        Uri.TryCreate(uri, UriKind.Absolute, out var absolute)
            ? absolute.AbsoluteUri
            : new Uri(new Uri(HostUrl), uri).AbsoluteUri;
}

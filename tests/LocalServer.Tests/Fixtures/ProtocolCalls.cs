using Engine;
using Game;

namespace LocalServer.Tests.Fixtures;

/// <summary>
/// Requests made by the client's own encoder (<see cref="Game.HttpClient"/>: headers, the "data"/"h"
/// form and its cipher), sent to an in-memory server so that a test can change them before they go.
/// </summary>
internal sealed class ProtocolCalls : IDisposable
{
    private readonly System.Net.Http.HttpClient _http;

    public ProtocolCalls(System.Net.Http.HttpClient http)
    {
        _http = http;
        Client = new Game.HttpClient(
            http.BaseAddress!.AbsoluteUri,
            new NetSecrets(TestSettings.Defaults.GetString(HttpManager.AesKeySetting)),
            new FakeWebRequests(new MainThreadQueue(), _ => throw new InvalidOperationException("These requests are sent by the test.")),
            new FixedVersions(),
            new EngineLog());
        // The fixed versions are not the served content's: the calls say the content checks are not theirs.
        FixedVersions.SkipContentChecks(Client);
    }

    public Game.HttpClient Client { get; }

    /// <summary>A new identity of the client's form.</summary>
    public AuthData NewIdentity() => new(Guid.NewGuid().ToString("D"), Client.GetNumberAlphabet(64));

    public WebRequest Auth(string path, string uuid, string password) => Client.CreateAuthRequest(path, uuid, password);

    /// <summary>A call with the session token; a record makes it a POST of the encrypted form, none a GET.</summary>
    public WebRequest Call(string path, string token, object? record = null, bool encrypted = true)
    {
        Client.token = token;
        return Client.CreateRequest(path, new Parameter(record) { EncryptFlg = encrypted });
    }

    public async Task<Answer> SendAsync(WebRequest request)
    {
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (request.Form != null)
            message.Content = new FormUrlEncodedContent(request.Form);
        // The in-memory test server drops a header of no value: the skip headers (empty as the client sends
        // them) carry one on their way there.
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value.Length == 0 && name.StartsWith("X-IGNORE-", StringComparison.Ordinal) ? "1" : value);
        using var response = await _http.SendAsync(message);
        var headers = response.Headers.ToDictionary(h => h.Key, h => string.Join(",", h.Value), StringComparer.OrdinalIgnoreCase);
        return new Answer((int)response.StatusCode, headers, await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>Signs a new identity up and logs it in; returns it with its session token.</summary>
    public async Task<(AuthData Identity, string Token)> SignUpAndLogInAsync()
    {
        var identity = NewIdentity();
        var signup = await SendAsync(Auth("signup", identity.uuid, identity.pw));
        Assert.Equal(("10000", 200), (signup.Header("X-APP-STATUS"), signup.Code));
        return (identity, await LogInAsync(identity));
    }

    public async Task<string> LogInAsync(AuthData identity)
    {
        var login = await SendAsync(Auth("login", identity.uuid, identity.pw));
        Assert.Equal(("10000", 200), (login.Header("X-APP-STATUS"), login.Code));
        return login.Header("X-TOKEN")!;
    }

    public void Dispose() => Client.Dispose();

    /// <summary>What came back: the HTTP code, the headers and the raw body.</summary>
    public sealed record Answer(int Code, IReadOnlyDictionary<string, string> Headers, byte[] Body)
    {
        public string? Header(string name) => Headers.TryGetValue(name, out var value) ? value : null;
    }
}

using Game;

namespace LocalServer.Tests.Fixtures;

/// <summary>A loopback server and the client's request layers pointed at it, for tests that share one server.</summary>
public sealed class LoopbackCalls : IAsyncLifetime
{
    private LoopbackServer? _server;
    private System.Net.Http.HttpClient? _http;
    private ProtocolCalls? _calls;

    internal LoopbackServer Server => _server ?? throw new InvalidOperationException("The server is started by xunit before the tests.");

    internal ProtocolCalls Calls => _calls ?? throw new InvalidOperationException("The server is started by xunit before the tests.");

    /// <summary>The content server's client: plain GETs, no token.</summary>
    internal System.Net.Http.HttpClient Http => _http ?? throw new InvalidOperationException("The server is started by xunit before the tests.");

    public async Task InitializeAsync()
    {
        _server = await LoopbackServer.StartAsync(TestSettings.Server());
        _http = new System.Net.Http.HttpClient { BaseAddress = _server.Address };
        _calls = new ProtocolCalls(_http);
    }

    /// <summary>Sends the client's GET of <paramref name="path"/> and decodes the answer as the client does.</summary>
    internal async Task<(ProtocolCalls.Answer Answer, T Record)> GetAsync<T>(string path, string token)
        where T : class
    {
        var answer = await Calls.SendAsync(Calls.Call(path, token));
        Assert.Equal((200, "10000"), (answer.Code, answer.Header("X-APP-STATUS")));
        return (answer, Calls.Client.Unpack<T>(answer.Body) ?? throw new InvalidOperationException($"{path} answered no record."));
    }

    public async Task DisposeAsync()
    {
        _calls?.Dispose();
        _http?.Dispose();
        if (_server != null)
            await _server.DisposeAsync();
    }
}

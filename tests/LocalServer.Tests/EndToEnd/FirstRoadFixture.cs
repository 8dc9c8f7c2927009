using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>One server on loopback for the first-road tests, with its database and the devices' folders in one temporary folder.</summary>
public sealed class FirstRoadFixture : IAsyncLifetime
{
    private readonly TempFolder _folder = new();
    private LoopbackServer? _server;

    internal LoopbackServer Server => _server ?? throw new InvalidOperationException("The server has not started.");

    /// <summary>The data folder of a device; the same name is the same device starting again.</summary>
    public string Device(string name) => _folder.Sub("device-" + name);

    /// <summary>The requests answered since <paramref name="from"/> lines of the log.</summary>
    public IReadOnlyList<string> RequestsSince(int from) => [.. Server.Log.Lines.Skip(from)];

    public async Task InitializeAsync() => _server = await LoopbackServer.StartAsync(TestSettings.Server(_folder.Sub("server")));

    public async Task DisposeAsync()
    {
        if (_server != null)
            await _server.DisposeAsync();
        _folder.Dispose();
    }
}

/*
 * Starts the real server host and keeps hold of the two objects a test steers or inspects it with.
 * StartAsync is the only way in: it creates the log and the clock, registers both with the host's
 * services, then wraps the running host. Disposal is passed to that host.
 */
using Engine;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Fixtures;

/// <summary>The server started as the desktop game starts it, on a real loopback port, with a test clock and a request log.</summary>
internal sealed class LoopbackServer : IAsyncDisposable
{
    private LoopbackServer(LocalServerHost host, RequestLog log, ManualClock clock)
    {
        Host = host;
        Log = log;
        Clock = clock;
    }

    public LocalServerHost Host { get; }

    public Uri Address => Host.Address;

    public IServiceProvider Services => Host.Services;

    public RequestLog Log { get; }

    public ManualClock Clock { get; }

    public static async Task<LoopbackServer> StartAsync(GameSettings settings, ManualClock? clock = null)
    {
        var log = new RequestLog();
        clock ??= new ManualClock();
        var host = await LocalServerHost.StartAsync(
            settings,
            services =>
            {
                // These instances are also kept by the wrapper, so advancing Clock moves the
                // server's time.
                services.AddSingleton<TimeProvider>(clock);
                services.AddSingleton<IStartupFilter>(log);
            },
            CancellationToken.None);
        return new LoopbackServer(host, log, clock);
    }

    public ValueTask DisposeAsync() => Host.DisposeAsync();
}

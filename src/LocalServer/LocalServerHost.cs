using Engine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LocalServer;

/// <summary>
/// The server started inside another process, such as the desktop game: it listens on 127.0.0.1 and
/// runs until stopped or disposed. Console signals are left to the host process.
/// </summary>
public sealed class LocalServerHost : IAsyncDisposable
{
    private readonly WebApplication _app;

    private LocalServerHost(WebApplication app, Uri address)
    {
        _app = app;
        Address = address;
    }

    /// <summary>The base address the client calls, such as "http://127.0.0.1:49152/" (ends with "/").</summary>
    public Uri Address { get; }

    /// <summary>The key this server checks store receipts with, for the store that signs them in the same process; never logged.</summary>
    public string ReceiptKey => _app.Services.GetRequiredService<ReceiptKey>().Text;

    /// <summary>The server's services (its database, clock and stores).</summary>
    public IServiceProvider Services => _app.Services;

    /// <summary>Starts the server with the game's settings on the port "LocalServer:Port" (0: a free one).</summary>
    public static Task<LocalServerHost> StartAsync(GameSettings settings, CancellationToken cancellationToken = default) =>
        StartAsync(settings, null, cancellationToken);

    /// <summary>The same; <paramref name="configureServices"/> may replace services afterwards (a test clock).</summary>
    public static async Task<LocalServerHost> StartAsync(GameSettings settings, Action<IServiceCollection>? configureServices, CancellationToken cancellationToken)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.AddLocalServer(settings);
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        configureServices?.Invoke(builder.Services);
        var app = builder.Build();
        app.MapLocalServer();
        try
        {
            await app.StartAsync(cancellationToken).ConfigureAwait(false);
            // The receipt key is made (or read) at start, so that a damaged key file stops the start.
            _ = app.Services.GetRequiredService<ReceiptKey>();
            return new LocalServerHost(app, AddressOf(app) ?? throw new InvalidOperationException("The server started without reporting its address."));
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>The address a started server listens on, ending with "/"; none before it started.</summary>
    public static Uri? AddressOf(WebApplication app) => ServerAddress.Of(app.Services.GetRequiredService<IServer>());

    /// <summary>Stops taking calls and lets those in flight finish.</summary>
    public Task StopAsync(CancellationToken cancellationToken = default) => _app.StopAsync(cancellationToken);

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>Starts and stops with the calls above only: Ctrl+C belongs to the process that embeds the server.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

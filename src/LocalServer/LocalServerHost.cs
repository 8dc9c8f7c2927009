using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Engine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>
/// The server started inside another process, such as the desktop game: it listens on 127.0.0.1 and
/// runs until stopped or disposed. Console signals are left to the host process.
/// </summary>
public sealed class LocalServerHost : IAsyncDisposable
{
    private const string PortSetting = LocalServerOptions.Section + ":" + nameof(LocalServerOptions.Port);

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
    public static Task<LocalServerHost> StartAsync(GameSettings settings, Action<IServiceCollection>? configureServices, CancellationToken cancellationToken) =>
        StartAsync(settings, configureServices, null, cancellationToken);

    /// <summary>
    /// The same on a socket from <see cref="ReservePort"/>, which the server takes over (and closes when it
    /// stops or fails to start): its address was known before the start.
    /// </summary>
    public static async Task<LocalServerHost> StartAsync(GameSettings settings, Action<IServiceCollection>? configureServices, Socket? reserved, CancellationToken cancellationToken)
    {
        WebApplication? app = null;
        try
        {
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
            if (reserved != null)
            {
                var port = ((IPEndPoint)reserved.LocalEndPoint!).Port;
                settings = settings.With(PortSetting, port.ToString(CultureInfo.InvariantCulture));
                builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = endpoint =>
                    endpoint is IPEndPoint { Port: var p } ip && p == port && IPAddress.IsLoopback(ip.Address) ? reserved : SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint));
            }
            builder.AddLocalServer(settings);
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
            configureServices?.Invoke(builder.Services);
            app = builder.Build();
            app.MapLocalServer();
            // The receipt key is read (or made) before the database is, so that a damaged or lost key file stops
            // the start and a new data folder is told from one that lost its key.
            _ = app.Services.GetRequiredService<ReceiptKey>();
            await app.StartAsync(cancellationToken).ConfigureAwait(false);
            return new LocalServerHost(app, AddressOf(app) ?? throw new InvalidOperationException("The server started without reporting its address."));
        }
        catch
        {
            if (app != null)
                await app.DisposeAsync().ConfigureAwait(false);
            reserved?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Takes the port "LocalServer:Port" (0: a free one) on 127.0.0.1 now and listens on it, so the server's
    /// address is known before it starts; calls made before it takes them wait in the socket's queue. A bad
    /// port setting raises <see cref="OptionsValidationException"/>, a port in use <see cref="IOException"/>.
    /// </summary>
    public static Socket ReservePort(GameSettings settings)
    {
        // Read as the server's options bind it, without the binder's cost on the way to the first frame.
        var value = settings.GetString(PortSetting, "0");
        var options = new LocalServerOptions { Port = value.Length == 0 ? 0 : int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var port) ? port : -1 };
        if (options.Check() is { } problem)
            throw new OptionsValidationException(LocalServerOptions.Section, typeof(LocalServerOptions), [problem]);
        var endpoint = new IPEndPoint(IPAddress.Loopback, options.Port);
        Socket? socket = null;
        try
        {
            socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
            socket.Listen();
            return socket;
        }
        catch (SocketException e)
        {
            socket?.Dispose();
            throw new IOException(e.SocketErrorCode == SocketError.AddressAlreadyInUse
                ? $"Failed to bind to address http://{endpoint}: address already in use."
                : $"Failed to listen on http://{endpoint}: {e.Message}", e);
        }
    }

    /// <summary>The address of a reserved port, as the server started on it reports it.</summary>
    public static Uri AddressOf(Socket reserved) => new($"http://{reserved.LocalEndPoint}/");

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

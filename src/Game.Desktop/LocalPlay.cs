using System.Net.Sockets;
using Engine.Desktop;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Options;

namespace Game.Desktop;

/// <summary>
/// How the executable plays on this machine: the stand-in server inside the process, and the game built
/// into a world against it. The automated player starts the game through the same two steps.
/// </summary>
public static class LocalPlay
{
    private const string GameUrlSetting = "Net:GameUrl";

    // The stand-in server also stands in for the ID service's registration page.
    private const string IdServicePageSetting = "Links:IdServicePage";

    /// <summary>Starts the local server; the settings returned point the game at it.</summary>
    public static Task<(LocalServer.LocalServerHost Server, GameSettings Settings)> StartServerAsync(GameSettings settings) =>
        StartServerAsync(settings, null);

    /// <summary>The same with the server's clock given (the automated player plays at a fixed hour of the day).</summary>
    public static async Task<(LocalServer.LocalServerHost Server, GameSettings Settings)> StartServerAsync(GameSettings settings, TimeProvider? clock)
    {
        var start = BeginServer(settings, clock, null);
        return (await start.Ready.ConfigureAwait(false), await start.Settings.ConfigureAwait(false));
    }

    /// <summary>
    /// The settings for playing against another server: unless they give the receipt key, the store reads the key file
    /// of a server run alone on this machine with the same settings (none there: the server refuses its purchases).
    /// </summary>
    public static GameSettings AgainstServer(GameSettings settings, Uri address)
    {
        var played = settings.With(GameUrlSetting, address.AbsoluteUri);
        return played.GetString(PurchaseReceipt.KeySetting, "").Length > 0 || played.GetString(PurchaseReceipt.KeyFileSetting, "").Length > 0
            ? played
            : played.With(PurchaseReceipt.KeyFileSetting, LocalServer.ReceiptKey.FileFor(settings));
    }

    /// <summary>
    /// Takes the server's port and starts it, all on a worker, so the window opens and the game is built meanwhile;
    /// the game's requests wait for the start (see <see cref="RequestsOf"/>). A bad port setting or a port in
    /// use fault the settings and the start alike, as the start would. Given <paramref name="startAfter"/>, the
    /// server itself starts once that has completed (the port and the settings come at once all the same).
    /// </summary>
    public static LocalServerStart BeginServer(GameSettings settings, TimeProvider? clock, StartupTimeline? timeline, Task? startAfter = null)
    {
        var reserving = Task.Run(() => Reserve(settings));
        return new LocalServerStart(PlayedAsync(reserving), Task.Run(() => StartAsync(settings, clock, timeline, reserving, startAfter ?? Task.CompletedTask)));
    }

    private static async Task<GameSettings> PlayedAsync(Task<Reservation> reserving) => (await reserving.ConfigureAwait(false)).Played;

    // The server's port, taken, and the settings that point the game at it.
    private static Reservation Reserve(GameSettings settings)
    {
        var reserved = LocalServer.LocalServerHost.ReservePort(settings);
        // The store in this process signs with the server's own key, handed over here and nowhere written; it is
        // read (or made) now, as the server would, so the game need not wait for the server to have it.
        LocalServer.ReceiptKey receipt;
        try
        {
            receipt = ReceiptKeyOf(settings);
        }
        catch
        {
            reserved.Dispose();
            throw;
        }
        var address = LocalServer.LocalServerHost.AddressOf(reserved);
        var played = settings.With(GameUrlSetting, address.AbsoluteUri)
            .With(IdServicePageSetting, new Uri(address, LocalServer.IdServicePageApi.RegisterPath).AbsoluteUri)
            .With(PurchaseReceipt.KeySetting, receipt.Text);
        return new Reservation(played, receipt, reserved);
    }

    /// <summary>
    /// Registers the game's components in the world and makes its built-in content, on a worker: it needs
    /// nothing of the window or the server, so the executable starts it first. Done once what the game's start
    /// uses is made; the rest is made meanwhile, some of it once <paramref name="windowShown"/> has ended (see
    /// <see cref="Content.GameContent.BeginBuiltIn"/>).
    /// </summary>
    public static Task<Content.BuiltInContent> PrepareContentAsync(World world, Task windowShown) =>
        Task.Run(() => Content.GameContent.BeginBuiltIn(world, windowShown));

    /// <summary>Builds the game into the world: built-in content, platform services, start-up and the first scene.</summary>
    public static void StartGame(World world, GameSettings settings) =>
        StartGame(world, settings, new HttpWebRequests(world.MainThread, world.Log));

    /// <summary>
    /// The same with the game's web requests given (against a server still starting they wait for it, see
    /// <see cref="RequestsOf"/>), and the built-in content already prepared for the world, if it was.
    /// </summary>
    public static void StartGame(World world, GameSettings settings, IWebRequests requests, IResourceSource? resources = null)
    {
        resources ??= Content.GameContent.PrepareBuiltIn(world);
        var appInfo = DesktopAppInfo.FromSettings(settings);
        Directory.CreateDirectory(appInfo.PersistentDataPath);
        world.Services.Set<IPurchaseService>(Content.LocalStore.Open(world, settings, appInfo.PersistentDataPath));
        var services = new GameServices(settings, appInfo, requests, new DesktopUrlOpener(world.Log), resources);
        GameStartup.Start(world, services);
        StartupTimeline.Mark(world, "game started");
    }

    /// <summary>The game's web requests; against a server still starting they go out once it has started.</summary>
    public static IWebRequests RequestsOf(World world, LocalServerStart? server) =>
        new HttpWebRequests(world.MainThread, world.Log, sendAfter: server?.Ready);

    private static async Task<LocalServer.LocalServerHost> StartAsync(
        GameSettings settings, TimeProvider? clock, StartupTimeline? timeline, Task<Reservation> reserving, Task startAfter)
    {
        var (_, receipt, reserved) = await reserving.ConfigureAwait(false);
        await startAfter.ConfigureAwait(false);
        var server = await LocalServer.LocalServerHost.StartAsync(
            settings,
            services =>
            {
                // The key the game was given (a server in memory would make another).
                services.AddSingleton(receipt);
                if (clock != null)
                    services.AddSingleton<TimeProvider>(clock);
                // Hosted services start in order: this one right after the content site is ready.
                if (timeline != null)
                    services.AddHostedService(_ => new PhaseMark(timeline, "content ready"));
            },
            reserved,
            CancellationToken.None).ConfigureAwait(false);
        timeline?.Reached("server ready");
        return server;
    }

    private static LocalServer.ReceiptKey ReceiptKeyOf(GameSettings settings)
    {
        T Bind<T>(string section)
            where T : class, new() => settings.Configuration.GetSection(section).Get<T>() ?? new T();
        return new LocalServer.ReceiptKey(
            Options.Create(Bind<LocalServer.PurchaseOptions>(LocalServer.PurchaseOptions.Section)),
            Options.Create(Bind<LocalServer.LocalServerOptions>(LocalServer.LocalServerOptions.Section)),
            settings.Configuration);
    }

    /// <summary>The server's port, taken, its receipt key, and the game's settings pointed at it.</summary>
    private sealed record Reservation(GameSettings Played, LocalServer.ReceiptKey Receipt, Socket Reserved);

    private sealed class PhaseMark(StartupTimeline timeline, string phase) : IHostedService
    {
        public Task StartAsync(CancellationToken cancellationToken)
        {
            timeline.Reached(phase);
            return Task.CompletedTask;
        }

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

using Engine;
using Engine.Desktop;
using Microsoft.Extensions.DependencyInjection;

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
        var server = await LocalServer.LocalServerHost.StartAsync(
            settings,
            clock is null ? null : services => services.AddSingleton<TimeProvider>(clock),
            CancellationToken.None);
        // The store in this process signs with the server's own key, handed over here and nowhere written.
        var played = settings.With(GameUrlSetting, server.Address.AbsoluteUri)
            .With(IdServicePageSetting, new Uri(server.Address, LocalServer.IdServicePageApi.RegisterPath).AbsoluteUri)
            .With(PurchaseReceipt.KeySetting, server.ReceiptKey);
        return (server, played);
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

    /// <summary>Builds the game into the world: built-in content, platform services, start-up and the first scene.</summary>
    public static void StartGame(World world, GameSettings settings)
    {
        var resources = Content.GameContent.PrepareBuiltIn(world);
        var appInfo = DesktopAppInfo.FromSettings(settings);
        Directory.CreateDirectory(appInfo.PersistentDataPath);
        world.Services.Set<IPurchaseService>(Content.LocalStore.Open(world, settings, appInfo.PersistentDataPath));
        var services = new GameServices(
            settings,
            appInfo,
            new HttpWebRequests(world.MainThread, world.Log),
            new DesktopUrlOpener(world.Log),
            resources);
        GameStartup.Start(world, services);
    }
}

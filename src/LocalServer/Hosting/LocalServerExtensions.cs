using System.Net;
using Engine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>Wires the server: its settings, services and listener, then its calls.</summary>
public static class LocalServerExtensions
{
    /// <summary>
    /// Reads the game's settings (the client's own, so both agree on the keys), listens on 127.0.0.1
    /// only, and adds the server's services.
    /// </summary>
    public static WebApplicationBuilder AddLocalServer(this WebApplicationBuilder builder, GameSettings settings)
    {
        builder.Configuration.AddConfiguration(settings.Configuration);
        // Kestrel's own core, without the configuration-bound endpoints that could open other addresses.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            var options = kestrel.ApplicationServices.GetRequiredService<IOptions<LocalServerOptions>>().Value;
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.AddServerHeader = false;
        });
        builder.Logging.AddConsole();
        builder.Logging.AddFilter("Microsoft", Microsoft.Extensions.Logging.LogLevel.Warning);
        builder.Services.AddRouting();
        builder.Services.AddLocalServerServices();
        return builder;
    }

    /// <summary>The server's options, database, stores and clock.</summary>
    public static IServiceCollection AddLocalServerServices(this IServiceCollection services)
    {
        services.AddCheckedOptions<LocalServerOptions>(LocalServerOptions.Section, o => o.Check());
        services.AddCheckedOptions<NetOptions>(NetOptions.Section, o => o.Check());
        services.AddCheckedOptions<PurchaseOptions>(PurchaseOptions.Section, o => o.Check());
        services.AddCheckedOptions<ClientVersionOptions>(ClientVersionOptions.Section, o => o.Check());
        services.TryAddSingleton(TimeProvider.System);
        services.AddSingleton<ServerDatabase>();
        services.AddHostedService<ServerSchema>();
        services.AddSingleton<ContentSiteHost>();
        services.AddHostedService(provider => provider.GetRequiredService<ContentSiteHost>());
        services.AddSingleton<ServerAddress>();
        services.AddSingleton<ProtocolCipher>();
        services.AddSingleton<AccountStore>();
        services.AddSingleton<SessionStore>();
        services.AddSingleton<IdServiceStore>();
        // Made now: a sample player that names records the sample master data lacks stops the start.
        services.AddSingleton(StartingPlayer.FromSamples());
        services.AddSingleton<QuestRules>();
        services.AddSingleton<PlayerStore>();
        services.AddSingleton(GrantCatalogue.FromSamples());
        services.AddSingleton<PlayerGrants>();
        services.AddSingleton<ArenaTerms>();
        services.AddSingleton<ArenaStore>();
        services.AddSingleton<QuestStore>();
        services.AddSingleton<HomeStore>();
        services.AddSingleton<FriendStore>();
        services.AddSingleton<InterruptedBattles>();
        services.TryAddSingleton<IDrawRandom, SecureDrawRandom>();
        services.AddSingleton<GachaStore>();
        services.AddSingleton<ShopStore>();
        services.AddSingleton<ReceiptKey>();
        services.AddSingleton<PaymentStore>();
        services.AddSingleton<ServerMaster>();
        services.AddSingleton<UnitEditStore>();
        services.AddSingleton<StoryStore>();
        services.AddSingleton<TutorialStore>();
        services.AddSingleton<EventCalendar>();
        services.AddSingleton<EventStore>();
        return services;
    }

    /// <summary>Maps every call: sign-up, login and the content files open, the rest behind the token check, anything else 404.</summary>
    public static WebApplication MapLocalServer(this WebApplication app)
    {
        app.UseMiddleware<UnhandledErrorMiddleware>();
        app.MapAuthApi();
        app.MapContentApi();
        app.MapIdServicePageApi();
        var session = app.MapGroup("").AddEndpointFilter<SessionFilter>().AddEndpointFilter<VersionFilter>().AddEndpointFilter<CallFilter>();
        session.MapAccountApi();
        session.MapAssumptionApi();
        session.MapDataApi();
        session.MapTitleApi();
        session.MapEventApi();
        session.MapArenaApi();
        session.MapArchiveApi();
        session.MapHomeApi();
        session.MapStoryApi();
        session.MapTutorialApi();
        session.MapQuestApi();
        session.MapMapApi();
        session.MapGachaApi();
        session.MapShopApi();
        session.MapUnitApi();
        app.MapFallback("{**path}", () => GameAnswer.NotFound());
        return app;
    }

    // A settings class bound to its section and checked as the host starts, so a bad setting stops it before it listens.
    private static void AddCheckedOptions<TOptions>(this IServiceCollection services, string section, Func<TOptions, string?> check)
        where TOptions : class
    {
        services.AddOptions<TOptions>().BindConfiguration(section).ValidateOnStart();
        services.AddSingleton<IValidateOptions<TOptions>>(new OptionsCheck<TOptions>(check));
    }
}

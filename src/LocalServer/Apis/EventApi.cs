using Content.MasterData;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the event family.</summary>
public static class EventApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapEventApi(this IEndpointRouteBuilder session)
    {
        session.MapGet("/app/title/data/event", EventDatas);
        return session;
    }

    /// <summary>Every event as it stands on the server's clock.</summary>
    internal static GameAnswer EventDatas(TimeProvider clock) => GameAnswer.Ok(SampleEventData.Create(clock.GetUtcNow()));
}

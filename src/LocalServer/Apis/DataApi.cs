using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the "app/data" family.</summary>
public static class DataApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapDataApi(this IEndpointRouteBuilder session)
    {
        // The client pings to learn the server's clock, which every answer carries in "X-TIMESTAMP".
        session.MapGet("/app/data/ping", () => GameAnswer.Ok());
        return session;
    }
}

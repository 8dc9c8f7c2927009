using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>The archive's one call: the books' entries for the player.</summary>
public static class ArchiveApi
{
    /// <summary>Maps the call into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapArchiveApi(this IEndpointRouteBuilder session)
    {
        session.MapGet("/app/archive", (HttpContext c, PlayerStore p) => GameAnswer.Ok(p.Archive(c.AccountId())));
        return session;
    }
}

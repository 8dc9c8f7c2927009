using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>The session a <see cref="SessionFilter"/> let through.</summary>
internal static class PlayerSessionExtensions
{
    public static PlayerSession GetPlayerSession(this HttpContext context) =>
        context.Features.Get<PlayerSession>()
        ?? throw new InvalidOperationException("This call is mapped outside the session group; map it in the group that checks the token.");

    /// <summary>The account the call's session is signed in to.</summary>
    public static long AccountId(this HttpContext context) => context.GetPlayerSession().AccountId;
}

using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Sign-up and login: the only calls without a session token. The identity travels in "X-UUID" and "X-PASSWORD".</summary>
public static class AuthApi
{
    public static IEndpointRouteBuilder MapAuthApi(this IEndpointRouteBuilder app)
    {
        app.MapPost("/signup", SignUp);
        app.MapPost("/login", Login);
        return app;
    }

    /// <summary>Makes an account for a new identity. A taken uuid is refused and its account left as it is.</summary>
    internal static async Task<GameAnswer> SignUp(HttpRequest request, AccountStore accounts)
    {
        if (AccountIdentity.FromHeaders(request.Headers) is not { } identity)
            return GameAnswer.BadRequest("the identity headers are missing or malformed");
        return await accounts.TryCreateAsync(identity).ConfigureAwait(false)
            ? GameAnswer.Ok()
            : GameAnswer.Refused(ResponseStatus.RESET_UUID, "the uuid is taken");
    }

    /// <summary>Starts a session: a new token in "X-TOKEN", which ends the account's earlier session.</summary>
    internal static async Task<GameAnswer> Login(HttpRequest request, AccountStore accounts, SessionStore sessions)
    {
        if (AccountIdentity.FromHeaders(request.Headers) is not { } identity)
            return GameAnswer.BadRequest("the identity headers are missing or malformed");
        // An unknown uuid or a wrong password: this identity can never log in, so the client should drop it.
        if (await accounts.FindAsync(identity).ConfigureAwait(false) is not { } accountId)
            return GameAnswer.Refused(ResponseStatus.RESET_UUID, "no account has this uuid and password");
        return GameAnswer.Ok().WithToken(await sessions.StartAsync(accountId).ConfigureAwait(false));
    }
}

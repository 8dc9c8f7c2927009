using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>Lets a call through only with a live session token in "X-TOKEN"; else it is answered 401 and does nothing.</summary>
internal sealed class SessionFilter(SessionStore sessions) : IEndpointFilter
{
    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var http = context.HttpContext;
        var token = http.Request.Headers[Game.HttpClient.HTTP_HEADER_TOKEN];
        if (token.Count != 1 || await sessions.FindAsync(token[0]).ConfigureAwait(false) is not { } session)
            return GameAnswer.LostSession();
        http.Features.Set(session);
        return await next(context).ConfigureAwait(false);
    }
}

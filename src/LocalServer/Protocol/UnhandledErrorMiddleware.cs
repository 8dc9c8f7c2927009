/*
 * Wraps the rest of the request pipeline and turns an exception into a logged server-error answer,
 * but only while the response has not started and the request is not aborted; otherwise the
 * exception travels on up.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace LocalServer;

/// <summary>A fault inside the server answers 500 with the server-error status instead of dropping the connection.</summary>
internal sealed class UnhandledErrorMiddleware(RequestDelegate next, ILogger<UnhandledErrorMiddleware> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context).ConfigureAwait(false);
        }
        catch (Exception e) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            log.LogError(e, "The call {Method} {Path} failed.", LogText.Escape(context.Request.Method), LogText.Escape(context.Request.Path.Value));
            // Drops headers and body set before the fault, so they cannot mix into the error
            // answer.
            context.Response.Clear();
            await GameAnswer.ServerError().ExecuteAsync(context).ConfigureAwait(false);
        }
    }
}

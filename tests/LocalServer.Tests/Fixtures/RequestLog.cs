/*
 * Puts a middleware ahead of the pipeline that next builds, so it sees each request first. Lines
 * returns a copy of the queue, which concurrent requests may still be filling.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;

namespace LocalServer.Tests.Fixtures;

/// <summary>Records "METHOD /path CODE" of every answer, before the client can see it.</summary>
internal sealed class RequestLog : IStartupFilter
{
    private readonly ConcurrentQueue<string> _lines = new();

    public IReadOnlyList<string> Lines => [.. _lines];

    public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
    {
        app.Use((context, nextStep) =>
        {
            // OnStarting runs just before the headers go out, when the status code is settled.
            context.Response.OnStarting(() =>
            {
                _lines.Enqueue($"{context.Request.Method} {context.Request.Path} {context.Response.StatusCode}");
                return Task.CompletedTask;
            });
            return nextStep(context);
        });
        next(app);
    };
}

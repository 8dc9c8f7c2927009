using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Delivery;

/// <summary>
/// A content server on 127.0.0.1 for the download tests: files by path, answers that can fail or stall
/// once or for ever, and a count of the requests of each path. It stops with the test.
/// </summary>
internal sealed class LoopbackContentServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, Func<HttpListenerContext, Task>> _routes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _hits = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    public LoopbackContentServer()
    {
        for (var tries = 0; ; tries++)
        {
            var port = FreePort();
            BaseUrl = $"http://127.0.0.1:{port}/assets/";
            _listener.Prefixes.Clear();
            _listener.Prefixes.Add(BaseUrl);
            try
            {
                _listener.Start();
                break;
            }
            catch (HttpListenerException) when (tries < 5)
            {
                // Another process took the port between the probe and the start.
            }
        }
        _loop = Task.Run(ServeAsync);
    }

    /// <summary>The asset base address, ending in "/".</summary>
    public string BaseUrl { get; }

    /// <summary>Serves the bytes at the path below the base address.</summary>
    public void Serve(string path, byte[] body) => _routes[path] = c => Answer(c, 200, body);

    /// <summary>Answers the first <paramref name="times"/> requests of the path otherwise, then serves the body.</summary>
    public void FailFirst(string path, int times, byte[] body, Func<HttpListenerContext, Task>? failure = null)
    {
        var left = times;
        _routes[path] = c => Interlocked.Decrement(ref left) >= 0 ? (failure ?? (x => Answer(x, 500, [])))(c) : Answer(c, 200, body);
    }

    /// <summary>Serves the body's first <paramref name="first"/> bytes at once, and the rest only once <paramref name="rest"/> has completed.</summary>
    public void ServeHeldBack(string path, byte[] body, int first, Task rest) => _routes[path] = async c =>
    {
        c.Response.StatusCode = 200;
        c.Response.ContentLength64 = body.Length;
        await c.Response.OutputStream.WriteAsync(body.AsMemory(0, first));
        await c.Response.OutputStream.FlushAsync();
        await rest.WaitAsync(_stop.Token);
        await c.Response.OutputStream.WriteAsync(body.AsMemory(first));
        c.Response.Close();
    };

    /// <summary>Never answers the path (until the server stops).</summary>
    public void Stall(string path) => _routes[path] = async c =>
    {
        try
        {
            await Task.Delay(Timeout.Infinite, _stop.Token);
        }
        catch (OperationCanceledException)
        {
            c.Response.Abort();
        }
    };

    public int Hits(string path) => _hits.GetValueOrDefault(path);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
        try
        {
            _loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The listener was closed under the loop.
        }
        _stop.Dispose();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath["/assets/".Length..];
        _hits.AddOrUpdate(path, 1, (_, n) => n + 1);
        try
        {
            if (_routes.TryGetValue(path, out var route))
                await route(context);
            else
                await Answer(context, 404, []);
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client went away.
        }
    }

    private static async Task Answer(HttpListenerContext context, int code, byte[] body)
    {
        context.Response.StatusCode = code;
        context.Response.ContentLength64 = body.Length;
        await context.Response.OutputStream.WriteAsync(body);
        context.Response.Close();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}

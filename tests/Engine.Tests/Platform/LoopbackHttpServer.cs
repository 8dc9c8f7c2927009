/*
 * Answers HTTP requests over real loopback sockets, so client code can be tested against exact
 * bytes, delays, cut bodies and dropped connections. The constructor starts an accept loop, which
 * gives each connection its own task; that task reads one request, queues it in Received, asks the
 * handler for a CannedAnswer and writes it out. The tasks and the loop share one cancellation
 * source, which DisposeAsync cancels to end waits and stalls before it stops the listener. The
 * handler runs on those connection tasks, not on the test's thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests.Platform;

/// <summary>
/// A minimal HTTP/1.1 server on 127.0.0.1 that records each request byte for byte (header order included)
/// and answers one request per connection as the test's handler says.
/// </summary>
internal sealed class LoopbackHttpServer : IAsyncDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers running at the same time do not collide.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<ReceivedRequest, CannedAnswer> _handler;
    private readonly Task _loop;

    public LoopbackHttpServer(Func<ReceivedRequest, CannedAnswer> handler)
    {
        _handler = handler;
        _listener.Start();
        // The chosen port is known only once the listener has started; before that the endpoint
        // still says 0.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _loop = Task.Run(AcceptLoopAsync);
    }

    public int Port { get; }

    public ConcurrentQueue<ReceivedRequest> Received { get; } = new();

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>A loopback port with nothing listening on it.</summary>
    public static int ClosedPort()
    {
        // The port is free only at the time of the call: it is bound to learn a number, then
        // released.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public async ValueTask DisposeAsync()
    {
        // Cancelling comes first, so the pending accept and the delayed or stalled answers end by
        // their token.
        await _stop.CancelAsync();
        _listener.Stop();
        try
        {
            await _loop;
        }
        // A loop that had not reached its first accept sees a stopped listener.
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException or InvalidOperationException)
        {
        }
        _stop.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            // Not awaited, so a slow or stalled answer does not hold up the next connection.
            // DisposeAsync waits for the accept loop, not for these tasks.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await ReadRequestAsync(stream, _stop.Token);
                // Queued before the handler runs, so a client that has its answer can rely on the
                // request being in Received, and a dropped request is recorded too.
                Received.Enqueue(request);
                var answer = _handler(request);
                if (answer.Delay > TimeSpan.Zero)
                    await Task.Delay(answer.Delay, _stop.Token);
                if (answer.Drop)
                    return;
                var head = new StringBuilder($"HTTP/1.1 {answer.Status} {answer.Reason}\r\n");
                foreach (var (name, value) in answer.Headers)
                    head.Append(name).Append(": ").Append(value).Append("\r\n");
                // With Text "hello" and Announced 10, the client is promised 10 bytes, gets 5 and
                // then sees the connection close.
                head.Append("Content-Length: ").Append(answer.Announced ?? answer.Body.Length).Append("\r\nConnection: close\r\n\r\n");
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), _stop.Token);
                // Zero counts as set: the head goes out and no body byte follows. The number must
                // not exceed the body's length.
                if (answer.StallAfter is { } sent)
                {
                    await stream.WriteAsync(answer.Body.AsMemory(0, sent), _stop.Token);
                    // Ends only by cancellation, which keeps the connection open until the server
                    // stops.
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                }
                await stream.WriteAsync(answer.Body, _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException)
            {
            }
        }
    }

    private static async Task<ReceivedRequest> ReadRequestAsync(NetworkStream stream, CancellationToken cancel)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int headEnd;
        // The whole buffer is searched after each read, because the blank line may be split
        // between two reads.
        while ((headEnd = IndexOfBlankLine(buffer)) < 0)
        {
            var read = await stream.ReadAsync(chunk, cancel);
            if (read == 0)
                throw new IOException("closed before the header ended");
            buffer.AddRange(chunk.AsSpan(0, read));
        }
        var lines = Encoding.ASCII.GetString([.. buffer.Take(headEnd)]).Split("\r\n");
        var start = lines[0].Split(' ');
        var headers = lines.Skip(1).Select(l => (l[..l.IndexOf(':', StringComparison.Ordinal)], l[(l.IndexOf(':', StringComparison.Ordinal) + 1)..].Trim())).ToList();
        // Without a Content-Length header this is 0 and the body loop below does not run.
        var length = headers.Where(h => h.Item1.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)).Select(h => int.Parse(h.Item2, System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault();
        // The read that completed the head may have brought body bytes along; the 4 skips the
        // blank line's "\r\n\r\n".
        var body = buffer.Skip(headEnd + 4).ToList();
        while (body.Count < length)
        {
            var read = await stream.ReadAsync(chunk, cancel);
            // A client that closes early leaves a shorter body, which is recorded as it came.
            if (read == 0)
                break;
            body.AddRange(chunk.AsSpan(0, read));
        }
        return new ReceivedRequest(start[0], start[1], headers, [.. body]);
    }

    private static int IndexOfBlankLine(List<byte> buffer)
    {
        // Fewer than four bytes never enter the loop and give -1. The result is the index of the
        // first '\r': "A\r\n\r\n" gives 1.
        for (var i = 0; i + 3 < buffer.Count; i++)
        {
            if (buffer[i] == '\r' && buffer[i + 1] == '\n' && buffer[i + 2] == '\r' && buffer[i + 3] == '\n')
                return i;
        }
        return -1;
    }
}

internal sealed record ReceivedRequest(string Method, string Target, List<(string Name, string Value)> Headers, byte[] Body)
{
    /// <summary>
    /// The first of repeated headers wins, and a missing one gives null.
    /// </summary>
    public string? Header(string name) => Headers.Where(h => h.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Select(h => h.Value).FirstOrDefault();

    public string BodyText => Encoding.UTF8.GetString(Body);
}

internal sealed record CannedAnswer(int Status = 200, string Reason = "OK", string Text = "")
{
    public (string Name, string Value)[] Headers { get; init; } = [];

    public TimeSpan Delay { get; init; }

    /// <summary>Close the connection without answering.</summary>
    public bool Drop { get; init; }

    /// <summary>A length announced other than the body's: more than is sent cuts the body short.</summary>
    public int? Announced { get; init; }

    /// <summary>Send this many bytes of the body, then nothing more until the server stops.</summary>
    public int? StallAfter { get; init; }

    /// <summary>
    /// Lengths and StallAfter count UTF-8 bytes, not characters: "é" is 2.
    /// </summary>
    public byte[] Body => Encoding.UTF8.GetBytes(Text);
}

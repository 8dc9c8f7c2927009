using System.Globalization;
using System.IO.Pipelines;

namespace Engine;

public sealed partial class HttpWebRequests
{
    private const int ChunkSize = 81920;

    // How far the network may run ahead of a body reader: enough to keep the connection busy while the reader works.
    private static readonly PipeOptions ReadAhead = new(pauseWriterThreshold: 4 * 1024 * 1024, resumeWriterThreshold: 2 * 1024 * 1024, minimumSegmentSize: ChunkSize, useSynchronizationContext: false);

    // The abort source is left undisposed: Abort may still cancel it from the main thread after the worker is done.
    private async Task RunAsync(WebRequest request, Uri address, WebRequestHandle handle, CancellationTokenSource abort)
    {
        using var timeout = new CancellationTokenSource();
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(abort.Token, timeout.Token);
        var limit = request.TimeoutSeconds > 0 ? TimeSpan.FromSeconds(request.TimeoutSeconds) : Timeout.InfiniteTimeSpan;
        timeout.CancelAfter(limit);

        WebResponse response;
        try
        {
            response = await ExchangeAsync(request, address, handle, waiting => timeout.CancelAfter(waiting ? limit : Timeout.InfiniteTimeSpan), linked.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (abort.IsCancellationRequested)
        {
            // Abort already finished the operation on the main thread.
            return;
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            response = new WebResponse
            {
                Result = WebResultKind.Timeout,
                ErrorMessage = string.Create(CultureInfo.InvariantCulture, $"No answer within {request.TimeoutSeconds} s."),
            };
        }
        catch (HttpRequestException e)
        {
            response = NetworkError($"{e.HttpRequestError}: {e.Message}");
        }
        catch (IOException e)
        {
            response = NetworkError($"The connection broke: {e.Message}");
        }
        catch (ArgumentException e)
        {
            response = WebRequestHandle.Refused($"Refused the request: {e.Message}");
        }
        catch (Exception e)
        {
            response = NetworkError($"{e.GetType().Name}: {e.Message}");
        }
        _mainThread.Post(() => handle.Complete(response));
    }

    /// <summary>
    /// One exchange. <paramref name="awaitingNetwork"/> runs the time-out while a body reader's body is awaited from
    /// the network and stops it while the reader holds the read-ahead full: its work is not the server's slowness.
    /// </summary>
    private async Task<WebResponse> ExchangeAsync(WebRequest request, Uri address, WebRequestHandle handle, Action<bool> awaitingNetwork, CancellationToken cancel)
    {
        if (_sendAfter is { IsCompletedSuccessfully: false } gate)
        {
            try
            {
                await gate.WaitAsync(cancel).ConfigureAwait(false);
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                return NetworkError($"The server did not start: {e.Message}");
            }
        }
        using var message = BuildMessage(request, address);
        using var answer = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        var body = answer.IsSuccessStatusCode && request.BodyReader is { } reader
            ? await StreamBodyAsync(answer.Content, reader, handle, awaitingNetwork, cancel).ConfigureAwait(false)
            : await ReadBodyAsync(answer.Content, handle, cancel).ConfigureAwait(false);
        var code = (int)answer.StatusCode;
        return new WebResponse
        {
            Result = answer.IsSuccessStatusCode ? WebResultKind.Success : WebResultKind.HttpError,
            Code = code,
            Headers = CollectHeaders(answer),
            Body = body,
            ErrorMessage = answer.IsSuccessStatusCode ? null : string.Create(CultureInfo.InvariantCulture, $"HTTP {code} {answer.ReasonPhrase}"),
        };
    }

    private static async Task<byte[]> ReadBodyAsync(HttpContent content, WebRequestHandle handle, CancellationToken cancel)
    {
        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            // Sized by the announced length when there is one, so a large body is not copied as the buffer grows.
            var length = content.Headers.ContentLength;
            using var buffer = length is > 0 and <= int.MaxValue ? new MemoryStream((int)length.Value) : new MemoryStream();
            var chunk = new byte[ChunkSize];
            int read;
            while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
            {
                buffer.Write(chunk, 0, read);
                handle.SetBytesReceived(buffer.Length);
            }
            return buffer.Length == buffer.Capacity ? buffer.GetBuffer() : buffer.ToArray();
        }
    }

    /// <summary>
    /// Hands the body to the reader as it arrives: one task reads the network into a pipe, the reader takes it from
    /// there on a worker. A failure of the network reaches the reader's reads and is rethrown here.
    /// </summary>
    private static async Task<byte[]> StreamBodyAsync(HttpContent content, Func<Stream, CancellationToken, Task> reader, WebRequestHandle handle, Action<bool> awaitingNetwork, CancellationToken cancel)
    {
        var source = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (source.ConfigureAwait(false))
        {
            var pipe = new Pipe(ReadAhead);
            using var stopPump = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            var pump = PumpAsync(source, pipe.Writer, handle, awaitingNetwork, stopPump.Token);
            try
            {
                await Task.Run(() => ReadThroughAsync(pipe.Reader, reader, cancel), CancellationToken.None).ConfigureAwait(false);
            }
            finally
            {
                // A reader that is done wants no more: the pump stops even while it waits for the network.
                await stopPump.CancelAsync().ConfigureAwait(false);
                try
                {
                    await pump.ConfigureAwait(false);
                }
                catch (OperationCanceledException) when (stopPump.IsCancellationRequested && !cancel.IsCancellationRequested)
                {
                    // Stopped by the reader's end, not by a time-out or an abort.
                }
            }
        }
        return [];
    }

    private static async Task ReadThroughAsync(PipeReader pipe, Func<Stream, CancellationToken, Task> reader, CancellationToken cancel)
    {
        var stream = pipe.AsStream();
        await using (stream.ConfigureAwait(false))
            await reader(stream, cancel).ConfigureAwait(false);
    }

    private static async Task PumpAsync(Stream source, PipeWriter pipe, WebRequestHandle handle, Action<bool> awaitingNetwork, CancellationToken cancel)
    {
        try
        {
            long total = 0;
            while (true)
            {
                awaitingNetwork(true);
                var read = await source.ReadAsync(pipe.GetMemory(ChunkSize), cancel).ConfigureAwait(false);
                awaitingNetwork(false);
                if (read == 0)
                    break;
                pipe.Advance(read);
                total += read;
                handle.SetBytesReceived(total);
                var flushed = await pipe.FlushAsync(cancel).ConfigureAwait(false);
                if (flushed.IsCompleted)
                    break;
            }
            await pipe.CompleteAsync().ConfigureAwait(false);
        }
        catch (Exception e)
        {
            await pipe.CompleteAsync(e).ConfigureAwait(false);
            throw;
        }
    }

    private static List<KeyValuePair<string, string>> CollectHeaders(HttpResponseMessage answer)
    {
        var headers = new List<KeyValuePair<string, string>>();
        foreach (var (name, values) in answer.Headers.NonValidated)
        {
            foreach (var value in values)
                headers.Add(new(name, value));
        }
        foreach (var (name, values) in answer.Content.Headers.NonValidated)
        {
            foreach (var value in values)
                headers.Add(new(name, value));
        }
        return headers;
    }

    private static WebResponse NetworkError(string message) => new() { Result = WebResultKind.NetworkError, ErrorMessage = message };
}

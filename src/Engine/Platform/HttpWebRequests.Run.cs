using System.Globalization;

namespace Engine;

public sealed partial class HttpWebRequests
{
    private const int ChunkSize = 81920;

    // The abort source is left undisposed: Abort may still cancel it from the main thread after the worker is done.
    private async Task RunAsync(WebRequest request, Uri address, WebRequestHandle handle, CancellationTokenSource abort)
    {
        using var timeout = new CancellationTokenSource();
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(abort.Token, timeout.Token);
        if (request.TimeoutSeconds > 0)
            timeout.CancelAfter(TimeSpan.FromSeconds(request.TimeoutSeconds));

        WebResponse response;
        try
        {
            response = await ExchangeAsync(request, address, handle, linked.Token).ConfigureAwait(false);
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

    private async Task<WebResponse> ExchangeAsync(WebRequest request, Uri address, WebRequestHandle handle, CancellationToken cancel)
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
        var body = answer.IsSuccessStatusCode && request.BodyFile is { } file
            ? await SaveBodyAsync(answer.Content, file, handle, cancel).ConfigureAwait(false)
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

    /// <summary>Streams the body into the file through one chunk buffer; the file is deleted when the body does not arrive whole.</summary>
    private static async Task<byte[]> SaveBodyAsync(HttpContent content, string path, WebRequestHandle handle, CancellationToken cancel)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            await using (stream.ConfigureAwait(false))
            {
                // Unbuffered: the chunks are already large, and a buffer per file would be allocated for nothing.
                var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0, useAsync: true);
                await using (file.ConfigureAwait(false))
                {
                    var chunk = new byte[ChunkSize];
                    long total = 0;
                    int read;
                    while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
                    {
                        await file.WriteAsync(chunk.AsMemory(0, read), cancel).ConfigureAwait(false);
                        total += read;
                        handle.SetBytesReceived(total);
                    }
                }
            }
            return [];
        }
        catch
        {
            TryDelete(path);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the caller, which replaces or clears its download files.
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

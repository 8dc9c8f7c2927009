using System.Globalization;

namespace Engine;

public sealed partial class HttpWebRequests
{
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
        var body = await ReadBodyAsync(answer.Content, handle, cancel).ConfigureAwait(false);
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
            using var buffer = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
            {
                buffer.Write(chunk, 0, read);
                handle.SetBytesReceived(buffer.Length);
            }
            return buffer.ToArray();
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

using System.Collections;
using System.Globalization;

namespace Game;

// The request routine: send, wait a frame at a time, then exactly one outcome and dispose.
public sealed partial class WWWClient
{
    private IEnumerator Run(WebRequest request)
    {
        var clock = _host.World.Time;
        var start = clock.RealtimeSinceStartup;
        // A local: an early Dispose forgets mWww, and the aborted operation then ends the loop.
        var operation = mWww = _web.Send(request);
        var timedOut = false;
        // Always wait one frame, so the caller can set its hooks after Request returns.
        yield return null;
        while (!operation.IsDone && !mCancel)
        {
            // The host's clock decides as well: an engine request that never gives up still ends. Once a body reader's
            // body flows, the engine's own time-out watches the network, and the reader's work is not counted.
            if (mTimeout > 0 && clock.RealtimeSinceStartup - start >= mTimeout && (request.BodyReader == null || operation.BytesReceived == 0))
            {
                timedOut = true;
                break;
            }
            yield return null;
        }
        Finish(operation.Result, timedOut, clock.RealtimeSinceStartup - start);
    }

    private void Finish(WebResponse? response, bool timedOut, float elapsed)
    {
        try
        {
            if (mCancel || (response?.Result == WebResultKind.Aborted && !timedOut))
                return;
            if (timedOut || IsTimeout(response!, elapsed))
            {
                LogResponseCode(response?.Code ?? 0);
                OnTimeout?.Invoke();
                return;
            }
            var bundle = mHttpMethod == HttpMethod.GET_AssetBundle;
            var answer = new WWWClientResponse(mUrl, response!, Log) { IsAssetBundleDownload = bundle, Bundles = bundle ? _host.World.Bundles : null };
            if (response!.Result == WebResultKind.Success)
            {
                OnDone?.Invoke(answer);
                return;
            }
            LogResponseCode(response.Code);
            OnFail?.Invoke(answer);
        }
        finally
        {
            Dispose();
        }
    }

    // The engine names its own time-outs; a bare network error counts as one only once the time has run out.
    private bool IsTimeout(WebResponse response, float elapsed) =>
        response.Result == WebResultKind.Timeout
        || (response.Result == WebResultKind.NetworkError && mTimeout > 0 && elapsed >= mTimeout && IsTimeoutCode(response.Code));

    private static bool IsTimeoutCode(long code)
    {
        foreach (var c in HttpStatusCode.ErrorStatusCodeTimeout)
        {
            if (c == code)
                return true;
        }
        return false;
    }

    private void LogResponseCode(long code) => Log.Warning("error responseCode: " + code.ToString(CultureInfo.InvariantCulture));

    private WebRequest BuildRequest()
    {
        var request = mHttpMethod switch
        {
            HttpMethod.GET or HttpMethod.GET_Texture or HttpMethod.GET_AssetBundle or HttpMethod.GET_AudioClip => WebRequest.Get(mUrl),
            HttpMethod.POST => WithBody(new WebRequest("POST", mUrl)),
            HttpMethod.PUT => WithBody(new WebRequest("PUT", mUrl)),
            HttpMethod.DELETE => WithBody(new WebRequest("DELETE", mUrl)),
            _ => throw new InvalidOperationException($"The request to {mUrl} has no method; set one before Request."),
        };
        foreach (var (name, value) in mHeaders)
            request.WithHeader(name, value);
        request.TimeoutSeconds = mTimeout;
        request.BodyReader = BodyReader;
        return request;
    }

    // Multipart when any section was added, else the URL-encoded form (which may be empty).
    private WebRequest WithBody(WebRequest request)
    {
        if (mFormSection.Count > 0)
            request.Multipart = [.. mFormSection];
        else
            request.Form = [.. mWwwForm];
        return request;
    }
}

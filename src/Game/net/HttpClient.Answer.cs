using System.Globalization;

namespace Game;

public sealed partial class HttpClient
{
    /// <summary>Handles a call's outcome; public so the request layer and tests can feed answers directly.</summary>
    public void OnAnswer(string url, WebResponse? response, Parameter parameter, Action<string, Parameter?> relogin)
    {
        switch (response?.Result)
        {
            case WebResultKind.Aborted:
                return;
            case WebResultKind.Success:
                OnDone(new WWWClientResponse(url, response, _log), parameter, relogin);
                return;
            case WebResultKind.Timeout:
                // Without an answer: its own callback, else the transport-failure one.
                parameter.Invoke(new TvWWW(null, this, parameter), ResponseStatus.ERROR_TIMEOUT, ResponseStatus.ERROR_TIMEOUT, ResponseStatus.ERROR_UNHANDLE);
                return;
            case WebResultKind.InvalidRequest:
                // Nothing went out, so its code 0 says nothing about the session: a new login would not help.
                parameter.Invoke(new TvWWW(new WWWClientResponse(url, response, _log), this, parameter), ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE);
                return;
            default:
                var failed = Failed(url, response);
                TakeToken(failed);
                if (failed.IsResponseCode(HttpStatusCode.ErrorStatusCodeAuth))
                {
                    relogin(url, parameter);
                    return;
                }
                parameter.Invoke(new TvWWW(failed, this, parameter), ResponseStatus.ERROR_UNHANDLE, ResponseStatus.ERROR_UNHANDLE);
                return;
        }
    }

    /// <summary>Handles a sign-up or login outcome.</summary>
    public void OnAuthAnswer(string url, WebResponse? response, Action<TvWWW?, ResponseStatus> callback)
    {
        switch (response?.Result)
        {
            case WebResultKind.Aborted:
                return;
            case WebResultKind.Success:
                var answer = new WWWClientResponse(url, response, _log);
                TakeToken(answer);
                // Unlike a game call, a sign-up or login answer without a status counts as a success.
                callback(new TvWWW(answer, this, null), SentStatus(answer, ResponseStatus.SUCCESS));
                return;
            case WebResultKind.Timeout:
                callback(null, ResponseStatus.ERROR_TIMEOUT);
                return;
            default:
                var failed = Failed(url, response);
                callback(new TvWWW(failed, this, null), ResponseStatus.ERROR_UNHANDLE);
                return;
        }
    }

    // A call that got no answer at all failed as the network does.
    private WWWClientResponse Failed(string url, WebResponse? response) =>
        new(url, response ?? new WebResponse { Result = WebResultKind.NetworkError }, _log);

    private void OnDone(WWWClientResponse answer, Parameter parameter, Action<string, Parameter?> relogin)
    {
        var status = SentStatus(answer, ResponseStatus.ERROR_UNHANDLE);
        var malformedClock = false;
        if (answer.IsResponseHeader(HTTP_HEADER_TIMESTANP)
            && long.TryParse(answer.GetResponseHeader(HTTP_HEADER_TIMESTANP), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var timestamp))
        {
            // A time no date can hold is a malformed answer, not a clock to set.
            malformedClock = !TimeData.IsInDateRange(timestamp);
            if (!malformedClock)
                ServerTimestamp?.Invoke(timestamp);
        }
        var body = answer.GetResponseData();
        if (malformedClock)
        {
            _log.Warning($"The answer of {answer.GetUrl()} has an {HTTP_HEADER_TIMESTANP} outside the date range.");
            status = ResponseStatus.ERROR_UNHANDLE;
        }
        else if (answer.IsResponseHeader(HTTP_HEADER_HASH) && !string.Equals(answer.GetResponseHeader(HTTP_HEADER_HASH), calcSHA256(body), StringComparison.Ordinal))
        {
            status = ResponseStatus.ERROR_HASH;
        }
        else if (status == ResponseStatus.SUCCESS && !IsDecryptable(body))
        {
            // A success whose record cannot be decrypted is not a success.
            _log.Warning($"The answer of {answer.GetUrl()} has a body that cannot be decrypted.");
            status = ResponseStatus.ERROR_UNHANDLE;
        }
        TakeToken(answer);
        if (answer.IsResponseCode(HttpStatusCode.ErrorStatusCodeAuth))
        {
            relogin(answer.GetUrl(), parameter);
            return;
        }
        parameter.Invoke(new TvWWW(answer, this, parameter), status, status, ResponseStatus.SUCCESS_UNHANDLE);
    }

    /// <summary>The status sent in "X-APP-STATUS"; <paramref name="whenAbsent"/> without that header, and unhandled for one no status names.</summary>
    private static ResponseStatus SentStatus(WWWClientResponse answer, ResponseStatus whenAbsent)
    {
        if (!answer.IsResponseHeader(HTTP_HEADER_STATUS))
            return whenAbsent;
        return ResponseStatusExtension.TryParse(answer.GetResponseHeader(HTTP_HEADER_STATUS), out var status)
            ? status
            : ResponseStatus.ERROR_UNHANDLE;
    }

    private void TakeToken(WWWClientResponse answer)
    {
        if (!answer.IsResponseHeader(HTTP_HEADER_TOKEN))
            return;
        var received = answer.GetResponseHeader(HTTP_HEADER_TOKEN);
        if (!IsSendableHeaderValue(received))
        {
            _log.Warning($"Ignored a {HTTP_HEADER_TOKEN} header holding characters that cannot be sent back.");
            return;
        }
        token = received;
    }

    /// <summary>
    /// Empty (an answer without a record), or an IV followed by one or more whole cipher blocks. A body cut
    /// short of that is a truncated record, not an answer without one.
    /// </summary>
    private static bool IsDecryptable(byte[] body)
    {
        const int block = Encrypt.AesBlockSize / 8;
        return body.Length == 0 || (body.Length >= Encrypt.AesIVSize + block && (body.Length - Encrypt.AesIVSize) % block == 0);
    }
}

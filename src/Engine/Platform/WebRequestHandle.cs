namespace Engine;

/// <summary>The operation handed out by the request senders; completes once, on the main thread.</summary>
internal sealed class WebRequestHandle : WebRequestOperation
{
    private readonly Action? _onAbort;

    public WebRequestHandle(Action? onAbort = null) => _onAbort = onAbort;

    public override void Abort()
    {
        if (IsDone)
            return;
        _onAbort?.Invoke();
        Complete(new WebResponse { Result = WebResultKind.Aborted, ErrorMessage = "Aborted by the caller." });
    }

    /// <summary>Finishes with the response unless an earlier outcome (an abort) already did; main thread only.</summary>
    public void Complete(WebResponse response)
    {
        // A late answer after an abort must not replace the aborted result.
        if (!IsDone)
            Finish(response);
    }

    /// <summary>Updated from the worker while the body arrives.</summary>
    public void SetBytesReceived(long count) => BytesReceived = count;

    public static WebResponse Refused(string message) => new() { Result = WebResultKind.InvalidRequest, ErrorMessage = message };
}

namespace Game;

/// <summary>The answer of one web request, read inside its outcome callback.</summary>
public sealed class WWWClientResponse
{
    private readonly string _url;
    private readonly EngineLog? _log;
    private AssetBundleLoadOperation? _bundle;

    public WWWClientResponse(string url, WebResponse response, EngineLog? log = null)
    {
        _url = url;
        WWW = response;
        _log = log;
    }

    /// <summary>The engine's answer.</summary>
    public WebResponse WWW { get; }

    public string GetUrl() => _url;

    /// <summary>True when the request downloaded an asset bundle: its body is not text.</summary>
    public bool IsAssetBundleDownload { get; init; }

    /// <summary>Where a downloaded asset bundle is loaded; none leaves <see cref="GetAssetbundle"/> without one.</summary>
    public AssetBundleService? Bundles { get; init; }

    public byte[] GetResponseData() => WWW.Body;

    /// <summary>
    /// The downloaded asset bundle: the engine's load of the body, which completes in a later frame (its result is none
    /// when the body is no bundle). The same load every time it is asked for; none for a request that downloaded no
    /// asset bundle, or an empty body.
    /// </summary>
    public AssetBundleLoadOperation? GetAssetbundle()
    {
        if (_bundle != null || !IsAssetBundleDownload || Bundles == null || WWW.Body.Length == 0)
            return _bundle;
        return _bundle = Bundles.LoadFromMemoryAsync(WWW.Body);
    }

    public string GetResponseText() => IsAssetBundleDownload ? "Not Supported" : WWW.Text;

    /// <summary>The downloaded bytes; they outlive the request, so the caller may keep them.</summary>
    public byte[] GetDownloadHandler() => WWW.Body;

    public long GetResponseSize() => WWW.Body.LongLength;

    /// <summary>
    /// True when no answer came: the host could not be reached, the connection broke, it timed out,
    /// or the request was refused before sending (so code 0 is never taken for a lost session).
    /// </summary>
    public bool IsError() => WWW.Result is WebResultKind.NetworkError or WebResultKind.Timeout or WebResultKind.InvalidRequest or WebResultKind.Aborted;

    public string? GetError() => WWW.ErrorMessage;

    public long GetResponseCode() => WWW.Code;

    public bool IsResponseCode(int code) => WWW.Code == code;

    public bool IsResponseCode(IReadOnlyList<int> codes)
    {
        foreach (var code in codes)
        {
            if (WWW.Code == code)
                return true;
        }
        return false;
    }

    public bool IsResponseHeader(string key) => WWW.GetHeader(key) != null;

    /// <summary>The header's value; empty text, with a warning naming the key, when it is absent.</summary>
    public string GetResponseHeader(string key)
    {
        var value = WWW.GetHeader(key);
        if (value != null)
            return value;
        _log?.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ResponseHeaderに指定されたkey({0})はありません", key));
        return "";
    }
}

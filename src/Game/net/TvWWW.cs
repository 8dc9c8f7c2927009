namespace Game;

/// <summary>
/// The answer handed to a status callback. The response record is decoded on demand, while the
/// answer is still held.
/// </summary>
public sealed class TvWWW
{
    public TvWWW(WWWClientResponse? data, HttpClient httpClient, Parameter? parameter)
    {
        Data = data;
        this.httpClient = httpClient;
        this.parameter = parameter;
    }

    /// <summary>The answered web request; none for a time-out.</summary>
    public WWWClientResponse? Data { get; }

    /// <summary>The client whose receive cipher decodes the body.</summary>
    public HttpClient httpClient { get; }

    /// <summary>The envelope of the call; none for sign-up and login answers.</summary>
    public Parameter? parameter { get; }

    /// <summary>A payload (IV then cipher text) decoded instead of the body when set.</summary>
    public byte[]? DebugResponseBytes { get; set; }

    public string Url => Data?.GetUrl() ?? "";

    /// <summary>The response record; none for a body shorter than 16 bytes. Bad bodies raise an error.</summary>
    public T? GetData<T>() => httpClient.Unpack<T>(DebugResponseBytes ?? GetResponseData());

    /// <summary>The same decoding on a worker thread.</summary>
    public Task<T?> GetDataAsync<T>() => httpClient.UnpackAsync<T>(DebugResponseBytes ?? GetResponseData());

    /// <summary>The HTTP status code, or -1 without an answer.</summary>
    public long GetResponseCode() => Data?.GetResponseCode() ?? -1;

    public byte[] GetResponseData() => Data?.GetResponseData() ?? [];
}

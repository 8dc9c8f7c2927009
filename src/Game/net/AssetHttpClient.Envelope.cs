namespace Game;

// The content-server envelope and answer.
public sealed partial class AssetHttpClient
{
    /// <summary>One content-server call: a callback per status the caller expects.</summary>
    public sealed class Parameter
    {
        private readonly Dictionary<ResponseStatus, Action<TvWWW, ResponseStatus>> _callbacks = [];

        /// <summary>Runs once before whichever status callback runs, then is cleared.</summary>
        public Action? preCallbackAction { get; set; }

        /// <summary>Kept for callers; not sent.</summary>
        public object? Request { get; set; }

        /// <summary>A flag callers keep on the envelope.</summary>
        public bool isConnectionSuccess { get; set; }

        /// <summary>Stores the callback of a status, replacing any earlier one.</summary>
        public void SetCallbackResult(ResponseStatus status, Action<TvWWW, ResponseStatus> callback)
        {
            _callbacks[status] = (www, actual) =>
            {
                var pre = preCallbackAction;
                preCallbackAction = null;
                pre?.Invoke();
                callback(www, actual);
            };
        }

        public IReadOnlyDictionary<ResponseStatus, Action<TvWWW, ResponseStatus>> GetCallback() => _callbacks;

        public bool IsResponseStatus(ResponseStatus status) => _callbacks.ContainsKey(status);

        internal void Invoke(TvWWW www, ResponseStatus status)
        {
            if (_callbacks.TryGetValue(status, out var callback))
                callback(www, status);
        }
    }

    /// <summary>The answer handed to a content-server callback; read it inside the callback.</summary>
    public sealed class TvWWW(WWWClientResponse? data, Parameter parameter)
    {
        /// <summary>The answered request; none for a time-out.</summary>
        public WWWClientResponse? Data { get; } = data;

        public Parameter parameter { get; } = parameter;

        public string Url => Data?.GetUrl() ?? "";

        public byte[] GetResponseData() => Data?.GetResponseData() ?? [];

        public string GetResponseText() => Data?.GetResponseText() ?? "";

        /// <summary>The downloaded bytes, which the caller may keep.</summary>
        public byte[] GetDownloadHandler() => Data?.GetDownloadHandler() ?? [];

        /// <summary>The downloaded asset bundle, loading over the engine's asynchronous load; none without one (see <see cref="WWWClientResponse.GetAssetbundle"/>).</summary>
        public AssetBundleLoadOperation? GetAssetBundle() => Data?.GetAssetbundle();
    }
}

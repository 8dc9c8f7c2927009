namespace Game;

/// <summary>One bundle file on its way into memory, with the uses counted while it loads.</summary>
public interface ILoadingAssetbundle : IDisposable
{
    /// <summary>The engine's bundle load; none until it starts.</summary>
    AssetBundleLoadOperation? assetbundleCreateRequest { get; set; }

    int referenceCount { get; set; }

    int dependencyCount { get; set; }

    void IncRef(bool dependency);

    /// <summary>True once the engine's load finished (with or without a bundle).</summary>
    bool IsDone();

    /// <summary>Why the loading stopped before a bundle could be made; null while it runs or once it finished.</summary>
    string? error { get; }

    void Kill();
}

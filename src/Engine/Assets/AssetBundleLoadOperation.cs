namespace Engine;

/// <summary>The load of a bundle file; <see cref="AsyncOperation{T}.Result"/> is the bundle once it succeeded.</summary>
public sealed class AssetBundleLoadOperation : AsyncOperation<AssetBundle>
{
    internal AssetBundleLoadOperation(string source) => Source = source;

    /// <summary>The file path, or "memory".</summary>
    public string Source { get; }
}

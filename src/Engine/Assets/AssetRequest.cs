namespace Engine;

/// <summary>A load of one or more assets out of a bundle; <see cref="AsyncOperation{T}.Result"/> is the first of them.</summary>
public sealed class AssetRequest : AsyncOperation<Asset>
{
    internal AssetRequest(string what) => What = what;

    /// <summary>What was asked for, for messages ("'bg_home' of 'home'").</summary>
    public string What { get; }

    /// <summary>Every asset the load gave, in bundle order (the main asset first, then its sub-assets).</summary>
    public IReadOnlyList<Asset> AllAssets { get; private set; } = [];

    /// <summary>The first asset as a <typeparamref name="T"/>; null before the load is done, or when it is another type.</summary>
    public T? GetAsset<T>() where T : Asset => Result as T;

    /// <summary>The assets that are a <typeparamref name="T"/>.</summary>
    public T[] GetAllAssets<T>() where T : Asset => [.. AllAssets.OfType<T>()];

    internal void Complete(IReadOnlyList<Asset> assets)
    {
        AllAssets = assets;
        Finish(assets.Count > 0 ? assets[0] : null!);
    }
}

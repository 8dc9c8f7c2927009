/*
 * Forwards asset reads and the done check to a wrapped bundle operation until Unload drops it;
 * from then on the reads yield null.
 */
namespace Game;

/// <summary>Lets a bundle operation stand where a cache entry's operation is expected; unloads it once.</summary>
public sealed class AssetbundleLoadOperationDecorator : AssetLoadOperation
{
    private AssetbundleLoadOperationBase? assetbundleLoadOperationBase;

    public AssetbundleLoadOperationDecorator(AssetbundleLoadOperationBase _operation) => assetbundleLoadOperationBase = _operation;

    public override Asset? GetAssetPlain() => assetbundleLoadOperationBase?.GetAssetPlain();

    public override T? GetAsset<T>() where T : class => assetbundleLoadOperationBase?.GetAsset<T>();

    public override Asset[]? GetAssetPlains() => assetbundleLoadOperationBase?.GetAssetPlains();

    public override T[]? GetAssets<T>() where T : class => assetbundleLoadOperationBase?.GetAssets<T>();

    /// <summary>
    /// True after Unload, so a caller polling for the end does not wait forever.
    /// </summary>
    public override bool IsDone() => assetbundleLoadOperationBase?.IsDone() ?? true;

    public override void Unload()
    {
        assetbundleLoadOperationBase?.Unload();
        // Without this, a second Unload would give back another use of the bundle, one that a
        // different holder may still need.
        assetbundleLoadOperationBase = null;
    }
}

/*
 * Gives asset-yielding operations a common contract: single-asset reads must be implemented, while
 * the multi-asset reads answer null unless a subclass overrides them, so callers have to handle
 * null.
 */
namespace Game;

/// <summary>An operation that yields assets out of a bundle.</summary>
public abstract class AssetbundleLoadOperationBase : LoadOperationBase
{
    protected AssetbundleLoadOperationBase(AssetbundleManager _manager) => assetbundleManager = _manager;

    protected AssetbundleManager assetbundleManager { get; }

    public abstract Asset? GetAssetPlain();

    public abstract T? GetAsset<T>() where T : class;

    public virtual Asset[]? GetAssetPlains() => null;

    public virtual T[]? GetAssets<T>() where T : class => null;
}

namespace Game;

/// <summary>An operation over assets already at hand; always done.</summary>
public sealed class LoadedOperation : AssetLoadOperation
{
    private readonly Asset[] m_Assets;

    public LoadedOperation(Asset _asset) => m_Assets = [_asset];

    public LoadedOperation(Asset[] _assets) => m_Assets = _assets;

    public override Asset? GetAssetPlain() => m_Assets.Length > 0 ? m_Assets[0] : null;

    public override T? GetAsset<T>() where T : class => GetAssetPlain() as T;

    public override Asset[]? GetAssetPlains() => m_Assets;

    /// <summary>The held assets as T; null when any of them is not a T.</summary>
    public override T[]? GetAssets<T>() where T : class => m_Assets.All(a => a is T) ? m_Assets.Cast<T>().ToArray() : null;

    public override bool IsDone() => true;
}

namespace Game;

/// <summary>The load of one built-in resource by path.</summary>
public sealed class ResourceLoadOperation : AssetLoadOperation
{
    private readonly AsyncOperation<Asset>? m_Request;

    /// <summary>Starts the load; the type and load type are not passed on (built-in resources load by path alone).</summary>
    public ResourceLoadOperation(World _world, string _assetName, Type _type, LoadType _loadType)
    {
        _ = (_type, _loadType);
        m_Request = _world.Resources.LoadAsync<Asset>(_assetName);
    }

    public override bool IsDone() => m_Request == null || m_Request.IsDone;

    /// <summary>The asset once loaded; null before, and for a path that does not exist.</summary>
    public override Asset? GetAssetPlain() => m_Request is { IsDone: true } ? m_Request.Result : null;

    public override T? GetAsset<T>() where T : class => GetAssetPlain() as T;

    public override Asset[]? GetAssetPlains() => throw new NotImplementedException("A built-in resource is one asset; load several out of a bundle.");

    public override T[]? GetAssets<T>() where T : class => throw new NotImplementedException("A built-in resource is one asset; load several out of a bundle.");
}

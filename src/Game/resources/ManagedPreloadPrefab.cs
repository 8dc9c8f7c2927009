namespace Game;

/// <summary>Keeps an object template loaded without making an instance; done once the template has arrived.</summary>
public class ManagedPreloadPrefab : ManagedResource
{
    public ManagedPreloadPrefab(IBehaviour? _parent)
    {
        owner = _parent;
    }

    /// <summary>The node the handle was made for.</summary>
    public IBehaviour? owner { get; }

    public void LoadAsync(IManagedResourceCollection _collection, string _path) =>
        LoadAsync<TemplateAsset>(_collection, PathUtility.Get(_path), LoadType.Single);
}

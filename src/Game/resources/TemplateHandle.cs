namespace Game;

/// <summary>
/// What the two instance-making template handles share: the owner, the parent override and pool mode the
/// instance is made with, and when a load counts as done: once it has become the instance, or one was adopted.
/// </summary>
public abstract class TemplateHandle : ManagedResource
{
    protected readonly IBehaviour? behaviour;
    protected readonly SceneObject? overwriteTrans;
    protected readonly bool isPool;
    private Resource? _madeFrom;
    private bool _adopted;

    protected TemplateHandle(IBehaviour? _parent, bool _isPool, SceneObject? _overwriteTrans)
    {
        behaviour = _parent;
        isPool = _isPool;
        overwriteTrans = _overwriteTrans;
    }

    public void LoadAsync(IManagedResourceCollection _collection, string _path) =>
        LoadAsync<TemplateAsset>(_collection, PathUtility.Get(_path), LoadType.Single);

    /// <summary>Done once the held load has been turned into the instance (or held nothing), not merely when its asset arrived.</summary>
    public override bool IsLoadingDone() => _adopted || (base.IsLoadingDone() && (resource == null || ReferenceEquals(_madeFrom, resource)));

    public override void Release()
    {
        _madeFrom = null;
        _adopted = false;
        base.Release();
    }

    /// <summary>The instance of the template under the override parent or the owner's object; a pooled one starts inactive.</summary>
    protected SceneObject Instantiate(World world, TemplateAsset template) =>
        PrefabInstance.Make(world, template, behaviour, overwriteTrans, isPool);

    /// <summary>The load of this entry has been turned into the instance, or into none.</summary>
    protected void MadeFrom(Resource _resource) => _madeFrom = _resource;

    /// <summary>An instance made by code stands for the template's: the handle is done and joins the collection.</summary>
    protected void Adopted(IManagedResourceCollection _collection)
    {
        _adopted = true;
        _collection.Add(this);
    }
}

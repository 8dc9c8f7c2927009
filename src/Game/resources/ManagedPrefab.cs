using Engine;

namespace Game;

/// <summary>An object-template handle that makes one instance under its owner when the template arrives.</summary>
public class ManagedPrefab : ManagedResource
{
    private readonly IBehaviour? behaviour;
    private readonly SceneObject? overwriteTrans;
    private readonly bool isPool;
    private Resource? _madeFrom;
    private bool _adopted;

    public ManagedPrefab(IBehaviour? _parent, bool _isPool = false, SceneObject? _overwriteTrans = null)
    {
        behaviour = _parent;
        isPool = _isPool;
        overwriteTrans = _overwriteTrans;
    }

    /// <summary>The instance; null until the template has loaded.</summary>
    public SceneObject? entity { get; private set; }

    public void LoadAsync(IManagedResourceCollection _collection, string _path) =>
        LoadAsync<TemplateAsset>(_collection, PathUtility.Get(_path), LoadType.Single);

    /// <summary>Done once the held load has been turned into the instance (or held nothing), not merely when its asset arrived.</summary>
    public override bool IsLoadingDone() => _adopted || (base.IsLoadingDone() && (resource == null || ReferenceEquals(_madeFrom, resource)));

    /// <summary>Takes an instance made by code (tools, tests without an asset store) as if its template had loaded.</summary>
    public void Adopt(IManagedResourceCollection _collection, SceneObject _instance)
    {
        if (entity is { IsDestroyed: false } old && !ReferenceEquals(old, _instance))
            old.Destroy();
        entity = _instance;
        _adopted = true;
        _collection.Add(this);
    }

    /// <summary>Instantiates the template under the override parent or the owner's object; a pooled instance starts inactive.</summary>
    public override void OnLoad(Resource _resource)
    {
        if (_resource.GetAsset<TemplateAsset>() is { } template && LiveWorld() is { } world)
            entity = PrefabInstance.Make(world, template, behaviour, overwriteTrans, isPool);
        _madeFrom = _resource;
        base.OnLoad(_resource);
    }

    public override void Release()
    {
        if (entity is { IsDestroyed: false })
            entity.Destroy();
        entity = null;
        _madeFrom = null;
        _adopted = false;
        base.Release();
    }
}

namespace Game;

/// <summary>An object-template handle that makes one instance under its owner when the template arrives.</summary>
public class ManagedPrefab : TemplateHandle
{
    public ManagedPrefab(IBehaviour? _parent, bool _isPool = false, SceneObject? _overwriteTrans = null)
        : base(_parent, _isPool, _overwriteTrans)
    {
    }

    /// <summary>The instance; null until the template has loaded.</summary>
    public SceneObject? entity { get; private set; }

    /// <summary>Takes an instance made by code (tools, tests without an asset store) as if its template had loaded.</summary>
    public void Adopt(IManagedResourceCollection _collection, SceneObject _instance)
    {
        if (entity is { IsDestroyed: false } old && !ReferenceEquals(old, _instance))
            old.Destroy();
        entity = _instance;
        Adopted(_collection);
    }

    /// <summary>Instantiates the template under the override parent or the owner's object; a pooled instance starts inactive.</summary>
    public override void OnLoad(Resource _resource)
    {
        if (_resource.GetAsset<TemplateAsset>() is { } template && LiveWorld() is { } world)
            entity = Instantiate(world, template);
        MadeFrom(_resource);
        base.OnLoad(_resource);
    }

    public override void Release()
    {
        if (entity is { IsDestroyed: false })
            entity.Destroy();
        entity = null;
        base.Release();
    }
}

namespace Game;

/// <summary>An object-template handle that makes one instance and keeps its component <typeparamref name="T"/>.</summary>
public class ManagedPrefab<T> : TemplateHandle where T : class
{
    private T? m_Entity;

    public ManagedPrefab(IBehaviour? _parent, bool _isPool = false, SceneObject? _overwriteTrans = null)
        : base(_parent, _isPool, _overwriteTrans)
    {
    }

    /// <summary>The instance's object; null until the template has loaded.</summary>
    public SceneObject? go { get; private set; }

    /// <summary>The instance's component; null while there is no live instance.</summary>
    public T? entity => go == null || go.IsDestroyed ? null : m_Entity;

    /// <summary>Takes an instance made by code (tools, tests without an asset store) as if its template had loaded; its node joins the owner's tree.</summary>
    public void Adopt(IManagedResourceCollection _collection, SceneObject _instance)
    {
        DestroyInstance();
        go = _instance;
        m_Entity = _instance.GetComponent<T>();
        if (behaviour != null && _instance.GetComponent<Behaviour>() is { } node)
            node.Attach(behaviour);
        Adopted(_collection);
    }

    public override void OnLoad(Resource _resource)
    {
        base.OnLoad(_resource);
        try
        {
            OnReload(_resource);
        }
        finally
        {
            // A load without a template is done too, with no instance, rather than never.
            MadeFrom(_resource);
        }
    }

    /// <summary>Instantiates the template; a missing entry or template is an argument error.</summary>
    public override void OnReload(Resource _resource)
    {
        if (_resource == null)
            throw new ArgumentException("リソースが見つかりません", nameof(_resource));
        var template = _resource.GetAsset<TemplateAsset>()
            ?? throw new ArgumentException($"アセットの読み込みが完了していません {_resource.name}", nameof(_resource));
        var world = LiveWorld() ?? throw new InvalidOperationException("Templates are instantiated while the resource manager runs.");
        // Loading again over a live instance replaces it rather than leaving it behind.
        DestroyInstance();
        go = Instantiate(world, template);
        m_Entity = go.GetComponent<T>();
        MadeFrom(_resource);
    }

    public override void Release()
    {
        DestroyInstance();
        base.Release();
    }

    public override string ToString() =>
        (go != null ? "instance: yes" : "instance: no") + "\n" + (entity != null ? "component: yes" : "component: no");

    private void DestroyInstance()
    {
        if (go is { IsDestroyed: false })
            go.Destroy();
        go = null;
        m_Entity = null;
    }
}

using Engine;

namespace Game;

/// <summary>Keeps an object template loaded without making an instance.</summary>
public class ManagedPreloadPrefab : ManagedPrefab<SceneObject>
{
    public ManagedPreloadPrefab(IBehaviour? _parent)
        : base(_parent, false, null)
    {
    }

    public override void OnLoad(Resource _resource) => RemoveLoadCallback(_resource);
}

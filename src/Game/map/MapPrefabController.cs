/*
 * Loads one decoration in two states: the constructor enters Load, updates poll
 * MapDecoration.LoadPlaced until it reports the end, and the item then receives its layout data
 * before the state turns Idle.
 */
namespace Game;

/// <summary>One decorative template of a map layout, loaded while its item is near the camera.</summary>
public class MapPrefabController : ChildBehaviour
{
    public enum State
    {
        Load = 0,
        Idle = 1,
    }

    private ManagedPrefab<MapPrefabItem>? m_MapPrefabItem;

    public MapPrefabController(IBehaviour _view, SceneObject? _parent, WorldMap.PrefabItem _data)
        : base(_view, _parent)
    {
        data = _data;
        state.SetState((int)State.Load);
    }

    public WorldMap.PrefabItem data { get; }

    public ManagedPrefab<MapPrefabItem> mapPrefabItem => m_MapPrefabItem ??= new ManagedPrefab<MapPrefabItem>(this, false, refTransform) { localResoruce = true };

    public override void OnUpdateState()
    {
        // False keeps the state in Load for another try; true with a null item skips Setup but
        // still ends in Idle.
        if ((State)state.GetState() != State.Load || !MapDecoration.LoadPlaced(state, mapPrefabItem, this, data.m_AssetPath, data.position, out var item))
            return;
        if (item != null)
            item.Setup(data);
        state.SetState((int)State.Idle);
    }
}

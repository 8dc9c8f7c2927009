/*
 * Loads one decoration template and stands it where its data says: the constructor enters Load,
 * OnUpdateState polls MapDecoration.LoadPlaced on each call until the load is over, and Idle then
 * does nothing more.
 */
namespace Game;

/// <summary>One decoration of an area story's map event, shown once the camera reaches the area.</summary>
public class MapEventPrefabController : ChildBehaviour
{
    public enum State
    {
        Load = 0,
        Idle = 1,
    }

    private ManagedPrefab<MapEventPrefabItem>? m_MapEventPrefabItem;

    public MapEventPrefabController(MapView _view, SceneObject? _parent, WorldMap.EventPrefabItem _data)
        : base(_view, _parent)
    {
        data = _data;
        state.SetState((int)State.Load);
    }

    public WorldMap.EventPrefabItem data { get; }

    public ManagedPrefab<MapEventPrefabItem> mapEventPrefabItem => m_MapEventPrefabItem ??= new ManagedPrefab<MapEventPrefabItem>(this, false, refTransform) { localResoruce = true };

    public override void OnUpdateState()
    {
        if ((State)state.GetState() != State.Load || !MapDecoration.LoadPlaced(state, mapEventPrefabItem, this, data.m_AssetPath, data.position, out var item))
            return;
        // The load can end without an item; only the data hand-over is skipped then, and the state
        // still leaves Load, so polling stops.
        if (item != null)
            item.m_Data = data;
        state.SetState((int)State.Idle);
    }
}

using Engine;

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
        if ((State)state.GetState() != State.Load)
            return;
        if (state.IsOnEnter())
            mapPrefabItem.LoadAsync(this, data.m_AssetPath);
        if (!mapPrefabItem.IsLoadingDone())
            return;
        if (mapPrefabItem.entity is { } item)
        {
            item.Owner.Position = data.position;
            item.Setup(data);
            // A decoration drawn on a world canvas is seen through the map's camera.
            if (item.GetComponent<Canvas>() is { } canvas && parent is WorldMapViewBase view)
                canvas.Camera = view.mapCamera;
        }
        state.SetState((int)State.Idle);
    }
}

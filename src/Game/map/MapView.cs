using System.Numerics;

namespace Game;

/// <summary>
/// The world map's view: it makes the map camera, shows an icon for every place the player may enter while it
/// is near the middle of the screen, turns icon presses into the map's selection events, flies the camera to
/// icons and anchors, and plays the camera part of an area story.
/// </summary>
public class MapView : WorldMapViewBase
{
    public enum MapState
    {
        OnlyBackGround = 0,
        Selectable = 1,
    }

    /// <summary>The anchor the camera starts on.</summary>
    public const string CameraAnchor = "Camera";

    public List<WorldMap.TapIcon> m_ForcusAreaIcon = [];

    private readonly List<AreaIconController> m_AreaIconList = [];
    private readonly List<ChildBehaviour> m_EventNodes = [];
    private OnSelectArea? m_OnSelectArea;
    private Signal? m_OnSelectGarden;
    private Signal? m_OnSelectTower;
    private Signal? m_OnSelectPalace;
    private Signal? m_OnSelectArena;
    private OnSelectEvent? m_OnSelectEvent;
    private Signal? m_OnMapEventEnd;

    public OnSelectArea onSelectArea => m_OnSelectArea ??= new OnSelectArea();

    public Signal onSelectGarden => m_OnSelectGarden ??= new Signal();

    public Signal onSelectTower => m_OnSelectTower ??= new Signal();

    public Signal onSelectPalace => m_OnSelectPalace ??= new Signal();

    public Signal onSelectArena => m_OnSelectArena ??= new Signal();

    public OnSelectEvent onSelectEvent => m_OnSelectEvent ??= new OnSelectEvent();

    public Signal onMapEventEnd => m_OnMapEventEnd ??= new Signal();

    public IReadOnlyList<AreaIconController> areaIconList => m_AreaIconList;

    /// <summary>The icons kept lit; while it holds any, every other icon shows the disabled look.</summary>
    public List<WorldMap.TapIcon> forcusAreaIcon => m_ForcusAreaIcon;

    public new MapCameraController? cameraController => base.cameraController as MapCameraController;

    public Vector2 saveCameraPos { get; private set; }

    public float saveCameraZoom { get; private set; }

    public MapState mapState => (MapState)state.GetState();

    public void Setup()
    {
        if (m_MapCamera == null)
            throw new InvalidOperationException("The map view has no map camera.");
        var anchor = m_WorldMapData.FindAnchor(CameraAnchor) ?? throw new InvalidOperationException("The map layout has no anchor named \"Camera\".");
        var at = m_MapCamera.Owner.Position;
        m_MapCamera.Owner.Position = new Vector3(anchor.position.X, anchor.position.Y, at.Z);
        ShareScreenWithSystemCamera();
        // A map made without its background material gets one its tiles share, so the light dims them.
        m_BgMaterial ??= new Material(MapPalacePrefabItem.DarkLightShader, "map_bg");
        Setup(new MapCameraController(this, m_MapCamera, m_WorldMapData.limitCamera));
    }

    public void ChangeState(MapState _state) => state.SetState((int)_state);

    public static bool IsOpenArea(AreaIconData _data)
    {
        var manager = Core.userDataManager;
        return _data.m_IconType switch
        {
            AreaIconType.Quest => manager.IsOpenedArea(_data.m_Id),
            AreaIconType.GardenQuest => manager.IsOpenedGarden(),
            AreaIconType.TowerQuest => manager.IsOpenedTower(),
            AreaIconType.PalaceQuest => manager.IsOpenedPalace(),
            AreaIconType.Arena => manager.IsOpenedArena(),
            AreaIconType.Event => EventUtility.GetEventStatusType(_data.m_Id, null) != EventStatusType.EventEndTerm,
            _ => false,
        };
    }

    /// <summary>Turns an icon press into the event of its place.</summary>
    public void OnSelectArea(AreaIconData _data)
    {
        switch (_data.m_IconType)
        {
            case AreaIconType.GardenQuest:
                onSelectGarden.Invoke();
                break;
            case AreaIconType.TowerQuest:
                onSelectTower.Invoke();
                break;
            case AreaIconType.PalaceQuest:
                onSelectPalace.Invoke();
                break;
            case AreaIconType.Arena:
                onSelectArena.Invoke();
                break;
            case AreaIconType.Event:
                onSelectEvent.Invoke(_data.m_Id);
                break;
            case AreaIconType.Quest:
                var area = Core.dataManager.areaDatas?.GetValueOrDefault(_data.m_Id) ?? throw new ArgumentException($"{_data.m_Id} エリアIDが見つかりません");
                onSelectArea.Invoke(area);
                break;
        }
    }

    public override void OnUpdateState()
    {
        if (base.cameraController == null)
            return;
        if (mapState == MapState.Selectable)
        {
            UpdateAreaIcon();
            UpdatePrefabItem();
        }
        UpdateSpriteItem();
    }

    public void SetPosAreaIcon(AreaIconType _type, int _id, Vector3 _offset, float _zoom)
    {
        if (cameraController is not { } camera || m_WorldMapData.FindTapIcon(_type, _id) is not { } icon)
            return;
        var p = icon.position + _offset;
        camera.SetPos(new Vector2(p.X, p.Y), _zoom);
        UpdateSpriteItem();
    }

    public void SetAutoMoveAreaIcon(AreaIconType _type, int _id, Vector3 _offset, float _zoom)
    {
        if (cameraController is { } camera && m_WorldMapData.FindTapIcon(_type, _id) is { } icon)
            camera.SetAutoMove(icon.position + _offset, _zoom);
    }

    public void SetAutoMoveCameraToAnchor(string _name)
    {
        if (cameraController is { } camera && m_WorldMapData.FindAnchor(_name) is { } anchor)
            camera.SetAutoMove(anchor.position, 0.2f);
    }

    /// <summary>Keeps only the icon of that kind and id lit; one not in the layout lights every icon again.</summary>
    public void SetForcusAreaIcon(AreaIconType _type, int _id)
    {
        m_ForcusAreaIcon.Clear();
        if (m_WorldMapData.FindTapIcon(_type, _id) is { } icon)
            m_ForcusAreaIcon.Add(icon);
    }

    public void ClearForcusAreaIcon() => m_ForcusAreaIcon.Clear();

    public void SaveCameraPos()
    {
        if (cameraController is not { } camera)
            return;
        saveCameraPos = camera.GetPosition();
        saveCameraZoom = camera.zoom;
    }

    public void LoadCameraPos() => cameraController?.SetAutoMove(new Vector3(saveCameraPos, 0f), saveCameraZoom);

    /// <summary>
    /// The camera part of an area story: the opening of a new area flies from the previous area's icon to the
    /// new one; an after-story (and the first area's opening) zooms on the area's icon. The map-event-end event
    /// comes when the final zoom starts; without the icons it needs, it comes at once, so the story still plays.
    /// </summary>
    public void SetupMapEvent(MapEventData _data)
    {
        if (cameraController is not { } camera)
            return;
        var target = m_WorldMapData.FindTapIcon(AreaIconType.Quest, _data.areaId);
        // The story's own area stays lit; the previous area's icon, shown on the way, is dimmed.
        SetForcusAreaIcon(AreaIconType.Quest, _data.areaId);
        if (_data.areaId != 1 && _data.before)
        {
            var previous = m_WorldMapData.FindTapIcon(AreaIconType.Quest, _data.areaId - 1);
            if (previous == null || target == null)
            {
                onMapEventEnd.Invoke();
                return;
            }
            m_EventNodes.Add(new AreaIconController(this, Owner, previous));
            camera.onCameraFocus.Add(() => ShowEventArea(target, _data));
            camera.onCameraZoom.Add(onMapEventEnd.Invoke);
            camera.SetMapBeforeEvent(previous.position, target.position);
            return;
        }
        if (target == null)
        {
            onMapEventEnd.Invoke();
            return;
        }
        camera.onCameraFocus.Add(() => ShowEventArea(target, _data));
        camera.onCameraZoom.Add(onMapEventEnd.Invoke);
        camera.SetMapAfterEvent(target.position);
    }

    /// <summary>Flies to the first icon of the kind; the map-event-end event comes when its zoom starts.</summary>
    public void SetupAreaIconEvent(AreaIconType _type)
    {
        if (cameraController is not { } camera)
            return;
        var icon = m_WorldMapData.m_TapIcons.Find(t => t.m_AreaIconData.m_IconType == _type);
        if (icon == null)
        {
            onMapEventEnd.Invoke();
            return;
        }
        camera.onCameraZoom.Add(onMapEventEnd.Invoke);
        camera.SetAreaIconEvent(icon.position);
    }

    /// <summary>The icon controller showing the tap icon of that kind and id, if one is shown.</summary>
    public AreaIconController? FindIcon(AreaIconType _type, int _id) =>
        m_AreaIconList.Find(c => c.data.m_AreaIconData.m_IconType == _type && c.data.m_AreaIconData.m_Id == _id);

    // Icons appear when they reach well into the screen and go only when they have nearly left it.
    private void UpdateAreaIcon()
    {
        var camera = base.cameraController!;
        for (var i = m_AreaIconList.Count - 1; i >= 0; i--)
        {
            var icon = m_AreaIconList[i];
            if (!icon.IsKilled() && !camera.IsOutsideItem(icon.data))
                continue;
            m_AreaIconList.RemoveAt(i);
            icon.Close();
        }
        foreach (var tap in m_WorldMapData.m_TapIcons)
        {
            if (!IsOpenArea(tap.m_AreaIconData) || !camera.IsInsideItem(tap) || m_AreaIconList.Exists(c => ReferenceEquals(c.data, tap)))
                continue;
            var icon = new AreaIconController(this, Owner, tap);
            icon.onSelectArea.Add(OnSelectArea);
            m_AreaIconList.Add(icon);
        }
    }

    private void ShowEventArea(WorldMap.TapIcon _icon, MapEventData _data)
    {
        m_EventNodes.Add(new AreaIconController(this, Owner, _icon));
        foreach (var item in m_WorldMapData.m_EventPrefabItems)
        {
            if (item.m_AreaId == _data.areaId && item.m_Before == _data.before)
                m_EventNodes.Add(new MapEventPrefabController(this, Owner, item));
        }
    }
}

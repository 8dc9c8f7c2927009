/*
 * Ties the tower's map layout to its floor icons and camera. Setup comes first: it keeps the
 * server's answer, places the camera and builds a TowerCameraController; while there is no
 * controller, OnUpdateState does nothing. Each later update compares the layout's items with the
 * icon list, and the camera's inside and outside tests decide which icons go and which come. The
 * move methods look up a layout item or anchor and steer the camera there. A selection travels
 * from an icon through OnSelectFloor to the onSelectFloor event.
 */
using System.Numerics;

namespace Game;

/// <summary>
/// The tower's scrolling picture: a tall layout with one floor icon per floor, seen through the map camera; the
/// icons are made as they scroll into sight and closed as they leave it.
/// </summary>
public class TowerView : WorldMapViewBase
{
    private readonly List<FloorIconController> m_FloorIconList = [];
    private OnSelectFloorIcon? m_OnSelectFloor;

    public TowerSelectData? towerSelectData { get; private set; }

    public OnSelectFloorIcon onSelectFloor => m_OnSelectFloor ??= new OnSelectFloorIcon();

    public IReadOnlyList<FloorIconController> floorIconList => m_FloorIconList;

    /// <summary>
    /// Null when the base holds no controller or one of another type, so the move methods then do
    /// nothing.
    /// </summary>
    public new TowerCameraController? cameraController => base.cameraController as TowerCameraController;

    public void Setup(TowerSelectData _data)
    {
        towerSelectData = _data;
        if (m_MapCamera == null)
            throw new InvalidOperationException("The tower view has no map camera.");
        if (m_WorldMapData.FindAnchor(MapView.CameraAnchor) is { } anchor)
        {
            // Only X and Y come from the anchor; the camera keeps its own Z.
            var at = m_MapCamera.Owner.Position;
            m_MapCamera.Owner.Position = new Vector3(anchor.position.X, anchor.position.Y, at.Z);
        }
        ShareScreenWithSystemCamera();
        var camera = new TowerCameraController(this, m_MapCamera, m_WorldMapData.limitCamera);
        camera.SetInputLock(false);
        Setup(camera);
    }

    public override void OnUpdateState()
    {
        if (base.cameraController == null)
            return;
        UpdateSpriteItem();
        UpdateFloorIcon();
    }

    /// <summary>Places the camera at once on the floor's icon (the top floor's for the step above it).</summary>
    public void SetPosFloorIcon(int _floor)
    {
        if (FloorItem(_floor) is { } item && cameraController is { } camera)
            camera.SetPos(new Vector2(item.position.X, item.position.Y), 1f);
    }

    public void SetAutoMoveFloorIcon(int _floor)
    {
        if (FloorItem(_floor) is { } item)
            cameraController?.SetAutoMove(item.position);
    }

    public void SetAutoMoveCameraToAnchor(string _name)
    {
        if (m_WorldMapData.FindAnchor(_name) is { } anchor)
            cameraController?.SetAutoMove(anchor.position);
    }

    public void OnSelectFloor(int _floor) => onSelectFloor.Invoke(_floor);

    /// <summary>The floor icon controller showing that floor, if one is shown.</summary>
    public FloorIconController? FindFloorIcon(int _floor) => m_FloorIconList.Find(f => f.data.m_FloorId == _floor);

    private WorldMap.StageIcon? FloorItem(int _floor)
    {
        // With 10 floors received floorMax is 11, so a request for 15 becomes 11. If no icon
        // carries 11, the second search takes the icon of floor 10, because 10 + 1 is 11. Null
        // means that neither exists.
        var floor = Math.Min(_floor, towerSelectData?.floorMax ?? _floor);
        return m_WorldMapData.m_StageIcon.Find(s => s.m_FloorId == floor) ?? m_WorldMapData.m_StageIcon.Find(s => s.m_FloorId + 1 == floor);
    }

    private void UpdateFloorIcon()
    {
        var camera = base.cameraController!;
        // The icons to close are gathered in a list of their own, since removing from
        // m_FloorIconList while looping over it would throw.
        var closed = m_FloorIconList.FindAll(f => f.IsKilled() || camera.IsOutsideItem(f.data));
        foreach (var icon in closed)
        {
            icon.Close();
            m_FloorIconList.Remove(icon);
        }
        foreach (var item in m_WorldMapData.m_StageIcon)
        {
            // Comparing by reference keeps one controller per layout item. An item whose killed
            // icon was just removed gets a new one in this same pass if it is still in sight.
            if (!camera.IsInsideItem(item) || m_FloorIconList.Exists(f => ReferenceEquals(f.data, item)))
                continue;
            var icon = new FloorIconController(this, Owner, item);
            icon.onSelectFloor.Add(OnSelectFloor);
            m_FloorIconList.Add(icon);
        }
    }
}

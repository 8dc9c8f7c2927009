using System.Numerics;

namespace Game;

/// <summary>
/// The window over the map while the player chooses: the common header with its close button and the footer
/// of shortcut icons, which fly the map camera to their places. Its only result is Back.
/// </summary>
public class AreaSelectController : UISelectController<AreaSelectWindow>
{
    public const string AssetName = "area_select_window";

    private bool interactableReq = true;

    public AreaSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public MapController? mapController { get; private set; }

    public DefaultHeader? header { get; private set; }

    public void Setup(MapController _mapController)
    {
        mapController = _mapController;
        window.LoadLocal(this, MapPaths.Map(AssetName));
        header = DefaultHeader.OpenChild(this, true, OnPressBackKey);
    }

    public override void OnLoadedWindow(AreaSelectWindow _window)
    {
        _window.Attach(this);
        _window.Setup();
        _window.onPressAreaIcon.Add(OnPressAreaIcon);
        _window.Open();
        if (!interactableReq)
        {
            _window.SetInteractableCanvasGroup(false);
            interactableReq = true;
        }
    }

    public void SetInteractableCanvasGroup(bool _enable)
    {
        interactableReq = _enable;
        window.entity?.SetInteractableCanvasGroup(_enable);
        header?.SetInteractableCanvasGroup(_enable);
    }

    /// <summary>Flies the camera to the footer icon's place; nothing before the map view has loaded.</summary>
    public void OnPressAreaIcon((MapFooterIconType Type, int Param) _press)
    {
        if (mapController?.mapView is not { cameraController: not null } view)
            return;
        switch (_press.Type)
        {
            case MapFooterIconType.Event:
                view.SetAutoMoveAreaIcon(AreaIconType.Event, _press.Param, Vector3.Zero, 0.15f);
                break;
            case MapFooterIconType.Next:
                view.SetAutoMoveAreaIcon(AreaIconType.Quest, Core.userDataManager.GetNextAreaId(), Vector3.Zero, 0.15f);
                break;
            default:
                view.SetAutoMoveCameraToAnchor(MapFooterIconTypeName(_press.Type));
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        mapController = null;
        base.BehaviourOnDestroy();
    }

    /// <summary>The layout anchor a footer icon flies to: the kind's own name.</summary>
    public static string MapFooterIconTypeName(MapFooterIconType _type) => _type.ToString();
}

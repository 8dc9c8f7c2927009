using Engine;

namespace Game;

/// <summary>Loads and places one icon of the map; it dies with its icon.</summary>
public class AreaIconController : ChildBehaviour
{
    public enum State
    {
        Load = 0,
        Idle = 1,
    }

    private OnSelectAreaIcon? m_OnSelectArea;
    private ManagedPrefab<AreaIcon>? m_AreaIcon;

    public AreaIconController(MapView _view, SceneObject? _parent, WorldMap.TapIcon _data)
        : base(_view, _parent)
    {
        mapView = _view;
        data = _data;
        state.SetState((int)State.Load);
    }

    public MapView mapView { get; }

    public WorldMap.TapIcon data { get; }

    public OnSelectAreaIcon onSelectArea => m_OnSelectArea ??= new OnSelectAreaIcon();

    public ManagedPrefab<AreaIcon> areaIcon => m_AreaIcon ??= new ManagedPrefab<AreaIcon>(this, false, refTransform);

    /// <summary>The icon, once loaded.</summary>
    public AreaIcon? icon => m_AreaIcon?.entity;

    public bool isIdle => (State)state.GetState() == State.Idle;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Load:
                if (state.IsOnEnter())
                {
                    areaIcon.localResoruce = true;
                    areaIcon.LoadAsync(this, data.m_AssetPath);
                }
                if (!areaIcon.IsLoadingDone())
                    return;
                if (areaIcon.entity is not { } shown)
                {
                    Kill();
                    return;
                }
                shown.Setup(mapView, data);
                shown.Owner.Position = data.position;
                shown.onSelectArea.Add(onSelectArea.Invoke);
                if (shown.GetComponent<Canvas>() is { } canvas)
                    canvas.Camera = mapView.mapCamera;
                state.SetState((int)State.Idle);
                break;
            case State.Idle:
                if (areaIcon.entity is not { } live || live.killed)
                    Kill();
                break;
        }
    }

    /// <summary>Closes the icon with its close animation; an icon still loading goes at once.</summary>
    public void Close()
    {
        if ((State)state.GetState() == State.Load || icon == null)
        {
            Kill();
            return;
        }
        icon.Close();
    }
}

/*
 * Supplies the base icon loader with the prefab, asset path and loaded instance of an AreaIcon.
 * When the icon has loaded, it is set up with the map view and its data, and its presses are
 * passed on through this controller's own signal, so listeners can subscribe before the icon
 * exists.
 */
namespace Game;

/// <summary>Loads and places one icon of the map; it dies with its icon.</summary>
public class AreaIconController : MapIconController<AreaIcon, WorldMap.TapIcon>
{
    private OnSelectAreaIcon? m_OnSelectArea;
    private ManagedPrefab<AreaIcon>? m_AreaIcon;

    public AreaIconController(MapView _view, SceneObject? _parent, WorldMap.TapIcon _data)
        : base(_view, _parent, _data)
    {
        mapView = _view;
    }

    public MapView mapView { get; }

    public OnSelectAreaIcon onSelectArea => m_OnSelectArea ??= new OnSelectAreaIcon();

    public ManagedPrefab<AreaIcon> areaIcon => m_AreaIcon ??= new ManagedPrefab<AreaIcon>(this, false, refTransform);

    protected override ManagedPrefab<AreaIcon> iconPrefab => areaIcon;

    /// <summary>
    /// Reads the field rather than areaIcon, so that asking for the icon does not create the prefab
    /// holder.
    /// </summary>
    protected override AreaIcon? loadedIcon => m_AreaIcon?.entity;

    protected override string assetPath => data.m_AssetPath;

    protected override void OnLoaded(AreaIcon _icon)
    {
        _icon.Setup(mapView, data);
        _icon.onSelectArea.Add(onSelectArea.Invoke);
    }

    protected override void CloseIcon(AreaIcon _icon) => _icon.Close();
}

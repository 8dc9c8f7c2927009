namespace Game;

/// <summary>
/// The supporters the server offered before a quest, one entry each; a pressed entry is the choice (the caller
/// reads <see cref="selectData"/> and closes the window); the header's back, or the back key, goes back.
/// </summary>
public class SupporterSelectController : UISelectController<SupporterSelectWindow>
{
    public const string AssetName = "supporter_select_window";

    /// <summary>One entry's template.</summary>
    public const string ItemName = "supporter_select_item";

    private const float k_AppearDelay = 0.08f;

    private SupporterSelectData[] m_List = [];
    private readonly ManagedResource m_ItemTemplate = new();

    public SupporterSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public BackOnlyHeader? header { get; private set; }

    /// <summary>The offered entries.</summary>
    public IReadOnlyList<SupporterSelectData> items => m_List;

    /// <summary>The entry chosen, once the result is Select.</summary>
    public SupporterSelectData? selectData { get; private set; }

    public void Setup(SupporterSelectData[] _list)
    {
        m_List = _list ?? throw new ArgumentNullException(nameof(_list));
        header = (BackOnlyHeader)CreateChildWindow(UIWindowType.BackOnlyHeader, null);
        header.onPressHeaderClose.Add(OnPressBackKey);
        header.Setup();
    }

    public override void OnInit()
    {
        window.LoadLocal(this, MapPaths.Map(AssetName));
        m_ItemTemplate.LoadLocalTemplate(this, MapPaths.Map(ItemName));
    }

    public override void OnLoadedWindow(SupporterSelectWindow _window)
    {
        _window.OpenList(this, m_ItemTemplate.RequireTemplate(MapPaths.Map(ItemName)), [.. m_List], k_AppearDelay, OnPressItem);
    }

    public override void OnClose()
    {
        header?.Close();
        header = null;
        base.OnClose();
    }

    // A press that closes the window must not also open a unit's detail.
    private void OnPressItem(ISupporterSelectData _data)
    {
        if (!IsSelected() && Array.Find(m_List, e => ReferenceEquals(e, _data)) is { } found)
        {
            selectData = found;
            uiResult = UIResult.Select;
        }
        windowEntity?.SetUnitIconOpenableWindow(false);
    }
}

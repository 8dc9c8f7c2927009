namespace Game;

/// <summary>The arena bonus at home: the rank and points reached and their rewards; it applies nothing and closes on a tap once open.</summary>
public class ArenaBonusController : UIOneWindowController<ArenaBonusWindow>
{
    public const string ItemPath = "UI/Home/Prefabs/arena_result_item";

    private readonly ManagedResource m_ItemRes = new();

    public ArenaBonusController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public IArenaBonusData? data { get; private set; }

    public void Setup(IArenaBonusData _data) => data = _data;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ArenaBonus);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnLoadedWindow(ArenaBonusWindow _window)
    {
        _window.m_ArenaBonusItemPrefab = m_ItemRes.Template();
        _window.onClosedEvent.Add(OnClosedWindow);
        if (data != null)
            _window.Setup(this, data);
    }

    public void OnClosedWindow() => Close();
}

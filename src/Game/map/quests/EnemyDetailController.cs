namespace Game;

/// <summary>The enemy list of a quest over the screen that opened it; its close button (or the back key) closes it.</summary>
public class EnemyDetailController : UISelectController<EnemyDetailWindow>
{
    public const string AssetPath = "UI/UnitDetail/Prefabs/enemy_list";

    private IReadOnlyList<IDisplayEnemyData> m_Data = [];

    public EnemyDetailController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public IReadOnlyList<IDisplayEnemyData> data => m_Data;

    public void Setup(IReadOnlyList<IDisplayEnemyData> _data) => m_Data = _data;

    public override void OnInit()
    {
        window.LoadLocal(this, AssetPath);
    }

    public override void OnLoadedWindow(EnemyDetailWindow _window)
    {
        _window.Attach(this);
        _window.Setup(m_Data);
        _window.m_OnPressClose.Add(OnPressBackKey);
        _window.Open();
    }
}

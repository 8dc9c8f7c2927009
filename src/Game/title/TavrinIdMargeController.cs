namespace Game;

/// <summary>The merge's list of what the other game's data becomes; closing it lets the merge go on.</summary>
public class TavrinIdMargeController : UIOneWindowController<TavrinMargeWindow>
{
    private string[] m_MargeInfoDatas = [];

    public TavrinIdMargeController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public IReadOnlyList<string> margeInfoDatas => m_MargeInfoDatas;

    public void Setup(string[] _infoDatas) => m_MargeInfoDatas = _infoDatas ?? [];

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.TavrinIdMargeInfoWin);
    }

    public override void OnLoadedWindow(TavrinMargeWindow _window)
    {
        _window.onClosedEvent.Add(Close);
        _window.Setup(this, m_MargeInfoDatas);
    }
}

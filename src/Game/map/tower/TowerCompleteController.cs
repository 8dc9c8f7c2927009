namespace Game;

/// <summary>The tower's completion window; its OK button reports the selection the tower controller closes it on.</summary>
public class TowerCompleteController : UISelectController<TowerCompleteWindow>
{
    public const string AssetName = "tower_complete";

    public TowerCompleteController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public void Setup()
    {
        window.LoadLocal(this, MapPaths.Tower(AssetName));
    }

    public override void OnLoadedWindow(TowerCompleteWindow _window)
    {
        _window.Attach(this);
        _window.onPressOK.Add(OnPressBackKey);
        _window.Open();
    }
}

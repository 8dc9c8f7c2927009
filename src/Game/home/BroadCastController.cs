namespace Game;

/// <summary>The broadcast window of the home: its two links leave it open; closing it answers Back.</summary>
public class BroadCastController : UISelectController<BroadCastWindow>
{
    public BroadCastController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public void Setup()
    {
        window.LoadLocal(this, UIAssetPath.BroadCast);
    }

    public override void OnLoadedWindow(BroadCastWindow _window)
    {
        _window.onPressClose.Add(OnPressClose);
        _window.Attach(this);
        _window.Open();
    }

    public void OnPressClose() => uiResult = UIResult.Back;
}

using Engine;

namespace Game;

/// <summary>The settings window; what was set is stored when it closes, by its button or the back key.</summary>
public class HomeSettingController : UISelectController<HomeSettingWindow>
{
    public HomeSettingController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public void Setup()
    {
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.HomeSettingWin);
    }

    public override void OnLoadedWindow(HomeSettingWindow _window)
    {
        _window.onPressClose.Add(OnPressBackKey);
        _window.Setup(this);
    }

    public override void OnClose()
    {
        windowEntity?.Save();
        base.OnClose();
    }
}

namespace Game;

/// <summary>The settings window of the home menu; it ends once its window has closed and stored what was set.</summary>
public class HomeSettingController : UIOneWindowController<HomeSettingWindow>
{
    public HomeSettingController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.HomeSettingWin);
    }

    public override void OnLoadedWindow(HomeSettingWindow _window)
    {
        _window.onClosedWindow.Add(() => Close());
        _window.Setup(this);
    }

    // Closed from outside, the window still takes its own close, which stores the settings and plays its animation.
    public override void OnClose() => windowEntity?.Close();
}

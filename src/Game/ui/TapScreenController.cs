namespace Game;

/// <summary>The title's tap screen: selected by the first tap anywhere; it opens the title menu as its child.</summary>
public class TapScreenController : UISelectController<TapScreenWindow>, IStoryUIController
{
    public const string WindowPath = "UI/Title/Prefabs/tap_screen";

    public TapScreenController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The title menu opened under the tap screen, once its window has loaded.</summary>
    public TitleMenuController? titleMenuController { get; private set; }

    /// <summary>Starts loading the window template, which is built in: the title shows it before any download.</summary>
    public void Setup()
    {
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(TapScreenWindow _window)
    {
        _window.onPressScreen.Add(() =>
        {
            uiResult = UIResult.Select;
            StartupTimeline.Mark(_window.World, "tapped");
        });
        titleMenuController = (TitleMenuController)CreateChildWindow(UIWindowType.TitleMenu, refTransform);
        var appVersion = _window.World.Services.TryGet<IAppInfo>(out var info) ? info.Version : "";
        titleMenuController.Setup(appVersion, Core.main.assetbundleManager?.version ?? "");
        StartupTimeline.Mark(_window.World, "tap screen");
    }
}

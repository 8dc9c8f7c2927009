using Engine;

namespace Game;

/// <summary>The home menu's window; the menu flow reads its presses, the contact entry raises its event at once.</summary>
public class HomeMenuWindowController : UISelectController<HomeMenuWindow>
{
    public HomeMenuWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public HomeMenuController.CtrlState pressed { get; private set; }

    /// <summary>Raised by the contact entry; the support mail opens without leaving the menu.</summary>
    public OnPressClose onPressContact { get; } = new();

    /// <summary>Raised by the forum entry; the forum opens in the browser without leaving the menu.</summary>
    public OnPressClose onPressForum { get; } = new();

    public void Setup()
    {
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.HomeMenu);
    }

    /// <summary>Reads and clears the last press; the back key counts as close.</summary>
    public HomeMenuController.CtrlState TakePress()
    {
        var press = pressed;
        pressed = HomeMenuController.CtrlState.Idle;
        if (uiResult == UIResult.Back)
        {
            uiResult = UIResult.Continue;
            return HomeMenuController.CtrlState.Close;
        }
        return press;
    }

    public override void OnLoadedWindow(HomeMenuWindow _window)
    {
        _window.onPress.Add(p =>
        {
            if (pressed == HomeMenuController.CtrlState.Idle)
                pressed = p;
        });
        _window.onPressContact.Add(onPressContact.Invoke);
        _window.onPressForum.Add(onPressForum.Invoke);
        _window.Setup(this);
    }
}

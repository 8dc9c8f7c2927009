using Engine;

namespace Game;

/// <summary>The monthly login bonus window; it applies nothing, the rewards wait in the present box.</summary>
public class LoginBonusController : UIOneWindowController<LoginBonusWindow>
{
    public LoginBonusController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public List<LoginBonusData> bonusDatas { get; private set; } = [];

    public int month { get; private set; }

    public void Setup(List<LoginBonusData> _bonusData, int _month)
    {
        bonusDatas = _bonusData;
        month = _month;
    }

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.LoginBonus);
    }

    public override void OnLoadedWindow(LoginBonusWindow _window)
    {
        _window.onPressClose.Add(OnClosedWindow);
        _window.Setup(this, bonusDatas, month);
    }

    /// <summary>The window has closed: the controller closes, which gives the snapshot back.</summary>
    public void OnClosedWindow() => Close();
}

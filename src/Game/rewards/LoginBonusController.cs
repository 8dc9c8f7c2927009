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

    /// <summary>The calendar's window template.</summary>
    protected virtual string windowPath => UIAssetPath.LoginBonus;

    public void Setup(List<LoginBonusData> _bonusData, int _month)
    {
        bonusDatas = _bonusData ?? [];
        month = _month;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, windowPath);
    }

    public override void OnLoadedWindow(LoginBonusWindow _window)
    {
        _window.onPressClose.Add(OnClosedWindow);
        ShowCalendar(_window);
    }

    /// <summary>The window has closed: the controller closes, which gives the snapshot back.</summary>
    public void OnClosedWindow() => Close();

    protected virtual void ShowCalendar(LoginBonusWindow _window) => _window.Setup(this, bonusDatas, month);
}

using Engine;

namespace Game;

/// <summary>The beginner login bonus window; it applies nothing, the rewards wait in the present box.</summary>
public class BiginnerLoginBonusController : UIOneWindowController<BiginnerLoginBonusWindow>
{
    public BiginnerLoginBonusController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public List<LoginBonusData> bonusDatas { get; private set; } = [];

    public void Setup(List<LoginBonusData> _bonusData) => bonusDatas = _bonusData ?? [];

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.BiginnerBonus);
    }

    public override void OnLoadedWindow(BiginnerLoginBonusWindow _window)
    {
        _window.onPressClose.Add(OnClosedWindow);
        _window.Setup(this, bonusDatas);
    }

    public void OnClosedWindow() => Close();
}

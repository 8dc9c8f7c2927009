using Engine;

namespace Game;

/// <summary>The follower bonus window shown on the way into the home.</summary>
public class FollowerBonusController : UIOneWindowController<FollowerBonusWindow>
{
    private IFollowerBonusData? m_Data;

    public FollowerBonusController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public void Setup(IFollowerBonusData _data) => m_Data = _data;

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.FollowerBonus);
    }

    public override void OnLoadedWindow(FollowerBonusWindow _window)
    {
        _window.onPressClose.Add(Close);
        _window.Setup(this, m_Data ?? new FollowerBonusData());
    }
}

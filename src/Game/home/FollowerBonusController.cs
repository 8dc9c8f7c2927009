namespace Game;

/// <summary>The follower bonus window shown on the way into the home.</summary>
public class FollowerBonusController : UIOneWindowController<FollowerBonusWindow>
{
    private IFollowerBonusData? followerBonusData;

    public FollowerBonusController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>Keeps the bonus and starts loading the window at once.</summary>
    public void Setup(IFollowerBonusData _data)
    {
        followerBonusData = _data;
        window.LoadLocal(this, UIAssetPath.FollowerBonus);
    }

    public override void OnLoadedWindow(FollowerBonusWindow _window)
    {
        if (_window == null)
            return;
        _window.onPressClose.Add(OnClosedWindow);
        _window.Setup(this, followerBonusData ?? new FollowerBonusData());
    }

    /// <summary>The window has closed: give the background back and go.</summary>
    public void OnClosedWindow()
    {
        DiscardSnap();
        Close();
    }
}

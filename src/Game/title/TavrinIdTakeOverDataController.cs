namespace Game;

/// <summary>The take-over's confirmation: the account to take over (and the one on the device), yes or no.</summary>
public class TavrinIdTakeOverDataController : UIOneWindowController<TavrinIdTakeOverDataWindow>
{
    public enum UIResult
    {
        None = 0,
        Yes = 1,
        No = 2,
    }

    private UIResult m_UIResult;

    public TavrinIdTakeOverDataController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ITavrinTakeOverViewData? data { get; private set; }

    /// <summary>The device's own account is a first play: its template shows only the account to take over.</summary>
    public bool isFirst { get; private set; }

    public UIResult uiResult { get => m_UIResult; private set => UIResultLatch.Set(ref m_UIResult, value); }

    public void Setup(ITavrinTakeOverViewData _data, bool _isFirst)
    {
        data = _data;
        isFirst = _isFirst;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, isFirst ? UIAssetPath.TavrinIdTakeOverDataFirst : UIAssetPath.TavrinIdTakeOverData);
    }

    public override void OnLoadedWindow(TavrinIdTakeOverDataWindow _window)
    {
        _window.onPressClose.Add(() => uiResult = UIResult.No);
        _window.onPressYes.Add(() => uiResult = UIResult.Yes);
        _window.Setup(this, data ?? new TavrinTakeOverViewData());
    }
}

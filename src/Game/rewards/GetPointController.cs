/*
 * Runs the got-point dialog and keeps its answer. Setup stores the texts, OnInit starts the load,
 * and OnLoadedWindow subscribes to the OK event before filling the window. An OK press only sets
 * uiResult, which turns IsSelected true.
 */
namespace Game;

/// <summary>The got-point dialog; its creator polls <see cref="IsSelected"/> and closes it.</summary>
public class GetPointController : UIOneWindowController<GetPointWindow>
{
    public enum UIResult
    {
        None = 0,
        OK = 1,
    }

    private UIResult m_UIResult;

    public GetPointController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public GetPointWindowData? data { get; private set; }

    /// <summary>The first answer wins.</summary>
    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public void Setup(GetPointWindowData _data) => data = _data;

    public bool IsSelected() => m_UIResult != UIResult.None;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GetPoint);
    }

    public override void OnLoadedWindow(GetPointWindow _window)
    {
        _window.onPressOK.Add(() => uiResult = UIResult.OK);
        // Without a prior Setup, empty data is passed, which leaves the window's own texts in
        // place.
        _window.Setup(this, data ?? new GetPointWindowData());
    }
}

/*
 * Shows the current sort key and records the player's choice. Setup has to run before the window
 * is loaded, because OnLoadedWindow passes the stored key on to mark the active toggle. A choice
 * sets uiResult but does not close the dialog; the close button calls Close and leaves uiResult as
 * it is.
 */
namespace Game;

/// <summary>The sort dialog of the friend lists: the first key chosen is the result; closing chooses nothing.</summary>
public class FriendSortController : UIOneWindowController<FriendSortWindow>
{
    public enum UIResult
    {
        None = 0,
        Selected = 1,
    }

    private UIResult m_UIResult;
    private FriendSortType m_SortType;

    public FriendSortController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public FriendSortType sortType => m_SortType;

    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public void Setup(FriendSortType _type) => m_SortType = _type;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.FrinedSort);
    }

    public override void OnLoadedWindow(FriendSortWindow _window)
    {
        _window.onPressClose.Add(OnCloseWindow);
        _window.onPressSortTab.Add(OnPressSortTab);
        _window.Setup(this, m_SortType);
    }

    public void OnPressSortTab(FriendSortType _type)
    {
        // The latch protects only uiResult, so this check keeps a later press from changing
        // m_SortType after the first choice.
        if (m_UIResult != UIResult.None)
            return;
        m_SortType = _type;
        uiResult = UIResult.Selected;
    }

    public void OnCloseWindow() => Close();
}

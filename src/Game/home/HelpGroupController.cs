/*
 * Shows a list of titled rows and records the chosen id or the close press. Setup turns the
 * records into rows before the window loads; HelpCategoryController reuses the rest by supplying
 * its own rows through SetRows. OnLoadedWindow then hands the rows and OnSelectItem to the window.
 */
namespace Game;

/// <summary>The help groups; the menu reads which one was chosen, or that the list was closed.</summary>
public class HelpGroupController : UIOneWindowController<HelpGroupWindow>
{
    public enum UIResult
    {
        None = 0,
        Select = 1,
        Close = 2,
    }

    private readonly ManagedResource m_RowRes = new();
    private UIResult m_UIResult;
    private List<IHelpItemData> m_Rows = [];

    public HelpGroupController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public int selectedId { get; private set; }

    /// <summary>The first result stays; a later row press still replaces the chosen id.</summary>
    public UIResult uiResult { get => m_UIResult; private set => UIResultLatch.Set(ref m_UIResult, value); }

    public IReadOnlyList<IHelpItemData> rows => m_Rows;

    /// <summary>
    /// Copies the ids and titles into a new list at once, so later changes to the source do not
    /// reach the rows.
    /// </summary>
    public void Setup(IEnumerable<IHelpGroupData> _datas) =>
        SetRows([.. _datas.Select(d => (IHelpItemData)new HelpItemData(d.id, d.helpGroupTitle))]);

    protected void SetRows(List<IHelpItemData> _rows) => m_Rows = _rows;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.HomeHelp);
        m_RowRes.LoadLocalTemplate(this, HelpGroupWindow.ItemPath);
    }

    public override void OnLoadedWindow(HelpGroupWindow _window)
    {
        if (_window == null)
            return;
        // Must come before the window's Setup, which throws if it has a scroll content but no row
        // template.
        _window.m_HelpItem = m_RowRes.Template();
        _window.onPressClose.Add(OnCloseWindow);
        _window.Setup(this, m_Rows, OnSelectItem);
    }

    public void OnSelectItem(int _id)
    {
        // Once Close is the result, a late row press leaves selectedId alone.
        if (m_UIResult is UIResult.None or UIResult.Select)
            selectedId = _id;
        uiResult = UIResult.Select;
    }

    public void OnCloseWindow() => uiResult = UIResult.Close;
}

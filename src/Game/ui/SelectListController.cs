using Engine;

namespace Game;

/// <summary>
/// A list window of entries: its creator polls <see cref="UISelectController{T}.IsSelected"/>; a pressed row
/// selects its entry, the back button or key goes back.
/// </summary>
public abstract class SelectListController<TWindow, TItem> : UISelectController<TWindow>
    where TWindow : SelectListWindow
    where TItem : class
{
    private IReadOnlyList<TItem> m_Items = [];

    protected SelectListController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The entry chosen, once the result is Select.</summary>
    public TItem? selectData { get; private set; }

    public IReadOnlyList<TItem> items => m_Items;

    /// <summary>The template path of the window.</summary>
    protected abstract string assetPath { get; }

    /// <summary>The entries to list; at most <see cref="SelectListWindow.RowCount"/> are shown.</summary>
    public void Setup(IReadOnlyList<TItem> _items) => m_Items = _items;

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, assetPath);
    }

    public override void OnLoadedWindow(TWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        Show(_window);
        _window.onPressRow.Add(OnPressRow);
        _window.onPressBack.Add(OnPressBackKey);
    }

    /// <summary>Fills the window from the entries; called once it has loaded.</summary>
    protected virtual void Show(TWindow _window)
    {
        var (title, info) = Title();
        _window.SetTitle(title, info);
        _window.SetRows([.. m_Items.Take(SelectListWindow.RowCount).Select(Row)]);
    }

    protected abstract (string Title, string Info) Title();

    protected abstract (string Text, bool Enabled) Row(TItem _item);

    private void OnPressRow(int _index)
    {
        if (IsSelected() || _index >= m_Items.Count || !Row(m_Items[_index]).Enabled)
            return;
        selectData = m_Items[_index];
        uiResult = UIResult.Select;
    }
}

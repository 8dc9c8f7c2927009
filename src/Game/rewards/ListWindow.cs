/*
 * Provides a list frame that its caller fills. Setup attaches and opens it with a title, tabs and
 * bulk button; ShowRows then builds the column and may be called again whenever the content
 * changes. The rowTemplate must be set before ShowRows. Presses leave through the signals, and the
 * caller decides what a tab, bulk, search or close press does.
 */
namespace Game;

/// <summary>
/// The frame the home's list screens share: a title, up to four tabs, a scrolling column of rows made
/// from the row template, a bulk button and a close button.
/// </summary>
public class ListWindow : UIWindow
{
    public const string RowPath = "UI/Home/Prefabs/list_row";
    public const float RowHeight = 120f;

    public Label? m_TitleText;
    public ToggleEx[] m_Tabs = [];
    public Label[] m_TabTexts = [];
    public SceneObject? m_RowParent;
    public ScrollRectEx? m_Scroll;
    public Label? m_EmptyText;
    public ButtonEx? m_BulkButton;
    public Label? m_BulkText;
    public ButtonEx? m_CloseButton;
    public TextInput? m_SearchInput;
    public ButtonEx? m_SearchButton;

    private readonly List<ListRow> _rows = [];

    public TemplateDocument? rowTemplate { get; set; }

    public IReadOnlyList<ListRow> rows => _rows;

    public Signal<int> onTab { get; } = new();

    public Signal onBulk { get; } = new();

    public Signal onClose { get; } = new();

    public Signal onSearch { get; } = new();

    public void Setup(IBehaviour _parent, string _title, IReadOnlyList<string> _tabs, string? _bulk)
    {
        Attach(_parent);
        m_TitleText.SetText(_title);
        for (var i = 0; i < m_Tabs.Length; i++)
        {
            // Tabs without a title are hidden: with four tabs and two titles, indexes 2 and 3 go
            // inactive.
            m_Tabs[i].Owner.SetActive(i < _tabs.Count);
            if (i < _tabs.Count && i < m_TabTexts.Length)
                m_TabTexts[i].Text = _tabs[i];
        }
        SetBulk(_bulk, true);
        Open();
    }

    public void SetBulk(string? _text, bool _enabled)
    {
        m_BulkButton?.Owner.SetActive(_text != null);
        if (m_BulkButton != null)
            m_BulkButton.Interactable = _enabled;
        m_BulkText.SetText(_text ?? "");
    }

    /// <summary>
    /// Sets the toggles silently, so a selection made from code does not come back through onTab.
    /// An index outside the tabs turns them all off.
    /// </summary>
    public void SelectTab(int _index)
    {
        for (var i = 0; i < m_Tabs.Length; i++)
            m_Tabs[i].SetOnSilently(i == _index);
    }

    /// <summary>Rebuilds the rows; each is filled by the caller's action, scrolled to the top.</summary>
    public void ShowRows<T>(IReadOnlyList<T> _items, string _empty, Action<ListRow, T, int> _fill)
    {
        // Rows are made afresh on each call, so callers must not hold on to a ListRow from an
        // earlier one.
        foreach (var row in _rows)
            World.Destroy(row.Owner);
        _rows.Clear();
        var template = rowTemplate ?? throw new InvalidOperationException("The list has no row template.");
        var parent = m_RowParent ?? Owner;
        for (var i = 0; i < _items.Count; i++)
        {
            var row = World.Templates.InstantiateAs<ListRow>(template, parent);
            StackedRows.Place(row.Owner, i, RowHeight);
            row.Attach(this);
            row.Open();
            // The row is already placed, attached and open when the caller fills it, but it joins
            // rows only afterwards, so _fill must use its argument and not look the row up by
            // index.
            _fill(row, _items[i], i);
            _rows.Add(row);
        }
        StackedRows.FitContent(m_RowParent, _items.Count, RowHeight);
        if (m_EmptyText != null)
        {
            m_EmptyText.Owner.SetActive(_items.Count == 0);
            m_EmptyText.Text = _empty;
        }
        m_Scroll?.SetDefaultScrollPosition(1f);
        m_Scroll?.ResetScrollPosition();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onTab);
        AddEvent(onBulk);
        AddEvent(onClose);
        AddEvent(onSearch);
        for (var i = 0; i < m_Tabs.Length; i++)
        {
            // The copy gives each handler its own index; capturing i itself would make all of them
            // report m_Tabs.Length after the loop.
            var index = i;
            m_Tabs[i].ValueChanged.Add(on =>
            {
                if (on)
                    onTab.Invoke(index);
            });
        }
        m_BulkButton?.OnPress.Bind(onBulk.Invoke);
        m_CloseButton?.OnPress.Bind(onClose.Invoke);
        m_SearchButton?.OnPress.Bind(onSearch.Invoke);
    }
}

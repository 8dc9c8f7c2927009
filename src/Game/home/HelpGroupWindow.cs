namespace Game;

/// <summary>A help list (the groups, or the categories of one group): a recycling list of rows, pressed to choose one, and close.</summary>
public class HelpGroupWindow : UIWindow
{
    public const string ItemPath = "UI/Home/Prefabs/help_list_item";

    public PoolScrollContent? m_ScrollContent;
    public ScrollRectEx? m_ScrollRectEx;
    public ButtonEx? m_CloseButton;

    private readonly List<HelpListScrollItem> m_Rows = [];
    private List<IHelpItemData> helpItemDatas = [];
    private Action<int>? action;

    /// <summary>The row template, handed over by the controller before set-up.</summary>
    public TemplateDocument? m_HelpItem { get; set; }

    public IReadOnlyList<IHelpItemData> items => helpItemDatas;

    /// <summary>The pooled rows (fewer than the entries when the list is long).</summary>
    public IReadOnlyList<HelpListScrollItem> rows => m_Rows;

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent, List<IHelpItemData> _datas, Action<int> _action)
    {
        ArgumentNullException.ThrowIfNull(_datas);
        Attach(_parent);
        Open();
        m_ScrollRectEx?.SetDefaultScrollPosition(1f);
        helpItemDatas = _datas;
        action = _action;
        if (m_ScrollContent is not { } content)
            return;
        var template = m_HelpItem ?? throw new InvalidOperationException("The help list has no row template.");
        content.itemNum = _datas.Count;
        for (var i = 0; i < content.dispNum && i < _datas.Count; i++)
        {
            var row = World.Templates.InstantiateAs<HelpListScrollItem>(template, content.Owner);
            row.onPressItem.Add(OnPressRow);
            row.onChange.Add(e => OnChangeUIItem(e.item, e.id));
            row.id = i;
            row.Setup(this, _datas[i]);
            m_Rows.Add(row);
        }
        content.Setup(this, [.. m_Rows]);
        m_ScrollRectEx?.ResetScrollPosition();
    }

    /// <summary>A recycled row now shows entry <paramref name="id"/>, or hides past the entries.</summary>
    public void OnChangeUIItem(HelpListScrollItem _item, int id)
    {
        ArgumentNullException.ThrowIfNull(_item);
        if (id >= 0 && id <= helpItemDatas.Count - 1)
        {
            _item.Owner.SetActive(true);
            _item.Setup(this, helpItemDatas[id]);
        }
        else
        {
            _item.Owner.SetActive(false);
        }
    }

    public void OnPressCloseButton() => onPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }

    private void OnPressRow(int id) => action?.Invoke(id);
}
